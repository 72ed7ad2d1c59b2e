/*
 * Checks how MeshChunks.Split groups a flat list of corners, three to a triangle, into patches
 * with bounds. Ground builds the input grid, and the tests read the two results together: order
 * maps each new place to an old triangle, and a chunk names a run of places in that order.
 */
using Pellucor.Engine.Graphics;

namespace Pellucor.Engine.Tests.Graphics;

public sealed class MeshChunksTests
{
    /// <summary>A flat grid of ground, two triangles a square, laid out row by row as a generator would.</summary>
    private static Vector3[] Ground(int squares, float size)
    {
        var corners = new List<Vector3>();
        for (var z = 0; z < squares; z++)
        for (var x = 0; x < squares; x++)
        {
            var a = new Vector3(x * size, 0, z * size);
            var b = a + new Vector3(size, 0, 0);
            var c = a + new Vector3(size, 0, size);
            var d = a + new Vector3(0, 0, size);
            // Both triangles share the diagonal a to c, so a square adds six corners and a grid of
            // n squares a side has 2 * n * n triangles.
            corners.AddRange([a, b, c, a, c, d]);
        }
        return [.. corners];
    }

    /// <summary>
    /// 22 squares a side give 968 triangles and may stay one patch, while 23 give 1058 and must
    /// make at least nine.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(22, 1)]
    [InlineData(23, 9)]
    [InlineData(60, 16)]
    public void A_mesh_is_split_by_patches_only_when_it_is_large(int squares, int least)
    {
        var corners = Ground(squares, 4);
        var (order, chunks) = MeshChunks.Split(corners);

        Assert.Equal(corners.Length / 3, order.Length);
        // Sorted, the order must read 0, 1, 2 and so on, which proves that no triangle is lost or
        // listed twice.
        Assert.Equal(Enumerable.Range(0, order.Length), order.Order());
        Assert.True(chunks.Length >= least, $"{chunks.Length} patches");
        Assert.True(chunks.Length <= 16 * 16);
        // The runs cover the new order end to end, and each holds its own triangles.
        var next = 0;
        foreach (var chunk in chunks)
        {
            Assert.Equal(next, chunk.FirstTriangle);
            next += chunk.TriangleCount;
            for (var i = chunk.FirstTriangle; i < chunk.FirstTriangle + chunk.TriangleCount; i++)
            for (var k = 0; k < 3; k++)
            {
                var corner = corners[order[i] * 3 + k];
                // Clamping leaves a corner unchanged only if it already lies within the bounds, so
                // equality is a containment test on all three axes.
                Assert.Equal(corner, Vector3.Clamp(corner, chunk.Min, chunk.Max));
            }
        }
        Assert.Equal(order.Length, next);
    }

    [Fact]
    public void A_patch_keeps_the_order_of_its_triangles_and_is_much_smaller_than_the_mesh()
    {
        var corners = Ground(40, 8);
        var (order, chunks) = MeshChunks.Split(corners);

        foreach (var chunk in chunks)
        {
            var run = order.AsSpan(chunk.FirstTriangle, chunk.TriangleCount).ToArray();
            // A run that equals its own sorted copy holds its triangles in rising old index.
            Assert.Equal(run.Order(), run);
            // The grid is 40 * 8 = 320 wide, so a patch may span at most 80 along X.
            Assert.True(chunk.Max.X - chunk.Min.X <= 320 / 4f, $"{chunk.Min} .. {chunk.Max}");
        }
    }

    [Fact]
    public void An_empty_mesh_has_no_patches() => Assert.Empty(MeshChunks.Split([]).Chunks);
}
