/*
 * Checks how the shop's widgets show and hide by reading ActiveSelf on the objects that own them.
 * Each test opens a scene holding the widgets, then drives them through static events, static
 * calls or their own methods, and checks visibility after each step. Settings that decide a
 * widget's mode, such as the booster switch, are written before the scene opens.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Progression;

/// <summary>The shop's small widgets: popups per offer, the wait for the store, the panels and the switches.</summary>
public sealed class ShopWidgetTests : GameTest
{
    private static IAPPurchaseConfig Offer(string id) => new() { ID = id, BoughtPreferenceKey = "IAP_Bought_" + id };

    [Fact]
    public void A_popup_opens_for_its_own_offer_only_and_closing_it_reports_its_offer()
    {
        var first = Offer("first");
        var second = Offer("second");
        PurchasePopupScreen? one = null,
            two = null;
        SceneManager.Open("Menu", scene =>
        {
            // The initializer runs before Add is called, so the popup already knows its offer when
            // it joins the scene.
            one = scene.Add(new SceneObject("One")).Add(new PurchasePopupScreen { PurchaseData = first });
            two = scene.Add(new SceneObject("Two")).Add(new PurchasePopupScreen { PurchaseData = second });
        });
        var closed = 0;
        UIEvents.OnFirstPopupClosed += () => closed++;
        Assert.False(one!.Owner.ActiveSelf || two!.Owner.ActiveSelf);

        // The button carries a newly built offer, not the object held in second, so a popup must
        // match its offer by content and not by reference.
        new PurchasePopupButton { PurchaseData = Offer("second") }.OnButtonClicked();
        Assert.Equal((false, true), (one.Owner.ActiveSelf, two!.Owner.ActiveSelf));
        FerroxIAPManager.AskSpecialPackPopup(first);
        Assert.True(one.Owner.ActiveSelf);

        two.CloseWithEvent();
        Assert.Equal((1, false), (closed, two.Owner.ActiveSelf));
        UIEvents.HidePurchasePopup?.Invoke();
        Assert.False(one.Owner.ActiveSelf);
    }

    [Fact]
    public void The_wait_screen_shows_from_the_start_of_a_purchase_to_its_outcome_or_until_the_player_stops_it()
    {
        IAPWaitScreen? wait = null;
        SceneManager.Open("Menu", scene => wait = scene.Add(new SceneObject("Wait")).Add(new IAPWaitScreen()));
        Assert.False(wait!.Owner.ActiveSelf);
        UIEvents.IAPStart?.Invoke();
        Assert.True(wait.Owner.ActiveSelf);
        // False stands for a failed purchase, which must still take the wait screen down. The
        // second start below then reopens it to test the abort path.
        UIEvents.IAPDone?.Invoke(false);
        Assert.False(wait.Owner.ActiveSelf);
        UIEvents.IAPStart?.Invoke();
        wait.AbortWaitScreen();
        Assert.False(wait.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_booster_mode_chooses_between_the_shop_screen_the_old_panel_and_the_gem_counter(bool cards)
    {
        RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled = cards;
        ShopPanelScreen? panel = null;
        GemCounter? gems = null;
        HideWhenPurchased? empty = null;
        SceneManager.Open("Menu", scene =>
        {
            panel = scene.Add(new SceneObject("Panel")).Add(new ShopPanelScreen { _events = new KXEvents() });
            var counter = scene.Add(new SceneObject("Gems"));
            gems = counter.Add(
                new GemCounter { _counter = counter.Add(new Label()), AnimDestination = counter.Add(new Image()) }
            );
            empty = scene.Add(new SceneObject("Nothing")).Add(new HideWhenPurchased());
        });
        // The balance is set after the scene opened, so the label can only read 7 if the counter
        // follows later changes.
        DataManager.Gems.Value = 7;

        // The first argument is the category being entered and the second the one being left.
        // Entering the shop opens the old panel only when cards is false, and the swapped call
        // below must hide it in either mode.
        UIEvents.OnBottomBarCategoryChanged?.Invoke(ButtonCategory.Shop, ButtonCategory.Home);
        Assert.Equal(!cards, panel!.Owner.ActiveSelf);
        UIEvents.OnBottomBarCategoryChanged?.Invoke(ButtonCategory.Home, ButtonCategory.Shop);
        Assert.False(panel.Owner.ActiveSelf);
        Assert.Equal(cards, gems!.Owner.ActiveSelf);
        Assert.Equal(cards ? "7" : "", gems._counter.Text);
        // A wrapper of no offers has nothing left to sell.
        Assert.False(empty!.Owner.ActiveSelf);
    }
}
