/*
 * Shows part of another picture by clipping the canvas and then letting the inner picture draw at
 * full size, so a growing share uncovers more of the same image instead of stretching it.
 */
using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>A share of another picture, cut straight or as a pie. The share is held in steps so rasters are reused.</summary>
public sealed record FilledPicture(UiPicture Inner, FillMethod Method, int Steps, bool Reversed) : UiPicture
{
    public const int StepsPerWhole = 1024;

    public override void Draw(SKCanvas canvas, SKSizeI pixels, float scale)
    {
        var share = Steps / (float)StepsPerWhole;
        float w = pixels.Width,
            h = pixels.Height;
        canvas.Save();
        switch (Method)
        {
            case FillMethod.Horizontal:
                // At 256 steps on a box 200 wide, the share is 0.25: x 0 to 50 stays, or 150 to
                // 200 when reversed.
                canvas.ClipRect(Reversed ? new SKRect(w * (1 - share), 0, w, h) : new SKRect(0, 0, w * share, h));
                break;
            case FillMethod.Vertical:
                // Skia's y runs down, so the unreversed share grows up from the bottom edge.
                canvas.ClipRect(Reversed ? new SKRect(0, 0, w, h * share) : new SKRect(0, h * (1 - share), w, h));
                break;
            case FillMethod.Radial:
                using (var pie = new SKPathBuilder())
                {
                    var center = new SKPoint(w / 2, h / 2);
                    // The longer side as radius puts the arc outside the box, whose corners lie at
                    // most about 0.71 of it from the centre.
                    var reach = MathF.Max(w, h);
                    pie.MoveTo(center);
                    pie.ArcTo(
                        new SKRect(center.X - reach, center.Y - reach, center.X + reach, center.Y + reach),
                        -90,
                        (Reversed ? -360 : 360) * share,
                        false
                    );
                    pie.Close();
                    using var path = pie.Detach();
                    canvas.ClipPath(path, antialias: true);
                }
                break;
            case FillMethod.None:
            default:
                break;
        }
        Inner.Draw(canvas, pixels, scale);
        canvas.Restore();
    }
}
