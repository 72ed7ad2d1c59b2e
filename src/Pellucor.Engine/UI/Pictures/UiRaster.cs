/*
 * Lets a picture draw onto a fresh bitmap, cleared to transparent so that parts it leaves
 * untouched stay see-through; the caller must dispose the result.
 */
using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>Rasterises pictures into premultiplied RGBA pixels.</summary>
public static class UiRaster
{
    public static SKBitmap Render(UiPicture picture, SKSizeI pixels, float scale)
    {
        var bitmap = new SKBitmap(
            new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        picture.Draw(canvas, pixels, scale);
        canvas.Flush();
        return bitmap;
    }
}
