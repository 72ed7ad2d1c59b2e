namespace Pellucor.Content.Sounds.Kit;

/// <summary>The shapes of a tone.</summary>
public enum Oscillator
{
    Sine,
    Triangle,
    Saw,
    Square,
}
