namespace Pellucor.Game.Enemies;

/// <summary>An effect and the one that takes its place in the small drone's levels.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the scene sets.
public sealed class ParticleEffectPair
{
    public Template? originalEffect;
    public Template? newEffect;
}
#pragma warning restore CA1051, IDE1006
