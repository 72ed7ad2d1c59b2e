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

    /// <summary>Asked to stop: it fades out over the next mixed block, then finishes, so that a cut never clicks.</summary>
    public bool Stopping { get; set; }

    public float VolumeScale { get; init; } = 1;

    // The settings of a free voice; a source's voice reads its source's.
    public AudioGroup FreeGroup { get; init; }

    public Vector3 FreePosition { get; init; }

    public float FreePitch { get; init; } = 1;

    public float FreeSpatialBlend { get; init; }

    public float FreeMinDistance { get; init; } = 1;

    public float FreeMaxDistance { get; init; } = 500;

    public AudioGroup Group => Source?.Group ?? FreeGroup;

    public bool Loops => !IsOneShot && Source is { Loop: true };

    public float Pitch => MathF.Max(0.01f, Source?.Pitch ?? FreePitch);

    public bool PausesWithGame => Group == AudioGroup.Effects && (Source?.PausesWithGame ?? true);

    /// <summary>The gains this voice should have now, before the group and master.</summary>
    public (float Left, float Right) TargetGains(in AudioMixer.Ears ears)
    {
        var volume = (Source?.Volume ?? 1) * VolumeScale;
        var blend = Math.Clamp(Source?.SpatialBlend ?? FreeSpatialBlend, 0, 1);
        if (blend <= 0 || !ears.Present)
            return (volume, volume);
        var position = Source?.Transform.Position ?? FreePosition;
        var (pan, distance) = Spatial.Locate(position, ears.Position, ears.Right);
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
        var step = (double)Pitch;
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
            leftGain += stepLeft;
            rightGain += stepRight;
            stereo[frame * 2] += left * leftGain;
            stereo[frame * 2 + 1] += right * rightGain;

            position += step;
            if (position >= clipFrames && !Wrap(ref position, clipFrames))
                break;
        }
        Position = position;
        leftGain = targetLeft;
        rightGain = targetRight;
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
