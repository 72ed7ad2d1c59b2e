/*
 * Puts together three table-top scenes from ready-made scenery and structures. Each public build
 * method first calls Plinth for the ground and an empty Pieces object, then calls Piece once for
 * each thing to be raised, and last calls Trees with its own seed. Pieces go under Pieces, while
 * the fence and trees hang on the root beside it, so code that walks the pieces does not meet
 * them. Piece and Place do the parenting, and the small private builders make groups that the
 * scenery lacks.
 */
using Pellucor.Content.Models.Buildings;
using Pellucor.Content.Models.Kit;
using Pellucor.Content.Models.Props;

namespace Pellucor.Content.Models.Base;

/// <summary>
/// The home base's dioramas: a table-top plinth of ground with its trees and fences, and on it the pieces that the
/// player raises in order, under "Pieces". The plinth's top is at y = 0 round the origin.
/// </summary>
public static class Dioramas
{
    public const string Outpost = "DioramaOutpost";
    public const string Airstrip = "DioramaAirstrip";
    public const string Depot = "DioramaDepot";
    /// <summary>
    /// Plinth gives the holder this name. It is public so that other code can find the holder under
    /// a built root.
    /// </summary>
    public const string PiecesName = "Pieces";

    /// <summary>
    /// The size of the ground in x and z, centred on the origin. The plinth, fence and trees are
    /// worked out from these, but the pieces have fixed positions and would not follow a change.
    /// </summary>
    private const float Width = 96;
    private const float Depth = 72;

    public static IEnumerable<ModelEntry> Entries() =>
        [
            new(Outpost, ModelKind.Prop, BuildOutpost),
            new(Airstrip, ModelKind.Prop, BuildAirstrip),
            new(Depot, ModelKind.Prop, BuildDepot),
        ];

    /// <summary>A field camp: sandbags, tents, stores, a water tower and a bunker among pines.</summary>
    public static SceneObject BuildOutpost()
    {
        // The two colours go further than the slab: the track across the field is a lighter shade
        // of the soil, and the patches a lighter shade of the grass.
        var (root, pieces) = Plinth(Outpost, Palette.Leaf, Palette.Brown);
        // The camp's pieces are small beside a hangar: they stand a little larger, as a model-maker would build them.
        Piece(pieces, "Sandbags", SandbagRing, new Vector3(-2, 0, -14), 0, 1.6f);
        // Names under Pieces are kept distinct, as with Tent and Tent2, so that one can be told
        // from another. Each call runs the build method afresh, so the two tents are separate
        // objects.
        Piece(pieces, "Tent", Scenery.Tent, new Vector3(-24, 0, 2), 25, 2.2f);
        Piece(pieces, "Tent2", Scenery.Tent, new Vector3(-14, 0, 16), -10, 2.2f);
        Piece(pieces, "Stores", StoreStack, new Vector3(22, 0, -14), 15, 1.6f);
        Piece(pieces, "Tower", Structures.WaterTower, new Vector3(26, 0, 14), 0, 1.3f);
        Piece(pieces, "Bunker", Structures.Bunker, new Vector3(4, 0, 8), 180, 2.2f);
        Trees(root, 11);
        return root;
    }

    /// <summary>A forward airfield: a runway, a hangar, fuel, a store, a tower and a line of containers.</summary>
    public static SceneObject BuildAirstrip()
    {
        var (root, pieces) = Plinth(Airstrip, Palette.Olive, Palette.Tan);
        // The runway's top is 0.16 above the ground, so it covers the worn track, at most 0.045
        // high, where they cross.
        Piece(pieces, "Runway", Runway, new Vector3(0, 0, -24), 0);
        Piece(pieces, "Hangar", Structures.Hangar, new Vector3(-26, 0, 0), 90);
        Piece(pieces, "FuelTank", Structures.FuelTank, new Vector3(30, 0, 20), 0);
        Piece(pieces, "Warehouse", Structures.Warehouse, new Vector3(16, 0, 2), 180);
        Piece(pieces, "Tower", Structures.WaterTower, new Vector3(38, 0, -6), 0);
        Piece(pieces, "Containers", ContainerRow, new Vector3(-2, 0, 22), 0);
        Trees(root, 23);
        return root;
    }

