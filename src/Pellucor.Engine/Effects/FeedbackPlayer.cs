namespace Pellucor.Engine.Effects;

/// <summary>
/// A prepared effect, such as a blast, set off whole at a point with an intensity: the particle systems, sounds and
/// bomb on its object and below it, a light flash and a camera shake. Scale the object first for a bigger effect.
/// Playing again while the last play still runs starts a second one beside it: particles fly in world space and
/// sounds play as one-shots.
/// </summary>
public sealed class FeedbackPlayer : Scenes.Component
{
    private ParticleSystem[]? particles;
    private Audio.AudioSource[]? sounds;
    private Bomb? bomb;
    private bool found;
    private float lastPlayedAt = float.NegativeInfinity;

    /// <summary>The global sound switch of the settings, the mixer's own: off, no feedback starts a sound.</summary>
    public static bool AudioEnabled
    {
        get => Audio.AudioMixer.SoundOn;
        set => Audio.AudioMixer.SoundOn = value;
    }

    public FlashSettings? Flash { get; set; }

    /// <summary>The shake sent to every camera, its amplitude multiplied by the intensity.</summary>
    public CameraImpulse? Shake { get; set; }

    /// <summary>
    /// Metres from the point within which a camera feels the whole shake, fading to nothing at twice as far; 0 is
    /// felt everywhere. Scaled with the object.
    /// </summary>
    public float ShakeReach { get; set; }

    /// <summary>Raised before each play, with the point and the intensity, while its parts can still be changed.</summary>
    public event Action<FeedbackPlayer, Vector3, float>? Playing;

    /// <summary>Raised after each play, with the point and the intensity.</summary>
    public event Action<FeedbackPlayer, Vector3, float>? Played;

    /// <summary>True while particles of a play still fly or its flash still burns.</summary>
    public bool IsPlaying
    {
        get
        {
            Find();
            foreach (var system in particles!)
                if (system.IsAlive)
                    return true;
            return Flash is { } flash && Timing.Time.Now - lastPlayedAt < flash.Seconds;
        }
    }

    /// <summary>Plays the whole effect at the point; an intensity of 1 is the effect as prepared.</summary>
    public void Play(Vector3 position, float intensity = 1)
    {
        Find();
        if (!Owner.ActiveSelf)
            Owner.SetActive(true);
        Transform.Position = position;
        Playing?.Invoke(this, position, intensity);
        lastPlayedAt = Timing.Time.Now;
        var scale = Scale();

        foreach (var system in particles!)
            system.Play();
        if (AudioEnabled)
            foreach (var source in sounds!)
                if (source.Clip is { } clip)
                    source.PlayOneShot(clip, intensity);
        if (Flash is { } flash)
            LightFlashes.Add(position, flash.Color, flash.Intensity * intensity, flash.Range * scale, flash.Seconds);
        if (Shake is { } shake)
            SendShake(shake, position, intensity, scale);
        bomb?.Explode(position);
        Played?.Invoke(this, position, intensity);
    }

    /// <summary>Stops emitting; what already flies finishes.</summary>
    public void Stop()
    {
        Find();
        foreach (var system in particles!)
            system.Stop();
    }

    /// <summary>Looks for its parts again, after children were added or swapped.</summary>
    public void Refresh() => found = false;

    private void Find()
    {
        if (found)
            return;
        found = true;
        particles = [.. Owner.GetAllInChildren<ParticleSystem>(includeInactive: true)];
        sounds = [.. Owner.GetAllInChildren<Audio.AudioSource>(includeInactive: true)];
        bomb = Owner.GetInChildren<Bomb>(includeInactive: true);
    }

    private void SendShake(CameraImpulse shake, Vector3 position, float intensity, float scale)
    {
        var share = 1f;
        if (ShakeReach > 0 && SceneManager.FindFirst<CameraBrain>() is { } brain)
        {
            var reach = ShakeReach * scale;
            share = Math.Clamp(2 - Vector3.Distance(brain.Pose.Position, position) / reach, 0, 1);
        }
        if (share > 0)
            CameraBrain.ShakeAll(shake with { Amplitude = shake.Amplitude * intensity * share });
    }

    private float Scale()
    {
        var scale = Transform.LossyScale;
        return (MathF.Abs(scale.X) + MathF.Abs(scale.Y) + MathF.Abs(scale.Z)) / 3;
    }
}
