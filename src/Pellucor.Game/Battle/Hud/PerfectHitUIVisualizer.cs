namespace Pellucor.Game.Battle.Hud;

/// <summary>The "perfect hit" banner: it grows in over a brief flash of the screen, stays a moment, and goes.</summary>
public sealed class PerfectHitUIVisualizer : Component
{
    private bool isAnimating;

    public required Rect TextObject { get; init; }

    /// <summary>The flash behind the banner; only its alpha moves.</summary>
    public required Image BackgroundFlashImage { get; init; }

    public float AppearDuration { get; init; } = 0.3f;

    public float FlashHalfDuration { get; init; } = 0.3f;

    public float PauseDuration { get; init; } = 0.5f;

    public Vector2 StartScale { get; init; } = Vector2.Zero;

    public Vector2 AppearScale { get; init; } = new(0.7f);

    public bool IsAnimating => isAnimating;

    protected override void OnCreate()
    {
        TextObject.Scale = StartScale;
        TextObject.Owner.SetActive(false);
        BackgroundFlashImage.Alpha = 0;
    }

    protected override void OnEnable() => Weapons.SetBombPower.OnAppliedPerfectHit += ShowPopup;

    protected override void OnDisable() => Weapons.SetBombPower.OnAppliedPerfectHit -= ShowPopup;

    /// <summary>Shows the banner, unless it is already showing.</summary>
    public void ShowPopup()
    {
        if (isAnimating)
            return;
        isAnimating = true;
        TextObject.Scale = AppearScale;
        TextObject.Owner.SetActive(true);
        // Not tied to this component: once begun, the banner runs to its end.
        new Sequence()
            .Append(TextObject.ScaleTo(1.3f, AppearDuration))
            .Join(BackgroundFlashImage.FadeTo(0.25f, FlashHalfDuration))
            .Append(BackgroundFlashImage.FadeTo(0, FlashHalfDuration))
            .AppendInterval(PauseDuration)
            .AppendCallback(() =>
            {
                TextObject.Scale = StartScale;
                TextObject.Owner.SetActive(false);
                isAnimating = false;
            });
    }
}
