/*
 * Copies components one for one, without changing axes or units, as vectors and rotations cross
 * between engine and physics library.
 */
using Jitter2.LinearMath;

namespace Pellucor.Engine.Physics;

/// <summary>Conversions between the engine's vectors and the physics library's.</summary>
internal static class JitterMath
{
    public static JVector ToJ(this Vector3 value) => new(value.X, value.Y, value.Z);

    public static Vector3 ToNumerics(this JVector value) => new(value.X, value.Y, value.Z);

    public static JQuaternion ToJ(this Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    public static Quaternion ToNumerics(this JQuaternion value) => new(value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The library builds the matrix, so it follows the library's own convention; nothing here
    /// normalizes the quaternion first.
    /// </summary>
    public static JMatrix ToJMatrix(this Quaternion value) => JMatrix.CreateFromQuaternion(value.ToJ());
}
