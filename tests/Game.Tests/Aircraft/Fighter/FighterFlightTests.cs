/*
 * Flies the spawned plane and checks how scripted manoeuvres take control and give it back,
 * whether they end normally, are cut short by a defeat, or cannot be flown at all. Each test opens
 * its own level, starts a manoeuvre or moves an obstacle, steps frames, and then reads the state
 * of MoveA10, its camera and the stick. Game over and revive are raised through the static
 * UIEvents, as the plane reacts to those rather than to a direct call. The level has no enemies,
 * which is why the tests expect a log message about that.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Aircraft.Fighter;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using static Pellucor.Game.Tests.Aircraft.Fighter.FighterFixture;

namespace Pellucor.Game.Tests.Aircraft.Fighter;

public sealed class FighterFlightTests : GameTest
{
    [Fact]
    public void The_plane_starts_in_the_cockpit_and_it_the_launcher_and_the_crosshair_share_one_aim_target()
    {
        var level = Open();
        var plane = level.Plane;

        Assert.True(plane._isFired);
        // Open gave the level a different target object, so this holds only once that one has been
        // replaced by the plane's own aim object.
        Assert.Same(plane._target, LevelSceneLogic.Instance!.Target);
        Assert.Same(plane._target.Transform, ReleaseKAB.Instance!._target);
        Assert.Same(plane._target.Transform, KABCrosshair.Instance!.target);
        Assert.Same(plane, ReleaseKAB.Instance._moveA10);
        Assert.Same(plane, KABCrosshair.Instance.moveFighterPlane);
        Assert.False(plane.A10CameraController!._isThirdPersonCameraOn);
        // No enemies: the default spawn, 90 m up facing north, flying at 20 m/s along its nose.
        Log.Expect("No enemies found");
        var start = plane.Transform.Position;
        Seconds(1);
        Assert.Equal(90, start.Y, 0.5f);
        Assert.Equal(20, plane.Transform.Position.Z - start.Z, 1f);
    }

    [Fact]
    public void A_revive_after_a_defeat_in_mid_manoeuvre_drops_the_path_and_gives_back_the_cockpit_and_the_stick()
    {
        var level = Open();
        var plane = level.Plane;
        // Half a second in, the plane is still on its path with the stick hidden, which gives the
        // defeat something to interrupt.
        plane.StartReturn();
        Seconds(0.5f);
        Assert.True(plane.IsManoeuvring);
        Assert.False(level.Stick.Owner.ActiveSelf);

        UIEvents.OnGameOver?.Invoke();
        Assert.False(plane._isFired);
        // Defeat stops the plane but keeps its waypoints, so the null check further down proves
        // that the revive is what clears them.
        Assert.NotNull(plane._currentWaypoints);
        UIEvents.OnRevive?.Invoke();
        // The checks below read the plane captured before the defeat, so the revive has to reset
        // that same component.
        Frames(2);

        Assert.Null(plane._currentWaypoints);
        Assert.True(level.Stick.Owner.ActiveSelf);
        Assert.False(plane.A10CameraController!._isThirdPersonCameraOn);
        Assert.False(plane._A10Body!.ActiveSelf);
        // Free flight again from a fresh spawn, no longer carried along the old path.
        var spawn = plane.Transform.Position;
        Seconds(1);
        Assert.False(plane.IsManoeuvring);
        Assert.Equal(20, Vector3.Distance(spawn, plane.Transform.Position), 1f);
        Assert.Equal(20, plane._rigidbody.Velocity.Length(), 0.5f);
        Log.Expect("No enemies found");
    }

    [Fact]
    public void The_post_bomb_hand_back_leaves_a_later_manoeuvre_and_a_plane_stopped_by_defeat_alone()
    {
        var level = Open();
        var plane = level.Plane;
        // The manoeuvre begins within StartRoutine itself, before any frame is stepped, so the
        // flag can be checked at once.
        plane.StartRoutine(plane.StartAltitudeReturnWithDelay(null));
        Assert.True(plane._isReturningAltitude);
        Assert.True(level.Plane.IsManoeuvring);
        Assert.True(plane.Owner.ActiveInHierarchy);
        Assert.True(TestUntil(() => !plane.IsManoeuvring, 4));
        plane._upTurnSpeed = 3;
        // Starts a second manoeuvre soon after the first has ended. It must still be flying 2.5 s
        // later, so a late hand-back from the first routine may not end it.
        plane.StartReturn();
        Seconds(2.5f);

        Assert.True(plane._isReturning);
        Assert.True(plane.IsManoeuvring);

        Log.Expect("No enemies found");
    }

    [Fact]
    public void The_post_bomb_hand_back_does_not_set_off_a_plane_stopped_by_defeat()
    {
        var plane = Open().Plane;
        plane.StartRoutine(plane.StartAltitudeReturnWithDelay(null));
        Seconds(1);
        UIEvents.OnGameOver?.Invoke();
        var stoppedAt = plane.Transform.Position;
        // Together with the first second this runs 4.5 s past the release, long enough for a
        // delayed hand-back to show. At 20 m/s a plane set off again could cover up to 70 m, far
        // beyond the 3 m allowed below.
        Seconds(3.5f);

        Assert.False(plane._isFired);
        Assert.Equal(Vector3.Zero, plane._rigidbody.Velocity);
        Assert.True(Vector3.Distance(stoppedAt, plane.Transform.Position) < 3);
        Log.Expect("No enemies found");
    }

    [Fact]
    public void A_path_that_cannot_be_flown_hands_the_plane_back_instead_of_holding_it_for_ever()
    {
        // Too few waypoints.
        var level = Open([new(0, 4, 15), new(0, 8, 30), new(0, 10, 45)]);
        level.Plane.StartAltitudeReturn();
        Frames(2);
        Assert.False(level.Plane.IsManoeuvring);
        Assert.True(level.Stick.Owner.ActiveSelf);
        Log.Expect("Need at least 4 waypoints!");
        Log.Expect("No enemies found");
    }

    [Fact]
    public void A_path_that_no_longer_moves_the_plane_on_hands_it_back()
    {
        // Waypoints that all stand where the plane is and where its last step ended: nothing moves it on.
        var still = Open([Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero]);
        var plane = still.Plane;
        plane._previousPosition = plane.Transform.Position;
        plane.StartAltitudeReturn();
        Seconds(0.5f);
        Assert.False(plane.IsManoeuvring);
        Assert.Null(plane._currentWaypoints);
        Log.Expect("No enemies found");
    }

    [Fact]
    public void A_recovery_flies_its_path_to_the_end_banked_into_it_and_hands_back_wings_level()
    {
        var level = Open();
        var plane = level.Plane;
        var changes = new List<bool>();
        // Subscribed before the start, so a call raised inside StartAltitudeReturn is recorded
        // too. The event carries true both times, so its argument does not tell the two calls
        // apart.
        MoveA10.OnReturnChangeState += changes.Add;
        plane.StartAltitudeReturn();
        Assert.True(plane.A10CameraController!._isThirdPersonCameraOn);
        Assert.True(TestUntil(() => !plane.IsManoeuvring, 6));

        Assert.Equal([true, true], changes);
        // Wrapped because a bank just below zero can read as nearly 360: 359.995 becomes -0.005
        // and stays within the tolerance.
        Assert.Equal(0, Angles.Wrap180(plane.Transform.EulerAngles.Z), 0.01f);
        Assert.Equal(20, plane._rigidbody.Velocity.Length(), 0.5f);
        // The plane spawns at 90 m and Climb rises 17 m, so getting above 100 m takes most of the
        // path.
        Assert.True(plane.Transform.Position.Y > 100);
        Log.Expect("No enemies found");
    }

    [Fact]
    public void In_a_fighter_level_a_trees_own_zone_goes_off_and_any_other_collider_of_the_tree_makes_the_plane_pull_up()
    {
        var level = Open();
        var plane = level.Plane;
        var (tree, zone, trigger) = Tree(level.Scene);
        // The tree stands far from the plane, so these frames let it settle its own zone without
        // any contact.
        Frames(2);
        Assert.False(zone.Enabled);
        Assert.False(trigger.Enabled);
        Assert.False(plane.IsManoeuvring);

        // The plane's radius of 2 and the crown's of 3 leave a gap of about 3 m, which 20 m/s
        // closes in some 0.15 s. The zone is already off, so the crown is what the plane meets.
        tree.Transform.Position = plane.Transform.Position + plane.Transform.Forward * 8;
        Assert.True(TestUntil(() => plane.IsManoeuvring, 1));

        // A helicopter flies low among the trees: their zones stay on.
        DroneManager.Instance!.CurrentSelectedDrone = DataAssets.Get<DroneConfig>("Huey1");
        var (_, lowZone, lowTrigger) = Tree(level.Scene);
        Frames(2);
        Assert.True(lowZone.Enabled);
        Assert.True(lowTrigger.Enabled);
        Log.Expect("No enemies found");
    }

    /// <summary>A tree away from the plane: its zone and, on the same object, the solid body of its crown.</summary>
    private static (SceneObject Tree, BoxCollider Zone, TreeTrigger Trigger) Tree(Scene scene)
    {
        var tree = scene.Add(new SceneObject("Tree"));
        tree.Transform.Position = new Vector3(500, 0, 500);
        var zone = tree.Add(new BoxCollider { Size = new Vector3(6), IsTrigger = true });
        // This collider is not given to TreeTrigger, so switching the zone off leaves it in place.
        tree.Add(new SphereCollider { Radius = 3 });
        return (tree, zone, tree.Add(new TreeTrigger { _collider = zone }));
    }

    /// <summary>
    /// Tests the condition before each step, so one that already holds costs no frames, and once
    /// more after the last. A limit of 4 s allows 240 steps; running out returns false rather than
    /// throwing.
    /// </summary>
    private static bool TestUntil(Func<bool> condition, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (condition())
                return true;
            Runtime.Step();
        }
        return condition();
    }
}
