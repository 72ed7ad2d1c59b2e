using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>
/// The radio: squelch, roger beeps and short garbled chatter, all squeezed through the narrow band and the grit of an
/// old handset. No voice is recorded: the chatter is a buzz shaped by vowel-like resonances.
/// </summary>
public static class Radio
{
    /// <summary>The key-up click and squelch, then the roger beep.</summary>
    public static Wave Chirp(Random random)
    {
        var wave = Squelch(random, 0.05f);
        wave.Add(Warnings.Beep(1250, 0.06f), 0.04f, 0.6f).Add(Warnings.Beep(1870, 0.08f), 0.1f, 0.6f);
        wave.Add(Squelch(random, 0.08f), 0.2f, 0.7f);
        return Band(wave);
    }

    /// <summary>
    /// A kill confirmed: a squelch, a quick burst of chatter, a rising three-note tone and a closing click.
    /// </summary>
    public static Wave KillConfirmed(Random random)
    {
        var wave = Squelch(random, 0.05f);
        wave.Add(Chatter(random, 3, 150), 0.05f, 1.6f);
        var end = wave.Seconds;
        var notes = new[] { 76f, 81f, 88f };
        for (var index = 0; index < notes.Length; index++)
            wave.Add(Warnings.Beep(Note.Hertz(notes[index]), 0.08f, Oscillator.Triangle), end + index * 0.09f, 0.3f);
        wave.Add(Squelch(random, 0.07f), end + 0.3f, 0.7f);
        return Band(wave);
    }

    /// <summary>The call that opens a mission: longer chatter between two chirps.</summary>
    public static Wave MissionStart(Random random)
    {
        var wave = Squelch(random, 0.05f);
        wave.Add(Warnings.Beep(1870, 0.08f), 0.04f, 0.5f);
        wave.Add(Chatter(random, 6, 125), 0.16f, 1.6f);
        wave.Add(Warnings.Beep(1250, 0.06f), wave.Seconds, 0.5f)
            .Add(Warnings.Beep(1870, 0.08f), wave.Seconds + 0.02f, 0.5f);
        wave.Add(Squelch(random, 0.08f), wave.Seconds, 0.7f);
        return Band(wave);
    }

    /// <summary>Syllables of a buzzing voice through vowel resonances, with a falling lilt.</summary>
    public static Wave Chatter(Random random, int syllables, float voice)
    {
        (float, float, float)[] vowels =
        [
            (730, 1090, 2440),
            (530, 1840, 2480),
            (270, 2290, 3010),
            (570, 840, 2410),
            (440, 1020, 2240),
        ];
        var wave = Wave.Silence(0.02f);
        for (var syllable = 0; syllable < syllables; syllable++)
        {
            var length = 0.09f + 0.08f * random.NextSingle();
            var lilt = voice * (1.15f - 0.25f * syllable / syllables) * (0.95f + 0.1f * random.NextSingle());
            var buzz = Wave.Tone(length, time => lilt * (1 - 0.15f * time / length), Oscillator.Saw);
            var (first, second, third) = vowels[random.Next(vowels.Length)];
            var sound = buzz.Copy()
                .BandPass(first, 5)
                .Gain(1)
                .Add(buzz.Copy().BandPass(second, 7), 0, 0.6f)
                .Add(buzz.Copy().BandPass(third, 9), 0, 0.3f)
                .Add(Wave.Noise(random, length).BandPass(second, 3).Gain(0.1f))
                .Swell(0.015f, length - 0.04f, 0.025f);
            var at = wave.Seconds + 0.01f + 0.03f * random.NextSingle();
            if (random.NextSingle() < 0.4f)
            {
                // A consonant: a short hiss or tap before the vowel.
                var consonant = Wave.Noise(random, 0.04f)
                    .HighPass(2400 + 1500 * random.NextSingle())
                    .Swell(0.005f, 0.01f, 0.025f);
                wave.Add(consonant, at, 0.35f);
                at += 0.03f;
            }
            wave.Add(sound, at);
        }
        return wave;
    }

    private static Wave Squelch(Random random, float seconds) =>
        Wave.Noise(random, seconds).HighPass(600).Swell(0.002f, seconds * 0.3f, seconds * 0.6f).Gain(0.5f);

    /// <summary>A handset: 300 Hz to 3.4 kHz, a touch of grit.</summary>
    private static Wave Band(Wave wave) => wave.HighPass(320).HighPass(320).LowPass(3300).LowPass(3300).Drive(2.5f);
}
