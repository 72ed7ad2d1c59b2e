namespace Pellucor.Content.Scenes;

/// <summary>
/// A small flat-shaded mesh kit for the test scene: boxes, wedges, prisms, cylinders and cones, each face in one
/// colour. Faces of a convex part are turned to face away from the part's centre, so callers need not mind winding.
/// </summary>
internal sealed class ShapeBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];

    public Mesh Build(string name) =>
        new(name, [.. positions], [.. normals], [.. colors], [.. Enumerable.Range(0, positions.Count)]);

    /// <summary>One triangle, wound clockwise seen from the side it faces, turned to face away from <paramref name="inside"/>.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, Vector3 inside)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-12f)
            return;
        normal = Vector3.Normalize(normal);
        if (Vector3.Dot(normal, (a + b + c) / 3 - inside) < 0)
        {
            (b, c) = (c, b);
            normal = -normal;
        }
        Add(a, b, c, normal, color);
    }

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

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector3 inside)
    {
        Triangle(a, b, c, color, inside);
        Triangle(a, c, d, color, inside);
    }

    /// <summary>A box from its centre and size, with a top of another colour.</summary>
    public void Box(Vector3 centre, Vector3 size, Color sides, Color? top = null, float topShrink = 0)
    {
        var h = size * 0.5f;
        var tx = h.X - topShrink;
        var tz = h.Z - topShrink;
        Vector3 P(float x, float y, float z) => centre + new Vector3(x, y, z);
        var b0 = P(-h.X, -h.Y, -h.Z);
        var b1 = P(h.X, -h.Y, -h.Z);
        var b2 = P(h.X, -h.Y, h.Z);
        var b3 = P(-h.X, -h.Y, h.Z);
        var t0 = P(-tx, h.Y, -tz);
        var t1 = P(tx, h.Y, -tz);
        var t2 = P(tx, h.Y, tz);
        var t3 = P(-tx, h.Y, tz);
        Quad(b0, b1, b2, b3, sides * 0.8f, centre);
        Quad(t0, t1, t2, t3, top ?? sides, centre);
        Quad(b0, b1, t1, t0, sides, centre);
        Quad(b1, b2, t2, t1, sides, centre);
        Quad(b2, b3, t3, t2, sides, centre);
        Quad(b3, b0, t0, t3, sides, centre);
    }

    /// <summary>A gabled roof over a box footprint: ridge along z.</summary>
    public void Gable(Vector3 baseCentre, float width, float depth, float height, Color roof, Color gable)
    {
        var w = width * 0.5f;
        var d = depth * 0.5f;
        var inside = baseCentre + new Vector3(0, height * 0.3f, 0);
        var l0 = baseCentre + new Vector3(-w, 0, -d);
        var l1 = baseCentre + new Vector3(-w, 0, d);
        var r0 = baseCentre + new Vector3(w, 0, -d);
        var r1 = baseCentre + new Vector3(w, 0, d);
        var ridge0 = baseCentre + new Vector3(0, height, -d);
        var ridge1 = baseCentre + new Vector3(0, height, d);
        Quad(l0, l1, ridge1, ridge0, roof, inside);
        Quad(r0, r1, ridge1, ridge0, roof * 0.92f, inside);
        Triangle(l0, r0, ridge0, gable, inside);
        Triangle(l1, r1, ridge1, gable, inside);
    }

    /// <summary>A prism with a regular cross-section along y, or a cone when the top radius is zero.</summary>
    public void Cylinder(
        Vector3 baseCentre,
        float radius,
        float topRadius,
        float height,
        int sides,
        Color color,
        Color? cap = null,
        float twist = 0
    )
    {
        var inside = baseCentre + new Vector3(0, height * 0.5f, 0);
        for (var i = 0; i < sides; i++)
        {
            var a0 = twist + MathF.Tau * i / sides;
            var a1 = twist + MathF.Tau * (i + 1) / sides;
            var p0 = baseCentre + new Vector3(MathF.Cos(a0) * radius, 0, MathF.Sin(a0) * radius);
            var p1 = baseCentre + new Vector3(MathF.Cos(a1) * radius, 0, MathF.Sin(a1) * radius);
            var q0 = baseCentre + new Vector3(MathF.Cos(a0) * topRadius, height, MathF.Sin(a0) * topRadius);
            var q1 = baseCentre + new Vector3(MathF.Cos(a1) * topRadius, height, MathF.Sin(a1) * topRadius);
            var shade = 0.9f + 0.1f * MathF.Cos(a0 * 3);
            if (topRadius > 0)
                Quad(p0, p1, q1, q0, color * shade, inside);
            else
                Triangle(p0, p1, q0, color * shade, inside);
            Triangle(baseCentre, p1, p0, color * 0.7f, inside);
            if (topRadius > 0)
                Triangle(baseCentre + new Vector3(0, height, 0), q0, q1, cap ?? color, inside);
        }
    }

    /// <summary>A cylinder lying along an axis from one point to another, for barrels and wheels.</summary>
    public void Tube(Vector3 from, Vector3 to, float radius, int sides, Color color)
    {
        var axis = Vector3.Normalize(to - from);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var other = Vector3.Cross(axis, side);
        for (var i = 0; i < sides; i++)
        {
            var a0 = MathF.Tau * i / sides;
            var a1 = MathF.Tau * (i + 1) / sides;
            var o0 = (side * MathF.Cos(a0) + other * MathF.Sin(a0)) * radius;
            var o1 = (side * MathF.Cos(a1) + other * MathF.Sin(a1)) * radius;
            Quad(from + o0, from + o1, to + o1, to + o0, color, (from + to) * 0.5f);
            Facing(from, from + o1, from + o0, color * 0.8f, -axis);
            Facing(to, to + o0, to + o1, color * 0.8f, axis);
        }
    }

    private void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, Color color)
    {
        positions.AddRange([a, b, c]);
        normals.AddRange([normal, normal, normal]);
        colors.AddRange([color, color, color]);
    }
}
