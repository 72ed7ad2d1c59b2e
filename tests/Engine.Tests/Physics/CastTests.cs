/*
 * Checks rays, sphere casts, overlaps and closest points against small scenes built with the Box,
 * Ball and Scene members inherited from PhysicsScene. Most tests place boxes along Z and cast from
 * the origin, so a box of size 1 centred at z is first met at z - 0.5. Colliders are told apart by
 * the name of their owner. Moving an object through its transform reaches the queries only after a
 * sync, while switching it on or off shows at once.
 */
namespace Pellucor.Engine.Tests.Physics;

using Physics = Engine.Physics.Physics;

public sealed class CastTests : PhysicsScene
{
    [Fact]
    public void A_ray_finds_the_nearest_collider_with_point_normal_and_distance()
    {
        Box("Near", new Vector3(0, 0, 5), Vector3.One);
        Box("Far", new Vector3(0, 0, 9), Vector3.One);

        // The direction has length 3, yet the distance must come out as 4.5 world units, so it may
        // not be scaled by that length.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ * 3, out var hit));

        Assert.Equal("Near", hit.Collider.Owner.Name);
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
        // The near face is at 4.5, just beyond a limit of 4.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 4));
    }

    [Fact]
    public void Casts_pass_over_a_collider_they_start_inside()
    {
        // All three casts start within this ball, so it must be missing from their results.
        Ball("Shell", Vector3.Zero, 1);
        Box("Wall", new Vector3(0, 0, 5), Vector3.One);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var ray));
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.2f, Vector3.UnitZ, out var sphere));
        var all = Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal("Wall", ray.Collider.Owner.Name);
        Assert.Equal("Wall", sphere.Collider.Owner.Name);
        // The distance is how far the sphere's centre travels, 4.5 - 0.2 = 4.3, while the point is
        // the contact on the wall at 4.5.
        Assert.Equal(4.3f, sphere.Distance, 2);
        Assert.Equal(-1, sphere.Normal.Z, 3);
        Assert.Equal(4.5f, sphere.Point.Z, 2);
        Assert.Equal(["Wall"], all.Select(hit => hit.Collider.Owner.Name));
    }

    [Fact]
    public void A_ray_from_a_point_on_a_surface_meets_it_going_in_and_not_going_out()
    {
        // The box is 1 high and centred at -0.5, which puts its top at y = 0.
        Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        Assert.True(Physics.Raycast(new Vector3(0, 3, 0), -Vector3.UnitY, out var impact));

        // The start is a point that an earlier hit returned, so it may be off the surface by
        // rounding. Going in must still count as a hit at distance 0, not as a start inside, and
        // going out must find nothing.
        Assert.True(Physics.Raycast(impact.Point, -Vector3.UnitY, out var down, 1));
        var all = Physics.RaycastAll(impact.Point, -Vector3.UnitY, 1);

        Assert.Equal(0, down.Distance, 3);
        Assert.Equal("Ground", Assert.Single(all).Collider.Owner.Name);
        Assert.False(Physics.Raycast(impact.Point, Vector3.UnitY, 1));
        // The same pair again from exactly y = 0, with no rounding from an earlier hit.
        Assert.True(Physics.Raycast(Vector3.Zero, -Vector3.UnitY, 1));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitY, 1));
    }

    /// <summary>
    /// The mask has one bit per layer: 1 &lt;&lt; 3 | 1 lets through layers 3 and 0. Only the crate
    /// is given layer 3, and only the zone is a trigger, so each row leaves out a different box.
    /// </summary>
    [Theory]
    [InlineData(QueryTriggers.Hit, 1 << 3 | 1, "Zone,Crate,Wall")]
    [InlineData(QueryTriggers.Ignore, 1 << 3 | 1, "Crate,Wall")]
    [InlineData(QueryTriggers.Hit, 1, "Zone,Wall")]
    [InlineData(QueryTriggers.Hit, 1 << 3, "Crate")]
    public void Masks_and_triggers_choose_what_casts_find(QueryTriggers triggers, int mask, string expected)
    {
        Box("Zone", new Vector3(0, 0, 2), Vector3.One, trigger: true);
        Box("Crate", new Vector3(0, 0, 4), Vector3.One, layer: 3);
        Box("Wall", new Vector3(0, 0, 6), Vector3.One);
        var buffer = new RaycastHit[8];

        var count = Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, buffer, 100, mask, triggers);
        var first = Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100, mask, triggers);
        // A radius of 2.6 around z = 4 reaches from 1.4 to 6.6, which touches all three boxes, so
        // only the mask and trigger setting decide.
        var overlaps = Physics.OverlapSphere(new Vector3(0, 0, 4), 2.6f, mask, triggers);

        var names = expected.Split(',');
        // Names are compared in sequence, so the buffer has to be filled nearest first, and
        // entries past the count are cut off. Overlaps promise no order and are sorted before
        // comparing.
        Assert.Equal(names, buffer[..count].Select(h => h.Collider.Owner.Name));
        Assert.True(first);
        Assert.Equal(names[0], hit.Collider.Owner.Name);
        Assert.Equal(names.Order(), overlaps.Select(c => c.Owner.Name).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_down_meets_a_mesh_ground_once_whatever_its_winding_and_finds_its_closest_point(bool reversed)
    {
        var ground = Scene.Add(new SceneObject("Ground"));
        var collider = ground.Add(new MeshCollider { Mesh = Quad(20, reversed) });

        // The ray comes down at x = 2, z = -3, away from the diagonal shared by the two triangles,
        // so it crosses just one of them.
        var hits = Physics.RaycastAll(new Vector3(2, 5, -3), -Vector3.UnitY);
        var nearest = collider.ClosestPoint(new Vector3(3, 2, -4));

        var hit = Assert.Single(hits);
        Assert.Equal(5, hit.Distance, 3);
        // The normal faces up for both windings, against the ray, so it cannot be taken from the
        // triangle's corner order alone.
        Assert.Equal(Vector3.UnitY, hit.Normal);
        Assert.Equal(new Vector3(3, 0, -4), Round(nearest));
    }

    [Fact]
    public void Casts_see_a_move_by_code_at_the_next_step_or_at_once_after_a_sync()
    {
        var post = Box("Post", new Vector3(0, 0, 5), Vector3.One);
        var crate = Box("Crate", new Vector3(0, 0, 8), Vector3.One);
        // The post has no body added here and the crate has a kinematic one, so both kinds have to
        // be moved by the sync.
        crate.Add(new Rigidbody { IsKinematic = true });

        post.Transform.Position = new Vector3(0, 0, -5);
        crate.Transform.Position = new Vector3(0, 0, -8);
        // The transforms have changed but the query still finds a box at the old place, since
        // nothing has been synced yet.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10));

        Physics.SyncTransforms();
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10));
        Assert.True(Physics.Raycast(Vector3.Zero, -Vector3.UnitZ, out var hit, 10));
        Assert.Equal("Post", hit.Collider.Owner.Name);
        // Both boxes now lie behind the origin, with near faces at 4.5 and 7.5, inside the limit
        // of 10.
        Assert.Equal(2, Physics.RaycastAll(Vector3.Zero, -Vector3.UnitZ, 10).Length);
    }

    [Fact]
    public void A_switched_off_collider_is_not_found_until_it_is_on_again()
    {
        var wall = Box("Wall", new Vector3(0, 0, 5), Vector3.One);

        wall.SetActive(false);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ));
        wall.SetActive(true);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ));
        // The object is active again by now, so this tests the collider's own switch apart from
        // that of its owner.
        wall.Get<BoxCollider>()!.Enabled = false;
        Assert.Empty(Physics.OverlapSphere(new Vector3(0, 0, 5), 1));
    }

    [Fact]
    public void The_closest_point_of_a_box_lies_on_its_surface_or_is_the_point_inside()
    {
        // The box spans -1 to 1 in X and Z and 0 to 2 in Y, so (3, 4, 3) is brought to the corner
        // (1, 2, 1). A point inside comes back exactly as given, hence no rounding there.
        var box = Box("Crate", new Vector3(0, 1, 0), new Vector3(2, 2, 2)).Get<BoxCollider>()!;

        Assert.Equal(new Vector3(1, 1, 0), Round(box.ClosestPoint(new Vector3(5, 1, 0))));
        Assert.Equal(new Vector3(1, 2, 1), Round(box.ClosestPoint(new Vector3(3, 4, 3))));
        Assert.Equal(new Vector3(0.2f, 1.1f, 0), box.ClosestPoint(new Vector3(0.2f, 1.1f, 0)));
    }

    [Fact]
    public void The_buffer_overload_does_not_allocate()
    {
        for (var i = 0; i < 20; i++)
            Box($"Crate{i}", new Vector3(0, 0, 2 + i), new Vector3(0.5f));
        // Both arrays hold more than the 20 crates, so no result is cut short for want of room.
        var buffer = new RaycastHit[32];
        var colliders = new Collider[32];
        // Each query runs once before measuring, so that one-time costs of a first call are not
        // counted.
        Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, buffer);
        Physics.OverlapSphere(new Vector3(0, 0, 5), 3, colliders);
        Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _);
        Physics.SphereCast(Vector3.Zero, 0.1f, Vector3.UnitZ, out _);

        var allocated = Allocations.Fewest(() =>
        {
            // Repeating the calls makes even a small allocation in each one add up to a clear
            // total.
            for (var i = 0; i < 100; i++)
            {
                Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, buffer);
                Physics.OverlapSphere(new Vector3(0, 0, 5), 3, colliders);
                Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _);
                Physics.SphereCast(Vector3.Zero, 0.1f, Vector3.UnitZ, out _);
            }
        });

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Three decimals hide the small errors of the physics engine, so that results can be compared
    /// exactly.
    /// </summary>
    private static Vector3 Round(Vector3 value) =>
        new(MathF.Round(value.X, 3), MathF.Round(value.Y, 3), MathF.Round(value.Z, 3));

    /// <summary>A square facing up, its triangles wound either way.</summary>
    private static Mesh Quad(float size, bool reversed)
    {
        var h = size / 2;
        Vector3[] positions = [new(-h, 0, -h), new(-h, 0, h), new(h, 0, h), new(h, 0, -h)];
        // The first list winds each triangle so that its cross product points up; the reversed one
        // swaps the last two corners of each, which turns it down. The stored normals point up in
        // both cases.
        int[] indices = reversed ? [0, 2, 1, 0, 3, 2] : [0, 1, 2, 0, 2, 3];
        return new Mesh("Quad", positions, [.. positions.Select(_ => Vector3.UnitY)], new Color[4], indices);
    }
}
