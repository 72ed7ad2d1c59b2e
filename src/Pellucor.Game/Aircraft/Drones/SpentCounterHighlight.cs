namespace Pellucor.Game.Aircraft.Drones;

/// <summary>
/// Marks a launch counter that has run dry: while enabled, the frame round the count glows in the threat colour and
/// breathes; disabled, it is gone.
/// </summary>
public sealed class SpentCounterHighlight : Component
{
    private const float BreathSeconds = 0.45f;

    public required Graphic Glow { get; init; }

    protected override void OnCreate() => Glow.Owner.SetActive(false);

    protected override void OnEnable()
    {
        Glow.Owner.SetActive(true);
        Tween.KillTarget(Glow);
        Glow.Alpha = 1;
        Glow.FadeTo(0.25f, BreathSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        Tween.KillTarget(Glow);
        if (Glow.Owner.Exists())
            Glow.Owner.SetActive(false);
    }
}
