/*
 * Trades a rewarded video for coins: a tap reports the start and requests the video, and
 * OnComplete pays out, plays the effects and reports completion only on success.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Free coins for a rewarded video, as often as the player likes.</summary>
public sealed class InfiniteMoneyButton : Component
{
    public const string Placement = "ShopInfiniteRV";
    private const string Readable = "Free Coins - Shop";

    /// <summary>
    /// Both the label and the grant use this value, which is fixed at initialisation; the default
    /// 1000 is shown as "+1 000".
    /// </summary>
    public int MoneyAmount { get; init; } = 1000;

    public UiParticles? FX { get; init; }

    public required Label AmountText { get; init; }

    protected override void OnCreate() => AmountText.Text = PurchaseElement.Gain(MoneyAmount);

    public void OnClicked()
    {
        EventAnalyticsManager.RewardedVideoStartEvent(Readable);
        Quorrel.ShowRewardedVideo(OnComplete, Placement);
    }

    public void OnComplete(bool success)
    {
        // Without success no coins, effects or complete event follow, though the start event has
        // already been sent.
        if (!success)
            return;
        FerroxIAPManager.EarnMoney(
            MoneyAmount,
            AnalyticsHelper.PlacementEnum.ShopInfiniteRV,
            AnalyticsHelper.MoneyTransactionType.RV
        );
        FerroxIAPManager.PlayCoinAnim(FerroxIAPManager.CoinFlyCount(MoneyAmount));
        FX?.Burst(40);
        EventAnalyticsManager.RewardedVideoCompleteEvent(Readable);
    }
}
