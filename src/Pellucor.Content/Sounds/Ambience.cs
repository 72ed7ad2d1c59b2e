/*
 * Builds a 20-second loop from the caller's random generator. Continuous noise is made one second
 * too long for Loop to crossfade; single events are then laid on with AddAround, which keeps the
 * length fixed.
 */
using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>The air over a battlefield: wind that comes and goes, and now and then a far-off thud or a burst of fire.</summary>
public static class Ambience
{
    private const float Loop = 20;
    private const float Fade = 1;

    public static Wave Battlefield(Random random)
    {
        // Sines here run whole cycles per Loop, so the filter and level at 20 to 21 s match those
        // at 0 to 1 s, where the crossfade blends them.
        var wind = Wave.PinkNoise(random, Loop + Fade)
            .HighPass(120)
            .BandPass(time => 600 + 300 * MathF.Sin(time * 2 * MathF.PI * 3 / Loop), 0.6f)
            .Envelope(time => 0.55f + 0.45f * MathF.Sin(time * 2 * MathF.PI * 2 / Loop + 1))
            .Loop(Fade);
        var gusts = Wave.Noise(random, Loop + Fade)
            .HighPass(2500)
            .Envelope(time => MathF.Pow(0.5f + 0.5f * MathF.Sin(time * 2 * MathF.PI * 5 / Loop), 4))
            .Loop(Fade)
            .Gain(0.15f);
        var wave = wind.Add(gusts);
        foreach (var at in new[] { 2.5f, 9f, 15.5f })
        {
            var thud = Wave.BrownNoise(random, 2.5f)
                .LowPass(160)
                .Swell(0.15f, 0.2f, 2.1f)
                .Gain(0.12f + 0.08f * random.NextSingle());
            wave.AddAround(thud, at + random.NextSingle());
        }
        var burst = Wave.Silence(0.8f);
        // The last round starts at 0.66 s and lasts 0.25 s, so Add grows the burst to 0.91 s.
        for (var round = 0; round < 7; round++)
            burst.Add(Guns.MachineGun(random).LowPass(700), round * 0.11f, 0.8f + 0.2f * random.NextSingle());
        wave.AddAround(burst.LowPass(900), 12.2f, 0.35f);
        return wave;
    }
}
