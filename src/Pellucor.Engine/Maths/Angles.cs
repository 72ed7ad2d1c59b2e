namespace Pellucor.Engine.Maths;

/// <summary>Angles in degrees.</summary>
public static class Angles
{
    public static float ToRadians(float degrees) => degrees * (MathF.PI / 180f);

    public static float ToDegrees(float radians) => radians * (180f / MathF.PI);

    /// <summary>The angle in 0..360.</summary>
    public static float Repeat360(float degrees)
    {
        var result = degrees % 360f;
        if (result < 0)
            result += 360f;
        return result >= 360f ? 0 : result;
    }

    /// <summary>The angle in -180..180, as a pitch read back in 0..360 is compared with a limit.</summary>
    public static float Wrap180(float degrees)
    {
        var result = Repeat360(degrees);
        return result > 180f ? result - 360f : result;
    }

    /// <summary>The shortest difference from one angle to another, in -180..180.</summary>
    public static float Delta(float from, float to) => Wrap180(to - from);

    /// <summary>
    /// Interpolates the shortest way round; t is clamped to 0..1. Results are not wrapped, so that they can be fed
    /// back in frame after frame (as in <see cref="MoveTowards"/> and <see cref="SmoothDamp"/>).
    /// </summary>
    public static float Lerp(float from, float to, float t) => from + Delta(from, to) * Math.Clamp(t, 0, 1);

    /// <summary>Moves the shortest way round by at most the given degrees, stopping at the target.</summary>
    public static float MoveTowards(float current, float target, float maxDelta)
    {
        var delta = Delta(current, target);
        if (MathF.Abs(delta) <= maxDelta)
            return current + delta;
        return current + MathF.Sign(delta) * maxDelta;
    }

    /// <summary>Critically damped approach of an angle, the shortest way round; see <see cref="Scalar.SmoothDamp"/>.</summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? deltaTime = null
    ) => Scalar.SmoothDamp(current, current + Delta(current, target), ref velocity, smoothTime, maxSpeed, deltaTime);
}
