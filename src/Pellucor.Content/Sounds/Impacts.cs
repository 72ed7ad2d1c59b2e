/*
 * Synthesises one-shot hit sounds, each built from separately filtered and faded layers that are
 * mixed into a silent buffer at small offsets. Add lengthens that buffer when a layer overruns it,
 * so its starting length is a minimum.
 */
using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>What a round does where it lands: dirt, metal, water.</summary>
public static class Impacts
{
    /// <summary>A round into earth: a dull thud and a spray of grit.</summary>
    public static Wave Ground(Random random)
    {
        var thud = Wave.Noise(random, 0.12f).LowPass(500).Decay(0.08f, 0.001f).Drive(2);
        var knock = Wave.Tone(0.1f, time => 90 + 120 * MathF.Exp(-time * 50)).Decay(0.07f, 0.0005f);
        var grit = Wave.Crackle(random, 0.35f, 900, 0.001f).BandPass(2800, 0.9f).Decay(0.22f, 0.01f);
        return Wave.Silence(0.4f).Add(thud, 0, 1).Add(knock, 0, 0.8f).Add(grit, 0.01f, 0.5f).Drive(1.3f);
    }

    /// <summary>A round glancing off armour: a bright, inharmonic ping.</summary>
    public static Wave Metal(Random random)
    {
        var hit = Wave.Noise(random, 0.01f).HighPass(2000).Decay(0.008f, 0.0002f);
        var ring = Wave.Silence(0.45f);
        // One random root, 2100 to 2400 Hz, scales all four partials, so the pitch varies between
        // calls while their ratios hold; higher partials are quieter and die sooner.
        var root = 2100 + 300 * random.NextSingle();
        foreach (
            var (ratio, ringSeconds, gain) in new[]
            {
                (1f, 0.35f, 0.6f),
                (1.59f, 0.25f, 0.4f),
                (2.33f, 0.16f, 0.3f),
                (3.1f, 0.09f, 0.2f),
            }
        )
            ring.Add(Wave.Tone(0.45f, root * ratio).Decay(ringSeconds, 0.0003f), 0, gain);
        return Wave.Silence(0.5f).Add(hit, 0, 1).Add(ring, 0.001f, 0.6f);
    }

    public static Wave SplashSmall(Random random)
    {
        // The pitch climbs from 300 Hz to 1000 Hz over the tone's 0.12 s; the divisor must match
        // that length.
        var plop = Wave.Tone(0.12f, time => 300 + 700 * time / 0.12f).Decay(0.08f, 0.002f);
        var spray = Wave.Noise(random, 0.5f).BandPass(1800, 0.7f).Swell(0.01f, 0.04f, 0.4f);
        var drops = Wave.Crackle(random, 0.6f, 250, 0.003f).BandPass(2500, 2).Decay(0.45f, 0.05f);
        return Wave.Silence(0.7f).Add(plop, 0, 0.6f).Add(spray, 0.005f, 0.7f).Add(drops, 0.05f, 0.8f);
    }

    public static Wave SplashBig(Random random)
    {
        var slam = Wave.BrownNoise(random, 0.6f).LowPass(300).Swell(0.005f, 0.05f, 0.5f).Gain(3);
        var surge = Wave.Noise(random, 1.6f).LowPass(time => 3000 - 1500 * time / 1.6f).Swell(0.02f, 0.2f, 1.3f);
        var drops = Wave.Crackle(random, 1.8f, 300, 0.004f).BandPass(2000, 1.5f).Decay(1.4f, 0.2f);
        // The drops end at 0.15 + 1.8 = 1.95 s, so Add extends the 1.8 s buffer. FadeOut has to
        // come last, because it measures from the length at the time of the call: here it fades
        // from 1.65 s to 1.95 s.
        return Wave.Silence(1.8f).Add(slam, 0, 1).Add(surge, 0.01f, 0.7f).Add(drops, 0.15f, 1).FadeOut(0.3f);
    }
}
