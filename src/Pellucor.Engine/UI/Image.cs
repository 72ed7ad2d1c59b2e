namespace Pellucor.Engine.UI;

/// <summary>
/// A picture filling its rectangle, tinted by <see cref="Graphic.Color"/>; a plain rectangle without one. It can show
/// only a share of itself, cut straight or as a pie.
/// </summary>
public sealed class Image : Graphic
{
    public UiPicture? Picture { get; set; }

    public FillMethod Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Fills from the right, the top, or counter-clockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Set by a shine effect while its band sweeps across.</summary>
    internal int? ShinePhase { get; set; }

    private (UiPicture? Picture, FillMethod Fill, int Steps, bool Reversed, int? Shine, UiPicture Drawn)? drawn;

    /// <summary>The picture as it is drawn now, with fill and shine applied.</summary>
    public UiPicture DrawnPicture
    {
        get
        {
            var steps = (int)MathF.Round(FillAmount * FilledPicture.StepsPerWhole);
            if (
                drawn is { } last
                && last.Picture == Picture
                && last.Fill == Fill
                && last.Steps == steps
                && last.Reversed == FillReversed
                && last.Shine == ShinePhase
            )
                return last.Drawn;
            var picture = Picture ?? SolidPicture.Instance;
            if (Fill != FillMethod.None && FillAmount < 1)
                picture = new FilledPicture(
                    picture,
                    Fill,
                    (int)MathF.Round(FillAmount * FilledPicture.StepsPerWhole),
                    FillReversed
                );
            if (ShinePhase is { } phase)
                picture = new ShinePicture(picture, phase);
            drawn = (Picture, Fill, steps, FillReversed, ShinePhase, picture);
            return picture;
        }
    }

    internal override void Emit(UiDrawList list, in UiNode node)
    {
        if (Fill != FillMethod.None && FillAmount <= 0)
            return;
        list.Add(DrawnPicture, Rect.LocalBox, node, Color);
    }
}
