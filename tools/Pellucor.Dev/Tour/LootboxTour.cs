using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;

namespace Pellucor.Dev.Tour;

/// <summary>
/// The drone lootboxes in the hangar: the bar toward the next crate with two crates waiting, an aircraft's card
/// progress, its claim button once the cards suffice, and a crate of cards opened on the chest screen.
/// </summary>
internal static class LootboxTour
{
    /// <summary>A player some wins in, with two crates waiting, the bar three fifths full and the FPV on display.</summary>
    private static void Hangar(ScriptedPlayer player, int cards)
    {
        player.WaitFor("StartMission");
        var lootboxes = DronesLootboxProgressManager.Instance!;
        DataManager.Level.Value = 3;
        lootboxes.OnLevelCompleted();
        lootboxes.OnLevelCompleted();
        DataManager.Level.Value = 9;
        lootboxes.OnLevelCompleted();
        lootboxes.OnLevelCompleted();
        lootboxes.OnLevelCompleted();
        DroneCardManager.Instance!.AddCards(DroneTypeName.FPV, cards);
        TutorialTour.PastTheMenuLesson();
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.WaitFor("StartMission");
        for (
            var step = 0;
            step < 22 && Game.Menus.UIDronesHandler.CurrentMenuVisibleDrone?.DroneType != DroneTypeName.FPV;
            step++
        )
            player.Click("NextDrone");
        player.Wait(1.2f);
    }

    public static void Progress(ScriptedPlayer player) => Hangar(player, cards: 3);

    public static void Claim(ScriptedPlayer player) => Hangar(player, cards: 5);

    public static void Claimed(ScriptedPlayer player)
    {
        Hangar(player, cards: 5);
        player.Click("ClaimAircraft");
        player.Wait(1.2f);
    }

    public static void Opened(ScriptedPlayer player)
    {
        Hangar(player, cards: 3);
        player.Click("OpenLootbox");
        player.WaitFor("ChestIcon");
        var view = SceneManager.FindFirst<ChestOpeningView>()!;
        player.Wait(1.2f);
        player.Click("SkipButton");
        player.Until(() => view.CurrentState == ChestOpeningView.State.Resume);
        player.WaitFor("CollectButton");
        player.Wait(0.8f);
    }
}
