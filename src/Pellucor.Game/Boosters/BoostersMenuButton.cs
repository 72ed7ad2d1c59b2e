/*
 * Redraws the upgrade panel from the selected booster's saved level and the player's coins, and
 * raises that level by one per purchase. Selection and money events both lead to Refresh, which
 * reads everything anew, so no copy of the booster is kept here. A press on upgrade either takes
 * the coins and runs OnRVDone at once, or passes OnRVDone to the rewarded video as its callback,
 * so both ways of paying share one level-up step.
 */
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The upgrade panel of the selected booster: its name, level, price and stats now and next, bought with coins, or
/// with a rewarded video when the coins are short. At the top level it shows the maxed elements and takes no press.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Widget fields under their stored names.
public sealed class BoostersMenuButton : Component
{
    public required Label Title { get; init; }
    public required Label Price { get; init; }
    public Label? Level { get; init; }
    public Label? Desc { get; init; }
    public required Image Icon { get; init; }
    public SceneObject[] MaxedOnlyElements { get; init; } = [];
    public SceneObject[] NormalOnlyElements { get; init; } = [];
    public SceneObject[] RVOnlyElements { get; init; } = [];
    public SceneObject[] NonRVOnlyElements { get; init; } = [];
    public SceneObject? Notification { get; init; }
    public List<CardStatsInfo> Stats { get; init; } = [];
    public Selectable? UpgradeButton { get; init; }
    public SceneObject? FX { get; init; }
#pragma warning restore CA1051, CA1002, IDE1006

    /// <summary>The rewarded-video placement of a free upgrade of a booster.</summary>
    public static string VideoPlacement(BoosterConfig booster)
    {
        ArgumentNullException.ThrowIfNull(booster);
        // The enum name is part of the placement, as in "BuyBooster_Drone", so renaming a
        // BoosterEnum member changes it.
        return "BuyBooster_" + booster.BoosterType;
    }

    protected override void OnCreate()
    {
        // Both subscriptions last until OnDestroy, which must remove the same two, or the events
        // would go on calling a destroyed panel.
        UIEvents.OnBoosterSelected += Refresh;
        UIEvents.OnMoneyUpdated += Refresh;
    }

    protected override void OnStart() => Refresh();

    protected override void OnDestroy()
    {
        UIEvents.OnBoosterSelected -= Refresh;
        UIEvents.OnMoneyUpdated -= Refresh;
    }

    private static BoosterConfig? Selected => BoostersManager.Instance?.GetSelectedBooster();

    public void Refresh()
    {
        if (Selected is not { } booster)
            return;
        var level = booster.Level;
        var price = booster.GetPrice();
        if (Desc is not null)
            Desc.Text = booster.Description;
        // Saved levels count from 0, so a booster never upgraded shows 1, and one at a MaxLevel of
        // 20 shows 21.
        if (Level is not null)
            Level.Text = (level + 1).ToString(CultureInfo.InvariantCulture);
        Title.Text = booster.Name;
        Price.Text = price.ToString("N0", CultureInfo.InvariantCulture);
        Icon.Picture = new IconPicture(booster.Icon);
        var maxed = level >= booster.MaxLevel;
        // Coins equal to the price are enough, matching the test in OnUpgradeClicked.
        var video = DataManager.Money.Value < price;
        SetAll(MaxedOnlyElements, maxed);
        SetAll(NormalOnlyElements, !maxed);
        SetAll(RVOnlyElements, video);
        SetAll(NonRVOnlyElements, !video);
        Notification?.SetActive(BoostersManager.Instance?.HasUnlockedNewBooster() is not null);
        var stats = booster.GetStats(level);
        // GetStats returns one or two rows. Spare widgets are hidden, and Setup turns them on
        // again when a booster with more stats is selected.
        for (var i = 0; i < Stats.Count; i++)
            if (i < stats.Count)
                Stats[i].Setup(stats[i], useArrow: !maxed);
            else
                Stats[i].Owner.SetActive(false);
        if (UpgradeButton is not null)
            UpgradeButton.Interactable = !maxed;
    }

    public void OnUpgradeClicked()
    {
        if (Selected is not { } booster || booster.Level >= booster.MaxLevel)
            return;
        // Read before the level rises, because GetPrice depends on the current level.
        var price = booster.GetPrice();
        if (DataManager.Money.Value >= price)
        {
            DataManager.Money.Value -= price;
            AnalyticsHelper.PrintMoneyTransaction(
                -price,
                AnalyticsHelper.PlacementEnum.BoosterUpgrade,
                AnalyticsHelper.MoneyTransactionType.Gameplay,
                AnalyticsHelper.CurrencyEnum.Coin
            );
            OnRVDone(true);
            return;
        }
        Quorrel.ShowRewardedVideo(OnRVDone, VideoPlacement(booster));
    }

    /// <summary>The level-up step, after a paid upgrade or a watched-out video; a failed video changes nothing.</summary>
    public void OnRVDone(bool success)
    {
        // A video ends some time after the press, when the panel may already be gone.
        if (!success || !Owner.Exists() || Selected is not { } booster)
            return;
        // The setter saves the level and raises OnBoosterLevelUp, which animates the booster's
        // selection row; this panel does not listen to it and so refreshes itself.
        booster.Level += 1;
        Refresh();
        if (FX is not null)
        {
            // Switching off first restarts the effect if it is still active from the last upgrade.
            FX.SetActive(false);
            FX.SetActive(true);
        }
        SFXManager.Instance?.PlayUpgradeSound();
    }

    /// <summary>Bound to the change button; the rows select the booster.</summary>
    public void OnChangeBoosterClicked() { }

    private static void SetAll(SceneObject[] elements, bool active)
    {
        foreach (var element in elements)
            element.SetActive(active);
    }
}
