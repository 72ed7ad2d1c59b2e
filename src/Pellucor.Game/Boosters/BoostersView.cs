using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The booster screen of the single-booster mode, on the Boosters tab: a row per booster. Shown, it marks the open
/// boosters as seen; its close button returns to the Home tab, which hides it. With booster cards it stays out.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Widget fields under their stored names.
public sealed class BoostersView : Component
{
    public required KXEvents _kxEvents { get; init; }
    public List<BoostersSelectionItem> Items { get; init; } = [];
#pragma warning restore CA1051, CA1002, IDE1006

    private IReadOnlyList<BoosterConfig> configs = [];

    protected override void OnCreate() => UIEvents.OnBottomBarCategoryChanged += OnBottomBarCategoryChanged;

    protected override void OnDestroy() => UIEvents.OnBottomBarCategoryChanged -= OnBottomBarCategoryChanged;

    protected override void OnStart()
    {
        Owner.SetActive(false);
        configs = BoostersManager.Instance?.Configs ?? [];
        for (var i = 0; i < Items.Count; i++)
            if (i < configs.Count)
            {
                Items[i].Init(configs[i]);
                Items[i].Refresh();
            }
            else
                Items[i].Owner.SetActive(false);
    }

    public void OnBottomBarCategoryChanged(ButtonCategory after, ButtonCategory before)
    {
        // With booster cards the deck screen holds the tab.
        if (BoosterPower.CardMode)
            return;
        // Entering the tab: the garage shuts its list and cards.
        if (after == ButtonCategory.Boosters && before != ButtonCategory.Boosters)
            UIEvents.OnBoostersViewOpened?.Invoke();
        if (after == ButtonCategory.Boosters)
            Show();
        else if (before == ButtonCategory.Boosters)
            Owner.SetActive(false);
    }

    public void Show()
    {
        Owner.SetActive(true);
        foreach (var config in configs)
            if (config.IsNew && config.IsUnlocked())
                config.IsNew = false;
        for (var i = 0; i < Items.Count && i < configs.Count; i++)
            Items[i].Refresh();
    }

    /// <summary>The close button: back to the Home tab, whose change hides the screen.</summary>
    public void Hide() => _kxEvents.TriggerEvent("NAV", "MOVE", "play");
}
