using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>A plain white rectangle, tinted by its image's colour.</summary>
public sealed record SolidPicture : UiPicture
{
    public static readonly SolidPicture Instance = new();

    public override void Draw(SKCanvas canvas, SKSizeI pixels, float scale) => canvas.Clear(SKColors.White);
}
