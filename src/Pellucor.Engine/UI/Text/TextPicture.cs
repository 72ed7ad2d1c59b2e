using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>
/// A text layout drawn in a box of <see cref="Box"/> units, the block placed at <see cref="Offset"/> (units from the
/// box's top left, y down). Equal layouts are the same object, so an unchanged label reuses its raster.
/// </summary>
public sealed record TextPicture(TextLayout Layout, Vector2 Box, Vector2 Offset, Color Shadow) : UiPicture
{
    /// <summary>The halo's blur as a share of the type size.</summary>
    private const float HaloShare = 0.12f;

    public override void Draw(SKCanvas canvas, SKSizeI pixels, float scale)
    {
        canvas.Save();
        canvas.Scale(scale);
        canvas.Translate(Offset.X, Offset.Y);
        if (Shadow.A > 0)
        {
            // A soft halo first, laid twice for depth, so that light text holds on a bright field or sky; then the
            // crisp drop below it.
            DrawLines(canvas, Shadow, HaloShare);
            DrawLines(canvas, Shadow, HaloShare);
            canvas.Save();
            canvas.Translate(0, MathF.Max(1.5f / scale, 3));
            DrawLines(canvas, Shadow);
            canvas.Restore();
        }
        DrawLines(canvas, null);
        canvas.Restore();
    }

    private void DrawLines(SKCanvas canvas, Color? only, float blurShare = 0)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var line in Layout.Lines)
        {
            var left = Layout.LineLeft(line, Box.X);
            foreach (var piece in line.Pieces)
            {
                var x = left + piece.X;
                if (piece.Sprite is { } sprite)
                {
                    if (only is null)
                    {
                        var size = piece.Style.Size * 1.05f;
                        Icons.Draw(
                            canvas,
                            sprite,
                            new SKRect(x, line.Baseline - size * 0.82f, x + size, line.Baseline + size * 0.18f)
                        );
                    }
                    continue;
                }
                if (piece.Glyphs.Length == 0 || piece.Typeface is null)
                    continue;
                paint.Color = (only ?? piece.Style.Color).ToSkia();
                using var blur =
                    blurShare > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, piece.Style.Size * blurShare) : null;
                paint.MaskFilter = blur;
                using var font = TextLayout.TextFont(piece.Typeface, piece.Style.Size);
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(piece.Glyphs, font, piece.Positions);
                using var blob = builder.Build();
                if (blob is not null)
                    canvas.DrawText(blob, x, line.Baseline, paint);
            }
        }
    }
}
