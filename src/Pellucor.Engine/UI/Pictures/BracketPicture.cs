/*
 * Strokes two lines from each corner of the box, with the thickness scaled to pixels and kept to
 * at least one.
 */
using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>Four corner brackets in white line work, each leg a share of the side; a target marker.</summary>
public sealed record BracketPicture(float Thickness = 4, float Leg = 0.3f) : UiPicture
{
    public override void Draw(SKCanvas canvas, SKSizeI pixels, float scale)
    {
        var width = MathF.Max(1, Thickness * scale);
        // A stroke spreads half its width to either side of its line, so this keeps the outer edge
        // inside the picture.
        var inset = width / 2;
        float l = inset,
            t = inset,
            r = pixels.Width - inset,
            b = pixels.Height - inset;
        // The shorter side sets every leg: 100 by 60 pixels with a 4 pixel line leaves 56, so legs
        // are 16.8.
        var leg = MathF.Min(r - l, b - t) * Leg;
        using var paint = Paint.Stroke(Color.White, width);
        paint.StrokeCap = SKStrokeCap.Square;
        canvas.DrawLine(l, t, l + leg, t, paint);
        canvas.DrawLine(l, t, l, t + leg, paint);
        canvas.DrawLine(r, t, r - leg, t, paint);
        canvas.DrawLine(r, t, r, t + leg, paint);
        canvas.DrawLine(l, b, l + leg, b, paint);
        canvas.DrawLine(l, b, l, b - leg, paint);
        canvas.DrawLine(r, b, r - leg, b, paint);
        canvas.DrawLine(r, b, r, b - leg, paint);
    }
}
