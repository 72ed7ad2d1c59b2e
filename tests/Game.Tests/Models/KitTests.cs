/*
 * Builds one sample of each closed primitive and proves from its triangles alone that it is solid
 * and faces outward. The table maps a readable case name to a builder, and the theory receives
 * only the names and looks the builder up. One pass over the triangles checks the stored normals
 * while collecting a signed volume and a count of directed edges, which are judged after the loop.
 */
using Pellucor.Content.Models.Kit;
using Xunit;

namespace Pellucor.Game.Tests.Models;

public sealed class KitTests
{
    /// <summary>
    /// Taken from the table's keys, so a shape added to the table is tested without further
    /// changes.
    /// </summary>
    public static TheoryData<string> ClosedShapes => [.. ClosedShape.Keys];

    private static readonly Dictionary<string, Func<MeshBuilder>> ClosedShape = new()
    {
        ["box"] = () => new MeshBuilder().Box(new Vector3(1, 2, 3), new Vector3(2, 1, 4)),
        ["bevelled box"] = () => new MeshBuilder().BevelBox(new Vector3(0, 1, 0), new Vector3(3, 1, 2), 0.2f),
        ["loft"] = () =>
            new MeshBuilder().Loft(
                Outlines.Hull(),
                [Section.Point(2), new Section(1, 0.5f, 0.6f, 0.1f), new Section(-1, 0.4f, 0.4f), Section.Point(-2)]
            ),
        ["lathe"] = () => new MeshBuilder().Lathe([new(0, 0), new(1, 0), new(1.2f, 1), new(0.5f, 2), new(0, 2)], 9),
        ["cylinder on a slant"] = () => new MeshBuilder().Cylinder(new Vector3(1, 0, 0), new Vector3(2, 3, -1), 0.5f),
        ["cylinder pointing down"] = () => new MeshBuilder().Cylinder(Vector3.Zero, new Vector3(0, -2, 0), 0.5f),
        ["ball"] = () => new MeshBuilder().Ball(Vector3.Zero, new Vector3(1, 2, 1)),
        ["dome"] = () => new MeshBuilder().Dome(Vector3.Zero, 1, 0.5f),
        ["wing"] = () => new MeshBuilder().Wing(5, 2, 1, 0.8f, 0.3f, 0.4f),
        ["concave extrusion"] = () =>
            new MeshBuilder().Extrude([new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)], -1, 1),
        ["bevelled extrusion"] = () =>
            new MeshBuilder().Extrude([new(0, 0), new(3, 0), new(2, 2), new(0, 2)], 0, 1, bevel: 0.2f),
        ["mirrored wing"] = () =>
            new MeshBuilder().Mirrored(s =>
                s.Place(Matrix4x4.CreateTranslation(1, 0, 0), w => w.Wing(5, 2, 1, 0.8f, 0.3f, 0.4f))
            ),
    };

    /// <summary>
    /// Every face of a closed convex piece looks away from the inside, and the pieces are watertight: each edge is
    /// shared by exactly two faces running it in opposite directions.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void ClosedShapesFaceOutwardAndHaveNoHoles(string name)
    {
        var mesh = ClosedShape[name]().ToMesh(name);
        Assert.True(mesh.TriangleCount > 0);
        var volume = 0f;
        var edges = new Dictionary<(Vector3, Vector3), int>();
        // Corners that meet may come from different calculations and differ in the last digits;
        // rounding to four decimals lets them match as dictionary keys.
        static Vector3 Snap(Vector3 p) => new(MathF.Round(p.X, 4), MathF.Round(p.Y, 4), MathF.Round(p.Z, 4));
        // Reads positions three at a time without going through the index values, so it relies on
        // ToMesh giving each triangle its own three consecutive vertices.
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Positions[i];
            var b = mesh.Positions[i + 1];
            var c = mesh.Positions[i + 2];
            // A triangle without area fails too: its cross product is zero, normalising that gives
            // NaN, and no comparison with NaN is true.
            Assert.True(
                Vector3.Dot(Vector3.Normalize(Vector3.Cross(b - a, c - a)), mesh.Normals[i]) > 0.999f,
                $"{name}: a stored normal disagrees with its winding"
            );
            // Adds the signed volume of the tetrahedron between the origin and this triangle. Over
            // a closed surface the parts outside cancel, leaving the enclosed volume, positive
            // when the winding faces outward: the 2 by 1 by 4 box gives 8 wherever it stands.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            foreach (var (from, to) in new[] { (Snap(a), Snap(b)), (Snap(b), Snap(c)), (Snap(c), Snap(a)) })
                edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
        }
        Assert.True(volume > 0, $"{name} faces inward: its signed volume is {volume}");
        // Each directed edge needs its reverse exactly once. A hole leaves the reverse at 0, and a
        // doubled face or a neighbour wound the wrong way brings a count of 2 or 0.
        Assert.All(edges, edge => Assert.Equal(1, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1))));
    }
}
