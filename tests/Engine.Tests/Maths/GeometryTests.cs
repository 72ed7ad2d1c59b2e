/*
 * Checks ray against plane, closest point on a segment and box operations with small cases that
 * can be worked out by hand, including a parallel ray and a segment of no length.
 */
namespace Pellucor.Engine.Tests.Maths;

public sealed class GeometryTests
{
    /// <summary>
    /// The distance is measured in world units, not in multiples of the direction: (3, -4, 0) has
    /// length 5 and drops 0.8 per unit, so a height of 10 takes 10 / 0.8 = 12.5. A plane behind the
    /// ray returns false but still reports -10, and a parallel ray reports 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 0, -1, 0, true, 10)]
    [InlineData(0, 10, 0, 0, 1, 0, false, -10)]
    [InlineData(0, 10, 0, 1, 0, 0, false, 0)]
    [InlineData(0, 10, 0, 3, -4, 0, true, 12.5f)]
    public void A_ray_meets_the_ground_at_a_signed_distance(
        float ox,
        float oy,
        float oz,
        float dx,
        float dy,
        float dz,
        bool ahead,
        float distance
    )
    {
        var hit = Geometry.RayPlane(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz), Geometry.Ground, out var found);

        Assert.Equal(ahead, hit);
        Assert.Equal(distance, found, 4);
    }

    [Fact]
    public void The_closest_point_of_a_segment_stays_between_its_ends()
    {
        var start = Vector3.Zero;
        var end = new Vector3(10, 0, 0);

        Assert.Equal(new Vector3(4, 0, 0), Geometry.ClosestOnSegment(start, end, new Vector3(4, 3, 0)));
        Assert.Equal(end, Geometry.ClosestOnSegment(start, end, new Vector3(20, 1, 0)));
        // A segment whose ends coincide must return that point, with no division by its zero
        // length.
        Assert.Equal(start, Geometry.ClosestOnSegment(start, start, Vector3.One));
    }

    [Fact]
    public void Bounds_contain_clamp_and_grow()
    {
        var box = Bounds.FromMinMax(new Vector3(-1, 0, -1), new Vector3(1, 2, 1));

        Assert.True(box.Contains(new Vector3(0, 1, 0)));
        Assert.False(box.Contains(new Vector3(0, 3, 0)));
        // Each axis is clamped alone: 5 becomes 1, 9 becomes 2, and 0 is already inside.
        Assert.Equal(new Vector3(1, 2, 0), box.ClosestPoint(new Vector3(5, 9, 0)));
        Assert.Equal(new Vector3(3, 2, 1), box.Encapsulate(new Vector3(3, 0, 0)).Max);
    }
}
