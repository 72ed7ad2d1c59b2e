using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>
/// White line work on a circle: a ring of the given thickness in canvas units, optionally only an arc, with optional
/// tick marks. The heads-up display is drawn from these.
/// </summary>
public sealed record RingPicture(float Thickness = 4, float SweepDegrees = 360, int Ticks = 0) : UiPicture
{
    public override void Draw(SKCanvas canvas, SKSizeI pixels, float scale)
    {
        var width = MathF.Max(1, Thickness * scale);
        var inset = width / 2 + 0.5f;
        var oval = new SKRect(inset, inset, pixels.Width - inset, pixels.Height - inset);
        using var paint = Paint.Stroke(Color.White, width);
        paint.StrokeCap = SKStrokeCap.Round;
        if (SweepDegrees >= 360)
            canvas.DrawOval(oval, paint);
        else
            canvas.DrawArc(oval, -90 - SweepDegrees / 2, SweepDegrees, false, paint);
        if (Ticks <= 0)
            return;
        var center = new SKPoint(pixels.Width / 2f, pixels.Height / 2f);
        var radius = oval.Width / 2;
        for (var i = 0; i < Ticks; i++)
        {
            var angle = i * 2 * MathF.PI / Ticks;
            var direction = new SKPoint(MathF.Sin(angle), -MathF.Cos(angle));
            canvas.DrawLine(
                center + new SKPoint(direction.X * radius, direction.Y * radius),
                center + new SKPoint(direction.X * radius * 0.8f, direction.Y * radius * 0.8f),
                paint
            );
        }
    }
}
