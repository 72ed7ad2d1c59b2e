/*
 * Cuts a polygon outline into index triples by removing one convex, empty corner at a time until
 * three vertices are left. Ears drives the loop, IsEar judges a corner, and Inside and Cross do
 * the geometry. The triples index the caller's list, which is not changed.
 */
namespace Pellucor.Content.Models.Kit;

/// <summary>Splits a simple counterclockwise polygon into triangles by clipping ears.</summary>
public static class Triangulation
{
    public static List<(int A, int B, int C)> Ears(IReadOnlyList<Vector2> polygon)
    {
        // Each clip adds one triangle and drops one vertex, so n vertices give n − 2 triangles,
        // and fewer than three give none.
        var result = new List<(int, int, int)>();
        var left = Enumerable.Range(0, polygon.Count).ToList();
        var guard = 0;
        while (left.Count > 3 && guard++ < 10_000)
        {
            var clipped = false;
            for (var i = 0; i < left.Count; i++)
            {
                var a = left[(i + left.Count - 1) % left.Count];
                var b = left[i];
                var c = left[(i + 1) % left.Count];
                if (!IsEar(polygon, left, a, b, c))
                    continue;
                result.Add((a, b, c));
                left.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped)
                break;
        }
        // Closes the last triangle, and fans whatever remains if no ear was found.
        for (var i = 1; i + 1 < left.Count; i++)
            result.Add((left[0], left[i], left[i + 1]));
        return result;
    }

    private static bool IsEar(IReadOnlyList<Vector2> polygon, List<int> left, int a, int b, int c)
    {
        // Rejects reflex and collinear corners; clockwise input would fail here.
        if (Cross(polygon[b] - polygon[a], polygon[c] - polygon[a]) <= 1e-9f)
            return false;
        foreach (var other in left)
        {
            if (other == a || other == b || other == c)
                continue;
            if (Inside(polygon[other], polygon[a], polygon[b], polygon[c]))
                return false;
        }
        return true;
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
