namespace Pellucor.Engine.Effects;

/// <summary>
/// Shakes that blasts and hits send to the camera. A camera asks for <see cref="Offset"/> at its own position each
/// frame and adds it to its rotation; a shake weakens with distance and over its time.
/// </summary>
public static class CameraShakes
{
    public const int Capacity = 16;

    private static readonly Shake[] Running = new Shake[Capacity];
    private static int count;
    private static float clock;

    public static int Count => count;

    /// <summary>
    /// Starts a shake of so many degrees at its strongest, felt fully within <paramref name="reach"/> metres of the
    /// source and fading to nothing at twice that; a reach of 0 is felt everywhere.
    /// </summary>
    public static void Add(float degrees, float seconds, Vector3 source, float reach = 0, float frequency = 18)
    {
        var shake = new Shake(degrees, Math.Max(seconds, 0.001f), source, reach, frequency, clock, count * 7.31f);
        if (count < Capacity)
            Running[count++] = shake;
        else
            Running[WeakestIndex()] = shake;
    }

    /// <summary>Pitch, yaw and roll in degrees to add to a camera standing at the position.</summary>
    public static Vector3 Offset(Vector3 cameraPosition)
    {
        var total = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            ref var shake = ref Running[i];
            var age = clock - shake.StartedAt;
            var left = 1 - age / shake.Seconds;
            if (left <= 0)
                continue;
            var near = 1f;
            if (shake.Reach > 0)
                near = Math.Clamp(2 - Vector3.Distance(cameraPosition, shake.Source) / shake.Reach, 0, 1);
            var strength = shake.Degrees * left * left * near;
            var phase = age * shake.Frequency * MathF.Tau + shake.Phase;
            total +=
                strength
                * new Vector3(
                    MathF.Sin(phase),
                    0.7f * MathF.Sin(phase * 1.31f + 1.7f),
                    0.4f * MathF.Sin(phase * 0.77f + 4.1f)
                );
        }
        return total;
    }

    internal static void Advance(float seconds)
    {
        clock += seconds;
        for (var i = 0; i < count; i++)
            if (clock - Running[i].StartedAt >= Running[i].Seconds)
                Running[i--] = Running[--count];
    }

    internal static void Reset()
    {
        count = 0;
        clock = 0;
    }

    private static int WeakestIndex()
    {
        var weakest = 0;
        for (var i = 1; i < count; i++)
            if (Remaining(Running[i]) < Remaining(Running[weakest]))
                weakest = i;
        return weakest;
    }

    private static float Remaining(in Shake shake) => shake.Degrees * (1 - (clock - shake.StartedAt) / shake.Seconds);

    private readonly record struct Shake(
        float Degrees,
        float Seconds,
        Vector3 Source,
        float Reach,
        float Frequency,
        float StartedAt,
        float Phase
    );
}
