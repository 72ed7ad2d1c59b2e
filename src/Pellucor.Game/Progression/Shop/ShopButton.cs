using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Opens the shop panel of the single-booster mode.</summary>
public sealed class ShopButton : Component
{
    public void OnClicked() => UIEvents.OpenShop?.Invoke();
}
