namespace Pellucor.Engine.Audio;

/// <summary>
/// A named piece of sound in memory: float samples in -1..1, mono or interleaved stereo, at the mixer's rate.
/// Clips are shared and never change once made.
/// </summary>
public sealed class AudioClip
{
    public const int Rate = 48_000;

    private readonly float[] samples;

    public AudioClip(string name, float[] samples, int channels = 1)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        if (samples.Length % channels != 0)
            throw new ArgumentException($"Clip {name} has a half stereo frame.", nameof(samples));
        Name = name;
        Channels = channels;
        this.samples = samples;
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Frames, one sample per channel each.</summary>
    public int Frames => samples.Length / Channels;

    public float Seconds => (float)Frames / Rate;

    /// <summary>The interleaved samples; read only.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>The sample of a channel at a frame; a mono clip answers the same for both channels.</summary>
    public float Sample(int frame, int channel) => samples[frame * Channels + (Channels == 2 ? channel : 0)];

    public override string ToString() => $"{Name} ({Seconds:0.00} s, {(Channels == 1 ? "mono" : "stereo")})";
}
