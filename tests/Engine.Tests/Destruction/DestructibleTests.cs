/*
 * Covers the life of a breakable body: damage adds up to a maximum, then the body is swapped for
 * pre-cut pieces, replaced by a wreck, or stripped part by part. House builds the body with hidden
 * pieces that most of these tests break, and Part builds the children of a mesh root. Pieces
 * appear held in place and start to fall only when released, pushed by a blast or robbed of
 * support, after which they count towards the debris budget.
 */
using Pellucor.Engine.Tests.Physics;

namespace Pellucor.Engine.Tests.Destruction;

using Physics = Engine.Physics.Physics;

/// <summary>
/// The Physics alias has to sit inside the namespace. Without it the plain name would resolve to
/// the namespace Pellucor.Engine.Tests.Physics before the class was found.
/// </summary>
public sealed class DestructibleTests : PhysicsScene
{
    [Fact]
    public void Damage_reaching_the_maximum_raises_the_own_then_the_global_event_with_the_contact_point()
    {
        var house = House(new Vector3(0, 0, 0));
        var events = new List<string>();
        house.Demolished += body => events.Add($"own {body.ContactPoint} active {body.Owner.ActiveInHierarchy}");
        Destructible.AnyDemolished += Global;
        try
        {
            // 6 of 10 raises nothing; the next 4 reach the maximum exactly, which is enough. The
            // 50 after that must not raise the events again.
            house.ApplyDamage(6, new Vector3(1, 2, 0));
            Assert.Empty(events);
            house.ApplyDamage(4, new Vector3(0, 3, 1));
            house.ApplyDamage(50, new Vector3(0, 3, 1));
        }
        finally
        {
            Destructible.AnyDemolished -= Global;
        }

        // The contact point is that of the final hit. The own event still sees the house active,
        // and the global one already sees the pieces, so listeners depend on this order.
        Assert.Equal(["own <0, 3, 1> active True", "global House with 4 pieces"], events);
        Assert.True(house.IsDemolished);
        Assert.False(house.Owner.ActiveSelf);

        void Global(Destructible body) => events.Add($"global {body.Name} with {body.Fragments.Count} pieces");
    }

    [Fact]
    public void Pieces_can_be_found_at_once_and_hold_still_until_blasted()
    {
        Ground();
        var house = House(new Vector3(0, 0, 0));
        Frames(3);

        house.Demolish(new Vector3(0, 5, 0));
        // Cast with no frame since the demolition, so the pieces' colliders must be known to
        // physics at once. The ray at x 0.5 comes down on the upper right piece, number 3.
        var found = Physics.Raycast(new Vector3(0.5f, 10, 0.5f), -Vector3.UnitY, out var hit);
        Frames(60);

        Assert.True(found);
        Assert.Equal("Piece3", hit.Collider.Owner.Name);
        Assert.All(house.Fragments, piece => Assert.True(piece.IsHeld));
        Assert.Equal(3, house.Fragments[3].Transform.Position.Y, 3);

        // Zero damage leaves only the push. The piece's face at z 1 is one unit from the blast,
        // well within the range of 3.
        var blast = Scene.Add(new SceneObject("Blast")).Add(new Bomb { Range = 3, Damage = 0 });
        blast.Explode(new Vector3(0.5f, 2.5f, 2));
        Frames(30);
        Assert.False(house.Fragments[3].IsHeld);
        // Either direction will do, as the point is only that the piece left its height of 3.
        Assert.True(house.Fragments[3].Transform.Position.Y is > 3.5f or < 2.5f);
    }

    [Fact]
    public void Pieces_that_lose_what_bore_them_fall()
    {
        Ground();
        var house = House(new Vector3(0, 0, 0));
        house.Demolish(Vector3.Zero);
        Frames(3);

        // The lower pieces go; the upper ones rested on them.
        house.Fragments[0].Release();
        house.Fragments[1].Release();
        house.Fragments[0].Owner.Destroy();
        house.Fragments[1].Owner.Destroy();
        Frames(90);

        Assert.False(house.Fragments[2].IsHeld);
        Assert.False(house.Fragments[3].IsHeld);
        // The piece starts with its centre at 3 and is 1.98 high, so lying on the ground at 0 it
        // comes to about 0.99.
        Assert.True(house.Fragments[3].Transform.Position.Y < 1.2f);
    }

