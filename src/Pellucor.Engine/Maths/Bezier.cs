namespace Pellucor.Engine.Maths;

/// <summary>A cubic curve from <c>P0</c> to <c>P3</c>, leaving toward <c>P1</c> and arriving from <c>P2</c>.</summary>
public static class Bezier
{
    /// <summary>The point at parameter <paramref name="t"/>, clamped to 0..1.</summary>
    public static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The direction of travel at parameter <paramref name="t"/>, not normalised.</summary>
    public static Vector3 Tangent(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var u = 1 - t;
        return 3 * u * u * (p1 - p0) + 6 * u * t * (p2 - p1) + 3 * t * t * (p3 - p2);
    }
}
