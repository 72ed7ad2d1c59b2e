using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>A registered vector icon, fitted into its box.</summary>
public sealed record IconPicture(string Name) : UiPicture
{
    public override void Draw(SKCanvas canvas, SKSizeI pixels, float scale) =>
        Icons.Draw(canvas, Name, new SKRect(0, 0, pixels.Width, pixels.Height));
}
