namespace Pellucor.Engine.Effects;

/// <summary>How particles mix with what is behind them.</summary>
public enum ParticleBlend
{
    /// <summary>Smoke, dust, debris: covers what is behind.</summary>
    Alpha,

    /// <summary>Fire, flashes, sparks: adds light.</summary>
    Additive,
}
