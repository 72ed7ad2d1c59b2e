using Jitter2.LinearMath;

namespace Pellucor.Engine.Physics;

/// <summary>
/// A ray against one triangle, with its edges and corners counted inside, so that a ray along an edge that two
/// triangles share, or through a corner that several share, meets the mesh. Each edge is judged by the scalar triple
/// product of the ray's direction with the edge's two corners seen from the ray's origin: the triangles on either side
/// of a shared edge work it out from the same numbers with the opposite sign, so no ray slips between them. A margin
/// of a hundred-thousandth of the triangle's size covers meshes whose neighbours do not share their corners exactly.
/// Only the front counts, the side that (b - a) × (c - a) points to; a ray from behind passes through.
/// </summary>
internal static class TriangleRay
{
    /// <summary>How far outside an edge a ray still hits, as a fraction of the triangle's height over that edge.</summary>
    private const double EdgeMargin = 1e-5;

    /// <summary>
    /// How many metres behind its start a face may lie and still be met at once, so that a ray from an impact point
    /// meets the face it lies on although the point was rounded a little way through it.
    /// </summary>
    private const double StartMargin = 1e-4;

    /// <summary>Below this sine between ray and face, the ray runs along the face and misses it.</summary>
    private const double Grazing = 1e-9;

    public static bool Cast(
        in JVector a,
        in JVector b,
        in JVector c,
        in JVector origin,
        in JVector direction,
        out JVector normal,
        out float lambda
    )
    {
        normal = default;
        lambda = 0;
        double dx = direction.X,
            dy = direction.Y,
            dz = direction.Z;
        // The corners as seen from the origin; exact in double for any float input of sensible size.
        double ax = (double)a.X - origin.X,
            ay = (double)a.Y - origin.Y,
            az = (double)a.Z - origin.Z;
        double bx = (double)b.X - origin.X,
            by = (double)b.Y - origin.Y,
            bz = (double)b.Z - origin.Z;
        double cx = (double)c.X - origin.X,
            cy = (double)c.Y - origin.Y,
            cz = (double)c.Z - origin.Z;

        // The weight of each corner is the triple product over the edge opposite it.
        var weightA = Triple(dx, dy, dz, bx, by, bz, cx, cy, cz);
        var weightB = Triple(dx, dy, dz, cx, cy, cz, ax, ay, az);
        var weightC = Triple(dx, dy, dz, ax, ay, az, bx, by, bz);

        // Their sum is the direction against the face's normal: negative when the ray comes at the front.
        double nx = (by - ay) * (cz - az) - (bz - az) * (cy - ay),
            ny = (bz - az) * (cx - ax) - (bx - ax) * (cz - az),
            nz = (bx - ax) * (cy - ay) - (by - ay) * (cx - ax);
        var facing = weightA + weightB + weightC;
        var normalLength = Math.Sqrt(nx * nx + ny * ny + nz * nz);
        var directionLength = Math.Sqrt(dx * dx + dy * dy + dz * dz);
        if (!(facing < -Grazing * normalLength * directionLength))
            return false;

        // Divided by the sum, the weights are the hit's barycentric coordinates, so inside they share its sign.
        var margin = -EdgeMargin * facing;
        if (weightA > margin || weightB > margin || weightC > margin)
            return false;

        var along = (nx * ax + ny * ay + nz * az) / facing;
        if (along * directionLength < -StartMargin)
            return false;
        lambda = (float)Math.Max(along, 0);
        normal = new JVector((float)(nx / normalLength), (float)(ny / normalLength), (float)(nz / normalLength));
        return true;
    }

    /// <summary>d · (p × q).</summary>
    private static double Triple(
        double dx,
        double dy,
        double dz,
        double px,
        double py,
        double pz,
        double qx,
        double qy,
        double qz
    ) => dx * (py * qz - pz * qy) + dy * (pz * qx - px * qz) + dz * (px * qy - py * qx);
}
