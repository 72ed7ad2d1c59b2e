using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// The popup of one store offer, in the layout that fits the booster mode. It opens when its own offer is asked
/// for, by its button or by the shop's special deal, and closes when a purchase sends the player home.
/// </summary>
public sealed class PurchasePopupScreen : Component
{
    public required IAPPurchaseConfig PurchaseData { get; init; }

    public SceneObject? ControlLayout { get; init; }

    public SceneObject? MetaLayout { get; init; }

    public SceneObject? GirlLayout { get; init; }

    public PurchaseElement? _purchaseElement { get; init; }

    protected override void OnCreate()
    {
        if (ControlLayout is not null && MetaLayout is not null && GirlLayout is not null)
        {
            var cards = RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled;
            var girls = RemoteConfigLoader.BoosterIncrementalConfig.GirlsOnIAPPopups;
            MetaLayout.SetActive(cards && !girls);
            GirlLayout.SetActive(cards && girls);
            ControlLayout.SetActive(!cards);
        }
        UIEvents.OpenPurchasePopup += OpenPurchasePopup;
        UIEvents.HidePurchasePopup += Close;
        FerroxIAPManager.ShowSpecialPackPopup += OpenPurchasePopup;
        Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        UIEvents.OpenPurchasePopup -= OpenPurchasePopup;
        UIEvents.HidePurchasePopup -= Close;
        FerroxIAPManager.ShowSpecialPackPopup -= OpenPurchasePopup;
    }

    public void OpenPurchasePopup(IAPPurchaseConfig offer)
    {
        if (offer?.ID != PurchaseData.ID)
            return;
        Owner.SetActive(true);
        _purchaseElement?.Refresh();
    }

    public void Close() => Owner.SetActive(false);

    public void CloseWithEvent()
    {
        var id = _purchaseElement?.Config?.ID ?? PurchaseData?.ID;
        EventAnalyticsManager.MainMenuPopupAction("close", RanksSystem.Instance?.GetPlayerRank() ?? 0, id);
        UIEvents.OnFirstPopupClosed?.Invoke();
        Close();
    }
}
