using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>
/// The quiet bed under the menus: a slow minor pad in four chords, a far-off sonar-like ping and a breath of wind,
/// in stereo. Sixteen seconds that wrap: notes that ring past the end sound again from the start.
/// </summary>
public static class MenuBed
{
    private const float Loop = 16;
    private const float ChordSeconds = 4;

    public static Wave[] Make(Random random)
    {
        float[][] chords =
        [
            [38, 53, 57, 60, 64],
            [34, 50, 53, 57, 62],
            [31, 50, 55, 58, 62],
            [33, 49, 52, 57, 64],
        ];
        var left = Wave.Silence(Loop);
        var right = Wave.Silence(Loop);
        for (var index = 0; index < chords.Length; index++)
        {
            for (var voice = 0; voice < chords[index].Length; voice++)
            {
                var hertz = Note.Hertz(chords[index][voice]);
                var gain = voice == 0 ? 0.32f : 0.22f;
                left.AddAround(Pad(hertz * 0.998f), index * ChordSeconds, gain);
                right.AddAround(Pad(hertz * 1.002f), index * ChordSeconds + 0.03f, gain);
            }
            // A thin voice an octave over the top note gives the chord air.
            var top = Note.Hertz(chords[index][^1] + 12);
            left.AddAround(Pad(top * 1.001f), index * ChordSeconds + 0.4f, 0.06f);
            right.AddAround(Pad(top * 0.999f), index * ChordSeconds + 0.45f, 0.06f);
            var ping = MenuSounds.Bell(Note.Hertz(81), 1.2f).LowPass(2500).Echo(0.45f, 0.45f, 4, 2000);
            left.AddAround(ping, index * ChordSeconds + 2, 0.12f);
            right.AddAround(ping, index * ChordSeconds + 2.22f, 0.09f);
        }
        left.Add(Wind(random), 0, 0.15f);
        right.Add(Wind(random), 0, 0.15f);
        return [left, right];
    }

    /// <summary>
    /// A soft pad note: two slightly detuned triangles under a dark filter, swelling in and dying away.
    /// </summary>
    private static Wave Pad(float hertz)
    {
        const float length = ChordSeconds + 3;
        return Wave.Tone(length, hertz, Oscillator.Triangle)
            .Add(Wave.Tone(length, hertz * 1.004f, Oscillator.Triangle, 0.3f))
            .LowPass(1800)
            .Swell(1.6f, ChordSeconds - 1.6f, 3);
    }

    /// <summary>Wind that rises and falls, made a second longer than the loop and crossfaded over its seam.</summary>
    private static Wave Wind(Random random) =>
        Wave.PinkNoise(random, Loop + 1)
            .HighPass(250)
            .HighPass(250)
            .BandPass(time => 800 + 400 * MathF.Sin(time * 2 * MathF.PI / Loop), 0.8f)
            .Envelope(time => 0.6f + 0.4f * MathF.Sin(time * 2 * MathF.PI * 2 / Loop))
            .Loop(1);
}
