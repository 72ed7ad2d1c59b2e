/*
 * Grants a configured amount of gems when a rewarded video succeeds, or directly while videos are
 * skipped; both ways meet in OnRVDone. That method ends by raising OnBigRewardWatched, an event
 * shared with BigMoneyButton, so claiming either reward hides whichever of the two buttons is
 * enabled.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Menus;

/// <summary>The menu's big gem reward: a fixed amount of gems after a rewarded video.</summary>
public sealed class BigGemsButton : Component
{
    public bool bigGemsRewardEnabled { get; init; } = true;

    public int bigGemsRewardAmount { get; private set; } = 5;

    public Label? bigGemsRewardAmountText { get; init; }

    protected override void OnCreate()
    {
        // The configured value replaces the default of 5 before the label is written, so the label
        // shows what will be granted.
        bigGemsRewardAmount = RemoteConfigLoader.EconomyConfig.bigGemsRewardValue;
        // Hidden up to and including level 1; level 2 is the first to offer it.
        if (!bigGemsRewardEnabled || DataManager.Level.Value <= 1)
            Owner.SetActive(false);
        if (bigGemsRewardAmountText is not null)
            bigGemsRewardAmountText.Text = UIUtil.Decimal(bigGemsRewardAmount);
    }

    protected override void OnEnable() => UIEvents.OnBigRewardWatched += HideObject;

    protected override void OnDisable() => UIEvents.OnBigRewardWatched -= HideObject;

    /// <summary>Grants the gems after a rewarded video, or at once while videos are skipped.</summary>
    public void AddBigGemsReward()
    {
        if (AdsRemoteConfigManager.skipRV)
        {
            OnRVDone(true);
            return;
        }
        Quorrel.ShowRewardedVideo(OnRVDone, "addBigGems");
    }

    public void OnRVDone(bool success)
    {
        // A failed video grants nothing and leaves the button in place for another try.
        if (!success)
            return;
        FerroxIAPManager.EarnGems(
            bigGemsRewardAmount,
            AnalyticsHelper.PlacementEnum.BigRewardGemsRV,
            AnalyticsHelper.MoneyTransactionType.RV
        );
        FerroxIAPManager.DoVibrate();
        FerroxIAPManager.DoCollectSound();
        FerroxIAPManager.PlayGemsAnim(FerroxIAPManager.CoinFlyCount(bigGemsRewardAmount));
        UIEvents.OnBigRewardWatched?.Invoke();
    }

    public void HideObject() => Owner.SetActive(false);
}
