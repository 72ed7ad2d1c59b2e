/*
 * Exercises how CameraBrain picks one of several virtual cameras and moves the real camera to its
 * pose. The constructor puts a Camera and a brain on one object, and each test adds virtual
 * cameras through Virtual, changes their settings, runs frames and reads the result from the real
 * camera's transform. Changes show only after Frames has run, so every check of the camera follows
 * at least one frame. The expected blend values rest on 60 frames making one second.
 */
namespace Pellucor.Engine.Tests.Cameras;

public sealed class CameraRigTests : EngineFixture
{
    /// <summary>
    /// Tolerance of 0.001 for poses that come out of trigonometry or blending; comparisons without
    /// it are meant to be exact.
    /// </summary>
    private static readonly VectorComparer Close = new(1e-3f);
    private readonly Camera camera;
    private readonly CameraBrain brain;

    public CameraRigTests()
    {
        var main = Spawn("Main Camera");
        camera = main.Add(new Camera());
        // Zero blend time makes a change of camera an immediate cut, so one frame is enough to see
        // the new pose. The blend test sets its own time.
        brain = main.Add(new CameraBrain { BlendSeconds = 0 });
    }

    [Fact]
    public void The_highest_priority_shows_and_the_most_recently_enabled_wins_a_tie()
    {
        var a = Virtual("A", new Vector3(1, 0, 0), priority: 10);
        var b = Virtual("B", new Vector3(2, 0, 0), priority: 0);
        Frames(1);
        Assert.Same(a, brain.Live);
        Assert.Equal(new Vector3(1, 0, 0), camera.Transform.Position);

        b.Priority = 20;
        Frames(1);
        Assert.Equal(new Vector3(2, 0, 0), camera.Transform.Position);

        // Both cameras now stand at 10 while B is live. Switching A off and on makes it the most
        // recently enabled, which is what has to decide the tie.
        b.Priority = 10;
        a.Enabled = false;
        a.Enabled = true;
        Frames(1);
        Assert.Same(a, brain.Live);

        // Deactivating the owning object, and not just the component, must also take the camera
        // out of the running.
        a.Owner.SetActive(false);
        Frames(1);
        Assert.Same(b, brain.Live);
    }

    [Fact]
    public void A_blend_eases_position_rotation_and_field_of_view_over_its_time()
    {
        brain.BlendSeconds = 1;
        brain.BlendEase = Ease.Linear;
        var a = Virtual("A", Vector3.Zero, priority: 10);
        a.FieldOfView = 40;
        var b = Virtual("B", new Vector3(10, 0, 0), priority: 0);
        b.FieldOfView = 80;
        b.Transform.EulerAngles = new Vector3(0, 90, 0);
        // A has to be live for a frame before B outranks it, otherwise there would be no pose of A
        // to blend from.
        Frames(1);

        b.Priority = 20;
        // 30 frames are half of the one-second blend, and with linear easing every value is
        // halfway: x from 0 to 10 gives 5, field of view from 40 to 80 gives 60, yaw from 0 to 90
        // gives 45.
        Frames(30);
        Assert.True(brain.IsBlending);
        Assert.Equal(new Vector3(5, 0, 0), camera.Transform.Position, Close);
        Assert.Equal(60, camera.FieldOfView, 2);
        Assert.Equal(45, camera.Transform.EulerAngles.Y, 1);

        Frames(30);
        Assert.False(brain.IsBlending);
        Assert.Equal(new Vector3(10, 0, 0), camera.Transform.Position, Close);
        Assert.Equal(80, camera.FieldOfView);
    }

    [Fact]
    public void The_follow_offset_turns_with_the_target_heading_but_not_its_pitch_or_roll()
    {
        var target = Spawn("Target");
        target.Transform.Position = new Vector3(100, 20, 0);
        target.Transform.EulerAngles = new Vector3(30, 90, 25);
        var view = Virtual("Chase", Vector3.Zero, priority: 10);
        view.Follow = target.Transform;
        view.LookAt = target.Transform;
        view.FollowOffset = new Vector3(1, 2, -6);

        Frames(1);

        // Only the 90 degree yaw turns the offset: (1, 2, -6) becomes (-6, 2, -1), and added to
        // (100, 20, 0) that is (94, 22, -1). Any share of the pitch or roll would change the
        // height of 22.
        Assert.Equal(new Vector3(94, 22, -1), camera.Transform.Position, Close);
        var toTarget = Vector3.Normalize(target.Transform.Position - camera.Transform.Position);
        Assert.Equal(toTarget, camera.Transform.Forward, Close);
    }

