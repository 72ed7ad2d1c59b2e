namespace Pellucor.Content.Models.Kit;

/// <summary>
/// The shapes of the kit, each added to a builder in the current paint with its faces turned outward.
/// Rings of a skin run counterclockwise as seen looking along the path from one ring to the next.
/// </summary>
public static class Shapes
{
    /// <summary>Joins rings of equal size into a tube, optionally closing either convex end with a fan.</summary>
    public static MeshBuilder Skin(this MeshBuilder b, IReadOnlyList<Vector3[]> rings, bool capStart, bool capEnd)
    {
        for (var i = 0; i + 1 < rings.Count; i++)
        {
            var near = rings[i];
            var far = rings[i + 1];
            for (var j = 0; j < near.Length; j++)
            {
                var k = (j + 1) % near.Length;
                b.Quad(near[j], near[k], far[k], far[j]);
            }
        }
        if (capStart)
            Fan(b, rings[0], reverse: true);
        if (capEnd)
            Fan(b, rings[^1], reverse: false);
        return b;
    }

    /// <summary>Cross-sections along z, listed nose first or tail first: fuselages, booms, missiles, barrels.</summary>
    public static MeshBuilder Loft(
        this MeshBuilder b,
        IReadOnlyList<Vector2> outline,
        IReadOnlyList<Section> sections,
        bool caps = true
    )
    {
        if (sections.Count > 1 && sections[^1].Z < sections[0].Z)
            sections = [.. sections.Reverse()];
        var rings = sections
            .Select(s =>
                outline.Select(p => new Vector3(s.X + p.X * s.HalfWidth, s.Y + p.Y * s.HalfHeight, s.Z)).ToArray()
            )
            .ToList();
        return b.Skin(rings, caps, caps);
    }

    /// <summary>
    /// Revolves a profile of (radius, height) points about the y axis. A profile that runs counterclockwise in the
    /// radius-height plane (out along the bottom, up the side, in along the top) faces outward.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder b, IReadOnlyList<Vector2> profile, int segments, float turn = 0)
    {
        var rings = new List<Vector3[]>();
        foreach (var point in profile)
        {
            var ring = new Vector3[segments];
            for (var j = 0; j < segments; j++)
            {
                var angle = turn + 2 * MathF.PI * j / segments;
                ring[j] = new Vector3(point.X * MathF.Cos(angle), point.Y, -point.X * MathF.Sin(angle));
            }
            rings.Add(ring);
        }
        return b.Skin(rings, capStart: false, capEnd: false);
    }

