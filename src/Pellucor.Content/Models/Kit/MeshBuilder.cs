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
