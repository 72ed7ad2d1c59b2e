/*
 * Drives a real truck along a waypoint road and judges its behaviour from its path, its distance
 * to the obstacle and the messages it logs. Road builds the ground, route and truck; each test
 * sets the mission mode first, puts an obstacle 40 m up the road and steps until the truck has
 * passed or reached it, or the frames run out. The road runs along Z at X = 0, so the size of X is
 * how far the truck has left it.
 */
using Pellucor.Content.Units;
using Pellucor.Game.Enemies;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Enemies;

/// <summary>
/// A test ground for the Last Stand swerve: a truck on a straight road with a tank parked across it, or a soldier
/// standing on it, seen once in the Last Stand and once in a regular mission.
/// </summary>
public sealed class AvoidanceTests : GameTest
{
    private const float ParkedAt = 40;

    [Theory]
    [InlineData(MissionDataManager.MissionMode.LastStand, true)]
    [InlineData(MissionDataManager.MissionMode.Regular, false)]
    public void In_the_last_stand_a_truck_swerves_round_a_tank_parked_on_its_road_and_drives_on(
        MissionDataManager.MissionMode mode,
        bool swerves
    )
    {
        MissionDataManager.CurrentMissionMode = mode;
        var scene = SceneManager.Open("Level");
        var truck = Road(scene);
        var tank = scene.Add(UnitCatalogue.Build("Tank"));
        tank.Transform.Position = new Vector3(0, 0, ParkedAt);

        var widest = 0f;
        var closest = float.MaxValue;
        // Ends once the truck is 25 m past the tank, at Z = 65, or after 2400 frames, so a stuck
        // truck cannot hang the test.
        for (var frame = 0; frame < 60 * 40 && truck.Transform.Position.Z < ParkedAt + 25; frame++)
        {
            Runtime.Step();
            var at = truck.Transform.Position;
            widest = MathF.Max(widest, MathF.Abs(at.X));
            // The gap counts only while the truck is beside the tank, between Z = 37 and 43;
            // elsewhere its X says nothing about clearance.
            if (MathF.Abs(at.Z - ParkedAt) < 3)
                closest = MathF.Min(closest, MathF.Abs(at.X));
        }

        if (swerves)
        {
            // Half the tank's width and half the truck's lie under three metres.
            Assert.True(closest > 3, $"the truck passed {closest:0.0} m beside the tank's middle");
            // Needed beside the gap check: a truck that never reached the tank would leave closest
            // at float.MaxValue and pass that one.
            Assert.True(truck.Transform.Position.Z > ParkedAt + 20, "the truck never got past the tank");
            Assert.True(Log.Heard(LogLevel.Info, "avoiding obstacle"));
        }
        else
        {
            Assert.True(widest < 0.5f, $"a regular mission's truck left its road by {widest:0.0} m");
            Assert.False(Log.Heard(LogLevel.Info, "avoiding obstacle"));
        }
    }

    [Theory]
    [InlineData(SoldierAI.AIType.Attack, true)]
    [InlineData(SoldierAI.AIType.Guard, false)]
    public void An_attacking_soldier_on_the_road_is_swerved_round_or_run_over_and_a_guard_is_not_seen(
        SoldierAI.AIType kind,
        bool reacts
    )
    {
        MissionDataManager.CurrentMissionMode = MissionDataManager.MissionMode.LastStand;
        var scene = SceneManager.Open("Level");
        var truck = Road(scene);
        var soldier = scene.Add(InfantrySoldiers.Build(kind)).GetInChildren<SoldierAI>()!;
        soldier.Transform.Position = new Vector3(0, 0, ParkedAt);
        Runtime.Run(0.5f);
        // The soldier may have moved during the half second he was given to start, so he is put
        // back on the road's middle.
        soldier.Transform.Position = new Vector3(0, 0, ParkedAt);

        var widest = 0f;
        // Stops 2 m short of the soldier's place, by when a swerve must show, or after 1200
        // frames.
        for (var frame = 0; frame < 60 * 20 && truck.Transform.Position.Z < ParkedAt - 2; frame++)
        {
            Runtime.Step();
            widest = MathF.Max(widest, MathF.Abs(truck.Transform.Position.X));
        }

        var swerved = widest > 1.5f;
        var runOver = !soldier.isAlive;
        // Swerving and running him over both count as having noticed the attacker; for the guard
        // neither may happen.
        Assert.Equal(reacts, swerved || runOver);
        Assert.Equal(reacts, Log.Heard(LogLevel.Info, "avoiding soldier") || runOver);
    }

    /// <summary>A straight road north from the origin with a truck at its start, driving it.</summary>
    private static FollowWP Road(Scene scene)
    {
        // The box is 1 m thick with its centre at -0.5, so its top lies at 0, and it reaches 200 m
        // each way, beyond the last waypoint.
        scene
            .Add(new SceneObject("Ground"))
            .Add(new BoxCollider { Size = new Vector3(400, 1, 400), Center = new Vector3(0, -0.5f, 0) });
        var units = scene.Add(new SceneObject("Units"));
        // Ten waypoints from Z = 15 to 150, so the route does not end before either test has
        // stopped watching.
        var route = VehicleRoutes.Route(units, "Road", Enumerable.Range(1, 10).Select(i => new Vector3(0, 0, i * 15f)));
        var truck = UnitCatalogue.Build("Truck");
        truck.Transform.SetParent(units.Transform, keepWorldPosition: false);
        var follower = truck.Get<FollowWP>()!;
        follower.waypointsRoot = route.Owner;
        follower.speed = 3;
        follower.loopWP = false;
        // Switched on last, when the route and speed are already in place.
        follower.Enabled = true;
        return follower;
    }
}
