using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>Menu sounds: short, soft-edged and tuned, so that a quick run of them is never tiring.</summary>
public static class MenuSounds
{
    public static Wave Click(Random random)
    {
        var tick = Wave.Noise(random, 0.01f).BandPass(3200, 1.5f).Decay(0.006f, 0.0002f);
        var body = Wave.Tone(0.05f, time => 1900 - 500 * time / 0.05f).Decay(0.035f, 0.0005f);
        return Wave.Silence(0.06f).Add(tick, 0, 1).Add(body, 0, 0.5f);
    }

    public static Wave Hover(Random random) =>
        Wave.Silence(0.04f)
            .Add(Wave.Tone(0.03f, 2600).Decay(0.02f, 0.002f))
            .Add(Wave.Noise(random, 0.01f).HighPass(5000).Decay(0.005f), 0, 0.2f);

    /// <summary>Yes: two rising notes, a fifth apart.</summary>
    public static Wave Confirm(Random random) =>
        Wave.Silence(0.35f).Add(Bell(Note.Hertz(76), 0.2f)).Add(Bell(Note.Hertz(83), 0.3f), 0.07f);

    /// <summary>No: a low double buzz, falling.</summary>
    public static Wave Deny(Random random) =>
        Wave.Silence(0.3f)
            .Add(Wave.Tone(0.1f, 220, Oscillator.Square).LowPass(1200).Swell(0.004f, 0.07f, 0.02f))
            .Add(Wave.Tone(0.13f, 185, Oscillator.Square).LowPass(1000).Swell(0.004f, 0.1f, 0.025f), 0.13f);

    /// <summary>A coin counted: bright, metallic and very short, to run in quick succession.</summary>
    public static Wave Coin(Random random)
    {
        var wave = Wave.Silence(0.16f);
        foreach (var (hertz, gain) in new[] { (2637f, 0.5f), (3951f, 0.35f), (5274f, 0.2f), (6640f, 0.1f) })
            wave.Add(Wave.Tone(0.16f, hertz).Decay(0.12f, 0.0008f), 0, gain);
        return wave.Add(Wave.Noise(random, 0.008f).HighPass(6000).Decay(0.004f), 0, 0.3f);
    }

    /// <summary>A card chosen: a latch clacks shut.</summary>
    public static Wave Equip(Random random)
    {
        var clack = Wave.Noise(random, 0.03f).BandPass(2200, 1.2f).Decay(0.02f, 0.0003f).Drive(2);
        var thunk = Wave.Tone(0.1f, time => 180 + 160 * MathF.Exp(-time * 60)).Decay(0.07f, 0.0005f);
        return Wave.Silence(0.25f)
            .Add(clack, 0, 0.8f)
            .Add(thunk, 0, 0.8f)
            .Add(clack.Copy().Gain(0.5f), 0.05f)
            .Add(Bell(1320, 0.15f), 0.06f, 0.25f);
    }

    /// <summary>A purchase by steps: a register-like ring of coins over a soft chord.</summary>
    public static Wave Buy(Random random)
    {
        var wave = Wave.Silence(0.7f).Add(Coin(random)).Add(Coin(random), 0.06f, 0.8f);
        return wave.Add(Bell(Note.Hertz(79), 0.5f), 0.1f, 0.6f).Add(Bell(Note.Hertz(84), 0.5f), 0.1f, 0.5f);
    }

    /// <summary>Something built on the base: three hammer blows, the last one heavier.</summary>
    public static Wave Build(Random random)
    {
        var wave = Wave.Silence(0.8f);
        for (var blow = 0; blow < 3; blow++)
        {
            var knock = Wave.Noise(random, 0.06f).BandPass(900 + 300 * blow, 2).Decay(0.05f, 0.0003f).Drive(2);
            var ring = Wave.Tone(0.2f, 1750 - 150 * blow).Decay(0.12f, 0.0005f);
            wave.Add(knock, blow * 0.18f, blow == 2 ? 1.2f : 0.8f).Add(ring, blow * 0.18f, 0.2f);
        }
        return wave;
    }

    /// <summary>A panel slides in: a short swish of air.</summary>
    public static Wave Swish(Random random) =>
        Wave.Noise(random, 0.25f).BandPass(time => 900 + 3000 * time / 0.25f, 1.2f).Swell(0.08f, 0.03f, 0.14f);

    /// <summary>A pop-up opens: a swish and a soft ding.</summary>
    public static Wave Popup(Random random) => Swish(random).Gain(0.5f).Add(Bell(Note.Hertz(84), 0.35f), 0.08f, 0.8f);

    /// <summary>A struck bell: a sine with a few inharmonic partials that die faster than the root.</summary>
    public static Wave Bell(float hertz, float ring)
    {
        var wave = Wave.Tone(ring * 1.4f, hertz).Decay(ring, 0.002f);
        wave.Add(Wave.Tone(ring * 1.4f, hertz * 2.76f).Decay(ring * 0.4f, 0.001f), 0, 0.25f);
        wave.Add(Wave.Tone(ring * 1.4f, hertz * 5.4f).Decay(ring * 0.2f, 0.001f), 0, 0.1f);
        return wave;
    }
}
