/*
 * Hands payment to the store through the manager, so DoPurchase returns without running the tile's
 * callbacks, and the tile hears of the outcome through UIEvents.IAPDone.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>A store offer; its store product is the game's product prefix followed by <see cref="PurchaseConfig.ID"/>.</summary>
public sealed class IAPPurchaseConfig : PurchaseConfig
{
    public override void DoPurchase(Action? callback, Action? step, string placement) =>
        FerroxIAPManager.Instance?.StartPurchase(this, placement);

    public override bool CanPurchase() => FerroxIAPManager.Instance is not null;

    public override string GetPrice() => Quorrel.GetLocalizedProductPrice(ProductId);

    public override AnalyticsHelper.MoneyTransactionType TransactionType() => AnalyticsHelper.MoneyTransactionType.IAP;

    /// <summary>
    /// True makes the tile subscribe its success effect to IAPDone before it calls DoPurchase.
    /// </summary>
    public override bool RegisterOnIAP() => true;

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        foreach (var problem in base.Validate())
            yield return problem;
        // A once-only offer without a key is reported twice, here and by the base check.
        if (BoughtPreferenceKey.Length == 0)
            yield return ("$.BoughtPreferenceKey", "must name the bought flag that a completed purchase sets");
        else if (
            DataAssets
                .All<IAPPurchaseConfig>()
                .FirstOrDefault(other => other != this && other.BoughtPreferenceKey == BoughtPreferenceKey) is
            { } other
        )
            yield return ("$.BoughtPreferenceKey", $"is the bought flag of {other.Id} too");
    }
}
