/*
 * Paints the list's quads in order onto one bitmap, rasterising their pictures through UiRaster
 * and flipping y-up coordinates to Skia's y-down ones. The caller owns the returned bitmap, while
 * the intermediate images live only for the call.
 */
using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>
/// Draws a frame's interface into a picture without a window, as the window's painter would: for checks that look
/// at pixels and for pictures taken headless.
/// </summary>
public static class UiCompositor
{
    public static SKBitmap Render(UiDrawList list, int width, int height, SKColor background)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        var rasters = new Dictionary<(UiPicture, SKSizeI, float), SKImage>();
        foreach (var quad in list.Quads)
        {
            // Quads with equal picture, size and scale share one image; tint, clip and rotation
            // stay out of the key because they are applied at drawing.
            var key = (quad.Picture, quad.RasterSize, quad.RasterScale);
            if (!rasters.TryGetValue(key, out var image))
            {
                using var raster = UiRaster.Render(quad.Picture, quad.RasterSize, quad.RasterScale);
                rasters[key] = image = SKImage.FromBitmap(raster);
            }
            canvas.Save();
            // Set before the move and turn, so the clip stays upright; at height 600, y 100 to 150
            // becomes 450 to 500.
            canvas.ClipRect(new SKRect(quad.Clip.X, height - quad.Clip.Max.Y, quad.Clip.Max.X, height - quad.Clip.Y));
            canvas.Translate(quad.Center.X, height - quad.Center.Y);
            // Flipping y reverses the sense of a turn, hence the minus.
            canvas.RotateDegrees(-quad.Rotation);
            using var paint = new SKPaint
            {
                ColorFilter = SKColorFilter.CreateBlendMode(quad.Tint.ToSkia(), SKBlendMode.Modulate),
            };
            var half = quad.Size / 2;
            canvas.DrawImage(
                image,
                new SKRect(-half.X, -half.Y, half.X, half.Y),
                new SKSamplingOptions(SKFilterMode.Linear),
                paint
            );
            canvas.Restore();
        }
        foreach (var image in rasters.Values)
            image.Dispose();
        return bitmap;
    }
}
