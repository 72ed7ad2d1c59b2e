namespace Pellucor.Content.Models.Kit;

/// <summary>
/// Collects coloured triangles for one rigid part and turns them into a flat-shaded mesh. A triangle faces the side
/// from which its corners run clockwise, so its normal is (b − a) × (c − a); the shapes of the kit keep to that.
/// </summary>
public sealed class MeshBuilder
{
    private const float DegenerateArea = 1e-10f;

    private readonly List<Vector3> corners = [];
    private readonly List<Color> paints = [];

    /// <summary>The colour given to the triangles added from now on.</summary>
    public Color Paint { get; set; } = Color.White;

    public int TriangleCount => paints.Count;

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() < DegenerateArea)
            return this;
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
        paints.Add(Paint);
        return this;
    }

    /// <summary>Four corners in facing order, split along a to c.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>Sets the paint for the shapes that the action adds, then restores it.</summary>
    public MeshBuilder With(Color paint, Action<MeshBuilder> add)
    {
        var saved = Paint;
        Paint = paint;
        add(this);
        Paint = saved;
        return this;
    }

    /// <summary>Adds another builder's triangles, moved by the transform and keeping their own colours.</summary>
    public MeshBuilder Append(MeshBuilder other, Matrix4x4 transform)
    {
        var flips = transform.GetDeterminant() < 0;
        for (var t = 0; t < other.paints.Count; t++)
        {
            var a = Vector3.Transform(other.corners[3 * t], transform);
            var b = Vector3.Transform(other.corners[3 * t + 1], transform);
            var c = Vector3.Transform(other.corners[3 * t + 2], transform);
            corners.AddRange(flips ? [a, c, b] : [a, b, c]);
            paints.Add(other.paints[t]);
        }
        return this;
    }

    public MeshBuilder Append(MeshBuilder other) => Append(other, Matrix4x4.Identity);

    /// <summary>Builds the shapes of the action in a scratch builder with the current paint and adds them moved.</summary>
    public MeshBuilder Place(Matrix4x4 transform, Action<MeshBuilder> add)
    {
        var scratch = new MeshBuilder { Paint = Paint };
        add(scratch);
        return Append(scratch, transform);
    }

    /// <summary>Adds the mirror image of everything built so far across the plane x = 0.</summary>
    public MeshBuilder MirrorX() => Append(Copy(), Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Runs the action in a scratch builder and adds its shapes on both sides of x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> add)
    {
        var scratch = new MeshBuilder { Paint = Paint };
        add(scratch);
        return Append(scratch).Append(scratch, Matrix4x4.CreateScale(-1, 1, 1));
    }

    public MeshBuilder Copy()
    {
        var copy = new MeshBuilder { Paint = Paint };
        copy.corners.AddRange(corners);
        copy.paints.AddRange(paints);
        return copy;
    }

    /// <summary>A copy with every colour passed through the function, for wrecks and variants.</summary>
    public MeshBuilder Recolored(Func<Color, Color> recolor)
    {
        var copy = Copy();
        for (var t = 0; t < copy.paints.Count; t++)
            copy.paints[t] = recolor(copy.paints[t]);
        return copy;
    }

    /// <summary>
    /// Cuts the triangles into pieces by a grid over their bounds, each triangle going to the cell of its centre,
    /// for the pre-cut pieces of a destructible body. Empty cells give no piece.
    /// </summary>
    public List<MeshBuilder> Split(int across, int up, int along)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var corner in corners)
        {
            min = Vector3.Min(min, corner);
            max = Vector3.Max(max, corner);
        }
        var cells = new Dictionary<int, MeshBuilder>();
        var size = Vector3.Max(max - min, new Vector3(1e-4f));
        for (var t = 0; t < paints.Count; t++)
        {
            var center = (corners[3 * t] + corners[3 * t + 1] + corners[3 * t + 2]) / 3;
            var share = (center - min) / size;
            var i = Math.Min((int)(share.X * across), across - 1);
            var j = Math.Min((int)(share.Y * up), up - 1);
            var k = Math.Min((int)(share.Z * along), along - 1);
            var key = (k * up + j) * across + i;
            if (!cells.TryGetValue(key, out var cell))
                cells[key] = cell = new MeshBuilder();
            cell.corners.AddRange([corners[3 * t], corners[3 * t + 1], corners[3 * t + 2]]);
            cell.paints.Add(paints[t]);
        }
        return [.. cells.OrderBy(cell => cell.Key).Select(cell => cell.Value)];
    }

    /// <summary>Splits the triangles in two by their paint: those the test picks, and the rest.</summary>
    public (MeshBuilder Picked, MeshBuilder Others) Partition(Func<Color, bool> pick)
    {
        var picked = new MeshBuilder { Paint = Paint };
        var rest = new MeshBuilder { Paint = Paint };
        for (var t = 0; t < paints.Count; t++)
        {
            var into = pick(paints[t]) ? picked : rest;
            into.corners.AddRange([corners[3 * t], corners[3 * t + 1], corners[3 * t + 2]]);
            into.paints.Add(paints[t]);
        }
        return (picked, rest);
    }

    /// <summary>The middle of the triangles' bounds.</summary>
    public Vector3 Center()
    {
        if (corners.Count == 0)
            return Vector3.Zero;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var corner in corners)
        {
            min = Vector3.Min(min, corner);
            max = Vector3.Max(max, corner);
        }
        return (min + max) / 2;
    }

    public Mesh ToMesh(string name)
    {
        var count = corners.Count;
        var normals = new Vector3[count];
        var colors = new Color[count];
        var indices = new int[count];
        for (var t = 0; t < paints.Count; t++)
        {
            var a = corners[3 * t];
            var normal = Vector3.Normalize(Vector3.Cross(corners[3 * t + 1] - a, corners[3 * t + 2] - a));
            for (var k = 0; k < 3; k++)
            {
                normals[3 * t + k] = normal;
                colors[3 * t + k] = paints[t];
                indices[3 * t + k] = 3 * t + k;
            }
        }
        return new Mesh(name, [.. corners], normals, colors, indices);
    }
}
