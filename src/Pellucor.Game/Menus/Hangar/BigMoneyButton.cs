/*
 * Grants a configured amount of coins through the same steps as BigGemsButton, and also reports
 * the start and completion of the video to analytics. OnRVDone is the one place that grants,
 * whether it is reached from a video or directly while videos are skipped.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Menus;

/// <summary>The menu's big coin reward: a fixed amount of coins after a rewarded video.</summary>
public sealed class BigMoneyButton : Component
{
    public const string Placement = "Big Money - Main Menu";

    public bool bigMoneyRewardEnabled { get; init; } = true;

    public int bigMoneyRewardAmount { get; private set; } = 5000;

    public Label? bigMoneyRewardAmountText { get; init; }

    protected override void OnCreate()
    {
        bigMoneyRewardAmount = RemoteConfigLoader.EconomyConfig.bigRewardValue;
        if (!bigMoneyRewardEnabled || DataManager.Level.Value <= 1)
            Owner.SetActive(false);
        if (bigMoneyRewardAmountText is not null)
            bigMoneyRewardAmountText.Text = UIUtil.Decimal(bigMoneyRewardAmount);
    }

    protected override void OnEnable() => UIEvents.OnBigRewardWatched += HideObject;

    /// <summary>
    /// HideObject can lead here while the event is still being raised. A delegate's list of
    /// handlers is fixed for that raise, so leaving it does not rob the other listeners.
    /// </summary>
    protected override void OnDisable() => UIEvents.OnBigRewardWatched -= HideObject;

    public void AddBigMoneyReward()
    {
        if (AdsRemoteConfigManager.skipRV)
        {
            OnRVDone(true);
            return;
        }
        // Reported before the video is shown, so a failed video leaves a start without a
        // completion, as OnRVDone returns early on failure.
        EventAnalyticsManager.RewardedVideoStartEvent(Placement);
        Quorrel.ShowRewardedVideo(OnRVDone, "addBigMoney");
    }

    public void OnRVDone(bool success)
    {
        if (!success)
            return;
        FerroxIAPManager.EarnMoney(
            bigMoneyRewardAmount,
            AnalyticsHelper.PlacementEnum.BigRewardRV,
            AnalyticsHelper.MoneyTransactionType.RV
        );
        FerroxIAPManager.DoVibrate();
        FerroxIAPManager.DoCollectSound();
        FerroxIAPManager.PlayCoinAnim(FerroxIAPManager.CoinFlyCount(bigMoneyRewardAmount));
        UIEvents.OnBigRewardWatched?.Invoke();
        EventAnalyticsManager.RewardedVideoCompleteEvent(Placement);
    }

    public void HideObject() => Owner.SetActive(false);
}
