using Pellucor.Dev.Player;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Dev.Tour;

/// <summary>The deck screen: the slots and the cards, a card's details with its upgrade, and its part on the aircraft.</summary>
internal static class DeckTour
{
    /// <summary>A player some chests in, with a few cards won, who opens the Boosters tab.</summary>
    public static void Open(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = 9;
        DataManager.Money.Value = 6400;
        RanksSystem.Instance!.SetRank(16);
        TutorialTour.PastTheMenuLesson();
        BattleTour.ChooseAircraft("AC130");
        var deck = DeckManager.Instance!;
        deck.CollectCards("booster_card_drone", 3);
        deck.CollectCards("booster_card_passivehp", 4);
        deck.CollectCards("booster_card_passiveXP", 1);
        deck.CollectCards("booster_card_airstrike", 1);
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.WaitFor("StartMission");
        player.Wait(0.4f);
        player.Click("Tab_boosters");
        player.WaitFor("DeckSlot0");
        player.Wait(0.6f);
    }

    public static void Screen(ScriptedPlayer player) => Open(player);

    /// <summary>The second slot chosen and the drone card put in it: its details, stats and upgrade.</summary>
    public static void Details(ScriptedPlayer player)
    {
        Open(player);
        player.Click("DeckSlot1");
        player.Wait(0.3f);
        player.Click("Card_booster_card_drone");
        player.Wait(0.8f);
    }

    /// <summary>Two cards slotted and confirmed: their parts stand on the aircraft in the hangar.</summary>
    public static void Part(ScriptedPlayer player)
    {
        Open(player);
        player.Click("DeckSlot1");
        player.Wait(0.3f);
        player.Click("Card_booster_card_drone");
        player.Wait(0.3f);
        player.Click("ConfirmDeck");
        player.WaitFor("StartMission");
        player.Wait(1.2f);
    }
}
