/*
 * Shows one global stat track as a row and passes taps to it. Creation subscribes the row to level
 * and coin changes, and both lead to Refresh, which redraws everything from the config and the
 * current coins. A tap only calls AddLevel on the config; the row changes when the config raises
 * OnLevelChanged, which also plays the effect and sound.
 */
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// A row that sells one global stat level: the level now and next, and the price in coins, or a video sign when coins
/// are short and videos may pay; at the cap it says so.
/// </summary>
public sealed class IncrementalButton : Component
{
    public required IncrementalConfig Config { get; init; }
    public required Label PriceText { get; init; }
    public required Label PowerLevelText { get; init; }
    public required Label PowerNextLevelText { get; init; }
    public Label? Title { get; init; }
    public Image? Icon { get; init; }
    public required SceneObject MaximumText { get; init; }
    public required SceneObject AdSign { get; init; }
    public required SceneObject Mask { get; init; }
    public required SceneObject PriceParent { get; init; }
    public SceneObject? UpgradeFX { get; init; }

    protected override void OnCreate()
    {
        Config.OnLevelChanged += OnLevelChanged;
        UIEvents.OnMoneyUpdated += Refresh;
        if (Title is not null)
            Title.Text = Config.Title;
        if (Icon is not null)
            Icon.Picture = new IconPicture(Config.Icon);
        UpgradeFX?.SetActive(false);
    }

    protected override void OnStart() => Refresh();

    protected override void OnDestroy()
    {
        // UIEvents is static and would keep calling a destroyed row, so both subscriptions end
        // here.
        Config.OnLevelChanged -= OnLevelChanged;
        UIEvents.OnMoneyUpdated -= Refresh;
    }

    public void Refresh()
    {
        var price = Config.CurrentPrice;
        var level = Config.GetCurrentLevel();
        PriceText.Text = Decimal(price);
        PowerLevelText.Text = Decimal(level);
        // The step is UpgradeAdd, not always one: level 4 with a step of 2 shows 6.
        PowerNextLevelText.Text = Decimal(level + Config.UpgradeAdd);
        var state = StateOf(
            level,
            Config.MaxLevel,
            price,
            DataManager.Money.Value,
            RemoteConfigLoader.EconomyConfig.enableAdUpgrades
        );
        PriceText.Enabled = state is RowState.Price or RowState.Masked;
        PriceParent.SetActive(state is RowState.Price or RowState.Masked);
        AdSign.SetActive(state == RowState.Video);
        Mask.SetActive(state == RowState.Masked);
        MaximumText.SetActive(state == RowState.Maximum);
        // At the cap there is no next level, so the sum written above is replaced by the current
        // level.
        if (state == RowState.Maximum)
            PowerNextLevelText.Text = Decimal(level);
    }

    public void OnClicked() => Config.AddLevel();

    public void OnLevelChanged()
    {
        // Switching the effect off first makes it start again when the last purchase left it on.
        UpgradeFX?.SetActive(false);
        UpgradeFX?.SetActive(true);
        Refresh();
        SFXManager.Instance?.PlayUpgradeSound();
    }

    /// <summary>What the row shows: the coin price, the video sign, the price under a mask, or the cap.</summary>
    public enum RowState
    {
        Price,
        Video,
        Masked,
        Maximum,
    }

    /// <summary>
    /// The cap is tested first, so price and coins no longer matter there. Exactly enough coins
    /// count: at price 500, 500 coins give Price, while 499 give Video or, with video upgrades off,
    /// Masked.
    /// </summary>
    public static RowState StateOf(int level, int maxLevel, int price, int coins, bool videoUpgrades) =>
        level >= maxLevel ? RowState.Maximum
        : price <= coins ? RowState.Price
        : videoUpgrades ? RowState.Video
        : RowState.Masked;

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
