namespace Pellucor.Engine.Effects;

/// <summary>A glowing streak from tail to head: what the renderer draws of one flying tracer.</summary>
public readonly record struct TracerSegment(Vector3 Tail, Vector3 Head, float Width, Graphics.Color Color);
