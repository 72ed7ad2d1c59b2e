using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>
/// Cries of soldiers hit far below: a buzzing voice shaped by an open vowel, with a rise, a break and a fall. Heard
/// from the air at a distance, so they are dulled and short.
/// </summary>
public static class Voices
{
    public static Wave Scream(Random random, float seconds = 0.7f)
    {
        var peak = 360 + 140 * random.NextSingle();
        var start = peak * 0.75f;
        var end = peak * 0.55f;
        Func<float, float> pitch = time =>
        {
            var share = time / seconds;
            var contour =
                share < 0.25f ? start + (peak - start) * share / 0.25f : peak + (end - peak) * (share - 0.25f) / 0.75f;
            return contour * (1 + 0.03f * MathF.Sin(time * 2 * MathF.PI * 7));
        };
        var buzz = Wave.Tone(seconds, pitch, Oscillator.Saw).Add(Wave.Noise(random, seconds).Gain(0.15f));
        var (first, second, third) = random.Next(2) == 0 ? (850f, 1250f, 2700f) : (700f, 1100f, 2500f);
        var voice = buzz.Copy()
            .BandPass(first, 4)
            .Add(buzz.Copy().BandPass(second, 6), 0, 0.7f)
            .Add(buzz.Copy().BandPass(third, 8), 0, 0.35f)
            .Swell(0.04f, seconds * 0.5f, seconds * 0.5f - 0.04f)
            .Drive(2);
        return voice.LowPass(3000).Echo(0.3f, 0.2f, 1, 1500);
    }
}
