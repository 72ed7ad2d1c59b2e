namespace Pellucor.Engine.Graphics;

/// <summary>
/// Triangles with a normal and a colour per vertex. Flat-shaded models give each triangle its own three vertices.
/// A mesh is shared by every renderer that draws it and uploaded once. Front faces wind clockwise as seen from the
/// side they face, as befits the left-handed world; the other side is not drawn.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length)
            throw new ArgumentException($"Mesh {name}: positions, normals and colours differ in length.");
        if (indices.Length % 3 != 0 || indices.Any(index => index < 0 || index >= positions.Length))
            throw new ArgumentException($"Mesh {name}: the indices do not make whole triangles of its vertices.");
        Name = name;
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        (BoundsMin, BoundsMax) = Measure(positions);
    }

    public string Name { get; }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Color[] Colors { get; }

    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    public Vector3 BoundsMin { get; }

    public Vector3 BoundsMax { get; }

    /// <summary>Set by the renderer once it has uploaded the mesh.</summary>
    public object? GpuHandle { get; set; }

    private static (Vector3, Vector3) Measure(Vector3[] positions)
    {
        if (positions.Length == 0)
            return (Vector3.Zero, Vector3.Zero);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var position in positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }
        return (min, max);
    }
}
