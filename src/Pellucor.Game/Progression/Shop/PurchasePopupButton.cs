using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Opens the popup of one store offer.</summary>
public sealed class PurchasePopupButton : Component
{
    public required IAPPurchaseConfig PurchaseData { get; init; }

    public void OnButtonClicked() => UIEvents.OpenPurchasePopup?.Invoke(PurchaseData);
}
