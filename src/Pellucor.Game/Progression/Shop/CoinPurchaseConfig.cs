/*
 * Settles an offer from the coin balance within one call: the tile asks CanPurchase, then
 * DoPurchase takes the price and runs the callback that grants the rewards.
 */
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>An offer paid with coins; short of coins, the shop scrolls to the gold offers.</summary>
public sealed class CoinPurchaseConfig : PurchaseConfig
{
#pragma warning disable CA1051 // Data fields under their stored names.
    [Range(0, 100_000_000)]
    public int Price;
#pragma warning restore CA1051

    public override void DoPurchase(Action? callback, Action? step, string placement)
    {
        // No balance check happens here, so callers ask CanPurchase first; step goes unused
        // because the payment has a single step.
        FerroxIAPManager.SpendMoney(Price, "IAP");
        callback?.Invoke();
    }

    public override bool CanPurchase() => FerroxIAPManager.GetMoney() >= Price;

    public override string GetPrice() => Price.ToString(CultureInfo.InvariantCulture);

    public override string? GetPriceIcon() => FerroxIAPManager.Instance?.CoinIcon;

    public override void BackToCorrectShop() => FerroxIAPManager.ScrollShop(ShopScreen.Category.Gold, true);
}