    [Fact]
    public void Damping_lags_behind_a_moving_target_per_axis_and_catches_up()
    {
        var target = Spawn("Target");
        var view = Virtual("Chase", Vector3.Zero, priority: 10);
        view.Follow = target.Transform;
        view.FollowOffset = Vector3.Zero;
        // Only Y is damped, so X has to arrive at once while Y is still on its way after a quarter
        // of a second.
        view.Damping = new Vector3(0, 0.5f, 0);
        Frames(1);

        target.Transform.Position = new Vector3(4, 4, 0);
        Frames(15);
        Assert.Equal(4, camera.Transform.Position.X, 4);
        Assert.InRange(camera.Transform.Position.Y, 2, 3.9f);

        Frames(60);
        Assert.Equal(4, camera.Transform.Position.Y, 1);
    }

    [Fact]
    public void A_confiner_holds_the_camera_or_else_the_aim_point_inside_its_box()
    {
        var target = Spawn("Target");
        target.Transform.Position = new Vector3(50, 0, 0);
        var view = Virtual("Chase", Vector3.Zero, priority: 10);
        view.Follow = target.Transform;
        view.FollowOffset = new Vector3(0, 10, 0);
        view.Damping = Vector3.Zero;
        // The second vector is the full size, so the box reaches 10 either way in X and 50 in Y.
        // The wanted position (50, 10, 0) is therefore cut to (10, 10, 0).
        view.Confiner = new Bounds(Vector3.Zero, new Vector3(20, 100, 20));
        Frames(1);
        Assert.Equal(new Vector3(10, 10, 0), camera.Transform.Position, Close);

        // Without a follow target the position comes from the virtual camera's own transform, so
        // that is set to the origin here. ConfineAim then applies the box to the aim point and
        // leaves the camera where it is.
        view.Follow = null;
        view.Transform.Position = Vector3.Zero;
        view.LookAt = target.Transform;
        view.ConfineAim = true;
        Frames(1);
        Assert.Equal(Vector3.Zero, camera.Transform.Position, Close);
        Assert.Equal(Vector3.UnitX, camera.Transform.Forward, Close);
    }

    [Fact]
    public void A_shake_moves_the_view_and_dies_away_to_the_exact_pose()
    {
        var view = Virtual("Fixed", new Vector3(0, 5, 0), priority: 10);
        Frames(1);
        var rest = camera.Transform.Rotation;

        CameraBrain.ShakeAll(new CameraImpulse(Amplitude: 4, Frequency: 10, Decay: 3, Offset: 0.2f));
        var angles = new List<float>();
        // Four seconds of frames, with the angle from the resting view noted after each one, so
        // that the early and later peaks can be compared.
        for (var i = 0; i < 60 * 4; i++)
        {
            Frames(1);
            angles.Add(Rotations.Angle(rest, camera.Transform.Rotation));
        }

        Assert.InRange(angles.Take(20).Max(), 1, 4.5f);
        Assert.True(angles.Skip(60).Take(20).Max() < angles.Take(20).Max() / 5);
        // Compared without tolerance: a shake has to end and leave no remainder, in position as
        // well as in rotation.
        Assert.Equal(rest, camera.Transform.Rotation);
        Assert.Equal(view.Transform.Position, camera.Transform.Position);
    }

    [Fact]
    public void A_blast_shakes_the_view_only_within_its_range()
    {
        Virtual("Fixed", Vector3.Zero, priority: 10);
        Frames(1);
        var rest = camera.Transform.Rotation;

        // The camera is at the origin, so this blast at 120 lies outside the range of 100 and the
        // next one at 30 lies inside it.
        CameraBrain.ShakeAll(new CameraImpulse(4), new Vector3(0, 0, 120), range: 100);
        Frames(5);
        Assert.Equal(rest, camera.Transform.Rotation);

        CameraBrain.ShakeAll(new CameraImpulse(4), new Vector3(0, 0, 30), range: 100);
        Frames(5);
        Assert.True(Rotations.Angle(rest, camera.Transform.Rotation) > 0.1f);
    }

    private VirtualCamera Virtual(string name, Vector3 position, int priority)
    {
        var item = Spawn(name);
        item.Transform.Position = position;
        return item.Add(new VirtualCamera { Priority = priority, FieldOfView = 60 });
    }
}
