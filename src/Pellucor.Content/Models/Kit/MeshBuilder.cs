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
    /// Cuts the triangles into pieces by a grid over their bounds, for the pre-cut pieces of a destructible body. A
    /// triangle that crosses a cell's wall is cut along it, so that no piece carries a whole side of the body: a long
    /// flat panel breaks into the cells it spans instead of flying off as one slab. Empty cells give no piece.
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
        var counts = new[] { Math.Max(1, across), Math.Max(1, up), Math.Max(1, along) };
        for (var t = 0; t < paints.Count; t++)
        {
            List<(List<Vector3> Polygon, int Key)> parts =
            [
                ([corners[3 * t], corners[3 * t + 1], corners[3 * t + 2]], 0),
            ];
            for (var axis = 0; axis < 3; axis++)
            {
                var cut = new List<(List<Vector3>, int)>();
                foreach (var (polygon, key) in parts)
                    for (var i = 0; i < counts[axis]; i++)
                    {
                        var from = Axis(min, axis) + Axis(size, axis) * i / counts[axis];
                        var to = Axis(min, axis) + Axis(size, axis) * (i + 1) / counts[axis];
                        var inside = Clip(
                            Clip(polygon, axis, i == 0 ? float.MinValue : from, +1),
                            axis,
                            i == counts[axis] - 1 ? float.MaxValue : to,
                            -1
                        );
                        if (inside.Count >= 3)
                            cut.Add((inside, key * counts[axis] + i));
                    }
                parts = cut;
            }
            foreach (var (polygon, key) in parts)
            {
                if (!cells.TryGetValue(key, out var cell))
                    cells[key] = cell = new MeshBuilder();
                for (var c = 1; c + 1 < polygon.Count; c++)
                {
                    var (a, b, d) = (polygon[0], polygon[c], polygon[c + 1]);
                    if (Vector3.Cross(b - a, d - a).LengthSquared() < 1e-12f)
                        continue;
                    cell.corners.AddRange([a, b, d]);
                    cell.paints.Add(paints[t]);
                }
            }
        }
        return
        [
            .. cells.Where(cell => cell.Value.TriangleCount > 0).OrderBy(cell => cell.Key).Select(cell => cell.Value),
        ];
    }

    private static float Axis(Vector3 v, int axis) =>
        axis switch
        {
            0 => v.X,
            1 => v.Y,
            _ => v.Z,
        };

    /// <summary>The part of a convex polygon on one side of a plane across an axis, its corners in the same order.</summary>
    private static List<Vector3> Clip(List<Vector3> polygon, int axis, float at, int keep)
    {
        var kept = new List<Vector3>(polygon.Count + 2);
        for (var i = 0; i < polygon.Count; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Count];
            var da = (Axis(a, axis) - at) * keep;
            var db = (Axis(b, axis) - at) * keep;
            if (da >= 0)
                kept.Add(a);
            if ((da >= 0) != (db >= 0))
                kept.Add(Vector3.Lerp(a, b, da / (da - db)));
        }
        return kept;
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
