using Pellucor.Game.Menus;

namespace Pellucor.Game.Progression;

/// <summary>A button that opens the shop at one of its sections.</summary>
public sealed class ShopMenuOpener : Component
{
    public required KXEvents _events { get; init; }

    public ShopScreen.Category Category { get; init; }

    public void OnClicked()
    {
        _events.TriggerEvent("NAV", "MOVE", "shop");
        FerroxIAPManager.ScrollShop(Category, false);
    }
}
