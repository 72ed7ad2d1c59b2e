/*
 * Checks the smoothing and stepping helpers for numbers, vectors and angles, mostly by running
 * them frame by frame at 60 a second. The damping calls keep their state in a velocity passed by
 * reference, which must start at zero and be carried from one frame to the next. The remaining
 * tests cover single calls: limited steps, signed angles, wrapping and inverse interpolation.
 */
namespace Pellucor.Engine.Tests.Maths;

public sealed class SmoothingTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void Smooth_damp_settles_in_about_its_time_without_overshooting()
    {
        var value = 0f;
        var velocity = 0f;
        var trace = new List<float>();
        for (var i = 0; i < 180; i++)
        {
            value = Scalar.SmoothDamp(value, 10, ref velocity, 0.5f, deltaTime: Frame);
            trace.Add(value);
        }

        Assert.All(trace, v => Assert.InRange(v, 0, 10));
        // Index 29 is the value after 30 frames, or 0.5 seconds, which is the smoothing time;
        // index 89 is at 1.5 seconds.
        Assert.InRange(trace[29], 5, 8.5f);
        Assert.InRange(trace[89], 9.8f, 10);
        Assert.Equal(10, trace[^1], 2);
        // Equal to its sorted copy means that the value never falls back on its way to the target.
        Assert.Equal(trace, trace.Order());
    }

    [Fact]
    public void Smooth_damp_keeps_to_its_top_speed_and_stands_still_without_time()
    {
        var value = 0f;
        var velocity = 0f;
        for (var i = 0; i < 60; i++)
            value = Scalar.SmoothDamp(value, 100, ref velocity, 0.1f, maxSpeed: 5, deltaTime: Frame);
        // One second at a top speed of 5 can cover about 5 units; the lower limit shows that it
        // runs close to that speed.
        Assert.InRange(value, 4.5f, 5.01f);

        // A frame of zero length must return the value unchanged, even though velocity has been
        // built up.
        Assert.Equal(value, Scalar.SmoothDamp(value, 100, ref velocity, 0.1f, deltaTime: 0));
    }

    [Fact]
    public void Vector_smooth_damp_reaches_the_point_along_the_line()
    {
        var position = Vector3.Zero;
        var velocity = Vector3.Zero;
        var target = new Vector3(3, 0, 4);
        for (var i = 0; i < 240; i++)
        {
            position = Vectors.SmoothDamp(position, target, ref velocity, 0.3f, deltaTime: Frame);
            // A zero cross product keeps the position on the line through the origin and the
            // target, and the length limit of 5, the target's distance, rules out overshoot.
            Assert.Equal(0, Vector3.Cross(position, target).Length(), 3);
            Assert.True(position.Length() <= 5.0001f);
        }
        Assert.Equal(target, position, new VectorComparer(1e-3f));
    }

    [Fact]
    public void Angle_smoothing_and_steps_go_the_short_way_round()
    {
        var angle = 350f;
        var velocity = 0f;
        for (var i = 0; i < 180; i++)
            angle = Angles.SmoothDamp(angle, 20, ref velocity, 0.3f, deltaTime: Frame);

        // The angle climbs from 350 to about 380 and is not wrapped on the way, so it is brought
        // into one turn before the comparison.
        Assert.Equal(20, Angles.Repeat360(angle), 2);
        Assert.Equal(355, Angles.MoveTowards(350, 20, 5));
        // The goal is returned as 380, not 20, so that the result stays continuous with the start.
        // Likewise the midpoint below is 365.
        Assert.Equal(380, Angles.MoveTowards(350, 20, 50));
        Assert.Equal(365, Angles.Lerp(350, 20, 0.5f));
        // From 100 to -70 is 170 degrees down or 190 up, and the shorter way sets the sign.
        Assert.Equal(-170, Angles.Delta(100, -70));
    }

    /// <summary>
    /// A step of 30 over a gap of 10 stops at 10, and equal ends stay put, which for vectors means
    /// a direction of zero length must be handled.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 3, 3)]
    [InlineData(0, 10, 30, 10)]
    [InlineData(10, 0, 4, 6)]
    [InlineData(5, 5, 1, 5)]
    public void Move_towards_steps_by_at_most_the_limit_and_stops_on_the_target(
        float from,
        float to,
        float step,
        float expected
    )
    {
        Assert.Equal(expected, Scalar.MoveTowards(from, to, step));
        Assert.Equal(
            new Vector3(expected, 0, 0),
            Vectors.MoveTowards(new Vector3(from, 0, 0), new Vector3(to, 0, 0), step)
        );
    }

    /// <summary>
    /// The sign comes from the turn about the given axis. Straight behind could be read either way
    /// and is expected as +180.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 90)]
    [InlineData(-1, 0, 0, -90)]
    [InlineData(0, 0, -1, 180)]
    [InlineData(1, 0, 1, 45)]
    public void Signed_angle_about_up_is_positive_from_forward_toward_right(float x, float y, float z, float expected)
    {
        var to = new Vector3(x, y, z);

        Assert.Equal(expected, Vectors.SignedAngle(Vector3.UnitZ, to, Vector3.UnitY), 3);
        Assert.Equal(MathF.Abs(expected), Vectors.Angle(Vector3.UnitZ, to), 3);
    }

    /// <summary>
    /// Repeat starts again at 0 after each length, while PingPong turns back: for length 5, 7.5
    /// gives 7.5 - 5 = 2.5 and 10 - 7.5 = 2.5. For -1 they differ, at 4 and 1.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 5, 2.5f, 2.5f)]
    [InlineData(-1, 5, 4, 1)]
    [InlineData(12, 5, 2, 2)]
    [InlineData(0, 5, 0, 0)]
    public void Repeat_and_ping_pong_wrap_into_the_length(float value, float length, float repeat, float pingPong)
    {
        Assert.Equal(repeat, Scalar.Repeat(value, length), 4);
        Assert.Equal(pingPong, Scalar.PingPong(value, length), 4);
    }

    [Fact]
    public void Inverse_lerp_clamps_and_survives_equal_ends()
    {
        Assert.Equal(0.25f, Scalar.InverseLerp(10, 20, 12.5f));
        Assert.Equal(1, Scalar.InverseLerp(10, 20, 30));
        // Equal ends give 0 instead of the NaN that dividing zero by zero would produce.
        Assert.Equal(0, Scalar.InverseLerp(5, 5, 5));
    }
}
