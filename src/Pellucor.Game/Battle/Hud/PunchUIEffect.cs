/*
 * Restarts a scale punch on demand: Play stops the tween kept from the last run before it starts
 * and keeps another.
 */
using Pellucor.Game.Menus;

namespace Pellucor.Game.Battle.Hud;

/// <summary>Punches an element's scale, as a button does when its weapon fires.</summary>
public sealed class PunchUIEffect : UIEffect
{
    private Tween? tween;

    public required Rect Target { get; init; }

    public Vector2 Force { get; init; } = Vector2.One;

    public float Duration { get; init; } = 1;

    public int Vibrato { get; init; } = 10;

    public float Elasticity { get; init; } = 1;

    public override void Play()
    {
        Kill();
        // A stopped punch can leave the scale partway, so each new one begins from one.
        Target.Scale = Vector2.One;
        tween = Target.PunchScale(Force, Duration, Vibrato, Elasticity);
    }

    public override void Kill()
    {
        tween?.Kill();
        tween = null;
    }
}