    [Fact]
    public void A_wreck_takes_the_place_of_a_body_without_pieces()
    {
        var truck = Box("Truck", new Vector3(4, 1, 2), new Vector3(2, 2, 5));
        truck.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        // The template is a factory called for the replacement, which has to take over the
        // position and rotation of the truck.
        var body = truck.Add(new Destructible { DamageMax = 1, WreckTemplate = () => new SceneObject("Wreck") });

        body.ApplyDamage(2, truck.Transform.Position);

        var wreck = Assert.IsType<SceneObject>(body.Replacement);
        Assert.True(wreck.ActiveInHierarchy);
        Assert.Equal(new Vector3(4, 1, 2), wreck.Transform.Position);
        Assert.Equal(truck.Transform.Rotation, wreck.Transform.Rotation);
        Assert.False(truck.ActiveSelf);
    }

    [Fact]
    public void A_mesh_root_loses_its_parts_one_by_one_and_counts_as_demolished_at_the_first()
    {
        var boat = Scene.Add(new SceneObject("Boat"));
        // Part gives the children no Destructible, and they are added after this one, yet the
        // checks below expect one on each part that was hit or spared.
        var hull = boat.Add(new Destructible { DamageMax = 5, Kind = DestructibleKind.MeshRoot });
        var bow = Part(boat, "Bow", new Vector3(0, 0, 4));
        var stern = Part(boat, "Stern", new Vector3(0, 0, -4));
        var demolished = 0;
        hull.Demolished += _ => demolished++;

        // The bow's box spans z 2.5 to 5.5 and so contains the point, while the stern lies on the
        // other side.
        hull.ApplyDamage(10, new Vector3(0, 0, 5));

        Assert.True(bow.Get<Destructible>()!.IsDemolished);
        Assert.False(stern.Get<Destructible>()!.IsDemolished);
        Assert.True(hull.IsDemolished);
        // Unlike a plain body, the root stays active after its demolition, because its remaining
        // parts can still be hit. The second loss must not raise Demolished again.
        Assert.True(boat.ActiveSelf);
        Assert.Equal(1, demolished);
        Assert.NotNull(bow.Get<Rigidbody>());

        hull.ApplyDamage(10, new Vector3(0, 0, -5));
        Assert.True(stern.Get<Destructible>()!.IsDemolished);
        Assert.Equal(1, demolished);
    }

    [Fact]
    public void Debris_past_the_budget_fades_the_oldest_away()
    {
        Debris.Budget = 2;
        var house = House(new Vector3(0, 0, 0));
        house.Demolish(Vector3.Zero);
        // The order of release sets the age, so with room for two the first two pieces are the
        // ones to go.
        foreach (var piece in house.Fragments)
            piece.Release();
        Frames(120);

        Assert.Equal(2, Debris.Count);
        Assert.False(house.Fragments[0].Exists());
        Assert.False(house.Fragments[1].Exists());
        Assert.True(house.Fragments[3].Exists());
    }

    /// <summary>A 2 m cube of four pre-cut pieces: two below, two resting on them.</summary>
    private Destructible House(Vector3 position)
    {
        // The box is 2 wide, 4 high and 2 deep, and raised by 2 so that it stands on y 0.
        var house = Box("House", position + new Vector3(0, 2, 0), new Vector3(2, 4, 2));
        var pieces = new SceneObject("Pieces", house);
        // The pieces are kept inactive so that their colliders do not overlap the whole house
        // before it breaks.
        pieces.SetActive(false);
        var index = 0;
        // Y is the outer loop, so numbers 0 and 1 are the lower pieces and 2 and 3 the upper ones,
        // left before right. Tests rely on these indexes. Each box is 0.02 short of its cell to
        // leave a gap.
        foreach (var y in new[] { -1f, 1f })
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            var piece = new SceneObject($"Piece{index++}", pieces);
            piece.Transform.LocalPosition = new Vector3(x, y, 0);
            piece.Add(new BoxCollider { Size = new Vector3(0.98f, 1.98f, 2) });
        }
        return house.Add(new Destructible { DamageMax = 10, Pieces = pieces });
    }

    /// <summary>
    /// The slab is 1 thick and centred at -0.5, which puts its top at y 0.
    /// </summary>
    private void Ground() => Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100));

    private static SceneObject Part(SceneObject root, string name, Vector3 position)
    {
        var part = new SceneObject(name, root);
        part.Transform.LocalPosition = position;
        part.Add(new MeshRenderer { Mesh = new Mesh(name, [], [], [], []) });
        part.Add(new BoxCollider { Size = new Vector3(2, 1, 3) });
        return part;
    }
}
