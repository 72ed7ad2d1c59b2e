/*
 * Settles an offer from the gem balance within one call: the tile asks CanPurchase, and DoPurchase
 * then spends the price and runs the callback that grants the rewards.
 */
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>An offer paid with gems; short of gems, the shop scrolls to the gem offers.</summary>
public sealed class GemPurchaseConfig : PurchaseConfig
{
#pragma warning disable CA1051 // Data fields under their stored names.
    [Range(0, 100_000_000)]
    public int Price;
#pragma warning restore CA1051

    public override void DoPurchase(Action? callback, Action? step, string placement)
    {
        // Only ChestID decides the reported placement, so an offer whose chest is set through
        // chestConfig alone counts as Default.
        FerroxIAPManager.SpendGems(
            Price,
            ChestID.Length == 0 ? AnalyticsHelper.PlacementEnum.Default : AnalyticsHelper.PlacementEnum.ShopChests
        );
        // Runs after the spend, because the tile's callback also refreshes its price against the
        // balance.
        callback?.Invoke();
    }

    public override bool CanPurchase() => FerroxIAPManager.GetGems() >= Price;

    public override string GetPrice() => Price.ToString(CultureInfo.InvariantCulture);

    public override string? GetPriceIcon() => FerroxIAPManager.Instance?.GemIcon;

    public override void BackToCorrectShop() => FerroxIAPManager.ScrollShop(ShopScreen.Category.Gems, true);
}
