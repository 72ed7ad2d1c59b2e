using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>
/// Rockets, missiles and bombs on their way: ignition, the roar of the motor, the rush of passing air.
/// </summary>
public static class Launches
{
    /// <summary>An unguided rocket leaving its pod: a pop, then a tearing roar that recedes.</summary>
    public static Wave Rocket(Random random)
    {
        const float length = 1.6f;
        var pop = Wave.Noise(random, 0.05f).BandPass(900, 1).Decay(0.04f, 0.0005f).Drive(2);
        var thump = Wave.Tone(0.2f, time => 90 + 80 * MathF.Exp(-time * 30)).Decay(0.15f, 0.001f);
        var roar = Wave.Noise(random, length)
            .LowPass(time => 3800 - 1800 * MathF.Min(1, time / length), 0.8f)
            .Envelope(Flicker(random, 35, 0.25f))
            .Swell(0.02f, 0.25f, 1.3f)
            .Drive(2);
        var hiss = Wave.Noise(random, length).HighPass(5000).Swell(0.01f, 0.1f, 1).Gain(0.3f);
        return Wave.Silence(length).Add(pop, 0, 0.8f).Add(thump, 0, 0.7f).Add(roar, 0.01f, 0.9f).Add(hiss, 0.01f, 0.6f);
    }

    /// <summary>A rocket or shell rushing past: the pitch drops as it goes by.</summary>
    public static Wave Whoosh(Random random)
    {
        const float length = 1.3f;
        return Wave.Noise(random, length)
            .BandPass(time => 2600 * MathF.Pow(0.25f, time / length) + 350, 1.6f)
            .Add(Wave.Noise(random, length).LowPass(500).Gain(0.5f))
            .Envelope(time => MathF.Exp(-MathF.Pow((time - 0.5f) / 0.28f, 2)))
            .Drive(1.5f);
    }

    /// <summary>A guided missile: a heavier ignition, a long fierce roar with a sizzle, and a faint scream.</summary>
    public static Wave Missile(Random random)
    {
        const float length = 2.4f;
        var ignition = Wave.Noise(random, 0.1f).LowPass(1500).Decay(0.08f, 0.001f).Drive(3);
        var thump = Wave.Tone(0.3f, time => 60 + 90 * MathF.Exp(-time * 22)).Decay(0.25f, 0.001f);
        var roar = Wave.Noise(random, length)
            .LowPass(time => 2600 - 1200 * time / length, 0.9f)
            .Envelope(Flicker(random, 40, 0.3f))
            .Swell(0.05f, 0.6f, 1.7f)
            .Drive(2.5f);
        var sizzle = Wave.Crackle(random, length, 1800, 0.0008f).HighPass(3000).Swell(0.05f, 0.4f, 1.5f);
        var scream = Wave.Tone(length, time => 920 - 160 * time / length, Oscillator.Saw)
            .LowPass(2500)
            .Swell(0.2f, 0.5f, 1.6f)
            .Gain(0.04f);
        return Wave.Silence(length)
            .Add(ignition, 0, 0.8f)
            .Add(thump, 0, 0.8f)
            .Add(roar, 0.02f, 0.9f)
            .Add(sizzle, 0.03f, 0.3f)
            .Add(scream, 0.05f);
    }

    /// <summary>Rocket artillery firing a ripple: launch after launch, heard from a distance.</summary>
    public static Wave ArtillerySalvo(Random random)
    {
        var wave = Wave.Silence(3.2f);
        for (var round = 0; round < 6; round++)
            wave.Add(Rocket(random).LowPass(2200), round * 0.16f + 0.03f * random.NextSingle(), 0.8f);
        return wave.Echo(0.35f, 0.25f, 2, 900).FadeOut(0.5f);
    }

    /// <summary>A falling bomb's whistle, sinking in pitch and swelling as it nears.</summary>
    public static Wave BombWhistle(Random random)
    {
        const float length = 2.6f;
        Func<float, float> pitch = time =>
            1500 * MathF.Pow(0.38f, time / length) * (1 + 0.006f * MathF.Sin(time * 2 * MathF.PI * 6));
        var tone = Wave.Tone(length, pitch, Oscillator.Triangle).LowPass(3000);
        var air = Wave.Noise(random, length).BandPass(time => pitch(time) * 1.02f, 4).Gain(2.5f);
        return tone.Gain(0.35f)
            .Add(air)
            .Envelope(time => 0.25f + 0.75f * MathF.Pow(time / length, 1.5f))
            .FadeIn(0.15f)
            .FadeOut(0.04f);
    }

    /// <summary>A bomb let go from its rack: the shackle's clunk with a short metal ring.</summary>
    public static Wave BombRelease(Random random)
    {
        var clunk = Wave.Noise(random, 0.05f).LowPass(1200).Decay(0.04f, 0.0005f).Drive(2);
        var ring = Wave.Silence(0.35f);
        foreach (var (hertz, ringSeconds) in new[] { (430f, 0.25f), (1170f, 0.18f), (2030f, 0.12f) })
            ring.Add(Wave.Tone(0.35f, hertz).Decay(ringSeconds, 0.0005f), 0, 0.25f);
        return Wave.Silence(0.4f).Add(clunk).Add(ring, 0.002f).Add(clunk.Copy().Gain(0.5f), 0.06f);
    }

    /// <summary>The unsteady burn of a motor: the level flickers at about this many times a second.</summary>
    private static Func<float, float> Flicker(Random random, float perSecond, float depth)
    {
        var points = Enumerable.Range(0, 400).Select(_ => 1 - depth * random.NextSingle()).ToArray();
        return time =>
        {
            var position = time * perSecond;
            var index = Math.Min((int)position, points.Length - 2);
            var share = position - index;
            return points[index] + (points[index + 1] - points[index]) * share;
        };
    }
}
