using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Boosters;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Dev.Tour;

/// <summary>The boosters at their height: each card fired from the HUD in a level, and the single booster's screens.</summary>
internal static class BoosterTour
{
    /// <summary>Owns the card and puts it in the first slot of the selected aircraft, as the deck screen would.</summary>
    public static void Equip(string cardId)
    {
        var deck = DeckManager.Instance!;
        deck.CollectCards(cardId, 1);
        DroneManager.Instance!.CurrentSelectedDrone!.SetBooster(0, deck.Config.GetBooster(cardId));
    }

    /// <summary>Starts the mission with a card in the slot and waits until its button stands.</summary>
    public static void Fly(ScriptedPlayer player, string cardId)
    {
        player.WaitFor("StartMission");
        Equip(cardId);
        player.Click("StartMission");
        player.WaitFor("BoosterCard");
        player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 });
        player.Wait(1);
    }

    /// <summary>Aims at the main target nearest the sight's path, so that the strike lands among the enemy.</summary>
    public static void AimAtTargets(ScriptedPlayer player)
    {
        var manager = GameManager.Instance!;
        var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
        if (manager.TargetDemolitionEvents.MinBy(t => Vector3.Distance(t.Transform.Position, sight)) is { } near)
            player.AimAt(near.Transform.Position);
    }

    public static void AirStrike(ScriptedPlayer player)
    {
        Fly(player, "booster_card_airstrike");
        AimAtTargets(player);
        player.Press(Key.Q);
        player.Wait(1.6f);
    }

    public static void Drone(ScriptedPlayer player)
    {
        Fly(player, "booster_card_drone");
        player.Press(Key.Q);
        player.Until(() =>
            SceneManager.FindFirst<BoosterAIDrone>() is { _shotDuration: > 0 } drone && drone.Transform.Position.Y < 40
        );
        player.Wait(3.5f);
    }

    public static void Electricity(ScriptedPlayer player)
    {
        Fly(player, "booster_card_electricity");
        AimAtTargets(player);
        player.Press(Key.Q);
        player.Until(() => ElectricityHandler.Instance is { IsFreezing: true });
        player.Wait(0.08f);
    }

    public static void Kamikaze(ScriptedPlayer player)
    {
        Fly(player, "booster_card_kamikaze");
        AimAtTargets(player);
        player.Press(Key.Q);
        player.Wait(0.6f);
    }
}
