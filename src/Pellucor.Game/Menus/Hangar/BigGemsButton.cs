using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>The menu's big gem reward: a fixed amount of gems after a rewarded video.</summary>
public sealed class BigGemsButton : Component
{
    public bool bigGemsRewardEnabled { get; init; } = true;

    public int bigGemsRewardAmount { get; private set; } = 5;

    public Label? bigGemsRewardAmountText { get; init; }

    protected override void OnCreate()
    {
        bigGemsRewardAmount = RemoteConfigLoader.EconomyConfig.bigGemsRewardValue;
        if (!bigGemsRewardEnabled || DataManager.Level.Value <= 1)
            Owner.SetActive(false);
        if (bigGemsRewardAmountText is not null)
            bigGemsRewardAmountText.Text = Counter.Format(bigGemsRewardAmount);
    }

    protected override void OnEnable() => UIEvents.OnBigRewardWatched += HideObject;

    protected override void OnDisable() => UIEvents.OnBigRewardWatched -= HideObject;

    public void AddBigGemsReward() => Quorrel.ShowRewardedVideo(OnRVDone, "addBigGems");

    public void OnRVDone(bool success)
    {
        if (!success)
            return;
        DataManager.Add(DataManager.Gems, bigGemsRewardAmount);
        AnalyticsHelper.PrintMoneyTransaction(
            bigGemsRewardAmount,
            AnalyticsHelper.PlacementEnum.BigRewardGemsRV,
            AnalyticsHelper.MoneyTransactionType.RV,
            AnalyticsHelper.CurrencyEnum.Gem
        );
        UIEvents.OnBigRewardWatched?.Invoke();
    }

    public void HideObject() => Owner.SetActive(false);
}
