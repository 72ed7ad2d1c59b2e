namespace Pellucor.Game.Foundation;

/// <summary>A light's colour and intensity, one look of a level's sun.</summary>
public sealed record LightPresets(float Intensity, Color Color);
