namespace Pellucor.Engine.Tests.Physics;

using Physics = Engine.Physics.Physics;

/// <summary>
/// Casts against a flat ground of whole-metre tiles, where rays at whole metres run exactly along the edges that the
/// triangles share and through the corners where four or eight of them meet.
/// </summary>
public sealed class MeshCastTests : PhysicsScene
{
    private const int Half = 17;
    private static readonly Vector3 Offset = new(40, 1.25f, -24);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rays_straight_down_meet_a_tiled_ground_at_every_corner_edge_and_centre(bool sharedCorners)
    {
        var ground = Ground(sharedCorners);
        var buffer = new RaycastHit[4];
        var faults = new List<string>();

        var probes = Probes().ToList();
        foreach (var probe in probes)
        {
            var top = Offset + new Vector3(probe.X, 10, probe.Y);
            var expected = Offset + new Vector3(probe.X, 0, probe.Y);
            if (!Physics.Raycast(top, -Vector3.UnitY, out var hit) || !Meets(hit, expected, 10))
                faults.Add($"ray at {probe}");
            var count = Physics.RaycastAll(top, -Vector3.UnitY, buffer);
            if (count != 1 || !Meets(buffer[0], expected, 10))
                faults.Add($"{count} hits at {probe}");
            if (
                !Physics.SphereCast(top, 0.25f, -Vector3.UnitY, out var sphere)
                || !Meets(sphere, expected, 9.75f, 2e-3f)
            )
                faults.Add($"sphere at {probe}");
            if (Vector3.Distance(ground.ClosestPoint(top), expected) > 1e-3f)
                faults.Add($"closest point at {probe}");
        }

        Assert.Equal(69 * 69, probes.Count);
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(0, 0, 0.3f, -1, 0.7f)] // a corner of eight triangles
    [InlineData(1, 0, -0.4f, -1, 0.1f)] // a corner of four
    [InlineData(0, 0, 1, -1, 1)] // down the plane of a diagonal, through its end
    [InlineData(0.5f, 0.5f, 1, -1, 1)] // along the diagonal's plane, at its middle
    [InlineData(2, 3, 1, -2, 0)] // in the plane of an edge between rows
    [InlineData(-6, 4.5f, 0, -0.25f, -1)] // low, across an edge between columns
    [InlineData(-16, 16, 1, -0.5f, 1)] // at a corner near the rim
    public void Slanted_rays_meet_the_ground_where_they_aim_and_pass_up_through_it(
        float x,
        float z,
        float dx,
        float dy,
        float dz
    )
    {
        Ground(sharedCorners: true);
        var direction = Vector3.Normalize(new Vector3(dx, dy, dz));
        var target = Offset + new Vector3(x, 0, z);
        var start = target - direction * (6 / -direction.Y);

        Assert.True(Physics.Raycast(start, direction, out var hit));
        Assert.True(Meets(hit, target, Vector3.Distance(start, target)), $"{hit.Point} {hit.Normal}");
        Assert.True(Physics.Raycast(hit.Point, direction, out var again, 1));
        Assert.Equal(0, again.Distance, 3);
        var below = target + direction * 3;
        Assert.False(Physics.Raycast(below, -direction, 10));
    }

    [Fact]
    public void Casts_against_the_ground_allocate_nothing()
    {
        Ground(sharedCorners: true);
        var buffer = new RaycastHit[8];
        void Cast()
        {
            for (var x = -3; x <= 3; x++)
            {
                var top = Offset + new Vector3(x, 10, 0.5f * x);
                Physics.Raycast(top, new Vector3(0.1f * x, -1, 0), out _);
                Physics.RaycastAll(top, -Vector3.UnitY, buffer);
                Physics.SphereCast(top, 0.2f, -Vector3.UnitY, out _);
            }
        }
        Cast();

        Assert.Equal(0, Allocations.Fewest(Cast));
    }

    /// <summary>Every half-metre point: the tiles' corners, the middles of their edges and their centres.</summary>
    private static IEnumerable<Vector2> Probes()
    {
        for (var x = -2 * Half; x <= 2 * Half; x++)
        for (var z = -2 * Half; z <= 2 * Half; z++)
            yield return new Vector2(x, z) / 2;
    }

    /// <summary>
    /// Whether the hit is on the ground at the expected point and distance, facing up. A sphere's contact comes from the
    /// library's sweep, which settles within a millimetre and a degree or two.
    /// </summary>
    private static bool Meets(RaycastHit hit, Vector3 expected, float distance, float within = 1e-4f) =>
        Vector3.Distance(hit.Point, expected) < within
        && MathF.Abs(hit.Distance - distance) < 1e-3f
        && hit.Normal.Y > 1 - within / 2
        && hit.Collider.Owner.Name == "Ground";

    /// <summary>
    /// A square of whole-metre tiles, each cut in two along a diagonal that turns from tile to tile, so that some
    /// corners join four triangles and some eight. Without shared corners every triangle has its own copies of them.
    /// </summary>
    private MeshCollider Ground(bool sharedCorners)
    {
        const int side = 2 * Half + 1;
        Vector3 Corner(int i, int j) => new(i - Half, 0, j - Half);
        var positions = new List<Vector3>();
        var indices = new List<int>();
        if (sharedCorners)
            for (var i = 0; i < side; i++)
            for (var j = 0; j < side; j++)
                positions.Add(Corner(i, j));
        for (var i = 0; i < side - 1; i++)
        for (var j = 0; j < side - 1; j++)
        {
            (int, int)[] a = [(i, j), (i, j + 1), (i + 1, j + 1)];
            (int, int)[] b = [(i, j), (i + 1, j + 1), (i + 1, j)];
            if ((i + j) % 2 == 1)
            {
                a = [(i, j), (i, j + 1), (i + 1, j)];
                b = [(i, j + 1), (i + 1, j + 1), (i + 1, j)];
            }
            foreach (var (ci, cj) in a.Concat(b))
            {
                if (sharedCorners)
                    indices.Add(ci * side + cj);
                else
                {
                    indices.Add(positions.Count);
                    positions.Add(Corner(ci, cj));
                }
            }
        }
        var mesh = new Mesh(
            "Tiles",
            [.. positions],
            [.. positions.Select(_ => Vector3.UnitY)],
            new Color[positions.Count],
            [.. indices]
        );
        var ground = Scene.Add(new SceneObject("Ground"));
        ground.Transform.Position = Offset;
        var collider = ground.Add(new MeshCollider { Mesh = mesh });
        Physics.SyncTransforms();
        return collider;
    }
}