    /// <summary>A supply depot on a railway: track, sheds, a crane, stacked containers, fuel and a bunker.</summary>
    public static SceneObject BuildDepot()
    {
        var (root, pieces) = Plinth(Depot, Palette.DarkLeaf, Palette.Stone);
        Piece(pieces, "Rails", Track, new Vector3(0, 0, -27), 0);
        Piece(pieces, "Warehouse", Structures.Warehouse, new Vector3(-24, 0, -4), 0);
        Piece(pieces, "Warehouse2", Structures.Warehouse, new Vector3(2, 0, -4), 0);
        Piece(pieces, "Crane", Structures.Crane, new Vector3(26, 0, -14), -30);
        Piece(pieces, "Containers", ContainerRow, new Vector3(22, 0, 16), 90);
        Piece(pieces, "FuelTank", Structures.FuelTank, new Vector3(-30, 0, 22), 0);
        Piece(pieces, "Bunker", Structures.Bunker, new Vector3(0, 0, 22), 0);
        Trees(root, 37);
        return root;
    }

    /// <summary>The slab of ground with a dirt edge and a dark base, and the object that holds the pieces.</summary>
    private static (SceneObject Root, SceneObject Pieces) Plinth(string name, Color grass, Color soil)
    {
        var rig = new Rig(name);
        rig.Part(
            "Plinth",
            () =>
            {
                var b = Rig.Paint(grass);
                // The layers go down from y = 0: turf to -0.5, soil to -2.7 and the base from -2.6
                // to -4.6. The soil is 0.2 narrower on each side, which gives the turf a lip, and
                // the base stands out by 1.5.
                b.Box(new Vector3(0, -0.25f, 0), new Vector3(Width, 0.5f, Depth));
                b.With(soil, s => s.Box(new Vector3(0, -1.6f, 0), new Vector3(Width - 0.4f, 2.2f, Depth - 0.4f)));
                b.With(Palette.Gunmetal, s =>
                    s.BevelBox(new Vector3(0, -3.6f, 0), new Vector3(Width + 3, 2, Depth + 3), 0.6f)
                );
                // A worn track across the field and a few paler patches keep the top from reading as flat paint.
                b.With(soil * 1.1f, s => s.Box(new Vector3(4, 0.02f, -4), new Vector3(5, 0.05f, Depth - 8)));
                b.With(grass * 1.12f, s =>
                {
                    s.Box(new Vector3(-30, 0.02f, 22), new Vector3(18, 0.04f, 14));
                    s.Box(new Vector3(28, 0.02f, -26), new Vector3(20, 0.04f, 10));
                });
                b.With(Palette.MarkYellow, s =>
                    s.Box(new Vector3(0, -3.6f, Depth / 2 + 1.55f), new Vector3(14, 0.5f, 0.05f))
                );
                return b;
            },
            Surfaces.Sunlit
        );
        var pieces = Rig.Pivot(rig.Root, PiecesName);
        var fence = Rig.Pivot(rig.Root, "Fence");
        // Fifteen panels along the front edge only, from x = -44 to 40 at a step of 6; the next,
        // at 46, would pass the limit of 44.
        for (var x = -Width / 2 + 4; x <= Width / 2 - 4; x += 6)
            Place(fence, Scenery.Fence(), new Vector3(x, 0, Depth / 2 - 1.5f), 0);
        return (rig.Root, pieces);
    }

    private static void Piece(
        SceneObject pieces,
        string name,
        Func<SceneObject> build,
        Vector3 at,
        float heading,
        float scale = 1
    )
    {
        // The pivot carries the name, position, heading in degrees and scale, and the built model
        // sits at zero inside it. A piece can thus be moved or scaled through its pivot without
        // touching the model's own transform.
        var piece = Rig.Pivot(pieces, name, at, new Vector3(0, heading, 0));
        // The scale also stretches distances inside the piece: the sandbag ring of radius 7
        // becomes 11.2 wide from its centre at 1.6. Allow for that when setting pieces close
        // together.
        piece.Transform.LocalScale = new Vector3(scale);
        Place(piece, build(), Vector3.Zero, 0);
    }

    private static SceneObject Place(SceneObject parent, SceneObject child, Vector3 at, float heading)
    {
        // The parent is set first, so the position and heading that follow are read in its space.
        // They replace whatever the child had; its scale is not set here.
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        child.Transform.LocalPosition = at;
        child.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
        return child;
    }

