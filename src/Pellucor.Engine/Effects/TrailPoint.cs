namespace Pellucor.Engine.Effects;

/// <summary>One point of a trail, oldest first.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Width, Graphics.Color Color);
