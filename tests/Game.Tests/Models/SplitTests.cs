/*
 * Tests cutting a mesh into a grid of smaller pieces. Each case splits the same box and then
 * checks that the piece count, the total surface area, the size of each piece and the facing of
 * each triangle agree with the uncut shape. Area does most of the work, since it changes if the
 * cut drops, doubles or overlaps any surface.
 */
using Pellucor.Content.Models.Kit;
using Xunit;

namespace Pellucor.Game.Tests.Models;

public sealed class SplitTests
{
    [Theory]
    // A long flat side made of two triangles, as a hull's panel is.
    [InlineData(2, 1, 3)]
    [InlineData(1, 1, 1)]
    [InlineData(3, 2, 5)]
    public void A_panel_that_spans_cells_is_cut_along_their_walls_and_keeps_its_area(int across, int up, int along)
    {
        // The box spans 3 by 2 by 6, and the extra quad covers its whole side at x = -1.5, so that
        // side is present twice and both layers must survive the cut.
        var shape = new MeshBuilder()
            .Box(new Vector3(0, 1, 0), new Vector3(3, 2, 6))
            .Quad(
                new Vector3(-1.5f, 0, -3),
                new Vector3(-1.5f, 2, -3),
                new Vector3(-1.5f, 2, 3),
                new Vector3(-1.5f, 0, 3)
            );

        var pieces = shape.Split(across, up, along);

        // Each cell touches the box's surface in these grids, so none comes out empty: 2 by 1 by 3
        // gives 6 pieces.
        Assert.Equal(across * up * along, pieces.Count);
        // The box has an area of 72 and the quad adds 12, so the pieces must total 84; the new cut
        // faces are left open and add nothing.
        Assert.Equal(Area(shape.ToMesh("whole")), pieces.Sum(piece => Area(piece.ToMesh("piece"))), 3);
        // For 2, 1, 3 a cell measures 1.5 by 2 by 2, and a triangle left whole across a wall would
        // exceed it.
        var cell = new Vector3(3f / across, 2f / up, 6f / along);
        foreach (var piece in pieces)
        {
            var mesh = piece.ToMesh("piece");
            var extent = mesh.BoundsMax - mesh.BoundsMin;
            Assert.True(
                extent.X <= cell.X + 1e-3f && extent.Y <= cell.Y + 1e-3f && extent.Z <= cell.Z + 1e-3f,
                $"{extent}"
            );
            // The cut keeps each surface facing the way it did.
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (
                    mesh.Positions[mesh.Indices[i]],
                    mesh.Positions[mesh.Indices[i + 1]],
                    mesh.Positions[mesh.Indices[i + 2]]
                );
                var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                Assert.True(Vector3.Dot(normal, mesh.Normals[mesh.Indices[i]]) > 0.99f);
            }
        }
    }

    /// <summary>
    /// Half the length of the cross product of two edges is a triangle's area; winding does not
    /// affect it.
    /// </summary>
    private static float Area(Pellucor.Engine.Graphics.Mesh mesh)
    {
        var area = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            area +=
                Vector3.Cross(mesh.Positions[mesh.Indices[i + 1]] - a, mesh.Positions[mesh.Indices[i + 2]] - a).Length()
                / 2;
        }
        return area;
    }
}
