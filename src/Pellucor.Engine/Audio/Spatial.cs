namespace Pellucor.Engine.Audio;

/// <summary>How position changes loudness and side: equal-power panning and a natural distance roll-off.</summary>
public static class Spatial
{
    /// <summary>Hard left or right is softened a little so that a sound beside the listener still reaches both ears.</summary>
    public const float PanWidth = 0.85f;

    /// <summary>The share of the distance range over which a sound fades to silence at its maximum distance.</summary>
    private const float EdgeFade = 0.25f;

    private static readonly float Sqrt2 = MathF.Sqrt(2);

    /// <summary>
    /// Left and right gains for a pan from -1 (left) to 1 (right). The power is the same everywhere, and the centre is
    /// unity in both channels so that a sound in front is as loud as one played without position.
    /// </summary>
    public static (float Left, float Right) Pan(float pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        return (MathF.Cos(angle) * Sqrt2, MathF.Sin(angle) * Sqrt2);
    }

    /// <summary>
    /// Gain by distance: full up to the minimum distance, then inverse with distance as sound spreads in the open,
    /// faded out over the last quarter of the range so that it reaches silence at the maximum distance.
    /// </summary>
    public static float Attenuation(float distance, float minDistance, float maxDistance)
    {
        minDistance = MathF.Max(minDistance, 1e-3f);
        if (distance <= minDistance)
            return 1;
        if (distance >= maxDistance)
            return 0;
        var gain = minDistance / distance;
        var fadeStart = maxDistance - EdgeFade * (maxDistance - minDistance);
        if (distance > fadeStart)
            gain *= (maxDistance - distance) / (maxDistance - fadeStart);
        return gain;
    }

    /// <summary>Where a sound sits for a listener: the pan from its right vector, and the distance.</summary>
    public static (float Pan, float Distance) Locate(Vector3 source, Vector3 listener, Vector3 listenerRight)
    {
        var offset = source - listener;
        var distance = offset.Length();
        if (distance < 1e-4f)
            return (0, 0);
        return (Vector3.Dot(offset / distance, Vector3.Normalize(listenerRight)) * PanWidth, distance);
    }
}
