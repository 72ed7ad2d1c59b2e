using NWaves.Filters.BiQuad;

namespace Pellucor.Content.Sounds;

/// <summary>
/// Measurements that say whether a sound is fit to ship: peak, loudness, offset and the seam of a loop.
/// </summary>
public static class SoundMeasure
{
    /// <summary>
    /// The window of the loudness measure: about how long the ear takes to judge a short sound's loudness.
    /// </summary>
    public const float WindowSeconds = 0.1f;

    public static float Decibels(float level) => 20 * MathF.Log10(MathF.Max(level, 1e-9f));

    /// <summary>The largest sample size in dB below full scale.</summary>
    public static float PeakDb(AudioClip clip)
    {
        var peak = 0f;
        foreach (var sample in clip.Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return Decibels(peak);
    }

    /// <summary>The mean of the samples: a sound should swing about zero.</summary>
    public static float Offset(AudioClip clip)
    {
        double sum = 0;
        foreach (var sample in clip.Samples)
            sum += sample;
        return clip.Samples.Length == 0 ? 0 : (float)(sum / clip.Samples.Length);
    }

    /// <summary>
    /// Loudness in dB: the signal is weighted as the ear hears (low rumble counts less, presence a little more), and
    /// the loudest window of a tenth of a second is taken; a loop counts as a whole.
    /// </summary>
    public static float Loudness(AudioClip clip, bool loop = false)
    {
        var weighted = Weighted(clip);
        if (loop || weighted.Length <= Window)
            return Decibels(Rms(weighted, 0, weighted.Length));
        var loudest = 0f;
        for (var start = 0; start + Window <= weighted.Length; start += Window / 4)
            loudest = MathF.Max(loudest, Rms(weighted, start, Window));
        return Decibels(loudest);
    }

    /// <summary>
    /// How far the step across a loop's wrap stands out from the loop's own steps: the wrap step over the 99.9th
    /// percentile of the steps between neighbouring samples. At or below 1 the seam is not a click.
    /// </summary>
    public static float SeamRatio(AudioClip clip)
    {
        var worst = 0f;
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var steps = new float[clip.Frames - 1];
            for (var frame = 1; frame < clip.Frames; frame++)
                steps[frame - 1] = MathF.Abs(clip.Sample(frame, channel) - clip.Sample(frame - 1, channel));
            Array.Sort(steps);
            var typical = MathF.Max(steps[(int)(steps.Length * 0.999)], 1e-6f);
            var wrap = MathF.Abs(clip.Sample(0, channel) - clip.Sample(clip.Frames - 1, channel));
            worst = MathF.Max(worst, wrap / typical);
        }
        return worst;
    }

    /// <summary>
    /// How much the level across a loop's wrap differs from the loop's own range of levels, in dB: 0 when the window
    /// around the seam is no quieter or louder than windows elsewhere. A crossfade that dips shows here.
    /// </summary>
    public static float SeamLevelStepDb(AudioClip clip)
    {
        var mono = Mono(clip);
        var window = Window / 2;
        var levels = new List<float>();
        for (var start = window; start + window < mono.Length - window; start += window)
            levels.Add(Decibels(Rms(mono, start, window)));
        var around = new float[window];
        Array.Copy(mono, mono.Length - window / 2, around, 0, window / 2);
        Array.Copy(mono, 0, around, window / 2, window - window / 2);
        var seam = Decibels(Rms(around, 0, window));
        return MathF.Max(0, MathF.Max(levels.Min() - seam, seam - levels.Max()));
    }

    private static int Window => (int)(AudioClip.Rate * WindowSeconds);

    private static float[] Mono(AudioClip clip)
    {
        var mono = new float[clip.Frames];
        for (var frame = 0; frame < clip.Frames; frame++)
        for (var channel = 0; channel < clip.Channels; channel++)
            mono[frame] += clip.Sample(frame, channel) / clip.Channels;
        return mono;
    }

    /// <summary>
    /// A light form of the broadcast loudness weighting: a high pass at 60 Hz and a presence shelf of 4 dB.
    /// </summary>
    private static float[] Weighted(AudioClip clip)
    {
        var mono = Mono(clip);
        var lowCut = new HighPassFilter(60.0 / AudioClip.Rate, 0.5);
        var presence = new HighShelfFilter(1500.0 / AudioClip.Rate, 0.707, 4);
        for (var index = 0; index < mono.Length; index++)
            mono[index] = presence.Process(lowCut.Process(mono[index]));
        return mono;
    }

    private static float Rms(float[] samples, int start, int length)
    {
        if (length <= 0)
            return 0;
        double sum = 0;
        for (var index = start; index < start + length; index++)
            sum += samples[index] * samples[index];
        return (float)Math.Sqrt(sum / length);
    }
}
