/*
 * Checks the cutting of trench footprints out of flat ground, first as plain polygon arithmetic in
 * TrenchCutter and then in a running scene through DynamicCollider. The polygon tests compare
 * areas, using Square to build footprints and Area to measure the outlines that come back. The
 * scene tests use Plate to lay ground whose top is at height 0, step the runtime for the cutter to
 * work, and then look at the colliders, the mesh and downward rays.
 */
using Pellucor.Content.Units;
using Pellucor.Game.Enemies;

namespace Pellucor.Game.Tests.Enemies;

public sealed class TrenchTests : GameTest
{
    /// <summary>
    /// A 20 by 20 square, area 400, wound the opposite way from the default result of Square.
    /// </summary>
    private static readonly Vector2[] Ground = [new(-10, -10), new(-10, 10), new(10, 10), new(10, -10)];

    private static Vector2[] Square(float x, float z, float half, bool clockwise = false)
    {
        Vector2[] corners =
        [
            new(x - half, z - half),
            new(x + half, z - half),
            new(x + half, z + half),
            new(x - half, z + half),
        ];
        return clockwise ? [.. corners.Reverse()] : corners;
    }

    /// <summary>
    /// The shoelace sum is signed by winding, so a hole wound against its outline subtracts itself.
    /// The absolute value must be taken after summing the paths; taken for each path, it would add
    /// holes to the ground.
    /// </summary>
    private static float Area(IEnumerable<Vector2[]> paths) =>
        MathF.Abs(
            paths.Sum(path =>
                Enumerable
                    .Range(0, path.Length)
                    .Sum(i => path[i].X * path[(i + 1) % path.Length].Y - path[(i + 1) % path.Length].X * path[i].Y) / 2
            )
        );

    /// <summary>
    /// 1.2345 scales to 1234.5 and is cut to 1234. The negative case separates truncation from
    /// rounding down, which would give -1235.
    /// </summary>
    [Fact]
    public void Coordinates_go_to_thousandths_cut_toward_zero_and_back()
    {
        Assert.Equal(1234, TrenchCutter.ToUnits(1.2345f));
        Assert.Equal(1.234f, TrenchCutter.ToMetres(TrenchCutter.ToUnits(1.2345f)));
        Assert.Equal(-1234, TrenchCutter.ToUnits(-1.2345f));
    }

    /// <summary>
    /// Each trench covers 16 and they share a 3 by 3 overlap of 9. Wound alike they remove their
    /// union, 16 + 16 - 9 = 23. Wound apart the windings cancel in the overlap, which stays as
    /// ground, so only 32 - 18 = 14 is lost.
    /// </summary>
    [Theory]
    [InlineData(false, 400 - 23)]
    [InlineData(true, 400 - 14)]
    public void Overlapping_trenches_wound_alike_make_one_hole_and_wound_apart_leave_their_overlap(
        bool opposite,
        float area
    )
    {
        var result = TrenchCutter.Difference(Ground, [Square(0, 0, 2), Square(1, 1, 2, clockwise: opposite)]);
        Assert.Equal(area, Area(result), 2);
    }

    [Fact]
    public void A_trench_over_the_ground_s_edge_cuts_a_notch_into_one_outline()
    {
        // The square spans x from 8 to 12 but the ground ends at 10, so just a 2 by 4 strip is
        // removed. The result stays a single path because the cut opens onto the edge instead of
        // making a hole.
        var result = TrenchCutter.Difference(Ground, [Square(10, 0, 2)]);
        Assert.Single(result);
        Assert.Equal(400 - 8, Area(result), 2);
    }

    /// <summary>A flat plate of ground with its own box, and trench markers dug into it.</summary>
    private static (DynamicCollider Cutter, BoxCollider Box, MeshRenderer Drawn) Plate(Scene scene, int trenches)
    {
        var plate = new SceneObject("Plate");
        var b = Pellucor.Content.Models.Kit.Rig.Paint(Color.White);
        Pellucor.Content.Models.Kit.Shapes.Box(b, new Vector3(0, -0.05f, 0), new Vector3(40, 0.1f, 40));
        var drawn = plate.Add(new MeshRenderer { Mesh = b.ToMesh("Plate") });
        // The box matches the drawn plate in size and centre, with its top face at height 0, which
        // is the level the ray beside the trench expects.
        var box = plate.Add(new BoxCollider { Size = new Vector3(40, 0.1f, 40), Center = new Vector3(0, -0.05f, 0) });
        var cutter = plate.Add(new DynamicCollider());
        scene.Add(plate);
        // Markers lie 10 apart starting at z = -5, so the single trench in the cutting test is the
        // one probed by the ray at z = -5.
        for (var i = 0; i < trenches; i++)
        {
            var trench = InfantryTrenches.Trench();
            trench.Transform.Position = new Vector3(0, 0, i * 10 - 5);
            scene.Add(trench);
        }
        return (cutter, box, drawn);
    }

    [Fact]
    public void The_ground_loses_a_trench_s_footprint_from_its_shape_and_its_picture_and_the_pit_holds()
    {
        var scene = SceneManager.Open("Level");
        var (cutter, box, drawn) = Plate(scene, trenches: 1);
        var before = drawn.Mesh.TriangleCount;
        for (var i = 0; i < 12; i++)
            Runtime.Step();
        Assert.True(cutter.IsCut);
        Assert.False(box.Enabled);
        // The count rises although ground is removed, since a plate with a hole needs more
        // triangles than a plain box.
        Assert.True(drawn.Mesh.TriangleCount > before);
        var down = -Vector3.UnitY;
        // Trigger and ragdoll layers are masked out so that the rays report solid ground or the
        // floor of the pit, not a volume hanging above it.
        var mask = ~Layers.Mask(SoldierLayers.TriggersName, SoldierLayers.RagdollName);
        Assert.True(Physics.Raycast(new Vector3(-8, 5, -5), down, out var inTrench, 20, mask, QueryTriggers.Ignore));
        Assert.Equal(-InfantryTrenches.Depth, inTrench.Point.Y, 1);
        Assert.True(Physics.Raycast(new Vector3(0, 5, 8), down, out var beside, 20, mask, QueryTriggers.Ignore));
        Assert.Equal(0, beside.Point.Y, 1);
    }

    [Fact]
    public void Without_trench_markers_the_cutter_switches_itself_off_and_the_box_stays()
    {
        var scene = SceneManager.Open("Level");
        var (cutter, box, _) = Plate(scene, trenches: 0);
        for (var i = 0; i < 12; i++)
            Runtime.Step();
        Assert.False(cutter.Enabled);
        Assert.True(box.Enabled);
        // The generated collider exists even when there is nothing to cut, so its presence does
        // not mean that the ground was cut; IsCut tells that.
        Assert.NotNull(cutter._generatedMeshCollider);
    }
}
