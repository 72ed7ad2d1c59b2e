namespace Pellucor.Content.Landscapes;

/// <summary>
/// Flat-shaded triangles gathered for one merged piece of scenery: ground tiles, strips along a line, boxes, roofs,
/// cones, and copies of whole meshes placed by a matrix. Each face takes the winding that makes it face outward.
/// </summary>
internal sealed class MeshSketch
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];

    public int TriangleCount => positions.Count / 3;

    public bool IsEmpty => positions.Count == 0;

    public Mesh Build(string name) =>
        new(name, [.. positions], [.. normals], [.. colors], [.. Enumerable.Range(0, positions.Count)]);

    /// <summary>One triangle facing the given way.</summary>
    public void Facing(Vector3 a, Vector3 b, Vector3 c, Color color, Vector3 outward)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-12f)
            return;
        normal = Vector3.Normalize(normal);
        if (Vector3.Dot(normal, outward) < 0)
        {
            (b, c) = (c, b);
            normal = -normal;
        }
        Add(a, b, c, normal, color);
    }

    /// <summary>A four-cornered face, split on the a-c diagonal, facing the given way.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector3 outward)
    {
        Facing(a, b, c, color, outward);
        Facing(a, c, d, color, outward);
    }

    /// <summary>A ground quad whose two halves face up along their own slope.</summary>
    public void Ground(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        Facing(a, b, c, color, Vector3.UnitY);
        Facing(a, c, d, color * 0.985f, Vector3.UnitY);
    }

    /// <summary>A box from its centre and size, turned by a heading in degrees about y.</summary>
    public void Box(Vector3 centre, Vector3 size, Color sides, Color? top = null, float heading = 0)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        var h = size * 0.5f;
        Vector3 P(float x, float y, float z) => centre + Vector3.Transform(new Vector3(x, y, z), turn);
        var b0 = P(-h.X, -h.Y, -h.Z);
        var b1 = P(h.X, -h.Y, -h.Z);
        var b2 = P(h.X, -h.Y, h.Z);
        var b3 = P(-h.X, -h.Y, h.Z);
        var t0 = P(-h.X, h.Y, -h.Z);
        var t1 = P(h.X, h.Y, -h.Z);
        var t2 = P(h.X, h.Y, h.Z);
        var t3 = P(-h.X, h.Y, h.Z);
        Side(b0, b1, t1, t0, sides * 0.92f);
        Side(b1, b2, t2, t1, sides * 0.84f);
        Side(b2, b3, t3, t2, sides);
        Side(b3, b0, t0, t3, sides * 0.96f);
        Side(t0, t1, t2, t3, top ?? sides * 1.06f);

        void Side(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
            Quad(a, b, c, d, color, (a + c) * 0.5f - centre);
    }

    /// <summary>A pitched roof over a box of width by depth, its ridge along the depth, turned by a heading.</summary>
    public void Gable(
        Vector3 baseCentre,
        float width,
        float depth,
        float height,
        Color roof,
        Color gable,
        float heading
    )
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        Vector3 P(float x, float y, float z) => baseCentre + Vector3.Transform(new Vector3(x, y, z), turn);
        var w = width * 0.5f;
        var d = depth * 0.5f;
        var inside = baseCentre + new Vector3(0, height * 0.3f, 0);
        var l0 = P(-w, 0, -d);
        var l1 = P(-w, 0, d);
        var r0 = P(w, 0, -d);
        var r1 = P(w, 0, d);
        var ridge0 = P(0, height, -d);
        var ridge1 = P(0, height, d);
        Quad(l0, l1, ridge1, ridge0, roof, (l0 + ridge1) * 0.5f - inside);
        Quad(r0, r1, ridge1, ridge0, roof * 0.88f, (r0 + ridge1) * 0.5f - inside);
        Facing(l0, r0, ridge0, gable, (l0 + r0 + ridge0) / 3 - inside);
        Facing(l1, r1, ridge1, gable, (l1 + r1 + ridge1) / 3 - inside);
    }

    /// <summary>A prism with a regular cross-section along y, or a cone when the top radius is zero.</summary>
    public void Cylinder(
        Vector3 baseCentre,
        float radius,
        float topRadius,
        float height,
        int sides,
        Color color,
        float twist = 0
    )
    {
        var inside = baseCentre + new Vector3(0, height * 0.5f, 0);
        var top = baseCentre + new Vector3(0, height, 0);
        for (var i = 0; i < sides; i++)
        {
            var a0 = twist + MathF.Tau * i / sides;
            var a1 = twist + MathF.Tau * (i + 1) / sides;
            var p0 = baseCentre + new Vector3(MathF.Cos(a0) * radius, 0, MathF.Sin(a0) * radius);
            var p1 = baseCentre + new Vector3(MathF.Cos(a1) * radius, 0, MathF.Sin(a1) * radius);
            var shade = 0.88f + 0.12f * MathF.Cos(a0 + 0.8f);
            if (topRadius > 0)
            {
                var q0 = top + new Vector3(MathF.Cos(a0) * topRadius, 0, MathF.Sin(a0) * topRadius);
                var q1 = top + new Vector3(MathF.Cos(a1) * topRadius, 0, MathF.Sin(a1) * topRadius);
                Quad(p0, p1, q1, q0, color * shade, (p0 + q1) * 0.5f - inside);
                Facing(top, q0, q1, color * 1.04f, Vector3.UnitY);
            }
            else
                Facing(p0, p1, top, color * shade, (p0 + p1 + top) / 3 - inside);
        }
    }

    /// <summary>A band of ground along a line, lifted above the height field, from one side offset to another.</summary>
    public void Strip(
        IReadOnlyList<Vector3> line,
        float left,
        float right,
        Color color,
        Func<float, float, float> height,
        float lift,
        float shadeEvery = 0
    )
    {
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var a = line[i];
            var b = line[i + 1];
            var sideA = Across(line, i);
            var sideB = Across(line, i + 1);
            var p0 = Lift(a + sideA * left);
            var p1 = Lift(a + sideA * right);
            var q0 = Lift(b + sideB * left);
            var q1 = Lift(b + sideB * right);
            var tone = shadeEvery > 0 && i % 3 == 0 ? color * 0.96f : color;
            Facing(p0, q0, q1, tone, Vector3.UnitY);
            Facing(p0, q1, p1, tone, Vector3.UnitY);
        }

        Vector3 Lift(Vector3 p) => new(p.X, height(p.X, p.Z) + lift, p.Z);
    }

    /// <summary>A copy of a mesh's triangles carried by a matrix, optionally tinted.</summary>
    public void Append(Mesh mesh, Matrix4x4 placement, Color? tint = null)
    {
        var normalMatrix = placement with { M41 = 0, M42 = 0, M43 = 0 };
        foreach (var index in mesh.Indices)
        {
            positions.Add(Vector3.Transform(mesh.Positions[index], placement));
            normals.Add(Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[index], normalMatrix)));
            colors.Add(tint is { } t ? mesh.Colors[index] * t : mesh.Colors[index]);
        }
    }

    /// <summary>The horizontal unit vector to the right of a polyline at one of its points.</summary>
    public static Vector3 Across(IReadOnlyList<Vector3> line, int i)
    {
        var from = line[Math.Max(i - 1, 0)];
        var to = line[Math.Min(i + 1, line.Count - 1)];
        var along = to - from;
        along.Y = 0;
        if (along.LengthSquared() < 1e-8f)
            return Vector3.UnitX;
        along = Vector3.Normalize(along);
        return new Vector3(along.Z, 0, -along.X);
    }

    private void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, Color color)
    {
        positions.Add(a);
        positions.Add(b);
        positions.Add(c);
        normals.Add(normal);
        normals.Add(normal);
        normals.Add(normal);
        colors.Add(color);
        colors.Add(color);
        colors.Add(color);
    }
}
