using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>
/// Another picture with a bright diagonal band laid over its opaque parts; <see cref="Phase"/> (0 to
/// <see cref="Phases"/>) moves the band from left to right.
/// </summary>
public sealed record ShinePicture(UiPicture Inner, int Phase) : UiPicture
{
    public const int Phases = 40;

    public override void Draw(SKCanvas canvas, SKSizeI pixels, float scale)
    {
        Inner.Draw(canvas, pixels, scale);
        var t = Phase / (float)Phases;
        var band = pixels.Height * 0.9f;
        var x = -band * 2 + t * (pixels.Width + band * 4);
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.SrcATop };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(x - band, 0),
            new SKPoint(x + band, pixels.Height * 0.6f),
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(0, 0, pixels.Width, pixels.Height, paint);
    }
}
