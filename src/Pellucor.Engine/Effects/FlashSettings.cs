namespace Pellucor.Engine.Effects;

/// <summary>The light of a feedback: its colour, brightness, reach in metres and seconds to fade.</summary>
public readonly record struct FlashSettings(Color Color, float Intensity, float Range, float Seconds);
