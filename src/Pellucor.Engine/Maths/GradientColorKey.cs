/*
 * Pairs a colour with its time; Gradient ignores its alpha.
 */
namespace Pellucor.Engine.Maths;

public readonly record struct GradientColorKey(float Time, Color Color);
