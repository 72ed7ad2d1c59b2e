namespace Pellucor.Game.Boosters;

/// <summary>Each time it is shown, the widget grows from nothing to its final scale and its image then fades out.</summary>
#pragma warning disable CA1051, IDE1006 // Widget fields under their stored names.
public sealed class ScaleAndFade : Component
{
    public Vector2 FinalScale = Vector2.One;
    public Image? ImageToFade;

    /// <summary>The image's opacity when the fade begins.</summary>
    public float FinalFade = 1;
    public float InDuration = 0.25f;
    public float OutDuration = 0.5f;
    public float Delay;
#pragma warning restore CA1051, IDE1006

    private Tween? scaling;
    private Tween? fading;

    protected override void OnEnable()
    {
        scaling?.Kill();
        fading?.Kill();
        var rect = Owner.Get<Rect>();
        if (rect is not null)
        {
            rect.Scale = Vector2.Zero;
            scaling = rect.ScaleTo(FinalScale, InDuration).SetDelay(Delay).LinkTo(Owner);
        }
        if (ImageToFade is not null)
        {
            ImageToFade.Color = ImageToFade.Color.WithAlpha(FinalFade);
            fading = ImageToFade.FadeTo(0, OutDuration).SetDelay(InDuration + Delay).LinkTo(Owner);
        }
    }
}
