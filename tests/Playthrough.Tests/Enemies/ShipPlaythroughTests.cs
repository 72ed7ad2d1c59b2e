/*
 * Enters mission 13 with the MQ9, watches three ships sail, then sinks them. IsShip picks the
 * boats and cruisers out of the scene's waypoint followers, and Outside measures how far one
 * strays from the box that confines the aim. The ships must still be moving after the watch,
 * before they are shot at. The hit counter and the cruiser's sinking hull are checked last.
 */
using Pellucor.Content.Units;
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Ships;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;

namespace Pellucor.Playthrough.Tests.Enemies;

/// <summary>A player who has reached the mission at sea follows its ships with the sight and sinks them.</summary>
public sealed class ShipPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void The_ships_patrol_inside_the_aims_reach_and_each_hit_one_counts_and_sinks()
    {
        Start("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 13;
        // A helicopter guards the ships: the player comes in the missile-armed MQ-9 to bring it down too.
        Game.Progression.RanksSystem.Instance!.SetRank(8);
        var roster = Game.Progression.DroneManager.Instance!;
        Assert.True(roster.TrySelectDrone(roster.GetDroneList().Single(drone => drone.Name == "MQ9"), true));
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        List<FollowWP> ships = [.. SceneManager.FindAll<FollowWP>().Where(IsShip)];
        Assert.Equal(3, ships.Count);
        Assert.Contains(manager.TargetDemolitionEvents, t => t.targetType == TargetType.Cruiser);

        // Half a minute of sailing keeps every ship in its basin, where the sight can follow it.
        var reach = Bounds.FromMinMax(
            LevelSceneLogic.Instance!.Confiner!.Get<BoxCollider>()!.BoundsMin,
            LevelSceneLogic.Instance.Confiner.Get<BoxCollider>()!.BoundsMax
        );
        // Keeps the worst distance over 60 looks half a second apart, so a ship that strays at one
        // look and returns still fails.
        var wandered = 0f;
        for (var look = 0; look < 60; look++)
        {
            player.Wait(0.5f);
            foreach (var ship in ships)
                wandered = MathF.Max(wandered, Outside(reach, ship.Transform.Position));
        }
        Assert.True(wandered < 1, $"a ship sailed {wandered:0.0} m beyond the aim's reach");
        Assert.All(ships, ship => Assert.True(ship.movingEnabled && ship.speed > 0, $"{ship.Name} stopped"));

        player.Patience = 40;
        // Taken as a baseline, since the count need not be zero here; after three ships it must be
        // exactly three higher.
        var hits = manager.mainTargetHit;
        foreach (var ship in ships)
            Assert.True(player.Destroy(ship.Owner.Get<DemolitionEvent>()!), $"{ship.Name} still sails");
        Assert.Equal(hits + ships.Count, manager.mainTargetHit);
        var cruiser = ships.Single(ship => ship.Owner.Get<DemolitionEvent>()!.targetType == TargetType.Cruiser);
        // The search takes in inactive objects too, and the hull is matched to its ship by the
        // follower it refers to.
        var hull = SceneManager.FindAll<ShipSinking>(includeInactive: true).Single(s => s.followWp == cruiser);
        // Height is noted after the ships are hit, so the drop of over 0.5 has to happen within
        // the following six seconds.
        var afloat = hull.Transform.Position.Y;
        player.Wait(6);
        Assert.True(hull.Transform.Position.Y < afloat - 0.5f, "the sunk cruiser's hull does not go down");
    }

    /// <summary>
    /// A follower without a DemolitionEvent yields null, which matches neither kind and is left
    /// out.
    /// </summary>
    private static bool IsShip(FollowWP follower) =>
        follower.Owner.Get<DemolitionEvent>()?.targetType is TargetType.Boat or TargetType.Cruiser;

    /// <summary>
    /// The point is moved to the box's middle height, so only sideways distance counts: 0 inside,
    /// and 3 for a point at X 13 beside a box ending at X 10.
    /// </summary>
    private static float Outside(Bounds box, Vector3 point)
    {
        var flat = point with { Y = box.Center.Y };
        return Vector3.Distance(flat, box.ClosestPoint(flat));
    }
}
