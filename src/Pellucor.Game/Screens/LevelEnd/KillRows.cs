using System.Collections;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.LevelEnd;

/// <summary>
/// The kill rows of a level-end panel, three at a time: a page turn folds the rows shut one after another, waits,
/// fills them with the next elements and unfolds them. Rows past the end of the list stay shut, rows that no page
/// fills leave the panel, and a note stands in for an empty list.
/// </summary>
public sealed class KillRows(
    Component host,
    IReadOnlyList<LeaderboardStatView> views,
    float refillSeconds,
    SceneObject? emptyNote
)
{
    public const int PageSize = 3;
    private const float FoldSeconds = 0.1f;
    private const float StaggerSeconds = 0.1f;

    private readonly List<LeaderboardElement> elements = [];
    private Routine? routine;

    public IReadOnlyList<LeaderboardElement> Elements => elements;

    /// <summary>The index of the first row shown.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>Shuts every row at once, as a panel opens.</summary>
    public void Collapse()
    {
        foreach (var view in views)
        {
            var rect = view.Owner.Get<Rect>()!;
            Tween.KillTarget(rect);
            rect.Scale = new Vector2(1, 0);
        }
    }

    /// <summary>Shows a new list from its first page.</summary>
    public void Show(IEnumerable<LeaderboardElement> rows)
    {
        elements.Clear();
        elements.AddRange(rows);
        CurrentIndex = 0;
        for (var i = 0; i < views.Count; i++)
            views[i].Owner.SetActive(i < elements.Count);
        emptyNote?.SetActive(elements.Count == 0);
        Restart();
    }

    /// <summary>Turns to the next page, or back to the first after the last.</summary>
    public void Next()
    {
        CurrentIndex += PageSize;
        if (CurrentIndex >= elements.Count)
            CurrentIndex = 0;
        Restart();
    }

    private void Restart()
    {
        host.StopRoutine(routine);
        routine = host.StartRoutine(Page());
    }

    private IEnumerator Page()
    {
        for (var i = 0; i < views.Count; i++)
        {
            var rect = views[i].Owner.Get<Rect>()!;
            Tween.KillTarget(rect);
            rect.ScaleTo(new Vector2(1, 0), FoldSeconds).SetDelay(i * StaggerSeconds).SetUnscaled();
        }
        yield return Wait.RealSeconds(refillSeconds);
        for (var i = 0; i < views.Count; i++)
        {
            var index = CurrentIndex + i;
            if (index >= elements.Count)
                continue;
            views[i].Setup(elements[index]);
            views[i].Owner.Get<Rect>()!.ScaleTo(Vector2.One, FoldSeconds).SetDelay(i * StaggerSeconds).SetUnscaled();
        }
    }
}
