namespace Pellucor.Game.Leagues;

/// <summary>The burst behind the player's row when it lands on a better place: it swells, fades and switches off.</summary>
public sealed class LeagueRankUpFlash : Component
{
    private const float Seconds = 0.9f;

    public required Image Rays { get; init; }

    protected override void OnEnable()
    {
        var rect = Owner.Get<Rect>()!;
        Tween.KillTarget(rect);
        Tween.KillTarget(Rays);
        rect.Scale = new Vector2(0.6f);
        Rays.Alpha = 1;
        rect.ScaleTo(1.4f, Seconds).SetEase(Ease.OutQuad).SetUnscaled().LinkTo(this);
        Rays.FadeTo(0, Seconds)
            .SetEase(Ease.InQuad)
            .SetUnscaled()
            .OnComplete(() => Owner.SetActive(false))
            .LinkTo(this);
    }
}
