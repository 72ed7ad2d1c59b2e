namespace Pellucor.Engine.Effects;

/// <summary>Emits and moves particles; the renderer draws <see cref="Particles"/> as camera-facing quads.</summary>
public sealed class ParticleSystem : Scenes.Component
{
    private Particle[] particles = new Particle[64];

    public ParticleBlend Blend { get; set; }

    /// <summary>Soft particles fade where they meet the ground instead of cutting a hard line.</summary>
    public bool Soft { get; set; } = true;

    /// <summary>Glowing particles show white-hot in the thermal view.</summary>
    public bool Hot { get; set; }

    public int Count { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);
}
