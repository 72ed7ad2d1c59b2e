namespace Pellucor.Engine.Graphics;

/// <summary>A run of a mesh's triangles that lie together, with the box that holds them.</summary>
public readonly record struct MeshChunk(int FirstTriangle, int TriangleCount, Vector3 Min, Vector3 Max);

/// <summary>
/// Splits a large mesh, such as a stretch of ground or a merged wood, into runs of triangles by patches of its
/// ground plan, so that the renderer can leave out the patches that the view cannot see. A small mesh stays whole.
/// </summary>
public static class MeshChunks
{
    /// <summary>Meshes of fewer triangles are drawn whole: the tests would cost more than they save.</summary>
    public const int LeastTriangles = 1024;

    /// <summary>About this many triangles a patch.</summary>
    public const int TrianglesPerChunk = 128;

    private const int MostCellsASide = 16;

    /// <summary>
    /// The triangles' new order, as their old numbers, and the runs of it. Triangles are grouped by the patch of the
    /// ground plan that their middle lies in, row by row, and keep their own order within a patch. The corners come
    /// three to a triangle.
    /// </summary>
    public static (int[] Order, MeshChunk[] Chunks) Split(ReadOnlySpan<Vector3> corners)
    {
        var triangles = corners.Length / 3;
        var order = new int[triangles];
        for (var i = 0; i < triangles; i++)
            order[i] = i;
        if (triangles < LeastTriangles)
            return (order, triangles == 0 ? [] : [Box(corners, order, 0, triangles)]);

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var corner in corners[..(triangles * 3)])
        {
            min = Vector3.Min(min, corner);
            max = Vector3.Max(max, corner);
        }
        var side = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt((float)triangles / TrianglesPerChunk)), 1, MostCellsASide);
        var size = Vector3.Max(max - min, new Vector3(1e-3f));
        var cells = new int[triangles];
        for (var i = 0; i < triangles; i++)
        {
            var middle = (corners[i * 3] + corners[i * 3 + 1] + corners[i * 3 + 2]) / 3;
            var x = Math.Clamp((int)((middle.X - min.X) / size.X * side), 0, side - 1);
            var z = Math.Clamp((int)((middle.Z - min.Z) / size.Z * side), 0, side - 1);
            cells[i] = z * side + x;
        }
        // A stable sort keeps each patch's triangles in the order the mesh gave them.
        order = [.. order.OrderBy(i => cells[i])];

        var chunks = new List<MeshChunk>();
        var start = 0;
        for (var i = 1; i <= triangles; i++)
            if (i == triangles || cells[order[i]] != cells[order[start]])
            {
                chunks.Add(Box(corners, order, start, i - start));
                start = i;
            }
        return (order, [.. chunks]);
    }

    private static MeshChunk Box(ReadOnlySpan<Vector3> corners, int[] order, int first, int count)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = first; i < first + count; i++)
        for (var k = 0; k < 3; k++)
        {
            var corner = corners[order[i] * 3 + k];
            min = Vector3.Min(min, corner);
            max = Vector3.Max(max, corner);
        }
        return new MeshChunk(first, count, min, max);
    }
}
