using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>
/// Another picture drawn once at its own size and stretched by nine pieces: corners keep their size, edges stretch
/// along, the middle both ways. <see cref="Border"/> is in canvas units on each side.
/// </summary>
public sealed record NineSlicePicture(UiPicture Source, Vector2 SourceSize, float Border) : UiPicture
{
    public override void Draw(SKCanvas canvas, SKSizeI pixels, float scale)
    {
        var size = new SKSizeI(
            Math.Max(1, (int)MathF.Round(SourceSize.X * scale)),
            Math.Max(1, (int)MathF.Round(SourceSize.Y * scale))
        );
        using var source = UiRaster.Render(Source, size, scale);
        using var image = SKImage.FromBitmap(source);
        var border = (int)Math.Clamp(MathF.Round(Border * scale), 0, Math.Min(size.Width, size.Height) / 2 - 1);
        var center = new SKRectI(border, border, size.Width - border, size.Height - border);
        using var paint = new SKPaint();
        canvas.DrawImageNinePatch(
            image,
            center,
            new SKRect(0, 0, pixels.Width, pixels.Height),
            SKFilterMode.Linear,
            paint
        );
    }
}
