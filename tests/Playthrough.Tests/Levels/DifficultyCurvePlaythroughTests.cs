using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft.Gunship;
using Pellucor.Game.Aircraft.Turret;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Tutorial;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Levels;

/// <summary>
/// The campaign's curve, measured on single missions flown from a fresh hangar with the starter aircraft and nothing
/// bought: from the sixth mission on, a player who leaves the air defence standing and shoots only the other targets
/// is brought down, where one who takes it first wins; from the twentieth on, a player without upgrades loses even when
/// taking the air defence first, where one with the upgrades bought by then wins.
/// </summary>
public sealed class DifficultyCurvePlaythroughTests : GamePlaythrough
{
    /// <summary>Game seconds that a player who has nothing left to shoot but the air defence waits for the end.</summary>
    private const float Loiter = 150;

    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(11)]
    [InlineData(13)]
    [InlineData(16)]
    [InlineData(19)]
    [InlineData(24)]
    [InlineData(27)]
    [InlineData(30)]
    public void A_player_who_leaves_the_air_defence_standing_is_brought_down(int level)
    {
        var outcome = Fly(level, ignoreAirDefence: true);
        Assert.True(outcome.Lost is LooseType.ARMOR, $"level {level}: {outcome}");
    }

    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(16)]
    public void Before_the_twentieth_mission_a_player_without_upgrades_who_takes_the_air_defence_first_wins(int level)
    {
        var outcome = Fly(level, ignoreAirDefence: false);
        Assert.True(outcome is { Lost: null, TargetsLeft: 0 }, $"level {level}: {outcome}");
    }

    [Theory]
    [InlineData(20)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    [InlineData(24)]
    [InlineData(25)]
    [InlineData(26)]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(30)]
    public void A_player_without_upgrades_loses_from_the_twentieth_mission_on(int level)
    {
        var outcome = Fly(level, ignoreAirDefence: false);
        Assert.True(outcome.Lost is not null, $"level {level}: {outcome}");
    }

    private sealed record Outcome(
        int Level,
        LooseType? Lost,
        float Seconds,
        int TargetsLeft,
        int TargetsAll,
        int DefenceLeft,
        int Bullets,
        int Missiles,
        float Armour
    )
    {
        public override string ToString() =>
            $"{(Lost is { } how ? $"lost by {how}" : "not lost")} after {Seconds:0} s, {TargetsLeft} of {TargetsAll} targets and {DefenceLeft} air-defence units standing, {Bullets} bullet and {Missiles} missile hits, armour {Armour:0.0} left";
    }

    /// <summary>
    /// Flies the mission once from the hangar with the starter aircraft, with the levels of armour and power given,
    /// and prints how it ended.
    /// </summary>
    /// <summary>
    /// The same missions flown with the armour and power levels that a player who spends every reward has bought by
    /// then (the campaign's purchases before each).
    /// </summary>
    [Theory]
    [InlineData(20, 61, 16)]
    [InlineData(21, 63, 18)]
    [InlineData(25, 78, 20)]
    [InlineData(30, 99, 23)]
    public void From_the_twentieth_mission_on_the_upgrades_bought_by_then_win_it(int level, int armour, int power)
    {
        var outcome = Fly(level, ignoreAirDefence: false, armour, power);
        Assert.True(outcome is { Lost: null, TargetsLeft: 0 }, $"level {level}: {outcome}");
    }

    private Outcome Fly(int level, bool ignoreAirDefence, int armour = 0, int power = 0)
    {
        StartWithoutTutorial("default");
        player.Patience = 60;
        player.WaitFor("StartMission");
        var aircraft = DroneManager.Instance!.CurrentSelectedDrone!;
        for (var bought = 0; bought < armour; bought++)
            aircraft.IncrementalDroneArmor.IncrementByOneLevel();
        for (var bought = 0; bought < power; bought++)
            aircraft.IncrementalWeaponPower.IncrementByOneLevel();
        Preferences.SetInt(SAMTutorialController.PlayedKey, 1);
        DataManager.Level.Value = level;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        Assert.True(player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 }));
        player.Patience = 120;
        player.WatchForMissiles();
        LooseType? lost = null;
        UIEvents.OpenLoosePanel += (_, type) => lost = type;
        var (bullets, missiles) = (0, 0);
        foreach (var hull in SceneManager.FindAll<DroneHitController>())
            hull.Charged += _ => bullets++;
        foreach (var hull in SceneManager.FindAll<DroneHitBySAMController>())
            hull.Charged += _ => missiles++;
        var manager = GameManager.Instance!;
        var started = Time.Now;
        try
        {
            if (ignoreAirDefence)
                ShootAllButTheAirDefence(manager);
            else if (SceneManager.FindFirst<AimTurret>() is not null)
                player.DefendUntil(() => !manager.gameRunning, seconds: 180);
            else if (SceneManager.FindFirst<WeaponSelector>() is not null)
                player.ShellMainTargets();
            else
                player.WinMission();
        }
        catch (PlayerStuckException stuck)
        {
            Console.WriteLine($"level {level}: {stuck.Message}");
        }
        player.Until(() => !manager.gameRunning || lost is not null);
        var outcome = new Outcome(
            level,
            lost,
            Time.Now - started,
            manager.TargetDemolitionEvents.Count,
            manager.mainTargetsAll,
            AirDefenceMoves.StandingAirDefence().Count(),
            bullets,
            missiles,
            manager.healthManager?.CurrentHealth ?? 0
        );
        Console.WriteLine(
            $"level {level}, {(ignoreAirDefence ? "air defence left standing" : armour + power == 0 ? "nothing bought" : $"armour {armour} and power {power} bought")}: {outcome}"
        );
        return outcome;
    }

    /// <summary>
    /// Shoots the main targets that are not air defence, nearest the sight first, then waits over the field for what
    /// comes.
    /// </summary>
    private void ShootAllButTheAirDefence(GameManager manager)
    {
        var spared = new HashSet<DemolitionEvent>();
        var waited = 0f;
        while (manager.gameRunning && waited < Loiter)
        {
            var defence = AirDefenceMoves.StandingAirDefence().Select(unit => unit.Owner).ToHashSet();
            var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
            var next = manager
                .TargetDemolitionEvents.Where(t => !defence.Contains(t.Owner) && !spared.Contains(t))
                .MinBy(t => Vector3.Distance(t.Transform.Position, sight));
            if (next is null)
            {
                player.Wait(1);
                waited++;
            }
            else if (!player.Destroy(next, shots: 16))
                spared.Add(next);
        }
    }
}
