namespace Pellucor.Engine.Audio;

/// <summary>
/// Mixes every playing voice into interleaved stereo float frames at 48 kHz, on request: the audio device asks as its
/// buffer drains, a test asks directly. Groups below the master have their own volumes; the sound switch mutes effects
/// and UI, the music switch mutes music. While game time stands still, game sounds pause and UI and music run on.
/// Everything runs on the main thread.
/// </summary>
public static class AudioMixer
{
    public const int Rate = AudioClip.Rate;

    /// <summary>Beyond this many voices the oldest one-shot gives way.</summary>
    public const int MaxVoices = 64;

    /// <summary>Frames that pass in one game frame of 1/60 s.</summary>
    public const int FramesPerGameFrame = Rate / 60;

    // The limiter is transparent below this level and bends softly toward full scale above it.
    private const float LimiterKnee = 0.85f;

    private static readonly List<Voice> Voices = [];
    private static readonly List<AudioListener> Listeners = [];
    private static readonly float[] GroupVolumes = [1, 1, 1];
    private static Vector3? lastEars;

    public static float MasterVolume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The sound switch of the settings: effects and UI.</summary>
    public static bool SoundOn { get; set; } = true;

    /// <summary>The music switch of the settings.</summary>
    public static bool MusicOn { get; set; } = true;

    /// <summary>
    /// Set while something pulls the mix at the pace of real time (the device, or a test). Without it the voices move
    /// on by themselves each frame, so a silent game still finishes its sounds.
    /// </summary>
    public static bool OutputAttached { get; set; }

    /// <summary>Game sounds pause while game time stands still.</summary>
    public static bool GamePaused => Timing.Time.TimeScale == 0;

    /// <summary>While the application is paused (sent to the background), every sound holds.</summary>
    private static bool AllPaused => Runtime.IsPaused;

    public static int VoiceCount => Voices.Count;

    /// <summary>Raised with the clip of each voice as it starts, so that a test or a tool can hear what the game plays.</summary>
    public static event Action<AudioClip>? Started;

    public static float GroupVolume(AudioGroup group) => GroupVolumes[(int)group];

    public static void SetGroupVolume(AudioGroup group, float volume) =>
        GroupVolumes[(int)group] = Math.Clamp(volume, 0, 1);

    /// <summary>Plays a clip once without position, as a UI sound or a sting.</summary>
    public static void Play(AudioClip clip, float volume = 1, AudioGroup group = AudioGroup.UI, float pitch = 1) =>
        Start(
            new Voice(clip, null, oneShot: true)
            {
                VolumeScale = volume,
                FreeGroup = group,
                FreePitch = pitch,
            }
        );

    /// <summary>Plays a clip once at a point in the world, panned and attenuated for the listener.</summary>
    public static void PlayAt(
        AudioClip clip,
        Vector3 position,
        float volume = 1,
        float minDistance = 20,
        float maxDistance = 800,
        float pitch = 1
    ) =>
        Start(
            new Voice(clip, null, oneShot: true)
            {
                VolumeScale = volume,
                FreeGroup = AudioGroup.Effects,
                FreePosition = position,
                FreePitch = pitch,
                FreeSpatialBlend = 1,
                FreeMinDistance = minDistance,
                FreeMaxDistance = maxDistance,
            }
        );

    /// <summary>Mixes the next frames into an interleaved stereo buffer, overwriting it.</summary>
    public static void Render(Span<float> stereo)
    {
        stereo.Clear();
        if (stereo.Length < 2)
            return;
        var ears = CurrentEars((float)(stereo.Length / 2) / Rate);
        var gamePaused = GamePaused;
        var allPaused = AllPaused;
        for (var index = 0; index < Voices.Count; index++)
        {
            var voice = Voices[index];
            var hold = allPaused || (voice.PausesWithGame && gamePaused);
            if (voice.Paused)
            {
                if (hold)
                    continue;
                voice.Paused = false;
                voice.Silence();
            }
            var (left, right) = voice.Place(ears);
            var gain = GroupGain(voice.Group);
            if (hold || voice.Stopping)
                gain = 0;
            voice.MixInto(stereo, left * gain, right * gain);
            if (voice.Stopping)
                voice.Finished = true;
            else if (hold)
                voice.Paused = true;
        }
        RemoveFinished();
        Limit(stereo);
    }

    /// <summary>Called once a game frame; moves the voices on when nothing pulls the mix.</summary>
    internal static void Advance()
    {
        if (OutputAttached)
            return;
        var gamePaused = GamePaused;
        foreach (var voice in Voices)
        {
            if (voice.Stopping)
                voice.Finished = true;
            else if (!AllPaused && !(voice.PausesWithGame && gamePaused))
                voice.Skip(FramesPerGameFrame);
        }
        RemoveFinished();
    }

    internal static Voice Start(Voice voice)
    {
        if (voice.Clip.Frames == 0)
        {
            voice.Finished = true;
            return voice;
        }
        if (Voices.Count >= MaxVoices)
            DropOldestOneShot();
        Voices.Add(voice);
        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal static void StopAll(AudioSource source)
    {
        foreach (var voice in Voices)
            if (voice.Source == source)
                voice.Stopping = true;
    }

    internal static bool IsPlaying(Voice voice) => !voice.Finished && !voice.Stopping && Voices.Contains(voice);

    internal static void AddListener(AudioListener listener)
    {
        Listeners.Remove(listener);
        Listeners.Add(listener);
    }

    internal static void RemoveListener(AudioListener listener) => Listeners.Remove(listener);

    internal static void Reset()
    {
        Voices.Clear();
        Listeners.Clear();
        Started = null;
        Array.Fill(GroupVolumes, 1);
        MasterVolume = 1;
        SoundOn = true;
        MusicOn = true;
        OutputAttached = false;
        lastEars = null;
    }

    private static float GroupGain(AudioGroup group)
    {
        var on = group == AudioGroup.Music ? MusicOn : SoundOn;
        return on ? MasterVolume * GroupVolumes[(int)group] : 0;
    }

    /// <summary>The listener's place, or the first camera's when no listener is on.</summary>
    private static Ears CurrentEars(float seconds)
    {
        Transform? ears = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        ears ??= Scenes.SceneManager.FindFirst<Graphics.Camera>()?.Transform;
        if (ears is null)
            return default;
        var velocity = lastEars is { } last ? Spatial.Velocity(last, ears.Position, seconds) : Vector3.Zero;
        lastEars = ears.Position;
        return new Ears(true, ears.Position, ears.Right, ears.Forward, velocity, seconds);
    }

    private static void RemoveFinished() => Voices.RemoveAll(voice => voice.Finished);

    private static void DropOldestOneShot()
    {
        var oldest = Voices.FindIndex(voice => voice.IsOneShot);
        Voices.RemoveAt(oldest >= 0 ? oldest : 0);
    }

    /// <summary>
    /// A soft limiter: below the knee nothing changes, above it the peak bends toward but never reaches 1.
    /// </summary>
    private static void Limit(Span<float> stereo)
    {
        const float room = 1 - LimiterKnee;
        for (var index = 0; index < stereo.Length; index++)
        {
            var sample = stereo[index];
            var size = MathF.Abs(sample);
            if (size > LimiterKnee)
                stereo[index] = MathF.CopySign(LimiterKnee + room * MathF.Tanh((size - LimiterKnee) / room), sample);
        }
    }

    /// <summary>Where the mix is heard from.</summary>
    internal readonly record struct Ears(
        bool Present,
        Vector3 Position,
        Vector3 Right,
        Vector3 Forward,
        Vector3 Velocity,
        float Seconds
    );
}
