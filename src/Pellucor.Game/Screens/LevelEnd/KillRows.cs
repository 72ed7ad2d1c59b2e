using System.Collections;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.LevelEnd;

/// <summary>
/// The kill rows of a level-end panel, three at a time: a page turn folds the rows shut one after another, waits,
/// fills them with the next elements and unfolds them. A short last page is filled up with the rows before it, so that
/// no page leaves a blank gap in the panel; rows that no page fills leave the panel, and a note stands in for an empty
/// list.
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

    /// <summary>
    /// The element in the first row of the page that starts at the index: the page's own start, or for a last page
    /// shorter than the rows, the start that ends it on the last element.
    /// </summary>
    public static int FirstShown(int pageStart, int count, int rows) =>
        count > rows && pageStart + rows > count ? count - rows : pageStart;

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
        var first = FirstShown(CurrentIndex, elements.Count, views.Count);
        for (var i = 0; i < views.Count; i++)
        {
            var index = first + i;
            if (index >= elements.Count)
                continue;
            views[i].Setup(elements[index]);
            views[i].Owner.Get<Rect>()!.ScaleTo(Vector2.One, FoldSeconds).SetDelay(i * StaggerSeconds).SetUnscaled();
        }
    }
}