    /// <summary>A counterclockwise outline in the xy plane pushed from z0 to z1, its edges optionally chamfered.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder b,
        IReadOnlyList<Vector2> outline,
        float z0,
        float z1,
        float bevel = 0
    )
    {
        var inset = bevel > 0 ? Inset(outline, bevel) : null;
        var rings = new List<Vector3[]>();
        if (inset is not null)
            rings.Add(Ring(inset, z0));
        rings.Add(Ring(outline, z0 + bevel));
        rings.Add(Ring(outline, z1 - bevel));
        if (inset is not null)
            rings.Add(Ring(inset, z1));
        b.Skin(rings, capStart: false, capEnd: false);
        var cap = inset ?? outline;
        foreach (var (i, j, k) in Triangulation.Ears(cap))
        {
            b.Triangle(At(cap[i], z0), At(cap[k], z0), At(cap[j], z0));
            b.Triangle(At(cap[i], z1), At(cap[j], z1), At(cap[k], z1));
        }
        return b;
    }

    public static MeshBuilder Box(this MeshBuilder b, Vector3 center, Vector3 size) =>
        b.Loft(
            Outlines.Square(),
            [
                new Section(center.Z - size.Z / 2, size.X / 2, size.Y / 2, center.Y, center.X),
                new Section(center.Z + size.Z / 2, size.X / 2, size.Y / 2, center.Y, center.X),
            ]
        );

    /// <summary>A box with every edge cut at 45 degrees by the bevel.</summary>
    public static MeshBuilder BevelBox(this MeshBuilder b, Vector3 center, Vector3 size, float bevel)
    {
        var h = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.9f);
        Vector2[] outline =
        [
            new(-h.X + bevel, -h.Y),
            new(h.X - bevel, -h.Y),
            new(h.X, -h.Y + bevel),
            new(h.X, h.Y - bevel),
            new(h.X - bevel, h.Y),
            new(-h.X + bevel, h.Y),
            new(-h.X, h.Y - bevel),
            new(-h.X, -h.Y + bevel),
        ];
        return b.Place(Matrix4x4.CreateTranslation(center), s => s.Extrude(outline, -h.Z, h.Z, bevel));
    }

    /// <summary>A closed cylinder from a base centre along an axis.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder b,
        Vector3 start,
        Vector3 end,
        float radius,
        int sides = 8,
        float endRadius = -1
    )
    {
        var length = Vector3.Distance(start, end);
        var top = endRadius < 0 ? radius : endRadius;
        return b.Place(Along(Vector3.UnitY, end - start) * Matrix4x4.CreateTranslation(start), s =>
            s.Lathe([new(0, 0), new(radius, 0), new(top, length), new(0, length)], sides)
        );
    }

    /// <summary>A half ball standing on its flat face, or squashed to a lower height.</summary>
    public static MeshBuilder Dome(
        this MeshBuilder b,
        Vector3 center,
        float radius,
        float height,
        int sides = 8,
        int rings = 3
    )
    {
        var profile = new List<Vector2> { new(0, 0) };
        for (var i = 0; i <= rings; i++)
        {
            var angle = MathF.PI / 2 * i / rings;
            profile.Add(
                i == rings ? new Vector2(0, height) : new Vector2(radius * MathF.Cos(angle), height * MathF.Sin(angle))
            );
        }
        return b.Place(Matrix4x4.CreateTranslation(center), s => s.Lathe(profile, sides));
    }

    /// <summary>A ball of the given radii.</summary>
    public static MeshBuilder Ball(this MeshBuilder b, Vector3 center, Vector3 radii, int sides = 8, int rings = 4)
    {
        var profile = new List<Vector2>();
        for (var i = 0; i <= rings; i++)
        {
            var angle = -MathF.PI / 2 + MathF.PI * i / rings;
            profile.Add(
                i == 0 || i == rings
                    ? new Vector2(0, MathF.Sign(angle))
                    : new Vector2(MathF.Cos(angle), MathF.Sin(angle))
            );
        }
        return b.Place(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center), s =>
            s.Lathe(profile, sides)
        );
    }

    /// <summary>
    /// A tapered wing along +x from its root leading edge at the origin, chord running back toward −z:
    /// the tip's leading edge sits <paramref name="sweep"/> further back and <paramref name="dihedral"/> higher.
    /// </summary>
    public static MeshBuilder Wing(
        this MeshBuilder b,
        float span,
        float rootChord,
        float tipChord,
        float sweep = 0,
        float thickness = 0.12f,
        float dihedral = 0,
        float tipThickness = -1
    )
    {
        var airfoil = Outlines.Airfoil();
        var tipDepth = tipThickness < 0 ? thickness * tipChord / rootChord : tipThickness;
        Vector3[] Station(float x, float leading, float chord, float depth, float y) =>
            [.. airfoil.Select(p => new Vector3(x, y + p.Y * depth / 2, leading - (p.X + 1) / 2 * chord))];
        return b.Skin(
            [Station(0, 0, rootChord, thickness, 0), Station(span, -sweep, tipChord, tipDepth, dihedral)],
            capStart: true,
            capEnd: true
        );
    }

    /// <summary>Rotates +from onto the direction, for laying a shape built along one axis along another.</summary>
    public static Matrix4x4 Along(Vector3 from, Vector3 direction)
    {
        var to = Vector3.Normalize(direction);
        var axis = Vector3.Cross(from, to);
        var dot = Math.Clamp(Vector3.Dot(from, to), -1, 1);
        if (axis.LengthSquared() < 1e-12f)
            return dot > 0 ? Matrix4x4.Identity : Matrix4x4.CreateFromAxisAngle(Perpendicular(from), MathF.PI);
        return Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }

    private static Vector3 Perpendicular(Vector3 v) =>
        MathF.Abs(v.X) < 0.9f
            ? Vector3.Normalize(Vector3.Cross(v, Vector3.UnitX))
            : Vector3.Normalize(Vector3.Cross(v, Vector3.UnitY));

    /// <summary>Closes a convex ring with a fan from its first corner.</summary>
    private static void Fan(MeshBuilder b, Vector3[] ring, bool reverse)
    {
        for (var j = 1; j + 1 < ring.Length; j++)
        {
            if (reverse)
                b.Triangle(ring[0], ring[j + 1], ring[j]);
            else
                b.Triangle(ring[0], ring[j], ring[j + 1]);
        }
    }

    private static Vector3[] Ring(IReadOnlyList<Vector2> outline, float z) => [.. outline.Select(p => At(p, z))];

    private static Vector3 At(Vector2 p, float z) => new(p.X, p.Y, z);

    /// <summary>Moves each corner of a counterclockwise outline inward by the distance, mitred.</summary>
    private static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance)
    {
        var n = outline.Count;
        var result = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var before = outline[(i + n - 1) % n];
            var here = outline[i];
            var after = outline[(i + 1) % n];
            var inA = Inward(here - before);
            var inB = Inward(after - here);
            var bisector = Vector2.Normalize(inA + inB);
            var cos = MathF.Max(Vector2.Dot(bisector, inA), 0.3f);
            result[i] = here + bisector * (distance / cos);
        }
        return result;
    }

    private static Vector2 Inward(Vector2 edge) => Vector2.Normalize(new Vector2(-edge.Y, edge.X));
}
