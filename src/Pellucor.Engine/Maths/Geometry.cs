namespace Pellucor.Engine.Maths;

/// <summary>Rays against planes and points against lines.</summary>
public static class Geometry
{
    /// <summary>The horizontal ground plane through the origin, facing up.</summary>
    public static Plane Ground => new(Vector3.UnitY, 0);

    /// <summary>
    /// Where a ray meets a plane, as a distance along its direction: negative when the plane lies behind the origin.
    /// Returns false, with distance 0, when the ray runs parallel to the plane.
    /// </summary>
    public static bool RayPlane(Vector3 origin, Vector3 direction, Plane plane, out float distance)
    {
        direction = Vector3.Normalize(direction);
        var facing = Vector3.Dot(direction, plane.Normal);
        if (MathF.Abs(facing) < 8 * float.Epsilon)
        {
            distance = 0;
            return false;
        }
        distance = -(Vector3.Dot(plane.Normal, origin) + plane.D) / facing;
        return distance >= 0;
    }

    /// <summary>The point of a segment nearest to the given point.</summary>
    public static Vector3 ClosestOnSegment(Vector3 start, Vector3 end, Vector3 point)
    {
        var line = end - start;
        var lengthSquared = line.LengthSquared();
        if (lengthSquared < 1e-12f)
            return start;
        var t = Math.Clamp(Vector3.Dot(point - start, line) / lengthSquared, 0, 1);
        return start + line * t;
    }
}
