/*
 * Pins down the rotation conventions: Z is forward, Y is up, angles are in degrees, and X, Y and Z
 * hold pitch, yaw and roll. Known turns are applied to axis vectors first; the later tests then
 * convert back and forth, aim along directions and move between rotations. Results are compared by
 * angle or with a tolerance, as rounding rules out exact equality.
 */
namespace Pellucor.Engine.Tests.Maths;

public sealed class RotationTests
{
    private static readonly VectorComparer Close = new(1e-4f);

    [Fact]
    public void Positive_pitch_lowers_the_nose_positive_yaw_turns_right_and_positive_roll_drops_the_right_wing()
    {
        Assert.Equal(new Vector3(0, -1, 0), Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(90, 0, 0)), Close);
        Assert.Equal(new Vector3(1, 0, 0), Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(0, 90, 0)), Close);
        Assert.Equal(new Vector3(-1, 0, 0), Vector3.Transform(Vector3.UnitY, Euler.ToQuaternion(0, 0, 90)), Close);
    }

    [Fact]
    public void Euler_angles_apply_roll_then_pitch_then_yaw()
    {
        var combined = Euler.ToQuaternion(30, 60, 10);
        // In a quaternion product the right-hand factor acts first, so this reads backwards: roll
        // about Z, then pitch about X, then yaw about Y.
        var stepwise =
            Rotations.AngleAxis(60, Vector3.UnitY)
            * Rotations.AngleAxis(30, Vector3.UnitX)
            * Rotations.AngleAxis(10, Vector3.UnitZ);

        Assert.Equal(0, Rotations.Angle(combined, stepwise), 2);
    }

    /// <summary>
    /// The pitches all lie within 90 degrees of level (350 is -10, 275 is -85). A steeper pitch
    /// describes the same rotation as another set of angles, so it could not be expected to come
    /// back unchanged. Negative input returns wrapped: -30 becomes 330.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 60, 10)]
    [InlineData(350, 200, 300)]
    [InlineData(80, 359, 1)]
    [InlineData(275, 90, 45)]
    [InlineData(10, -30, -20)]
    public void Euler_angles_come_back_in_0_to_360_and_round_trip(float x, float y, float z)
    {
        var rotation = Euler.ToQuaternion(x, y, z);
        var back = Euler.FromQuaternion(rotation);

        // The upper limit sits just below 360, so a full turn has to be reported as 0.
        Assert.All([back.X, back.Y, back.Z], angle => Assert.InRange(angle, 0, 359.9999f));
        Assert.Equal(Angles.Repeat360(x), back.X, 2);
        Assert.Equal(Angles.Repeat360(y), back.Y, 2);
        Assert.Equal(Angles.Repeat360(z), back.Z, 2);
        Assert.Equal(0, Rotations.Angle(rotation, Euler.ToQuaternion(back)), 2);
    }

    [Fact]
    public void Straight_down_keeps_the_heading_and_reads_no_roll()
    {
        // At a pitch of 90 yaw and roll turn about the same line, so only their combination is
        // known; the whole turn must be given to yaw. The tolerance is wider because angles are
        // sensitive to rounding there.
        var back = Euler.FromQuaternion(Euler.ToQuaternion(90, 40, 0));

        Assert.Equal(new Vector3(90, 40, 0), back, new VectorComparer(0.05f));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(0.3f, -0.8f, 0.5f)]
    [InlineData(0, 1, 0)]
    public void Look_rotation_points_forward_along_the_direction_and_keeps_up_upward(float x, float y, float z)
    {
        var direction = Vector3.Normalize(new Vector3(x, y, z));
        var rotation = Rotations.LookRotation(direction);

        Assert.Equal(direction, Vector3.Transform(Vector3.UnitZ, rotation), Close);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        Assert.Equal(0, Vector3.Dot(up, direction), 4);
        // Looking straight up leaves the up vector level, with Y near zero, so its sign means
        // nothing and only the right angle to the direction is checked.
        if (MathF.Abs(direction.Y) < 0.99f)
            Assert.True(up.Y > 0);
    }

    [Fact]
    public void Look_rotation_of_a_yaw_matches_the_euler_yaw()
    {
        // The direction has length 1.41, so this also shows that LookRotation accepts one that is
        // not normalised.
        var rotation = Rotations.LookRotation(new Vector3(1, 0, 1));

        Assert.Equal(new Vector3(0, 45, 0), Euler.FromQuaternion(rotation), new VectorComparer(1e-3f));
    }

    [Fact]
    public void Slerp_and_rotate_towards_take_the_short_arc_and_stop_at_the_goal()
    {
        // From 350 to 30 is 40 degrees through zero. Half of that lands on 10, a 15 degree step on
        // 5, and an unclamped factor of 2 goes 80 degrees to 70, while the clamped forms stop at
        // 30.
        var from = Euler.ToQuaternion(0, 350, 0);
        var to = Euler.ToQuaternion(0, 30, 0);

        Assert.Equal(10, Euler.FromQuaternion(Rotations.Slerp(from, to, 0.5f)).Y, 3);
        Assert.Equal(0, Rotations.Angle(to, Rotations.Slerp(from, to, 2)), 3);
        Assert.Equal(70, Euler.FromQuaternion(Rotations.SlerpUnclamped(from, to, 2)).Y, 3);
        Assert.Equal(5, Euler.FromQuaternion(Rotations.RotateTowards(from, to, 15)).Y, 3);
        Assert.Equal(0, Rotations.Angle(to, Rotations.RotateTowards(from, to, 100)), 3);
        Assert.Equal(40, Rotations.Angle(from, to), 3);
    }

    [Fact]
    public void From_to_rotation_carries_one_direction_onto_the_other_even_when_opposite()
    {
        foreach (
            var (from, to) in new[]
            {
                (Vector3.UnitX, Vector3.UnitY),
                (Vector3.UnitZ, -Vector3.UnitZ),
                (new Vector3(1, 2, 3), new Vector3(-2, 0, 1)),
            }
        )
            Assert.Equal(
                Vector3.Normalize(to),
                Vector3.Transform(Vector3.Normalize(from), Rotations.FromToRotation(from, to)),
                Close
            );
    }
}
