/*
 * Fills one closed four-point path whose corners are shares of the pixel size, so the shape
 * stretches with its box and ignores the scale.
 */
using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>A white chevron pointing right; turn its node to point it elsewhere.</summary>
public sealed record ArrowPicture : UiPicture
{
    public override void Draw(SKCanvas canvas, SKSizeI pixels, float scale)
    {
        float w = pixels.Width,
            h = pixels.Height;
        using var builder = new SKPathBuilder();
        builder.MoveTo(w * 0.15f, h * 0.1f);
        builder.LineTo(w * 0.9f, h * 0.5f);
        builder.LineTo(w * 0.15f, h * 0.9f);
        // Lies to the right of both left corners, which cuts the notch into the back.
        builder.LineTo(w * 0.35f, h * 0.5f);
        builder.Close();
        using var path = builder.Detach();
        using var paint = Paint.Fill(Color.White);
        canvas.DrawPath(path, paint);
    }
}
