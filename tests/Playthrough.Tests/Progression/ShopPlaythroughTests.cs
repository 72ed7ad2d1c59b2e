using Pellucor.Dev.Player;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>
/// A player opens the shop and buys a daily deal with coins, coins with gems, coins for a video and the commander
/// pack from the store, confirming the free dialog and collecting its chests; each is granted once, and after a
/// restart the once-only pack is bought out.
/// </summary>
public sealed class ShopPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void Buying_each_kind_of_offer_grants_it_once_and_the_once_only_pack_stays_bought_after_a_restart()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        DataManager.Money.Value = 4000;
        DataManager.Gems.Value = 30;
        var deals = new List<string>();
        FerroxIAPManager.OnDealBought += deals.Add;

        player.Click("Tab_shop");
        player.WaitFor("ShopView");
        player.Wait(0.5f);

        // Coins for gems, then gems for coins: each pays its price and grants its content once.
        player.Hover("Offer_all5in1_v3");
        for (var i = 0; i < 9 && !ScriptedPlayer.CanClick("Buy_daily_gems"); i++)
            player.Scroll(-1);
        player.Click("Buy_daily_gems");
        Assert.Equal((1000, 45), (DataManager.Money.Value, DataManager.Gems.Value));

        // A video pays its coins and puts the deal to sleep until tomorrow.
        player.Click("Buy_daily_coins");
        player.WaitFor("VideoCard");
        player.Wait(2.5f);
        Assert.Null(SceneManager.FindByName("VideoCard"));
        Assert.Equal(2500, DataManager.Money.Value);
        Assert.False(SceneManager.FindByName("Buy_daily_coins")!.Get<Button>()!.Interactable);

        player.Click("JumpGold");
        player.Wait(0.6f);
        player.Click("Buy_gold_small");
        Assert.Equal((5000, 25), (DataManager.Money.Value, DataManager.Gems.Value));

        // The store's pack: the wait screen under the free dialog, then its chests on the chest screen.
        player.Click("JumpChests");
        var scroll = SceneManager.FindFirst<ShopScreen>()!.Scroll;
        scroll.ScrollTo(System.Numerics.Vector2.Zero);
        player.Wait(0.3f);
        player.Click("Buy_all5in1_v3", within: "ShopView");
        player.WaitFor("PurchaseWait");
        player.Click("ConfirmPurchase");
        var view = SceneManager.FindFirst<ChestOpeningView>()!;
        player.WaitFor("TapToOpenText");
        Assert.Null(SceneManager.FindByName("PurchaseWait"));
        Assert.True(DataManager.Money.Value >= 5000 + 25_000);
        Assert.True(DataManager.Gems.Value >= 25 + 300);
        var money = DataManager.Money.Value;
        var gems = DataManager.Gems.Value;
        player.Wait(1);
        player.Click("SkipButton");
        Assert.True(player.Until(() => view.CurrentState == ChestOpeningView.State.Resume));
        player.Click("CollectButton");
        player.Wait(0.5f);
        Assert.Equal((money, gems), (DataManager.Money.Value, DataManager.Gems.Value));
        Assert.Equal(["daily_gems", "daily_coins", "gold_small", "all5in1_v3"], deals);
        Assert.False(ScriptedPlayer.CanClick("Offer_all5in1_v3"));

        Runtime.Reset();
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        Assert.Equal((money, gems), (DataManager.Money.Value, DataManager.Gems.Value));
        Assert.False(ScriptedPlayer.CanClick("SpecialOfferButton"));
        player.Click("Tab_shop");
        player.WaitFor("ShopView");
        player.Wait(0.5f);
        Assert.False(ScriptedPlayer.CanClick("Offer_all5in1_v3"));
        Assert.True(ScriptedPlayer.CanClick("Offer_ac130_gunship"));
        Assert.False(DataAssets.Get<IAPPurchaseConfig>("all5in1_v3").CanRepeatPurchase());
    }
}
