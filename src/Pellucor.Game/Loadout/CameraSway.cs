namespace Pellucor.Game.Loadout;

/// <summary>
/// A slow idle drift of the garage camera, as a hand-held lens would have: an offset that its camera adds to its rest
/// pose while the object is active. Paused, it stops moving up and down, so that a close look at a pylon holds still.
/// </summary>
public sealed class CameraSway : Component
{
    /// <summary>The greatest offset along each axis, as a share of the camera's distance to the aircraft.</summary>
    public Vector3 Amplitude { get; init; } = new(0.01f, 0.006f, 0);

    public float Seconds { get; init; } = 7;

    /// <summary>Whether the drift moves up and down; pausing the feedback turns this off.</summary>
    public bool AnimateVertical { get; set; } = true;

    /// <summary>The offset at the time, in shares of the distance; across and up move out of step, so it never loops flat.</summary>
    public Vector3 Offset(float time)
    {
        var phase = time * MathF.Tau / Seconds;
        return new Vector3(
            Amplitude.X * MathF.Sin(phase),
            AnimateVertical ? Amplitude.Y * MathF.Sin(phase * 1.7f + 0.6f) : 0,
            Amplitude.Z * MathF.Cos(phase)
        );
    }
}
