namespace Pellucor.Content.Sounds.Kit;

/// <summary>Musical pitches by MIDI number: 69 is A4 at 440 Hz, 60 is middle C.</summary>
public static class Note
{
    public static float Hertz(float midi) => 440 * MathF.Pow(2, (midi - 69) / 12);

    /// <summary>Rounds a pitch to whole cycles per loop, so a tone wraps without a seam.</summary>
    public static float InLoop(float hertz, float loopSeconds) =>
        MathF.Max(1, MathF.Round(hertz * loopSeconds)) / loopSeconds;
}
