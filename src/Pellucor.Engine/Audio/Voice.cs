namespace Pellucor.Engine.Audio;

/// <summary>
/// One clip being played: by a source (which it follows and reads its settings from) or freely at a fixed point.
/// Gains glide across each mixed block so that a moving or muted sound never clicks.
/// </summary>
internal sealed class Voice
{
    private float leftGain;
    private float rightGain;
    private bool hasGains;

    // Motion bends the pitch; the speed is smoothed, since the game moves things in steps of its own frames.
    private const float DopplerSmoothing = 0.25f;
    private Vector3? lastPosition;
    private float recedingSpeed;
    private float dopplerPitch = 1;

    // Distance dulls a sound: a one-pole low pass per channel, fully open (1) up close.
    private float air = 1;
    private float airLeft;
    private float airRight;

    public Voice(AudioClip clip, AudioSource? source, bool oneShot)
    {
        Clip = clip;
        Source = source;
        IsOneShot = oneShot;
    }

    public AudioClip Clip { get; }

    /// <summary>The source that plays this voice, or null for a free voice.</summary>
    public AudioSource? Source { get; }

    /// <summary>A one-shot never loops and is not the source's main voice.</summary>
    public bool IsOneShot { get; }

    /// <summary>Read position in clip frames; fractional, since pitch resamples.</summary>
    public double Position { get; set; }

    public bool Finished { get; set; }

    public bool Paused { get; set; }

    /// <summary>
    /// Asked to stop: it fades out over the next mixed block, then finishes, so that a cut never clicks.
    /// </summary>
    public bool Stopping { get; set; }

    public float VolumeScale { get; init; } = 1;

    /// <summary>A one-shot's own pitch, over its source's.</summary>
    public float PitchScale { get; init; } = 1;

    // The settings of a free voice; a source's voice reads its source's.
    public AudioGroup FreeGroup { get; init; }

    public Vector3 FreePosition { get; init; }

    public float FreePitch { get; init; } = 1;

    public float FreeSpatialBlend { get; init; }

    public float FreeMinDistance { get; init; } = 1;

    public float FreeMaxDistance { get; init; } = 500;

    public AudioGroup Group => Source?.Group ?? FreeGroup;

    public bool Loops => !IsOneShot && Source is { Loop: true };

    public float Pitch => MathF.Max(0.01f, (Source?.Pitch ?? FreePitch) * PitchScale);

    public bool PausesWithGame => Group == AudioGroup.Effects && (Source?.PausesWithGame ?? true);

    /// <summary>
    /// Places the voice for the listener: sets how much the air dulls it and returns its gains, before the group and
    /// the master.
    /// </summary>
    public (float Left, float Right) Place(in AudioMixer.Ears ears)
    {
        var volume = (Source?.Volume ?? 1) * VolumeScale;
        var blend = Math.Clamp(Source?.SpatialBlend ?? FreeSpatialBlend, 0, 1);
        air = 1;
        if (blend <= 0 || !ears.Present)
            return (volume, volume);
        var position = Source?.Transform.Position ?? FreePosition;
        var (pan, distance) = Spatial.Locate(position, ears.Position, ears.Right);
        var direction = distance > 0 ? (position - ears.Position) / distance : ears.Forward;
        var shade = 1 + blend * (Spatial.RearShade(direction, ears.Forward) - 1);
        var cutoff = Spatial.AirCutoff(distance * blend) * shade;
        air = cutoff >= Spatial.AirOpenHertz ? 1 : 1 - MathF.Exp(-2 * MathF.PI * cutoff / AudioClip.Rate);
        Bend(position, ears, distance > 0 ? direction : Vector3.Zero);
        var (left, right) = Spatial.Pan(pan);
        var attenuation = Spatial.Attenuation(
            distance,
            Source?.MinDistance ?? FreeMinDistance,
            Source?.MaxDistance ?? FreeMaxDistance
        );
        var near = volume * (1 + blend * (attenuation - 1));
        return (near * (1 + blend * (left - 1)), near * (1 + blend * (right - 1)));
    }

    /// <summary>Adds this voice into the stereo block, gliding from the last gains to the new ones.</summary>
    public void MixInto(Span<float> stereo, float targetLeft, float targetRight)
    {
        if (!hasGains)
        {
            // A new voice starts at its gains: a ramp from silence would blunt every attack.
            leftGain = targetLeft;
            rightGain = targetRight;
            hasGains = true;
        }
        var frames = stereo.Length / 2;
        var stepLeft = (targetLeft - leftGain) / frames;
        var stepRight = (targetRight - rightGain) / frames;
        var samples = Clip.Samples;
        var clipFrames = Clip.Frames;
        var stereoClip = Clip.Channels == 2;
        var step = (double)Pitch * dopplerPitch;
        var position = Position;
        for (var frame = 0; frame < frames; frame++)
        {
            var index = (int)position;
            var fraction = (float)(position - index);
            var next =
                index + 1 < clipFrames ? index + 1
                : Loops ? 0
                : index;
            float left,
                right;
            if (stereoClip)
            {
                left = samples[index * 2] + (samples[next * 2] - samples[index * 2]) * fraction;
                right = samples[index * 2 + 1] + (samples[next * 2 + 1] - samples[index * 2 + 1]) * fraction;
            }
            else
            {
                left = right = samples[index] + (samples[next] - samples[index]) * fraction;
            }
            airLeft += air * (left - airLeft);
            airRight += air * (right - airRight);
            leftGain += stepLeft;
            rightGain += stepRight;
            stereo[frame * 2] += airLeft * leftGain;
            stereo[frame * 2 + 1] += airRight * rightGain;

            position += step;
            if (position >= clipFrames && !Wrap(ref position, clipFrames))
                break;
        }
        Position = position;
        leftGain = targetLeft;
        rightGain = targetRight;
    }

    /// <summary>Works out the pitch bend of a source that moves against the listener, when the source asks for it.</summary>
    private void Bend(Vector3 position, in AudioMixer.Ears ears, Vector3 direction)
    {
        if (Source is not { DopplerLevel: > 0 } source)
            return;
        if (lastPosition is { } last)
        {
            var relative = Spatial.Velocity(last, position, ears.Seconds) - ears.Velocity;
            recedingSpeed += DopplerSmoothing * (Vector3.Dot(relative, direction) - recedingSpeed);
        }
        lastPosition = position;
        dopplerPitch = Spatial.DopplerPitch(recedingSpeed, source.DopplerLevel * source.SpatialBlend);
    }

    /// <summary>Makes the next block glide in from silence, after a pause.</summary>
    public void Silence()
    {
        leftGain = rightGain = 0;
        hasGains = true;
    }

    /// <summary>Moves on without being heard, as when no device pulls the mix.</summary>
    public void Skip(int frames)
    {
        var position = Position + frames * (double)Pitch;
        if (position >= Clip.Frames)
            Wrap(ref position, Clip.Frames);
        Position = position;
    }

    /// <summary>Wraps a looping voice around, or marks a finished one; true while it goes on.</summary>
    private bool Wrap(ref double position, int clipFrames)
    {
        if (Loops)
        {
            position %= clipFrames;
            return true;
        }
        Finished = true;
        return false;
    }
}
