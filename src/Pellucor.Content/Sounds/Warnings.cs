using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>Cockpit tones: clean, narrow-band and insistent, so that they cut through a battle.</summary>
public static class Warnings
{
    /// <summary>A missile has locked on: a high tone beeping eight times a second, as a one-second loop.</summary>
    public static Wave Lock(Random random)
    {
        var wave = Wave.Silence(1);
        for (var beep = 0; beep < 8; beep++)
            wave.Add(Beep(1750, 0.07f), beep / 8f);
        return wave;
    }

    /// <summary>A missile is coming: a two-tone alarm, hi-lo three times.</summary>
    public static Wave Incoming(Random random)
    {
        var wave = Wave.Silence(1.5f);
        for (var cycle = 0; cycle < 3; cycle++)
        {
            wave.Add(Beep(1320, 0.22f, Oscillator.Square), cycle * 0.5f);
            wave.Add(Beep(990, 0.22f, Oscillator.Square), cycle * 0.5f + 0.25f);
        }
        return wave.LowPass(3500);
    }

    /// <summary>The gun is overheating: two falling blips.</summary>
    public static Wave Overheat(Random random) =>
        Wave.Silence(0.4f).Add(Beep(880, 0.12f, Oscillator.Triangle)).Add(Beep(660, 0.16f, Oscillator.Triangle), 0.16f);

    /// <summary>A hit on our aircraft: a metallic knock and a short low alert.</summary>
    public static Wave Damage(Random random)
    {
        var knock = Impacts.Metal(random).LowPass(3000);
        var thud = Wave.Noise(random, 0.15f).LowPass(400).Decay(0.12f, 0.001f).Gain(1.5f);
        return Wave.Silence(0.6f)
            .Add(knock, 0, 0.6f)
            .Add(thud)
            .Add(Beep(440, 0.18f, Oscillator.Square).LowPass(1800), 0.2f, 0.5f);
    }

    /// <summary>A beep with soft edges: one millisecond in and out keeps it from clicking.</summary>
    public static Wave Beep(float hertz, float seconds, Oscillator shape = Oscillator.Sine) =>
        Wave.Tone(seconds, hertz, shape).Swell(0.004f, seconds - 0.012f, 0.008f);
}
