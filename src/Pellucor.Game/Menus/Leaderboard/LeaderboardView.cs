using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Menus;

/// <summary>
/// The menu's scoreboard: the player's lifetime kills, one row per kind of target with at least one kill, the
/// highest-placed kind last in the list at the top. It opens with the bar's ranks tab.
/// </summary>
public sealed class LeaderboardView : Component
{
    public required Template<LeaderboardStatView> StatPrefab { get; init; }

    public required Transform StatsParent { get; init; }

    /// <summary>Shown while no kind has a kill yet.</summary>
    public SceneObject? EmptyText { get; init; }

    private bool built;

    protected override void OnCreate()
    {
        UIEvents.OpenLeaderboard += OpenLeaderboard;
        UIEvents.OnBottomBarCategoryChanged += OnBottomBarCategoryChanged;
    }

    // The view comes alive the first time its tab's panel opens; it fills its list then.
    protected override void OnEnable()
    {
        if (!built)
            ShowDestroyedTargets();
    }

    protected override void OnDestroy()
    {
        UIEvents.OpenLeaderboard -= OpenLeaderboard;
        UIEvents.OnBottomBarCategoryChanged -= OnBottomBarCategoryChanged;
    }

    public void OpenLeaderboard()
    {
        Owner.SetActive(true);
        if (!built)
            ShowDestroyedTargets();
    }

    public void Close() => Owner.SetActive(false);

    public void OnBottomBarCategoryChanged(ButtonCategory now, ButtonCategory before)
    {
        if (now == ButtonCategory.Leaderboard)
            OpenLeaderboard();
        else if (before == ButtonCategory.Leaderboard)
            Close();
    }

    /// <summary>Builds the rows once per scene, each new row going first.</summary>
    public void ShowDestroyedTargets()
    {
        built = true;
        var rows = 0;
        foreach (var element in RowsOf(RanksSystem.Instance?.LeaderboardElements ?? []))
        {
            var row = StatPrefab.Spawn(StatsParent);
            row.Setup(element);
            rows++;
        }
        EmptyText?.SetActive(rows == 0);
    }

    /// <summary>The elements that get a row, in the order the rows read from the top.</summary>
    public static IEnumerable<LeaderboardElement> RowsOf(IEnumerable<LeaderboardElement> elements) =>
        elements.Where(element => element.KillAmount > 0).Reverse();
}
