using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>
/// The aircraft's running sounds, as loops that the game pitches with the throttle. Every tone is rounded to whole
/// cycles of the loop and every beat falls in step with it; the noise is crossfaded across the wrap.
/// </summary>
public static class EngineLoops
{
    private const float Loop = 2f;
    private const float Fade = 0.25f;
    private const float Made = Loop + Fade;

    /// <summary>A helicopter: the heavy slap of the blades, the turbine's whine and the gearbox hum.</summary>
    public static Wave Rotor(Random random)
    {
        const int passes = 38;
        var blades = Wave.Silence(Loop);
        for (var pass = 0; pass < passes; pass++)
        {
            var slap = Wave.Noise(random, 0.05f).BandPass(420, 0.9f).LowPass(2500).Decay(0.035f, 0.003f).Drive(1.5f);
            var whump = Wave.Tone(0.06f, Note.InLoop(64, Loop)).Decay(0.05f, 0.004f);
            blades.AddAround(slap, pass * Loop / passes).AddAround(whump, pass * Loop / passes, 0.9f);
        }
        var turbine = Wave.Tone(Loop, Note.InLoop(2950, Loop))
            .Add(Wave.Tone(Loop, Note.InLoop(5900, Loop)).Gain(0.4f))
            .Gain(0.03f);
        var gearbox = Wave.Tone(Made, Note.InLoop(380, Loop), Oscillator.Saw).LowPass(900).Loop(Fade).Gain(0.04f);
        var air = Wave.PinkNoise(random, Made).LowPass(1200).Loop(Fade).Gain(0.25f);
        return blades.Add(turbine).Add(gearbox).Add(air);
    }

    /// <summary>A piston engine and its propeller: a throaty firing buzz and the prop's beat.</summary>
    public static Wave Propeller(Random random)
    {
        var firing = Note.InLoop(42, Loop);
        var engine = Wave.Tone(Made, firing, Oscillator.Saw)
            .Add(Wave.Tone(Made, firing * 2, Oscillator.Square).Gain(0.3f))
            .LowPass(700, 1.2f)
            .Drive(2);
        var blade = Note.InLoop(63, Loop);
        var prop = Wave.Noise(random, Made)
            .BandPass(300, 0.8f)
            .Envelope(time => 0.6f + 0.4f * MathF.Sin(time * 2 * MathF.PI * blade));
        var air = Wave.PinkNoise(random, Made).LowPass(2000).Gain(0.25f);
        return engine.Gain(0.5f).Add(prop, 0, 0.6f).Add(air).Loop(Fade);
    }

    /// <summary>A jet: the roar of the exhaust, the rumble under it and the compressor's high whine.</summary>
    public static Wave Jet(Random random)
    {
        var roar = Wave.PinkNoise(random, Made).LowPass(1400).LowPass(1800).Gain(1.2f);
        var rumble = Wave.BrownNoise(random, Made).LowPass(180).Gain(2);
        var hiss = Wave.Noise(random, Made).HighPass(5500).Gain(0.05f);
        var whine = Wave.Tone(Made, Note.InLoop(3400, Loop))
            .Add(Wave.Tone(Made, Note.InLoop(6800, Loop)).Gain(0.3f))
            .Envelope(time => 0.8f + 0.2f * MathF.Sin(time * 2 * MathF.PI / Loop))
            .Gain(0.025f);
        return roar.Add(rumble).Add(hiss).Add(whine).Loop(Fade);
    }

    /// <summary>A small drone: four motors close in pitch, beating against each other, with the props' hiss.</summary>
    public static Wave Drone(Random random)
    {
        var wave = Wave.Silence(Made);
        foreach (var motor in new[] { 186f, 191.5f, 197f, 203.5f })
            wave.Add(Wave.Tone(Made, Note.InLoop(motor, Loop), Oscillator.Saw, random.NextSingle()).Gain(0.25f));
        var props = Wave.Noise(random, Made).BandPass(1600, 0.7f).Gain(0.3f);
        return wave.LowPass(3200).Add(props).Loop(Fade);
    }

    /// <summary>A wreck burning: a low roar of flame with snaps and pops.</summary>
    public static Wave Fire(Random random)
    {
        var flame = Wave.BrownNoise(random, Made).LowPass(500).Gain(2.5f);
        var snaps = Wave.Crackle(random, Made, 60, 0.002f).BandPass(2200, 0.8f);
        var pops = Wave.Crackle(random, Made, 6, 0.01f).LowPass(900).Gain(1.5f);
        return flame.Add(snaps).Add(pops).Loop(Fade);
    }
}
