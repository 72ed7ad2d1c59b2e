/*
 * Pairs an alpha with its time, apart from any colour.
 */
namespace Pellucor.Engine.Maths;

public readonly record struct GradientAlphaKey(float Time, float Alpha);
