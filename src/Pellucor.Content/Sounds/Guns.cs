using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>
/// Shots: the muzzle's crack, the thump of the gas, the bark of the barrel and a short tail of air. Each is a single
/// shot, short enough to overlap at the weapon's rate of fire.
/// </summary>
public static class Guns
{
    /// <summary>A 30 mm autocannon round: a hard, punchy bang.</summary>
    public static Wave Cannon(Random random)
    {
        var crack = Wave.Noise(random, 0.03f).HighPass(1800).Decay(0.025f, 0.0003f).Drive(3);
        var thump = Wave.Tone(0.2f, time => 70 + 110 * MathF.Exp(-time * 40)).Decay(0.13f, 0.0005f);
        var bark = Wave.Noise(random, 0.2f).BandPass(700, 1.4f).Decay(0.09f, 0.0008f).Drive(2.5f);
        var tail = Wave.Noise(random, 0.6f).LowPass(1400).LowPass(1600).Decay(0.45f, 0.01f);
        var clank = Wave.Noise(random, 0.02f).BandPass(3400, 3).Decay(0.015f, 0.0003f);
        return Wave.Silence(0.6f)
            .Add(crack, 0, 1.3f)
            .Add(thump, 0, 0.75f)
            .Add(bark, 0.001f, 1.5f)
            .Add(tail, 0.004f, 0.4f)
            .Add(clank, 0.045f, 0.25f)
            .Drive(1.8f);
    }

    /// <summary>A rifle-calibre round: quick and sharp, meant to repeat many times a second.</summary>
    public static Wave MachineGun(Random random)
    {
        var crack = Wave.Noise(random, 0.02f).HighPass(2500).Decay(0.015f, 0.0002f).Drive(3);
        var pop = Wave.Tone(0.08f, time => 160 + 260 * MathF.Exp(-time * 80)).Decay(0.05f, 0.0003f);
        var bark = Wave.Noise(random, 0.1f).BandPass(1600, 1.6f).Decay(0.05f, 0.0005f).Drive(2);
        var tail = Wave.Noise(random, 0.25f).LowPass(2200).Decay(0.2f, 0.004f);
        return Wave.Silence(0.25f)
            .Add(crack, 0, 1.3f)
            .Add(pop, 0, 0.5f)
            .Add(bark, 0.0005f, 1.5f)
            .Add(tail, 0.002f, 0.35f)
            .Drive(1.7f);
    }

    /// <summary>
    /// The spinning gun's roar at 50 rounds a second, as a loop: the shots blur into a tearing buzz, with the motor
    /// whining under it. Two seconds hold exactly a hundred shots, so the pattern wraps in step.
    /// </summary>
    public static Wave Minigun(Random random)
    {
        const float loop = 2f;
        const float fade = 0.2f;
        const int rounds = 100;
        var wave = Wave.Silence(loop);
        for (var shot = 0; shot < rounds; shot++)
        {
            var round = Wave.Noise(random, 0.03f)
                .BandPass(1300 + 300 * random.NextSingle(), 1.2f)
                .Decay(0.02f, 0.0003f);
            wave.AddAround(round, shot * loop / rounds, 0.8f + 0.2f * random.NextSingle());
            wave.AddAround(Wave.Tone(0.03f, 140).Decay(0.025f, 0.0005f), shot * loop / rounds, 0.5f);
        }
        var motor = Wave.Tone(loop + fade, 700, Oscillator.Saw).LowPass(1800).Loop(fade).Gain(0.05f);
        var air = Wave.Noise(random, loop + fade).LowPass(900).Loop(fade).Gain(0.15f);
        return wave.Add(motor).Add(air).Drive(1.8f);
    }

    /// <summary>The gunship's heavy gun: a deep blast that shoves the air, with a long hollow tail.</summary>
    public static Wave Heavy(Random random)
    {
        const float length = 2.4f;
        var crack = Wave.Noise(random, 0.05f).HighPass(1000).Decay(0.04f, 0.0004f).Drive(4);
        var blast = Wave.Tone(0.9f, time => 42 + 90 * MathF.Exp(-time * 16)).Decay(0.6f, 0.001f).Drive(1.5f);
        var body = Wave.Noise(random, length)
            .LowPass(time => 220 + 3000 * MathF.Exp(-time * 9), 0.9f)
            .Decay(0.9f, 0.002f)
            .Drive(2);
        var tail = Wave.BrownNoise(random, length).LowPass(160).Swell(0.03f, 0.15f, 2.1f);
        return Wave.Silence(length)
            .Add(crack, 0, 0.7f)
            .Add(blast, 0.001f, 1)
            .Add(body, 0.002f, 0.7f)
            .Add(tail, 0.01f, 2.4f)
            .Echo(0.42f, 0.3f, 2, 800)
            .Drive(1.3f)
            .FadeOut(0.3f);
    }

    /// <summary>An enemy anti-aircraft gun heard from the air: a flat, muffled double thud.</summary>
    public static Wave AntiAircraft(Random random)
    {
        var shot = Cannon(random).LowPass(900).LowPass(1100);
        return Wave.Silence(0.8f)
            .Add(shot, 0, 1)
            .Add(Cannon(random).LowPass(800), 0.11f, 0.8f)
            .Echo(0.3f, 0.25f, 1, 600);
    }
}
