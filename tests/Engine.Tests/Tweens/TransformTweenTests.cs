/*
 * Tests the tweens that act on a transform: punch, shake, rotation, jump, look-at and the
 * completion task. Each test spawns an object, starts a tween, steps frames and compares the
 * outcome with values worked out by hand or, for punches and shakes, with bounds. A tween shows
 * its start in its first frame, so one of 1 s ends in frame 61. Tests that move the object midway
 * check when a tween reads its base.
 */
namespace Pellucor.Engine.Tests.Tweens;

public sealed class TransformTweenTests : EngineFixture
{
    [Fact]
    public void Punches_swing_both_ways_and_settle_exactly_where_they_began()
    {
        var item = Spawn();
        item.Transform.LocalScale = new Vector3(2);
        item.Transform.PunchScale(new Vector3(1), 1, vibrato: 6, elasticity: 1);
        var stiff = Spawn("Stiff");
        stiff.Transform.PunchPosition(new Vector3(0, 1, 0), 1, vibrato: 6, elasticity: 0);

        var scales = new List<float>();
        var heights = new List<float>();
        for (var i = 0; i < 61; i++)
        {
            Frames(1);
            scales.Add(item.Transform.LocalScale.X);
            heights.Add(stiff.Transform.Position.Y);
        }

        Assert.InRange(scales.Max(), 2.7f, 3);
        Assert.InRange(scales.Min(), 1.2f, 1.8f);
        Assert.Equal(2, scales[^1]);
        // With elasticity 0 the punch does not swing back past its start, so the height never
        // drops below 0.
        Assert.True(heights.Min() >= 0);
        Assert.Equal(0, heights[^1]);
    }

    [Fact]
    public void A_rotation_shake_stays_within_its_strength_fades_and_ends_on_the_start()
    {
        var item = Spawn();
        item.Transform.LocalEulerAngles = new Vector3(0, 40, 0);
        var start = item.Transform.LocalRotation;
        item.Transform.ShakeRotation(1, new Vector3(0, 0, 20), vibrato: 20);

        var angles = new List<float>();
        for (var i = 0; i < 61; i++)
        {
            Frames(1);
            angles.Add(Rotations.Angle(start, item.Transform.LocalRotation));
        }

        Assert.All(angles, angle => Assert.InRange(angle, 0, 20.01f));
        Assert.True(angles.Take(20).Max() > 8);
        Assert.True(angles.Skip(45).Max() < angles.Take(20).Max() / 2);
        Assert.Equal(0, angles[^1], 3);
    }

    [Fact]
    public void Rotate_to_turns_the_short_way_unless_told_to_run_the_angles()
    {
        var shortWay = Spawn("Short");
        var longWay = Spawn("Long");
        shortWay.Transform.EulerAngles = longWay.Transform.EulerAngles = new Vector3(0, 350, 0);
        shortWay.Transform.RotateTo(new Vector3(0, 10, 0), 1).SetEase(Ease.Linear);
        longWay.Transform.RotateTo(new Vector3(0, 10, 0), 1, shortestWay: false).SetEase(Ease.Linear);

        Frames(31);

        // The short way runs 20 degrees up from 350 and is at 0 halfway; Wrap180 keeps a reading
        // such as 359.99 near 0. The long way runs 340 degrees down and is at 180.
        Assert.Equal(0, Angles.Wrap180(shortWay.Transform.EulerAngles.Y), 2);
        Assert.Equal(180, longWay.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void Rotate_by_adds_to_other_turns_and_a_whole_turn_comes_back_round()
    {
        var item = Spawn();
        item.Transform.RotateBy(new Vector3(0, 360, 0), 1);
        item.Transform.RotateBy(new Vector3(0, 90, 0), 0.5f);

        Frames(61);

        // Both tweens turn the same object at once, so 90 comes out only if each adds its share
        // instead of overwriting the other's.
        Assert.Equal(90, item.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void Jump_hops_to_the_height_and_lands_on_the_end()
    {
        var item = Spawn();
        item.Transform.Jump(new Vector3(4, 0, 0), 2, 2, 1).SetEase(Ease.Linear);

        Frames(1 + 15);
        // A quarter of the time is the top of the first of two hops; at half time the object
        // touches down between them.
        Assert.Equal(new Vector3(1, 2, 0), item.Transform.Position, new VectorComparer(1e-3f));
        Frames(15);
        Assert.Equal(new Vector3(2, 0, 0), item.Transform.Position, new VectorComparer(1e-3f));
        Frames(30);
        Assert.Equal(new Vector3(4, 0, 0), item.Transform.Position);
    }

    [Fact]
    public void Look_at_turns_to_face_the_point_from_where_the_tween_began()
    {
        var item = Spawn();
        item.Transform.LookAtTween(new Vector3(10, 0, 10), 0.5f).SetDelay(0.5f);
        Frames(10);
        item.Transform.Position = new Vector3(10, 0, 0);

        Frames(60);

        // The tween starts after its delay, when the object is at (10, 0, 0) and the point lies
        // straight along Z. Seen from the origin it would lie on the diagonal.
        Assert.Equal(Vector3.UnitZ, item.Transform.Forward, new VectorComparer(1e-4f));
    }

    [Fact]
    public void The_completion_task_finishes_in_the_frame_that_the_tween_ends()
    {
        var item = Spawn();
        var done = item.Transform.ScaleTo(0.5f, 0.1f).Completion();

        Frames(6);
        // 0.1 s is 6 frames after the one that shows the start, so the tween ends in frame 7.
        Assert.False(done.IsCompleted);
        Frames(1);
        Assert.True(done.IsCompletedSuccessfully);
    }

    [Fact]
    public void An_endless_incremental_spin_stays_on_the_beat_after_thousands_of_turns()
    {
        var rotor = Spawn("Rotor");
        rotor.Transform.RotateBy(new Vector3(0, 360, 0), 0.25f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);

        // 36,000 frames make 2,400 turns or 864,000 degrees, where neighbouring floats lie 0.0625
        // apart, so errors that add up per turn would show.
        Frames(1 + 60 * 60 * 10 + 5);

        // 10 minutes of 4 turns a second, then 5 frames: a third of a turn.
        Assert.Equal(120, rotor.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void A_yaw_only_dynamic_look_keeps_facing_the_point_from_a_moving_base()
    {
        var turret = Spawn("Turret");
        turret.Transform.EulerAngles = new Vector3(10, 0, 0);
        turret.Transform.LookAtTween(new Vector3(0, 50, 100), 1, yawOnly: true, dynamic: true).SetEase(Ease.Linear);
        Frames(31);
        turret.Transform.Position = new Vector3(100, 0, 0);

        Frames(30);

        // From (100, 0, 0) the point lies 100 back along X and 100 ahead along Z, a yaw of -45 or
        // 315. Its height of 50 is ignored, so the pitch stays at 10.
        Assert.Equal(new Vector3(10, 315, 0), turret.Transform.EulerAngles, new VectorComparer(0.01f));
    }
}
