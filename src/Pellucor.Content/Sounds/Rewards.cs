using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>Gains and triumphs: bright bells and a brass-like section in a major key.</summary>
public static class Rewards
{
    /// <summary>An upgrade: a quick rising arpeggio that sparkles.</summary>
    public static Wave Upgrade(Random random)
    {
        var wave = Wave.Silence(0.9f);
        var notes = new[] { 72f, 76f, 79f, 84f, 88f };
        for (var index = 0; index < notes.Length; index++)
            wave.Add(MenuSounds.Bell(Note.Hertz(notes[index]), 0.4f), index * 0.06f, 0.5f);
        return wave.Add(Sparkle(random, 0.6f), 0.2f, 0.3f);
    }

    /// <summary>Something collected: a glissando of bells running up.</summary>
    public static Wave Collect(Random random)
    {
        var wave = Wave.Silence(0.9f);
        for (var step = 0; step < 8; step++)
            wave.Add(MenuSounds.Bell(Note.Hertz(79 + step * 2), 0.25f), step * 0.035f, 0.45f);
        return wave.Add(Sparkle(random, 0.6f), 0.15f, 0.3f);
    }

    /// <summary>A reward: a short fanfare of brass chords, I, IV, V, I.</summary>
    public static Wave Fanfare(Random random)
    {
        var wave = Wave.Silence(2);
        wave.Add(Brass([60, 64, 67], 0.22f), 0)
            .Add(Brass([60, 65, 69], 0.22f), 0.22f)
            .Add(Brass([62, 67, 71], 0.22f), 0.44f);
        wave.Add(Brass([60, 64, 67, 72], 1.2f), 0.66f);
        return wave.Add(Sparkle(random, 1.2f), 0.66f, 0.25f);
    }

    /// <summary>A new rank: a drum roll into a held chord a fourth higher, with a shimmer.</summary>
    public static Wave RankUp(Random random)
    {
        var wave = Wave.Silence(2.8f);
        for (var hit = 0; hit < 8; hit++)
            wave.Add(Drum(random, 0.4f + hit * 0.08f), hit * 0.05f);
        wave.Add(Drum(random, 1.3f), 0.42f);
        wave.Add(Brass([65, 69, 72], 0.25f), 0.42f).Add(Brass([65, 69, 72, 77], 1.6f), 0.7f);
        return wave.Add(Sparkle(random, 1.6f), 0.7f, 0.3f).FadeOut(0.3f);
    }

    /// <summary>A mission won: two rising chords and a long bright close.</summary>
    public static Wave MissionComplete(Random random)
    {
        var wave = Wave.Silence(2.6f);
        wave.Add(Brass([67, 71, 74], 0.18f)).Add(Brass([67, 71, 74], 0.18f), 0.2f).Add(Brass([69, 72, 76], 0.3f), 0.4f);
        wave.Add(Brass([71, 74, 79, 83], 1.5f), 0.72f).Add(Drum(random, 1.2f), 0.72f);
        return wave.Add(Sparkle(random, 1.5f), 0.72f, 0.3f);
    }

    /// <summary>Brass-like notes: saws swelling through a filter that opens, with a little vibrato.</summary>
    private static Wave Brass(float[] notes, float seconds)
    {
        var length = seconds + 0.25f;
        var wave = Wave.Silence(length);
        foreach (var note in notes)
        {
            var hertz = Note.Hertz(note);
            wave.Add(
                Wave.Tone(length, time => hertz * (1 + 0.004f * MathF.Sin(time * 2 * MathF.PI * 5.5f)), Oscillator.Saw),
                0,
                0.3f
            );
        }
        return wave.LowPass(time => 900 + 2600 * MathF.Min(1, time / 0.08f) * MathF.Exp(-time * 1.2f), 1.1f)
            .Swell(0.025f, seconds - 0.03f, 0.25f);
    }

    private static Wave Drum(Random random, float gain) =>
        Wave.Tone(0.5f, time => 85 + 40 * MathF.Exp(-time * 25))
            .Decay(0.4f, 0.002f)
            .Add(Wave.Noise(random, 0.2f).LowPass(1800).Decay(0.12f, 0.001f), 0, 0.6f)
            .Gain(gain);

    private static Wave Sparkle(Random random, float seconds) =>
        Wave.Crackle(random, seconds, 60, 0.0004f)
            .BandPass(7000, 2)
            .Echo(0.07f, 0.5f, 3, 9000)
            .Decay(seconds, 0.05f)
            .Gain(3);
}
