using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>A white disc filling its box, with a soft rim of the given share of its radius (0 for a hard edge).</summary>
public sealed record DiscPicture(float Softness = 0) : UiPicture
{
    public static readonly DiscPicture Hard = new();
    public static readonly DiscPicture Soft = new(1);

    public override void Draw(SKCanvas canvas, SKSizeI pixels, float scale)
    {
        var center = new SKPoint(pixels.Width / 2f, pixels.Height / 2f);
        var radius = MathF.Min(pixels.Width, pixels.Height) / 2f;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        if (Softness > 0)
            paint.Shader = SKShader.CreateRadialGradient(
                center,
                radius,
                [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)],
                [0, 1 - Math.Clamp(Softness, 0, 1), 1],
                SKShaderTileMode.Clamp
            );
        canvas.DrawCircle(center, radius, paint);
    }
}
