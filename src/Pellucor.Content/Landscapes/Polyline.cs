namespace Pellucor.Content.Landscapes;

/// <summary>A line over the ground through points on the x-z plane, with its width: a road, a river, a trench.</summary>
public sealed record Polyline(IReadOnlyList<Vector2> Points, float Width)
{
    /// <summary>The horizontal distance from a point to the nearest point of the line.</summary>
    public float Distance(float x, float z)
    {
        var p = new Vector2(x, z);
        var best = float.MaxValue;
        for (var i = 0; i + 1 < Points.Count; i++)
            best = MathF.Min(best, SegmentDistance(p, Points[i], Points[i + 1]));
        return Points.Count == 1 ? Vector2.Distance(p, Points[0]) : best;
    }

    /// <summary>
    /// How far a point lies to the left of the line as one walks along it, negative on the right: the side of a shore.
    /// </summary>
    public float SignedDistance(float x, float z)
    {
        var p = new Vector2(x, z);
        var best = float.MaxValue;
        var side = 1f;
        for (var i = 0; i + 1 < Points.Count; i++)
        {
            var distance = SegmentDistance(p, Points[i], Points[i + 1]);
            if (distance >= best)
                continue;
            best = distance;
            var along = Points[i + 1] - Points[i];
            var to = p - Points[i];
            side = along.X * to.Y - along.Y * to.X >= 0 ? 1 : -1;
        }
        return best * side;
    }

    /// <summary>Points every so many metres along the line, on the ground at height 0.</summary>
    public List<Vector3> Sample(float spacing)
    {
        var samples = new List<Vector3>();
        for (var i = 0; i + 1 < Points.Count; i++)
        {
            var from = Points[i];
            var to = Points[i + 1];
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing));
            for (var s = 0; s < steps; s++)
            {
                var p = Vector2.Lerp(from, to, (float)s / steps);
                samples.Add(new Vector3(p.X, 0, p.Y));
            }
        }
        if (Points.Count > 0)
            samples.Add(new Vector3(Points[^1].X, 0, Points[^1].Y));
        return samples;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var length = ab.LengthSquared();
        var t = length < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / length, 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }
}
