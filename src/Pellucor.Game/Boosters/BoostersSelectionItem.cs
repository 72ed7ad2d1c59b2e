using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Boosters;

/// <summary>
/// One booster's row on the booster screen: its name, level and unlock rank, locked or open, selected or not, with two
/// bars of the level it has and the levels just ahead. A press selects the booster once the player's rank allows it.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Widget fields under their stored names.
public sealed class BoostersSelectionItem : Component
{
    private const float LevelFillSeconds = 0.5f;
    private const float NextFillSeconds = 0.75f;

    /// <summary>How many levels ahead the second bar reaches.</summary>
    private const int LevelsAhead = 5;

    public required Label Title { get; init; }
    public Label? Description { get; init; }
    public required Label UnlockLevel { get; init; }
    public required Label Level { get; init; }
    public Image[] Icons { get; init; } = [];
    public required SceneObject Notification { get; init; }
    public SceneObject[] LockedOnlyElements { get; init; } = [];
    public SceneObject[] UnLockedOnlyElements { get; init; } = [];
    public SceneObject[] SelectedOnlyElements { get; init; } = [];
    public SceneObject[] UnSelectedOnlyElements { get; init; } = [];
    public required Image LevelProgress { get; init; }
    public required Image NextLevelProgress { get; init; }

    public BoosterConfig? _config;
#pragma warning restore CA1051, IDE1006

    private BoosterConfig? listened;

    /// <summary>The two bars' fills: the level reached and the levels just ahead, each as a share of the top level.</summary>
    public static (float Level, float Next) Fills(int level, int maxLevel) =>
        maxLevel <= 0
            ? (1, 1)
            : ((float)level / maxLevel, (float)(Math.Min(maxLevel, level + 1) + LevelsAhead) / maxLevel);

    protected override void OnCreate() => UIEvents.OnBoosterSelected += Refresh;

    protected override void OnDestroy() => UIEvents.OnBoosterSelected -= Refresh;

    protected override void OnEnable() => Listen(_config);

    protected override void OnDisable() => Listen(null);

    public void Init(BoosterConfig conf)
    {
        ArgumentNullException.ThrowIfNull(conf);
        _config = conf;
        if (Owner.ActiveInHierarchy)
            Listen(conf);
    }

    private void Listen(BoosterConfig? config)
    {
        if (listened is not null)
            listened.OnBoosterLevelUp -= OnLevelUp;
        listened = config;
        if (listened is not null)
            listened.OnBoosterLevelUp += OnLevelUp;
    }

    private static int Rank => RanksSystem.Instance?.GetPlayerRank() ?? 0;

    public void Refresh()
    {
        if (_config is not { } config)
            return;
        var level = config.Level;
        Title.Text = config.Name;
        Level.Text = Decimal(level + 1);
        if (Description is not null)
            Description.Text = config.Description;
        UnlockLevel.Text = "rank " + Decimal(config.UnlockLevel);
        foreach (var icon in Icons)
            icon.Picture = new IconPicture(config.Icon);
        var rank = Rank;
        var unlocked = rank >= config.UnlockLevel;
        SetAll(UnLockedOnlyElements, unlocked);
        SetAll(LockedOnlyElements, !unlocked);
        var selected = ReferenceEquals(BoostersManager.Instance?.GetSelectedBooster(), config);
        SetAll(SelectedOnlyElements, selected);
        SetAll(UnSelectedOnlyElements, !selected);
        Notification.SetActive(config.UnlockLevel == rank);
        var (fill, next) = Fills(level, config.MaxLevel);
        LevelProgress.FillAmount = fill;
        NextLevelProgress.FillAmount = next;
    }

    /// <summary>The booster went up a level: the bars run up to the new level from empty.</summary>
    public void OnLevelUp()
    {
        Refresh();
        if (!Owner.ActiveInHierarchy || _config is not { } config)
            return;
        Level.Text = Decimal(config.Level + 1);
        var (fill, next) = Fills(config.Level, config.MaxLevel);
        LevelProgress.FillAmount = 0;
        NextLevelProgress.FillAmount = 0;
        LevelProgress.FillTo(fill, LevelFillSeconds).LinkTo(Owner);
        NextLevelProgress.FillTo(next, NextFillSeconds).LinkTo(Owner);
    }

    public void OnSelectClicked()
    {
        if (_config is not { } config || Rank < config.UnlockLevel)
            return;
        if (BoostersManager.Instance is { } manager && !ReferenceEquals(manager.GetSelectedBooster(), config))
            manager.SelectBooster(config);
    }

    private static void SetAll(SceneObject[] elements, bool active)
    {
        foreach (var element in elements)
            element.SetActive(active);
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
