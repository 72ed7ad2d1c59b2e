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

    /// <summary>
    /// Starts a regular mission, past the first mission's lesson, with a card in the slot and waits until its button
    /// stands.
    /// </summary>
    public static void Fly(ScriptedPlayer player, string cardId)
    {
        player.WaitFor("StartMission");
        if (DataManager.Level.Value == 1)
            DataManager.Level.Value = 2;
        Equip(cardId);
        player.Click("StartMission");
        player.WaitFor("BoosterCard");
        player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 });
        player.Wait(1);
    }

    /// <summary>
    /// Follows the main target nearest the sight's path a little ahead, so that the strike lands among the enemy even
    /// while it drives.
    /// </summary>
    public static void AimAtTargets(ScriptedPlayer player)
    {
        var manager = GameManager.Instance!;
        var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
        if (manager.TargetDemolitionEvents.MinBy(t => Vector3.Distance(t.Transform.Position, sight)) is { } near)
            player.AimAhead(near, 0.5f);
    }

    public static void AirStrike(ScriptedPlayer player)
    {
        Fly(player, "booster_card_airstrike");
        AimAtTargets(player);
        player.Press(Key.Q);
        player.Wait(1.6f);
    }

    /// <summary>Strike after strike on one spot, then the colour view: the ground keeps one scorch per spot.</summary>
    public static void AirStrikesInColour(ScriptedPlayer player)
    {
        Fly(player, "booster_card_airstrike");
        AimAtTargets(player);
        for (var strike = 0; strike < 4; strike++)
        {
            player.Press(Key.Q);
            player.Wait(2.5f);
        }
        Pellucor.Content.Landscapes.LandscapeScene.SetThermal(false);
        player.Wait(1);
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
        // The bolt still stands over the struck vehicle as the arcs start to crackle on the convoy.
        player.Wait(0.15f);
    }

    public static void Kamikaze(ScriptedPlayer player)
    {
        Fly(player, "booster_card_kamikaze");
        AimAtTargets(player);
        player.Press(Key.Q);
        player.Wait(0.6f);
    }

    /// <summary>
    /// A player some levels in, of a rank that opens three boosters, on the Boosters tab with the coins for an upgrade.
    /// </summary>
    public static void OpenMenu(ScriptedPlayer player, int coins = 5000, int rank = 21)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = 6;
        DataManager.Money.Value = coins;
        RanksSystem.Instance!.SetRank(rank);
        TutorialTour.PastTheMenuLesson();
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.WaitFor("StartMission");
        player.Wait(0.4f);
        player.Click("Tab_boosters");
        player.WaitFor("BoosterRow0");
        player.Wait(0.6f);
    }

    /// <summary>The screen after the player picked the lightning and bought it two levels, the flash still on.</summary>
    public static void MenuUpgrade(ScriptedPlayer player)
    {
        OpenMenu(player);
        player.Click("BoosterRow2");
        player.Wait(0.3f);
        player.Click("UpgradeBooster");
        player.Wait(0.5f);
        player.Click("UpgradeBooster");
        player.Wait(0.12f);
    }

    /// <summary>Short of coins, the upgrade is offered for a video.</summary>
    public static void MenuVideo(ScriptedPlayer player)
    {
        OpenMenu(player, coins: 200);
        player.Click("BoosterRow1");
        player.Wait(0.6f);
    }

    /// <summary>Back on Home from the ranks tab with a booster newly opened: the popup announces it.</summary>
    public static void NewBooster(ScriptedPlayer player)
    {
        OpenMenu(player, rank: 7);
        player.Click("Tab_leaderboard");
        player.Wait(0.4f);
        RanksSystem.Instance!.SetRank(20);
        player.Click("Tab_play");
        player.WaitFor("TryNewBooster");
        player.Wait(0.3f);
    }

    /// <summary>
    /// The single booster in a level where the enemy fights back: the lightning, picked on the Boosters tab, fired from
    /// its button as the guns open up, its arcs crackling over the frozen guns, sites and vehicles.
    /// </summary>
    public static void FreezeClassic(ScriptedPlayer player)
    {
        OpenMenu(player, rank: 40);
        DataManager.Level.Value = 8;
        player.Click("BoosterRow2");
        player.Click("CloseBoosters");
        player.WaitFor("StartMission");
        var roster = DroneManager.Instance!;
        roster.TrySelectDrone(
            roster.GetDroneList().Single(drone => drone.DroneType == Game.Aircraft.DroneTypeName.MQ9),
            true
        );
        player.Click("StartMission");
        player.WaitFor("BoosterButton");
        player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 });
        player.Press(Key.Space);
        player.Wait(2);
        AimAtTargets(player);
        player.Press(Key.Q);
        player.Until(() => ElectricityHandler.Instance is { IsFreezing: true });
        player.Wait(0.6f);
    }

    /// <summary>The steered drone's end: the blast on the convoy just after it struck, the view back on the aircraft.</summary>
    public static void KamikazeBlast(ScriptedPlayer player)
    {
        Kamikaze(player);
        player.Until(() => SceneManager.FindFirst<KamikazeHandler>() is { isFired: false });
        player.Wait(0.25f);
    }
}
