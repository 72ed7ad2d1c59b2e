using Clipper2Lib;

namespace Pellucor.Game.Enemies;

/// <summary>
/// The sums of trench cutting on the ground's x-z plane, in thousandths of a metre: the ground outline less the trench
/// footprints, and a ground mesh with those footprints cut out of it, edges retriangulated and heights kept.
/// </summary>
public static class TrenchCutter
{
    private const float Scale = 1000;

    /// <summary>A metre coordinate in thousandths, cut toward zero: 1.2345 is 1234.</summary>
    public static long ToUnits(float metres) => (long)(metres * Scale);

    public static float ToMetres(long units) => units / Scale;

    public static Path64 ToPath(IEnumerable<Vector2> points)
    {
        var path = new Path64();
        foreach (var p in points)
            path.Add(new Point64((double)ToUnits(p.X), (double)ToUnits(p.Y)));
        return path;
    }

    public static Vector2[] ToPoints(Path64 path) => [.. path.Select(p => new Vector2(ToMetres(p.X), ToMetres(p.Y)))];

    /// <summary>The ground less the union of the trenches, non-zero fill for both; each result path in order.</summary>
    public static List<Vector2[]> Difference(
        IReadOnlyList<Vector2> ground,
        IEnumerable<IReadOnlyList<Vector2>> trenches
    )
    {
        var clipper = new Clipper64();
        clipper.AddSubject(ToPath(ground));
        clipper.AddClip(new Paths64(trenches.Select(ToPath)));
        var result = new Paths64();
        clipper.Execute(ClipType.Difference, FillRule.NonZero, result);
        return [.. result.Select(ToPoints)];
    }

    /// <summary>The outlines of the union of polygons, non-zero fill: one hole in the ground for overlapping trenches.</summary>
    public static List<Vector2[]> Union(IEnumerable<IReadOnlyList<Vector2>> polygons)
    {
        var result = Clipper.Union(new Paths64(polygons.Select(ToPath)), FillRule.NonZero);
        return [.. result.Select(ToPoints)];
    }

    /// <summary>Triangles, three points each, that fill polygon paths with holes (outer and inner paths together).</summary>
    public static List<Vector2[]> Triangulate(IEnumerable<IReadOnlyList<Vector2>> paths)
    {
        var input = new Paths64(paths.Select(ToPath));
        if (Clipper.Triangulate(input, out var triangles, true) != TriangulateResult.success)
            return [];
        return [.. triangles.Where(t => t.Count == 3).Select(ToPoints)];
    }

    /// <summary>
    /// The mesh with the holes (world x-z polygons) cut out. Triangles clear of every hole stay as they are; those
    /// that a hole touches are clipped and filled again with triangles in the same plane, colour and facing.
    /// </summary>
    public static Mesh Cut(Mesh mesh, Matrix4x4 localToWorld, IReadOnlyList<IReadOnlyList<Vector2>> holes)
    {
        Matrix4x4.Invert(localToWorld, out var worldToLocal);
        var boxes = holes.Select(Bounds).ToArray();
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        for (var t = 0; t + 2 < mesh.Indices.Length; t += 3)
        {
            var i0 = mesh.Indices[t];
            var i1 = mesh.Indices[t + 1];
            var i2 = mesh.Indices[t + 2];
            var a = Vector3.Transform(mesh.Positions[i0], localToWorld);
            var b = Vector3.Transform(mesh.Positions[i1], localToWorld);
            var c = Vector3.Transform(mesh.Positions[i2], localToWorld);
            var normal = mesh.Normals[i0];
            var colour = mesh.Colors[i0];
            var box = Bounds([new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z)]);
            var touching = new List<IReadOnlyList<Vector2>>();
            for (var h = 0; h < holes.Count; h++)
                if (Overlap(box, boxes[h]))
                    touching.Add(holes[h]);
            var flat = Vector3.Cross(b - a, c - a);
            if (touching.Count == 0 || MathF.Abs(flat.Y) < 1e-6f)
            {
                Add(mesh.Positions[i0], mesh.Positions[i1], mesh.Positions[i2]);
                continue;
            }
            var left = Difference([new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z)], touching);
            foreach (var piece in Triangulate(left))
            {
                var p = piece.Select(q => OnPlane(a, flat, q)).ToArray();
                if (Vector3.Dot(Vector3.Cross(p[1] - p[0], p[2] - p[0]), flat) < 0)
                    (p[1], p[2]) = (p[2], p[1]);
                Add(
                    Vector3.Transform(p[0], worldToLocal),
                    Vector3.Transform(p[1], worldToLocal),
                    Vector3.Transform(p[2], worldToLocal)
                );
            }

            void Add(Vector3 p0, Vector3 p1, Vector3 p2)
            {
                positions.AddRange([p0, p1, p2]);
                normals.AddRange([normal, normal, normal]);
                colors.AddRange([colour, colour, colour]);
            }
        }
        return new Mesh(
            mesh.Name + " cut",
            [.. positions],
            [.. normals],
            [.. colors],
            [.. Enumerable.Range(0, positions.Count)]
        );
    }

    /// <summary>The point above or below (x, z) on the plane through a point with the given normal.</summary>
    private static Vector3 OnPlane(Vector3 origin, Vector3 normal, Vector2 xz)
    {
        var y = origin.Y - (normal.X * (xz.X - origin.X) + normal.Z * (xz.Y - origin.Z)) / normal.Y;
        return new Vector3(xz.X, y, xz.Y);
    }

    private static (Vector2 Min, Vector2 Max) Bounds(IReadOnlyList<Vector2> points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
