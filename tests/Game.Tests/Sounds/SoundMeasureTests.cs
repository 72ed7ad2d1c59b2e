/*
 * Feeds synthesised waves with a known flaw or a known level to the sound measures, so that checks
 * built on those measures can be relied on to react. A wave is built in memory, wrapped in a clip
 * and measured; the last test sends a far too loud recipe through the mastering step instead.
 */
using Pellucor.Content.Sounds;
using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Game.Tests.Sounds;

/// <summary>The checks themselves catch what they are for.</summary>
public sealed class SoundMeasureTests
{
    /// <summary>
    /// In a one-second tone 1000 cycles end where they began. The extra quarter cycle of 1000.25
    /// ends at the sine's peak, so the wrap drops from about 1 to 0 in one sample.
    /// </summary>
    [Theory]
    [InlineData(1000f, 0f)]
    [InlineData(1000.25f, 5f)]
    public void The_seam_check_hears_a_tone_that_does_not_wrap_in_whole_cycles(float cycles, float atLeast)
    {
        var clip = new AudioClip("Tone", Wave.Tone(1, cycles, Oscillator.Sine).Samples);
        var ratio = SoundMeasure.SeamRatio(clip);
        if (atLeast == 0)
            Assert.True(ratio <= 1, $"ratio {ratio}");
        else
            Assert.True(ratio >= atLeast, $"ratio {ratio}");
    }

    [Fact]
    public void The_seam_check_hears_a_crossfade_that_dips()
    {
        var random = new Random(3);
        var even = Wave.Noise(random, 2).LowPass(4000).Loop(0.2f);
        // A gain of 0.4 is a drop of about 8 dB, laid on both sides of the wrap, so a level step
        // above 3 dB is due.
        var dipped = even.Copy().Envelope(time => time < 0.05f || time > 1.75f ? 0.4f : 1);

        Assert.True(SoundMeasure.SeamLevelStepDb(new AudioClip("Even", even.Samples)) < 1);
        Assert.True(SoundMeasure.SeamLevelStepDb(new AudioClip("Dipped", dipped.Samples)) > 3);
    }

    [Fact]
    public void Loudness_weighs_the_loudest_tenth_of_a_second_and_discounts_rumble()
    {
        // A sine of amplitude 0.5 has an RMS of 0.5 / √2 = 0.354, which is -9 dB.
        var tone = Wave.Tone(1, 500).Gain(0.5f);
        Assert.Equal(-9, SoundMeasure.Loudness(new AudioClip("Tone", tone.Samples)), 0.7f);

        // Averaged over all two seconds, this burst of 0.1 s would read about 13 dB lower than the
        // steady tone.
        var burst = Wave.Silence(2).Add(Wave.Tone(0.1f, 500).Gain(0.5f), 1);
        Assert.Equal(-9, SoundMeasure.Loudness(new AudioClip("Burst", burst.Samples)), 1.5f);

        var rumble = Wave.Tone(1, 30).Gain(0.5f);
        Assert.True(SoundMeasure.Loudness(new AudioClip("Rumble", rumble.Samples)) < -20);
    }

    [Fact]
    public void Mastering_holds_a_wildly_loud_recipe_under_the_ceiling()
    {
        var recipe = SoundRecipe.Mono("Loud", SoundFamily.Explosion, random => Wave.Noise(random, 0.5f).Gain(40)) with
        {
            LoudnessDb = -3,
        };
        Assert.True(SoundMeasure.PeakDb(SoundMaster.Make(recipe)) <= SoundMaster.CeilingDb + 0.01f);
    }
}
