using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Progression;

/// <summary>
/// The shop of the single-booster mode, driven by the bottom bar's Shop tab and the shop buttons; with booster cards
/// on it stays hidden and the shop screen serves instead.
/// </summary>
public sealed class ShopPanelScreen : Component
{
    public required KXEvents _events { get; init; }

    private bool shown;

    protected override void OnCreate()
    {
        if (!RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled)
        {
            UIEvents.OpenShop += OpenShop;
            UIEvents.OnBottomBarCategoryChanged += OnBottomBarCategoryChanged;
            UIEvents.HidePurchasePopup += Close;
        }
        Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        UIEvents.OpenShop -= OpenShop;
        UIEvents.OnBottomBarCategoryChanged -= OnBottomBarCategoryChanged;
        UIEvents.HidePurchasePopup -= Close;
    }

    public bool Shown => shown;

    public void OpenShop()
    {
        shown = true;
        Owner.SetActive(true);
    }

    public void Close()
    {
        shown = false;
        Owner.SetActive(false);
    }

    public void OnBottomBarCategoryChanged(ButtonCategory now, ButtonCategory before)
    {
        if (now == ButtonCategory.Shop)
            OpenShop();
        else if (before == ButtonCategory.Shop)
            Close();
    }

    /// <summary>The back control: closes the panel and returns to the hangar.</summary>
    public void Hide()
    {
        Close();
        _events.TriggerEvent("NAV", "MOVE", "play");
    }
}
