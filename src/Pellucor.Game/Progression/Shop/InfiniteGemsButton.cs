/*
 * Trades a rewarded video for gems: a tap reports the start and requests the video, and OnComplete
 * grants the gems, plays the effects and reports completion only on success.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Free gems for a rewarded video, as often as the player likes.</summary>
public sealed class InfiniteGemsButton : Component
{
    public const string Placement = "ShopInfiniteGemsRV";
    private const string Readable = "Free Gems - Shop";

    public UiParticles? _fx { get; init; }

    public required Label _amountText { get; init; }

    private int _gemsAmount;

    protected override void OnCreate()
    {
        // Read once and kept, so the amount on the label is the amount granted later, even after
        // several videos.
        _gemsAmount = RemoteConfigLoader.BoostersSettingsConfig.BoosterChestGemsAmount;
        _amountText.Text = PurchaseElement.Gain(_gemsAmount);
    }

    public void OnClicked()
    {
        EventAnalyticsManager.RewardedVideoStartEvent(Readable);
        Quorrel.ShowRewardedVideo(OnComplete, Placement);
    }

    public void OnComplete(bool success)
    {
        // A failed video leaves a start event without a matching complete event, and grants
        // nothing.
        if (!success)
            return;
        FerroxIAPManager.EarnGems(
            _gemsAmount,
            AnalyticsHelper.PlacementEnum.ShopInfiniteGemsRV,
            AnalyticsHelper.MoneyTransactionType.RV
        );
        // The animation takes a count worked out from the amount; the grant above uses the full
        // amount.
        FerroxIAPManager.PlayGemsAnim(FerroxIAPManager.CoinFlyCount(_gemsAmount));
        _fx?.Burst(40);
        EventAnalyticsManager.RewardedVideoCompleteEvent(Readable);
    }
}
