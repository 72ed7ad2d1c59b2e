namespace Pellucor.Engine.Maths;

/// <summary>A key of a <see cref="Curve"/>: the value at a time and the slopes arriving and leaving.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);
