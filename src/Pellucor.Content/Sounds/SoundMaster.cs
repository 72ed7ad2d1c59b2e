using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>
/// Turns a recipe's raw waves into a shippable clip: no offset, soft edges, the family's loudness, and peaks held
/// below the ceiling by a soft limiter. Loops are only levelled and limited sample by sample, which keeps their seam.
/// </summary>
public static class SoundMaster
{
    /// <summary>-1 dBFS: headroom for the resampling of pitched playback.</summary>
    public const float CeilingDb = -1;

    private const float KneeShare = 0.7f;
    private const int Passes = 4;

    private static readonly float Ceiling = MathF.Pow(10, CeilingDb / 20);

    /// <summary>The loudness each family is mastered to; the mixer's volumes place them against each other.</summary>
    public static float FamilyLoudnessDb(SoundFamily family) =>
        family switch
        {
            SoundFamily.Explosion => -10,
            SoundFamily.Gun => -12,
            SoundFamily.Launch => -14,
            SoundFamily.Impact => -16,
            SoundFamily.EngineLoop => -20,
            SoundFamily.Ambience => -30,
            SoundFamily.Warning => -18,
            SoundFamily.Radio => -18,
            SoundFamily.Voice => -18,
            SoundFamily.Interface => -20,
            SoundFamily.Reward => -16,
            SoundFamily.Music => -26,
            _ => -18,
        };

    public static AudioClip Make(SoundRecipe recipe, int take = 0)
    {
        var name = recipe.TakeName(take);
        var waves = recipe.Make(new Random(Seed(name)));
        if (waves.Length is not (1 or 2) || (waves.Length == 2 && waves[0].Length != waves[1].Length))
            throw new InvalidOperationException($"Sound {name} must make one wave or two of the same length.");
        foreach (var wave in waves)
        {
            if (recipe.Loops)
                RemoveMean(wave);
            else
                Trim(wave);
        }

        var target = recipe.TargetDb;
        for (var pass = 0; pass < Passes; pass++)
        {
            var measured = SoundMeasure.Loudness(Interleave(name, waves), recipe.Loops);
            foreach (var wave in waves)
                wave.GainDb(target - measured);
            foreach (var wave in waves)
                SoftLimit(wave);
        }
        foreach (var wave in waves)
            HardCeiling(wave);
        return Interleave(name, waves);
    }

    /// <summary>
    /// A stable seed from the name: the same on every machine and run, unlike the runtime's string hash.
    /// </summary>
    public static int Seed(string name)
    {
        var hash = 2166136261u;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619u;
        return (int)(hash & 0x7FFFFFFF);
    }

    private static AudioClip Interleave(string name, Wave[] waves)
    {
        if (waves.Length == 1)
            return new AudioClip(name, (float[])waves[0].Samples.Clone());
        var stereo = new float[waves[0].Length * 2];
        for (var frame = 0; frame < waves[0].Length; frame++)
        {
            stereo[frame * 2] = waves[0].Samples[frame];
            stereo[frame * 2 + 1] = waves[1].Samples[frame];
        }
        return new AudioClip(name, stereo, 2);
    }

    /// <summary>
    /// Takes away the sub-sonic drift of a one-shot and rounds off its edges so that it starts and ends at rest.
    /// </summary>
    private static void Trim(Wave wave)
    {
        wave.HighPass(18, 0.6f);
        RemoveMean(wave);
        wave.FadeIn(0.0005f).FadeOut(0.01f);
    }

    private static void RemoveMean(Wave wave)
    {
        double sum = 0;
        foreach (var sample in wave.Samples)
            sum += sample;
        var mean = (float)(sum / Math.Max(1, wave.Length));
        for (var index = 0; index < wave.Length; index++)
            wave.Samples[index] -= mean;
    }

    /// <summary>Leaves the body alone and bends the loudest peaks smoothly under the ceiling.</summary>
    private static void SoftLimit(Wave wave)
    {
        var knee = Ceiling * KneeShare;
        var room = Ceiling - knee;
        var samples = wave.Samples;
        for (var index = 0; index < samples.Length; index++)
        {
            var size = MathF.Abs(samples[index]);
            if (size > knee)
                samples[index] = MathF.CopySign(knee + room * MathF.Tanh((size - knee) / room), samples[index]);
        }
    }

    private static void HardCeiling(Wave wave)
    {
        var peak = wave.Samples.Max(MathF.Abs);
        if (peak > Ceiling)
            wave.Gain(Ceiling / peak);
    }
}
