/*
 * Covers how a drone steers and how a kamikaze launch is allowed, flown and ended. The steering
 * tests call DroneSteering with plain numbers and a fixed time step. The launch tests use the
 * Kamikaze helper, which places a camera, an effect and a launcher in a scene; frames must run
 * before the first launch so that these have started. The test of the area also needs a level with
 * a target and a started game, because it checks the manager's activeRocket.
 */
using Pellucor.Engine.Effects;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Aircraft.Drones;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Aircraft.Drones;

public sealed class DroneFlightTests : GameTest
{
    /// <summary>
    /// Seconds per steering step: a rate of 60 degrees a second turns by 1.2 in one step.
    /// </summary>
    private const float Step = 0.02f;

    [Theory]
    // A centred stick leaves the attitude alone.
    [InlineData(10, 30, 0, 0, 10, 30)]
    // Up raises the nose (a negative pitch), right turns toward +x.
    [InlineData(0, 0, 0, 1, -1.6f, 0)]
    [InlineData(0, 0, 1, 0, 0, 1.2f)]
    // The pitch stops at 80 degrees either way, read from 0..360.
    [InlineData(279, 0, 0, 1, -80, 0)]
    [InlineData(79.5f, 0, 0, -1, 80, 0)]
    public void The_stick_turns_and_pitches_the_drone_within_its_limit(
        float pitch,
        float yaw,
        float h,
        float v,
        float expectedPitch,
        float expectedYaw
    )
    {
        // The yaw rate is 60 and the pitch rate 80, so full stick gives 1.2 and 1.6 degrees a
        // step. A pitch of 279 is read as -81; another 1.6 up would make -82.6, which is held at
        // -80. The roll of 5 passes through untouched.
        var turned = DroneSteering.Steer(new Vector3(pitch, yaw, 5), new Vector2(h, v), 60, 80, Step);
        Assert.Equal(expectedPitch, turned.X, 3);
        Assert.Equal(expectedYaw, turned.Y, 3);
        Assert.Equal(5, turned.Z);
    }

    [Fact]
    public void Full_stick_banks_the_camera_thirty_degrees_and_a_small_deflection_levels_it_slowly()
    {
        var roll = 0f;
        // Each step closes a tenth of the gap to 30 (a rate of 5 times 0.02), so after 200 steps
        // nothing measurable is left.
        for (var i = 0; i < 200; i++)
            roll = DroneSteering.Roll(roll, 1, 30, 5, 2, 0.4f, Step);
        Assert.Equal(30, roll, 2);
        // The bank is already full to the other side, so even a step of a whole second must not
        // carry it past -30.
        Assert.Equal(-30, DroneSteering.Roll(-30, -1, 30, 5, 2, 0.4f, 1), 3);
        // Inside the dead zone the bank returns at the slower rate: 2 per second.
        Assert.Equal(30 - 30 * 2 * Step, DroneSteering.Roll(30, 0.3f, 30, 5, 2, 0.4f, Step), 3);
    }

    /// <summary>
    /// The unlimited flag wins over the amount: with 0 launches set, the allowance is still
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(true, 0, int.MaxValue)]
    [InlineData(false, 3, 3)]
    public void An_unlimited_kamikaze_limit_allows_every_launch(bool unlimited, int amount, int launches) =>
        Assert.Equal(
            launches,
            ReleaseKamikaze.LaunchAllowance(new WeaponAmmoLimitData { IsUnlimited = unlimited, amount = amount })
        );

    [Fact]
    public void With_limited_ammunition_on_an_unlimited_allowance_still_launches_and_hides_the_counter()
    {
        RemoteConfigLoader.LimitedAmmoConfig.IsEnabled = true;
        var (release, _) = Kamikaze(SceneManager.Open("Level"));
        Frames(2);

        release.FireKamikaze();

        Assert.True(release.IsFlying);
        // The count is unchanged after a launch, since an unlimited allowance is not used up.
        Assert.Equal(int.MaxValue, release.currentAmmo);
    }

    [Fact]
    public void Leaving_the_area_ends_the_glide_with_the_out_of_bounds_effect_where_the_drone_was()
    {
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        Target(scene, "Truck");
        var (release, fizzle) = Kamikaze(scene);
        Frames(1);
        manager.StartGame();
        Frames(2);
        release.FireKamikaze();
        var drone = release.moveKamikaze!;
        // While the drone flies, the manager follows the object ahead of it, not its root; the end
        // of the glide has to clear that reference.
        Assert.Same(drone.forwardTarget, manager.activeRocket);
        // West, east, north and south edges; the drone sets off from the camera, beyond the east one.
        drone.Boundaries =
        [
            new Vector3(-50, 0, 0),
            new Vector3(5, 0, 0),
            new Vector3(0, 0, 50),
            new Vector3(0, 0, -50),
        ];
        // The drone starts at the camera's x of 10 and the east edge is at 5, so it is outside
        // from the start and three frames are enough to end the glide.
        Frames(3);

        Assert.False(release.IsFlying);
        Assert.Null(manager.activeRocket);
        // The effect was created without a position, so an x near 10 and a height near the
        // camera's 40 show that it was moved to the drone.
        Assert.InRange(fizzle.Transform.Position.X, 9, 12);
        Assert.InRange(fizzle.Transform.Position.Y, 30, 41);
    }

    /// <summary>A launcher under a camera high above and east of the aim, with an out-of-bounds effect.</summary>
    private static (ReleaseKamikaze, FeedbackPlayer) Kamikaze(Scene scene)
    {
        var eye = scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera });
        eye.Add(new Camera());
        eye.Transform.Position = new Vector3(10, 40, 0);
        var fizzle = scene.Add(new SceneObject("Fizzle")).Add(new FeedbackPlayer());
        var release = scene
            .Add(new SceneObject("ReleaseKamikaze"))
            .Add(
                new ReleaseKamikaze { _outOfBoundsFeedback = fizzle, kamikazeDummyTemplate = new Template("Drone", () =>
                    {
                        var root = new SceneObject("Drone");
                        var body = root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
                        root.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
                        // A child of the drone, so it moves and turns with it; it serves as the
                        // forward target that the manager is given.
                        var ahead = new SceneObject("Ahead", root);
                        root.Add(new MoveKamikaze { _rigidbody = body, forwardTarget = ahead });
                        return root;
                    }) }
            );
        return (release, fizzle);
    }
}