    /// <summary>Pines along the back and the sides, placed the same way on every build.</summary>
    private static void Trees(SceneObject root, int seed)
    {
        var trees = Rig.Pivot(root, "Trees");
        // A fixed seed gives the same sequence of numbers, and so the same wood. Each tree takes
        // two draws, first its place along the side and then its heading; an added or reordered
        // draw would shift the trees after it.
        var random = new Random(seed);
        for (var i = 0; i < 16; i++)
        {
            // The trees go round the four sides in turn, four to each: back, left, right and
            // front. The value along runs from -1 up to 1 and is scaled to the side, so back trees
            // stand at z = -33 with x between -44 and 44. Front trees stand at z = 31, behind the
            // fence at 34.5.
            var side = i % 4;
            var along = (float)random.NextDouble() * 2 - 1;
            var at = side switch
            {
                0 => new Vector3(along * (Width / 2 - 4), 0, -Depth / 2 + 3),
                1 => new Vector3(-Width / 2 + 3, 0, along * (Depth / 2 - 6)),
                2 => new Vector3(Width / 2 - 3, 0, along * (Depth / 2 - 6)),
                _ => new Vector3(along * (Width / 2 - 10), 0, Depth / 2 - 5),
            };
            // Every third tree, from i = 0, is broadleaf: six of the sixteen, the other ten being
            // pines. As 3 and 4 share no factor, both kinds turn up on all four sides.
            var tree = i % 3 == 0 ? Scenery.Broadleaf() : Scenery.Pine();
            Place(trees, tree, at, (float)random.NextDouble() * 360);
        }
    }

    private static SceneObject SandbagRing()
    {
        var ring = new SceneObject("SandbagRing");
        for (var i = 0; i < 8; i++)
        {
            var a = MathF.Tau * i / 8;
            // Eight lengths of sandbags at radius 7, each turned to follow the circle. The angle
            // is converted from radians and taken from 90: the one at (7, 0, 0) gets a heading of
            // 90, and the one at (0, 0, 7) gets 0.
            Place(
                ring,
                Scenery.Sandbags(),
                new Vector3(MathF.Cos(a) * 7, 0, MathF.Sin(a) * 7),
                90 - a * 180 / MathF.PI
            );
        }
        return ring;
    }

    private static SceneObject StoreStack()
    {
        var stack = new SceneObject("Stores");
        Place(stack, Scenery.Container(), new Vector3(0, 0, 0), 0);
        Place(stack, Scenery.Crate(), new Vector3(5, 0, 3), 10);
        Place(stack, Scenery.Crate(), new Vector3(6.5f, 0, 0.5f), -15);
        Place(stack, Scenery.Crate(), new Vector3(-5, 0, 3), 30);
        return stack;
    }

    private static SceneObject ContainerRow()
    {
        var row = new SceneObject("ContainerRow");
        // Subtracting 10.5, half of the 21 between the first and last, centres the row: x = -10.5,
        // -3.5, 3.5 and 10.5. A different count or step needs a new offset.
        for (var i = 0; i < 4; i++)
            Place(row, Scenery.Container(), new Vector3(i * 7 - 10.5f, 0, 0), 90);
        return row;
    }

    private static SceneObject Track()
    {
        var track = new SceneObject("Track");
        // The four lengths are centred in the same way, at x = -33, -11, 11 and 33. They are
        // turned by 90 so that the line runs along x.
        for (var i = 0; i < 4; i++)
            Place(track, Scenery.Rails(), new Vector3(i * 22 - 33, 0, 0), 90);
        return track;
    }

    /// <summary>A concrete strip with its centre line, threshold bars and edge lights.</summary>
    private static SceneObject Runway()
    {
        var rig = new Rig("Runway");
        rig.Part(
            "Strip",
            () =>
            {
                var b = Rig.Paint(Palette.Concrete);
                b.Box(new Vector3(0, 0.08f, 0), new Vector3(84, 0.16f, 12));
                b.With(Palette.MarkWhite, s =>
                {
                    for (var x = -34f; x <= 34; x += 8)
                        s.Box(new Vector3(x, 0.17f, 0), new Vector3(4, 0.02f, 0.5f));
                    // Seven bars across each end, at z from -4.5 to 4.5. They span y 0.16 to 0.18,
                    // so they lie right on the strip's top and must rise with it.
                    foreach (var end in new[] { -39f, 39f })
                        for (var z = -4.5f; z <= 4.5f; z += 1.5f)
                            s.Box(new Vector3(end, 0.17f, z), new Vector3(3, 0.02f, 0.7f));
                });
                b.With(Palette.MarkYellow, s =>
                {
                    // Eleven lights on each side, 8 apart. At z = 6.4 they are just outside the
                    // strip, which ends at 6, so they stand on the ground from y = 0 to 0.6.
                    for (var x = -40f; x <= 40; x += 8)
                        foreach (var z in new[] { -6.4f, 6.4f })
                            s.Box(new Vector3(x, 0.3f, z), new Vector3(0.4f, 0.6f, 0.4f));
                });
                return b;
            },
            Surfaces.Sunlit
        );
        return rig.Root;
    }
}
