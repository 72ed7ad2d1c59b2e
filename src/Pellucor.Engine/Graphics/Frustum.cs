namespace Pellucor.Engine.Graphics;

/// <summary>
/// The six planes of a camera's view volume, each facing inward as (normal, distance) with normal · p + d ≥ 0 inside.
/// </summary>
public readonly struct Frustum
{
    private readonly Plane[] planes;

    private Frustum(Plane[] planes) => this.planes = planes;

    public ReadOnlySpan<Plane> Planes => planes;

    /// <summary>The planes of a world-to-clip matrix in the row-vector convention, with clip depth -w..w.</summary>
    public static Frustum FromViewProjection(Matrix4x4 m)
    {
        var column1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var column2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var column3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var column4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum([
            Make(column4 + column1),
            Make(column4 - column1),
            Make(column4 + column2),
            Make(column4 - column2),
            Make(column4 + column3),
            Make(column4 - column3),
        ]);
    }

    /// <summary>False only when the box lies wholly outside one plane; a box near a corner may pass.</summary>
    public bool Intersects(Vector3 min, Vector3 max)
    {
        foreach (var plane in planes)
        {
            var corner = new Vector3(
                plane.Normal.X >= 0 ? max.X : min.X,
                plane.Normal.Y >= 0 ? max.Y : min.Y,
                plane.Normal.Z >= 0 ? max.Z : min.Z
            );
            if (Vector3.Dot(plane.Normal, corner) + plane.D < 0)
                return false;
        }
        return true;
    }

    /// <summary>False only when the ball lies wholly outside one plane.</summary>
    public bool Intersects(Vector3 centre, float radius)
    {
        foreach (var plane in planes)
            if (Vector3.Dot(plane.Normal, centre) + plane.D < -radius)
                return false;
        return true;
    }

    public bool Contains(Vector3 point)
    {
        foreach (var plane in planes)
            if (Vector3.Dot(plane.Normal, point) + plane.D < 0)
                return false;
        return true;
    }

    private static Plane Make(Vector4 row)
    {
        var normal = new Vector3(row.X, row.Y, row.Z);
        var length = normal.Length();
        return new Plane(normal / length, row.W / length);
    }
}
