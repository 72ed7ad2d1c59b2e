namespace Pellucor.Engine.Audio;

/// <summary>
/// Plays clips from an object: one main voice (which may loop and follows pitch and volume as they change) and any
/// number of overlapping one-shots. A spatial blend of 1 places the sound at the object for the listener.
/// Disabling the source stops it; with <see cref="PlayOnEnable"/> it starts again when enabled.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? main;

    public AudioClip? Clip { get; set; }

    public AudioGroup Group { get; set; } = AudioGroup.Effects;

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Playback speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>0 plays without position, 1 pans and attenuates fully by position.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Full loudness up to here; beyond, the sound falls off with distance.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Silent from here.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>How much motion bends the pitch: 0 not at all, 1 as in nature, for a rocket or a jet passing.</summary>
    public float DopplerLevel { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>An effect that pauses while game time stands still; UI and music never do.</summary>
    public bool PausesWithGame { get; set; } = true;

    /// <summary>Whether the main voice is playing (one-shots aside).</summary>
    public bool IsPlaying => main is not null && AudioMixer.IsPlaying(main);

    /// <summary>Seconds into the main clip.</summary>
    public float Time => IsPlaying ? (float)(main!.Position / AudioClip.Rate) : 0;

    /// <summary>Starts the clip from the top, replacing what the main voice played; one-shots go on.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;
        if (main is not null)
            main.Stopping = true;
        main = AudioMixer.Start(new Voice(Clip, this, oneShot: false));
    }

    /// <summary>
    /// Plays a clip once with this source's place and settings, over whatever else it plays. A pitch scale varies a
    /// shot that repeats, so that a burst does not sound like one sample.
    /// </summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1, float pitchScale = 1)
    {
        if (IsActiveAndEnabled)
            AudioMixer.Start(
                new Voice(clip, this, oneShot: true) { VolumeScale = volumeScale, PitchScale = pitchScale }
            );
    }

    /// <summary>Stops the main voice and every one-shot of this source.</summary>
    public void Stop()
    {
        AudioMixer.StopAll(this);
        main = null;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}
