using Pellucor.Dev.Player;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Dev.Tour;

/// <summary>The shop's sections, the offer popup and the wait for the store, as a player who has some coins and gems sees them.</summary>
internal static class ShopTour
{
    /// <summary>Opens the Shop tab past the rank from which chests are sold, with some coins and gems to spend.</summary>
    public static ShopScreen Open(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = Math.Max(DataManager.Level.Value, 2);
        RanksSystem.Instance!.SetRank(RemoteConfigLoader.BoosterIncrementalConfig.ChestRankUnlock + 1);
        DataManager.Money.Value = 5_000;
        DataManager.Gems.Value = 120;
        player.Wait(0.3f);
        player.Click("Tab_shop");
        player.WaitFor("ShopView");
        player.Wait(0.6f);
        return SceneManager.FindFirst<ShopScreen>()!;
    }

    public static void Special(ScriptedPlayer player)
    {
        Open(player);
        player.Wait(0.4f);
    }

    /// <summary>Scrolls the daily deals to the top of the shop, as the wheel would.</summary>
    public static void Daily(ScriptedPlayer player)
    {
        var shop = Open(player);
        var section = SceneManager.FindByName("DailyDeals")!.Get<Rect>()!;
        var viewport = shop.Scroll.Viewport.CanvasBox.Max.Y;
        shop.Scroll.ScrollTo(shop.Scroll.Offset with { Y = shop.Scroll.Offset.Y + viewport - section.CanvasBox.Max.Y });
        player.Wait(0.6f);
    }

    public static void Jump(ScriptedPlayer player, string section)
    {
        Open(player);
        player.Click("Jump" + section);
        player.Wait(0.8f);
    }

    /// <summary>A coin offer bought: the burst over its tile and the coins flying up to the wallet.</summary>
    public static void Bought(ScriptedPlayer player)
    {
        Open(player);
        player.Click("JumpGold");
        player.Wait(0.6f);
        player.Click("Buy_gold_small");
        player.Wait(0.35f);
    }

    public static void Popup(ScriptedPlayer player)
    {
        Open(player);
        player.Click("Details_all5in1_v3");
        player.WaitFor("OfferPopup_all5in1_v3");
        player.Wait(0.8f);
    }

    /// <summary>The popup from the hangar's offer button without the booster cards: the praise beside the button to all offers.</summary>
    public static void PopupWithoutCards(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        player.Click("SpecialOfferButton");
        player.WaitFor("OfferPopup_all5in1_v3");
        player.Wait(0.8f);
    }

    /// <summary>The store asked from the popup: the wait screen under the store's free confirm dialog.</summary>
    public static void Wait(ScriptedPlayer player)
    {
        Popup(player);
        player.Click("Buy_all5in1_v3", within: "OfferPopup_all5in1_v3");
        player.WaitFor("PurchaseWait");
        player.Wait(0.6f);
    }

    /// <summary>The wait screen alone, once the player has answered nothing yet and the dialog is out of the way.</summary>
    public static void WaitAlone(ScriptedPlayer player)
    {
        Open(player);
        UIEvents.IAPStart?.Invoke();
        player.WaitFor("PurchaseWait");
        player.Wait(0.8f);
    }

    public static void Classic(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = Math.Max(DataManager.Level.Value, 2);
        DataManager.Money.Value = 5_000;
        player.Wait(0.3f);
        player.Click("Tab_shop");
        player.WaitFor("ShopPanel");
        player.Wait(0.8f);
    }

    /// <summary>The tabbed shop of the single-booster mode, moved to one of its sections by its tab.</summary>
    public static void ClassicTab(ScriptedPlayer player, string tab)
    {
        Classic(player);
        player.Click("ShopTab" + tab);
        player.Wait(0.5f);
    }
}
