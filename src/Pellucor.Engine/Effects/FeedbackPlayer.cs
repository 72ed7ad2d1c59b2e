namespace Pellucor.Engine.Effects;

/// <summary>
/// A prepared effect, such as a blast: the particle systems on its object and below, a sound, a light flash, a camera
/// shake and a bomb, all set off together at a point with an intensity. Scale the object first for a bigger effect.
/// Playing again while the last play still runs starts a second one beside it, since particles fly in world space.
/// </summary>
public sealed class FeedbackPlayer : Scenes.Component
{
    private ParticleSystem[]? particles;
    private float lastPlayedAt = float.NegativeInfinity;

    /// <summary>The global sound switch of the settings: off, no feedback makes a sound.</summary>
    public static bool AudioEnabled { get; set; } = true;

    /// <summary>Plays the sound at a point with a volume from 0 to 1.</summary>
    public Action<Vector3, float>? Sound { get; set; }

    public FlashSettings? Flash { get; set; }

    public ShakeSettings? Shake { get; set; }

    /// <summary>Sets off a bomb at a point, with the object's scale as its power.</summary>
    public Action<Vector3, float>? Bomb { get; set; }

    /// <summary>Raised after each play, with the point and the intensity.</summary>
    public event Action<FeedbackPlayer, Vector3, float>? Played;

    /// <summary>True while particles of a play still fly or its flash or shake still runs.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var system in Systems)
                if (system.IsAlive)
                    return true;
            var longest = Math.Max(Flash?.Seconds ?? 0, Shake?.Seconds ?? 0);
            return Timing.Time.Now - lastPlayedAt < longest;
        }
    }

    /// <summary>Plays the whole effect at the point; an intensity of 1 is the effect as prepared.</summary>
    public void Play(Vector3 position, float intensity = 1)
    {
        if (!Owner.ActiveSelf)
            Owner.SetActive(true);
        Transform.Position = position;
        lastPlayedAt = Timing.Time.Now;
        var scale = Scale();

        foreach (var system in Systems)
            system.Play();
        if (Flash is { } flash)
            LightFlashes.Add(position, flash.Color, flash.Intensity * intensity, flash.Range * scale, flash.Seconds);
        if (Shake is { } shake)
            CameraShakes.Add(shake.Degrees * intensity, shake.Seconds, position, shake.Reach * scale);
        if (AudioEnabled && Sound is { } sound)
            sound(position, Math.Clamp(intensity, 0, 1));
        Bomb?.Invoke(position, scale);
        Played?.Invoke(this, position, intensity);
    }

    /// <summary>Stops emitting; what already flies finishes.</summary>
    public void Stop()
    {
        foreach (var system in Systems)
            system.Stop();
    }

    /// <summary>Looks for its particle systems again, after children were added or swapped.</summary>
    public void Refresh() => particles = null;

    private ParticleSystem[] Systems =>
        particles ??= [.. Owner.GetAllInChildren<ParticleSystem>(includeInactive: true)];

    private float Scale()
    {
        var scale = Transform.LossyScale;
        return (MathF.Abs(scale.X) + MathF.Abs(scale.Y) + MathF.Abs(scale.Z)) / 3;
    }

    internal static void Reset() => AudioEnabled = true;
}

/// <summary>The light of a feedback: its colour, brightness, reach in metres and seconds to fade.</summary>
public readonly record struct FlashSettings(Color Color, float Intensity, float Range, float Seconds);

/// <summary>The camera shake of a feedback: degrees at its strongest, seconds, and metres where it is felt fully.</summary>
public readonly record struct ShakeSettings(float Degrees, float Seconds, float Reach = 0);
