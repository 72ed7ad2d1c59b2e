using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>
/// Blasts built in layers as they reach the ear: the crack of the shock front, the boom of the gas ball, the roar
/// that dulls as it spreads, a rolling rumble, and the debris that rains down after; the land answers with an echo.
/// </summary>
public static class Explosions
{
    /// <summary>How big a blast is; the numbers stretch time and lower pitch.</summary>
    public sealed record Size(float Scale, float Debris, float Echo);

    public static readonly Size Small = new(0.45f, 0.5f, 0.2f);
    public static readonly Size Medium = new(0.7f, 0.8f, 0.3f);
    public static readonly Size Large = new(1f, 1f, 0.35f);
    public static readonly Size Huge = new(1.4f, 1.2f, 0.4f);

    public static Wave Ground(Random random, Size size)
    {
        var scale = size.Scale;
        var length = 1.2f + 3.2f * scale;

        var crack = Wave.Noise(random, 0.06f).HighPass(1400).Decay(0.05f + 0.03f * scale, 0.0005f).Drive(3);
        var punch = Wave.Tone(0.6f, time => 38 + 70 / scale * MathF.Exp(-time * 14), Oscillator.Sine)
            .Decay(0.25f + 0.3f * scale, 0.001f)
            .Drive(1.6f);
        var body = Wave.Noise(random, length)
            .LowPass(time => 350 + 6000 * MathF.Exp(-time * 3 / scale), 0.9f)
            .Decay(0.7f + 1.3f * scale, 0.004f)
            .Drive(2);
        var rumble = Wave.BrownNoise(random, length)
            .LowPass(140 - 30 * scale)
            .LowPass(160)
            .Envelope(Rolling(random, length, 2.5f))
            .Swell(0.04f, 0.1f * scale, length - 0.2f);
        var debris = Debris(random, length, size.Debris);

        return Wave.Silence(length)
            .Add(crack, 0, 0.6f)
            .Add(punch, 0.002f, 0.9f)
            .Add(body, 0.003f, 0.8f)
            .Add(rumble, 0.01f, 1.3f)
            .Add(debris, 0.12f * scale, 3)
            .Echo(0.28f + 0.2f * scale, size.Echo, 2, 900)
            .Drive(1.3f)
            .FadeOut(0.4f);
    }

    /// <summary>A burst in the open sky: a harder crack, no debris, and a long sky-wide roll.</summary>
    public static Wave Air(Random random)
    {
        const float length = 3.6f;
        var crack = Wave.Noise(random, 0.08f).HighPass(900).Decay(0.07f, 0.0005f).Drive(4);
        var punch = Wave.Tone(0.5f, time => 45 + 90 * MathF.Exp(-time * 18)).Decay(0.35f, 0.001f);
        var body = Wave.Noise(random, length)
            .LowPass(time => 300 + 4000 * MathF.Exp(-time * 7), 0.8f)
            .Decay(1.1f, 0.002f)
            .Drive(2.2f);
        var roll = Wave.BrownNoise(random, length)
            .LowPass(120)
            .Envelope(Rolling(random, length, 3))
            .Swell(0.1f, 0.3f, length - 0.5f);
        return Wave.Silence(length)
            .Add(crack, 0, 0.7f)
            .Add(punch, 0.002f, 0.7f)
            .Add(body, 0.004f, 0.8f)
            .Add(roll, 0.05f, 2.4f)
            .Echo(0.55f, 0.3f, 3, 700)
            .Drive(1.2f)
            .FadeOut(0.6f);
    }

    /// <summary>Grit and chunks falling back: dense at first, then sparser and duller.</summary>
    private static Wave Debris(Random random, float length, float amount)
    {
        var grit = Wave.Crackle(random, length, 700 * amount, 0.0015f).BandPass(3200, 0.8f).Decay(length * 0.5f, 0.08f);
        var chunks = Wave.Crackle(random, length, 40 * amount, 0.012f).LowPass(700).Decay(length * 0.45f, 0.05f);
        return grit.Add(chunks, 0, 2.5f);
    }

    /// <summary>A slow random swell and fade, like thunder rolling between hills.</summary>
    private static Func<float, float> Rolling(Random random, float length, float perSecond)
    {
        var points = Enumerable
            .Range(0, (int)(length * perSecond) + 2)
            .Select(_ => 0.55f + 0.45f * random.NextSingle())
            .ToArray();
        return time =>
        {
            var position = time * perSecond;
            var index = Math.Min((int)position, points.Length - 2);
            var share = position - index;
            var smooth = share * share * (3 - 2 * share);
            return points[index] + (points[index + 1] - points[index]) * smooth;
        };
    }
}
