namespace Pellucor.Engine.Maths;

/// <summary>Interpolation, wrapping and smoothing of single numbers.</summary>
public static class Scalar
{
    public static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);

    /// <summary>Where the value lies between a and b, clamped to 0..1; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) =>
        a == b ? 0 : Math.Clamp((value - a) / (b - a), 0, 1);

    /// <summary>The value wrapped into 0..length, for a positive length.</summary>
    public static float Repeat(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The value bounced back and forth between 0 and length.</summary>
    public static float PingPong(float value, float length)
    {
        var wrapped = Repeat(value, length * 2);
        return length - MathF.Abs(wrapped - length);
    }

    /// <summary>Hermite smoothing of t from 0 to 1 between the edges.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        t = t * t * (3 - 2 * t);
        return from + (to - from) * t;
    }

    /// <summary>Moves toward the target by at most the given amount, stopping at it.</summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>
    /// Approaches the target as a critically damped spring that settles in about the smooth time, never
    /// overshooting, with the velocity kept by the caller between frames. The frame time is the game's by default.
    /// </summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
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
        var decay = SpringDecay(omega * dt);
        var goal = target;
        var maxChange = maxSpeed * smoothTime;
        var change = Math.Clamp(current - target, -maxChange, maxChange);
        target = current - change;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        if (goal - current > 0 == result > goal)
        {
            result = goal;
            velocity = 0;
        }
        return result;
    }

    /// <summary>A close fit of exp(-x) that stays stable for large steps: how much of a damped gap is left.</summary>
    internal static float SpringDecay(float x) => 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
}
