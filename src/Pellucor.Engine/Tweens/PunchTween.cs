using Pellucor.Engine.Scenes;

namespace Pellucor.Engine.Tweens;

/// <summary>
/// Springs toward the punch and back, swinging <c>vibrato</c> times with a falling amplitude. Elasticity 1 swings as
/// far past the start as toward the punch; 0 never goes past the start.
/// </summary>
public sealed class PunchTween : OffsetTween
{
    private readonly Vector3 punch;
    private readonly float vibrato;
    private readonly float elasticity;

    internal PunchTween(
        Transform transform,
        TransformChannel channel,
        Vector3 punch,
        float seconds,
        int vibrato,
        float elasticity
    )
        : base(transform, channel, seconds)
    {
        this.punch = punch;
        this.vibrato = Math.Max(1, vibrato);
        this.elasticity = Math.Clamp(elasticity, 0, 1);
    }

    /// <summary>The share of the punch at a progress 0..1.</summary>
    public static float Swing(float t, float vibrato, float elasticity)
    {
        if (t <= 0 || t >= 1)
            return 0;
        var wave = MathF.Sin(t * vibrato * MathF.PI);
        if (wave < 0)
            wave *= elasticity;
        return wave * (1 - t);
    }

    protected override Vector3 Offset(float t) => punch * Swing(t, vibrato, elasticity);
}
