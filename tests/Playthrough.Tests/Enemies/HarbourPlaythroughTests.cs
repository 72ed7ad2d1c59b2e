/*
 * Fires a guided missile at a Buk and then at a boat, and follows both flights to their end.
 * EnterThePort brings the player into mission 8 with the MQ9 and returns the manager whose target
 * list supplies the two aims. Flying finds the missile in the scene, and the loop samples it until
 * it is gone or no longer flying. Flight time, distance covered and the gap to the sight are then
 * judged from those samples.
 */
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Enemies;

/// <summary>A player who has reached the enemy port flies the missile-armed MQ-9 against its guns and its boats.</summary>
public sealed class HarbourPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void Guided_missiles_fired_over_the_port_fly_from_the_aircraft_to_the_sight()
    {
        var manager = EnterThePort();
        var aims = new[] { TargetType.Buk, TargetType.Boat }
            .Select(kind => manager.TargetDemolitionEvents.First(target => target.targetType == kind))
            .ToList();

        foreach (var target in aims)
        {
            player.AimAt(BattleMoves.Ahead(target));
            player.Press(Key.Space);
            GuidedRocketProjectile? missile = null;
            Assert.True(player.Until(() => (missile = Flying()) is not null), "no missile left the aircraft");
            var launch = missile!.Transform.Position;
            // Starts at the launch point, so a missile that ends before it is sampled in flight
            // has covered 0 and fails the distance check of 40.
            var last = launch;
            var launched = Time.Now;
            Assert.True(
                player.Until(() =>
                {
                    // The position is read only while the missile exists and flies, which leaves
                    // the last point seen in flight once it ends.
                    if (missile.Owner.Exists() && missile.IsFlying)
                        last = missile.Transform.Position;
                    return !missile.Owner.Exists() || !missile.IsFlying;
                })
            );
            var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
            Assert.True(
                Time.Now - launched > 0.5f,
                $"the missile at {target.Name} ended {Time.Now - launched:0.00} s out"
            );
            Assert.True(Vector3.Distance(launch, last) > 40, $"the missile at {target.Name} ended at {last}");
            // Heights are levelled out: an end 3 east, 4 north and 20 above the sight counts as 5
            // away and passes.
            Assert.True(
                Vector3.Distance(last with { Y = 0 }, sight with { Y = 0 }) < 6,
                $"it ended at {last}, not at {sight}"
            );
            // The next shot waits for the active rocket to clear, because Flying takes the first
            // missile it finds in flight.
            player.Until(() => manager.activeRocket is null);
        }
        // The prefix matches a logged figure such as 0.05 but not 0.12.
        Assert.DoesNotContain(log.Lines, line =>
            line.Message.StartsWith("Impact occurred 0.0", StringComparison.Ordinal)
        );
    }

    private static GuidedRocketProjectile? Flying() =>
        SceneManager.FindAll<GuidedRocketProjectile>().FirstOrDefault(missile => missile.IsFlying);

    /// <summary>
    /// The level is set before the mission is started, and the wait for main targets ensures the
    /// list is filled before the caller picks from it with First.
    /// </summary>
    private GameManager EnterThePort()
    {
        Start("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 8;
        Game.Progression.RanksSystem.Instance!.SetRank(8);
        var roster = Game.Progression.DroneManager.Instance!;
        Assert.True(roster.TrySelectDrone(roster.GetDroneList().Single(drone => drone.Name == "MQ9"), true));
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        player.Patience = 30;
        return manager;
    }
}
