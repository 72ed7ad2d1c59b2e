/*
 * Converts between angles in degrees and quaternions. ToQuaternion multiplies one turn per axis,
 * and FromQuaternion reads the angles back from the rotation matrix entries which that same order
 * produces, so the two must change together. A round trip keeps the rotation but not always the
 * numbers: (100, 0, 0) comes back as (80, 180, 180).
 */
namespace Pellucor.Engine.Maths;

/// <summary>Euler angles in degrees, applied z, then x, then y; read back in 0..360.</summary>
public static class Euler
{
    /// <summary>
    /// The right-hand factor of a quaternion product acts first, so z stands last.
    /// </summary>
    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, Angles.ToRadians(degrees.Y))
        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, Angles.ToRadians(degrees.X))
        * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Angles.ToRadians(degrees.Z));

    public static Quaternion ToQuaternion(float x, float y, float z) => ToQuaternion(new Vector3(x, y, z));

    public static Vector3 FromQuaternion(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        var m12 = 2 * (q.Y * q.Z - q.W * q.X);
        // Rounding can push the sine slightly past 1, where Asin would return NaN.
        var sinX = Math.Clamp(-m12, -1f, 1f);
        float x,
            y,
            z;
        if (MathF.Abs(sinX) > 0.99999f)
        {
            // Looking straight up or down: yaw and roll share one axis, so roll is taken as 0.
            x = MathF.Asin(sinX);
            var m00 = 1 - 2 * (q.Y * q.Y + q.Z * q.Z);
            var m20 = 2 * (q.X * q.Z - q.W * q.Y);
            y = MathF.Atan2(-m20, m00);
            z = 0;
        }
        else
        {
            x = MathF.Asin(sinX);
            var m02 = 2 * (q.X * q.Z + q.W * q.Y);
            var m22 = 1 - 2 * (q.X * q.X + q.Y * q.Y);
            var m10 = 2 * (q.X * q.Y + q.W * q.Z);
            var m11 = 1 - 2 * (q.X * q.X + q.Z * q.Z);
            y = MathF.Atan2(m02, m22);
            z = MathF.Atan2(m10, m11);
        }
        return new Vector3(
            Angles.Repeat360(Angles.ToDegrees(x)),
            Angles.Repeat360(Angles.ToDegrees(y)),
            Angles.Repeat360(Angles.ToDegrees(z))
        );
    }
}
