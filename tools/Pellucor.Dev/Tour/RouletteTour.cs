using Pellucor.Dev.Player;
using Pellucor.Engine.Input;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Boosters.Roulette;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Dev.Tour;

/// <summary>The boosters roulette before a mission: its reels turning, the cards drawn, the cards taken, night vision.</summary>
internal static class RouletteTour
{
    /// <summary>Starts a later mission with coins in hand and waits for the roulette to open over it.</summary>
    private static void Open(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = 5;
        DataManager.Money.Value = 4000;
        TutorialTour.PastTheMenuLesson();
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.SkipsRoulette = false;
        player.Click("StartMission");
        player.Until(() => SceneManager.FindFirst<BoostersRouletteController>() is { IsOpen: true });
    }

    public static void Spinning(ScriptedPlayer player) => Run(player, () => player.Wait(0.45f));

    public static void Drawn(ScriptedPlayer player) => Run(player, () =>
        {
            player.WaitForRoulette();
            player.Wait(0.6f);
        });

    public static void Taken(ScriptedPlayer player) => Run(player, () =>
        {
            var roulette = player.WaitForRoulette();
            if (roulette.boosterCardsInstances[0] is { currentConfig: not null } coins)
                player.Buy(coins);
            if (roulette.boosterCardsInstances[1] is { currentConfig: not null } video)
                player.WatchAndTake(video);
            player.Wait(0.8f);
        });

    /// <summary>The night-vision card taken from the video slot, and the battle seen through it.</summary>
    public static void NightVision(ScriptedPlayer player)
    {
        using var only = RouletteMoves.OnlyCards((BoosterRewardType.NightVisionMode, RouletteBoosterTier.S));
        Run(player, () =>
        {
            var roulette = player.WaitForRoulette();
            player.WatchAndTake(RouletteMoves.SlotOf(roulette, BoosterRewardType.NightVisionMode)!);
            player.Wait(0.5f);
            player.Click("RouletteStart");
            player.WaitFor("LevelSettings");
            player.Wait(2.5f);
        });
    }

    /// <summary>
    /// The extra-weapon card taken on an aircraft that carries one weapon, and the battle with the extra one chosen on
    /// key 2 and fired.
    /// </summary>
    public static void ExtraWeapon(ScriptedPlayer player)
    {
        using var only = RouletteMoves.OnlyCards((BoosterRewardType.ExtraWeapon, RouletteBoosterTier.S));
        Run(
            player,
            () =>
            {
                var roulette = player.WaitForRoulette();
                player.WatchAndTake(RouletteMoves.SlotOf(roulette, BoosterRewardType.ExtraWeapon)!);
                player.Click("RouletteStart");
                player.WaitFor("FireButton");
                player.Wait(2);
                // The reaper's own two weapons hold keys 1 and 2: the extra one takes the third.
                player.Press(Key.Digit3);
                if (GameManager.Instance?.TargetDemolitionEvents.FirstOrDefault() is { } target)
                    player.AimAt(target.Transform.Position);
                player.Press(Key.Space);
                player.Wait(0.4f);
            },
            DroneTypeName.MQ9
        );
    }

    /// <summary>Double armour taken under the global armour upgrade: the bar's notches doubled, in the battle.</summary>
    public static void DoubleArmour(ScriptedPlayer player)
    {
        using var only = RouletteMoves.OnlyCards((BoosterRewardType.DoubleArmor, RouletteBoosterTier.S));
        Run(player, () =>
        {
            var roulette = player.WaitForRoulette();
            player.WatchAndTake(RouletteMoves.SlotOf(roulette, BoosterRewardType.DoubleArmor)!);
            player.Click("RouletteStart");
            player.WaitFor("FireButton");
            player.Wait(1.5f);
        });
    }

    private static void Run(ScriptedPlayer player, Action then, DroneTypeName type)
    {
        player.WaitFor("StartMission");
        RanksSystem.Instance!.SetRank(3);
        var roster = DroneManager.Instance!;
        roster.TrySelectDrone(roster.GetDroneList().Single(drone => drone.DroneType == type), true);
        Run(player, then);
    }

    private static void Run(ScriptedPlayer player, Action then)
    {
        try
        {
            Open(player);
            then();
        }
        finally
        {
            player.SkipsRoulette = true;
        }
    }
}
