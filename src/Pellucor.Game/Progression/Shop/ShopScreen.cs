using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Progression;

/// <summary>
/// The shop with booster cards on: a scrolling screen of offer sections, shown by the bottom bar's Shop tab and
/// hidden when the bar leaves it or a bought aircraft sends the player home. It scrolls to a section on request.
/// </summary>
public sealed class ShopScreen : Component
{
    private const float ScrollSeconds = 0.4f;

    /// <summary>The sections of the shop, top to bottom.</summary>
    public enum Category
    {
        SpecialOffer = 0,
        DailyDeals = 1,
        Chests = 2,
        Gems = 3,
        Gold = 4,
    }

    public required ScrollView Scroll { get; init; }

    public required Rect GoldCategory { get; init; }

    public required Rect GemCategory { get; init; }

    public required Rect ChestsCategory { get; init; }

    private bool listening;

    protected override void OnCreate()
    {
        if (!RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled)
            return;
        listening = true;
        UIEvents.OnBottomBarCategoryChanged += OnBottomBarCategoryChanged;
        UIEvents.HidePurchasePopup += Hide;
        FerroxIAPManager.OnScrollShopCategory += ScrollTo;
    }

    protected override void OnStart()
    {
        if (!Shown)
            Hide();
    }

    protected override void OnDestroy()
    {
        UIEvents.OnBottomBarCategoryChanged -= OnBottomBarCategoryChanged;
        UIEvents.HidePurchasePopup -= Hide;
        FerroxIAPManager.OnScrollShopCategory -= ScrollTo;
    }

    /// <summary>Shown by the Shop tab before the screen's first frame.</summary>
    private bool Shown { get; set; }

    private void OnBottomBarCategoryChanged(ButtonCategory now, ButtonCategory before)
    {
        if (now == ButtonCategory.Shop)
            Show();
        else if (before == ButtonCategory.Shop)
            Hide();
    }

    public void Show()
    {
        if (!listening)
            return;
        Shown = true;
        Owner.SetActive(true);
        Tween.KillTarget(Scroll);
    }

    public void Hide()
    {
        Shown = false;
        Owner.SetActive(false);
    }

    public void ScrollTo(Category category, bool animated)
    {
        var section = category switch
        {
            Category.Chests => ChestsCategory,
            Category.Gold => GoldCategory,
            Category.Gems => GemCategory,
            _ => null,
        };
        if (section is null)
            return;
        var target = new Vector2(Scroll.Offset.X, Scroll.Offset.Y + Top(Scroll.Viewport) - Top(section));
        target = Vector2.Clamp(target, Vector2.Zero, Scroll.Range);
        Tween.KillTarget(Scroll);
        if (!animated || !Owner.ActiveInHierarchy)
        {
            Scroll.ScrollTo(target);
            return;
        }
        Tween
            .To(Scroll, static s => s.Offset, static (s, value) => s.ScrollTo(value), target, ScrollSeconds)
            .SetEase(Ease.OutQuad);
    }

    private static float Top(Rect rect) => rect.CanvasBox.Max.Y;
}
