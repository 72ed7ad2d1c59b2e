namespace Pellucor.Engine.Effects;

/// <summary>So many particles at once, so many seconds into each play of a particle system.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
