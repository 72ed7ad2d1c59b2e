namespace Pellucor.Engine.Maths;

/// <summary>Angles, steps and smoothing of 3D vectors; angles in degrees.</summary>
public static class Vectors
{
    /// <summary>The unsigned angle between two directions, 0..180; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f)
            return 0;
        return Angles.ToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)));
    }

    /// <summary>
    /// The angle from one direction to another seen about an axis, -180..180: positive when the turn is the one that
    /// a positive rotation about the axis makes (about up, from forward toward right).
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        var sign = Vector3.Dot(axis, Vector3.Cross(from, to));
        return sign < 0 ? -angle : angle;
    }

    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal)
    {
        var lengthSquared = normal.LengthSquared();
        return lengthSquared < 1e-15f ? vector : vector - normal * (Vector3.Dot(vector, normal) / lengthSquared);
    }

    public static Vector3 ClampLength(Vector3 vector, float maxLength)
    {
        var lengthSquared = vector.LengthSquared();
        return lengthSquared > maxLength * maxLength ? vector * (maxLength / MathF.Sqrt(lengthSquared)) : vector;
    }

    /// <summary>Moves toward the target by at most the given distance, stopping at it.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var offset = target - current;
        var distance = offset.Length();
        return distance <= maxDistance || distance < 1e-9f ? target : current + offset * (maxDistance / distance);
    }

    /// <summary>Critically damped approach of a point; see <see cref="Scalar.SmoothDamp"/>.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? deltaTime = null
    )
    {
        var dt = deltaTime ?? Timing.Time.DeltaTime;
        if (dt <= 0)
            return current;
        smoothTime = MathF.Max(1e-4f, smoothTime);
        var omega = 2 / smoothTime;
        var decay = Scalar.SpringDecay(omega * dt);
        var goal = target;
        var change = ClampLength(current - target, maxSpeed * smoothTime);
        target = current - change;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        if (Vector3.Dot(goal - current, result - goal) > 0)
        {
            result = goal;
            velocity = Vector3.Zero;
        }
        return result;
    }
}
