namespace Pellucor.Engine.UI;

/// <summary>How a stretch of rich text looks: size in canvas units, weight, colour, and the link it belongs to.</summary>
public readonly record struct TextStyle(float Size, bool Bold, Color Color, string? Link = null);
