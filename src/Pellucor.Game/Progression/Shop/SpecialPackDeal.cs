namespace Pellucor.Game.Progression;

/// <summary>The special offer at the top of the shop: hidden once it can no longer be bought, its tap opens its popup.</summary>
public sealed class SpecialPackDeal : Component
{
    public required IAPPurchaseConfig Config { get; init; }

    public required PurchaseElement Element { get; init; }

    protected override void OnCreate() => FerroxIAPManager.OnDealBought += Refresh;

    // A deal bought in an earlier run is hidden from the start, not only after the next purchase.
    protected override void OnStart() => Refresh("");

    protected override void OnDestroy() => FerroxIAPManager.OnDealBought -= Refresh;

    public void Refresh(string id)
    {
        if (!Config.CanRepeatPurchase())
        {
            Owner.SetActive(false);
            return;
        }
        Owner.SetActive(true);
        Element.SetConfig(Config);
    }

    public void OnClick()
    {
        FerroxIAPManager.AskSpecialPackPopup(Config);
        Refresh("");
    }
}
