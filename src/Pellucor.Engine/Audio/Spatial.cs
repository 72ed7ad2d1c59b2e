namespace Pellucor.Engine.Audio;

/// <summary>How position changes loudness and side: equal-power panning and a natural distance roll-off.</summary>
public static class Spatial
{
    /// <summary>
    /// Hard left or right is softened a little so that a sound beside the listener still reaches both ears.
    /// </summary>
    public const float PanWidth = 0.85f;

    /// <summary>Above this corner the air's low pass is left out: the path is too short to dull anything.</summary>
    public const float AirOpenHertz = 15_000;

    private const float AirHalfDistance = 150;

    /// <summary>Faster than this, a move is taken for a jump (a pooled object placed anew), not for motion.</summary>
    private const float MaxSpeed = 600;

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

    /// <summary>
    /// The corner of the low pass that the air makes of a sound's path: open up close, about 10 kHz at 100 m, 5 kHz at
    /// 300 m, so that a far blast is a dull thud and a near one cracks.
    /// </summary>
    public static float AirCutoff(float distance) => 16_000 / (1 + MathF.Max(0, distance) / AirHalfDistance);

    /// <summary>
    /// How much of the treble reaches the ears from a direction: all from in front, a little over half from straight
    /// behind, as the head shades it. Stereo has no other way to tell front from back.
    /// </summary>
    public static float RearShade(Vector3 direction, Vector3 listenerForward)
    {
        var ahead = Vector3.Dot(direction, Vector3.Normalize(listenerForward));
        return float.IsFinite(ahead) ? 0.55f + 0.45f * (ahead + 1) / 2 : 1;
    }

    /// <summary>The speed of sound in air, in metres a second.</summary>
    public const float SpeedOfSound = 343;

    /// <summary>
    /// The pitch of a sound whose distance to the listener grows at this speed (negative when it closes): higher as it
    /// comes, lower as it goes, kept within an octave either way. The level scales the effect; 1 is as in nature.
    /// </summary>
    public static float DopplerPitch(float recedingSpeed, float level) =>
        Math.Clamp(SpeedOfSound / MathF.Max(SpeedOfSound + recedingSpeed * level, SpeedOfSound / 2), 0.5f, 2);

    /// <summary>How fast something moved between two places over a time, or nothing for a jump no aircraft makes.</summary>
    public static Vector3 Velocity(Vector3 from, Vector3 to, float seconds)
    {
        if (seconds <= 0)
            return Vector3.Zero;
        var velocity = (to - from) / seconds;
        return velocity.LengthSquared() > MaxSpeed * MaxSpeed ? Vector3.Zero : velocity;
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
