using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>
/// A rectangle with chamfered corners, a vertical gradient and a hairline edge: the face of every panel, button and
/// card. The chamfer is in canvas units; the edge is a fixed fraction of a unit but never thinner than one pixel.
/// </summary>
public sealed record PanelPicture(Color Top, Color Bottom, Color Edge, float Chamfer = 24, float EdgeWidth = 2)
    : UiPicture
{
    /// <summary>Which corners are cut: lower left, lower right, upper right, upper left, as bits 1, 2, 4, 8.</summary>
    public int CutCorners { get; init; } = 0b0101;

    /// <summary>An optional bright line along the top edge, as on a lit bevel.</summary>
    public Color TopLight { get; init; } = Color.Clear;

    public override void Draw(SKCanvas canvas, SKSizeI pixels, float scale)
    {
        var edge = MathF.Max(1, EdgeWidth * scale);
        var half = Edge.A > 0 ? edge / 2 : 0;
        var area = new SKRect(half, half, pixels.Width - half, pixels.Height - half);
        using var path = Outline(area, MathF.Min(Chamfer * scale, MathF.Min(area.Width, area.Height) / 2));
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, pixels.Height),
                [Top.ToSkia(), Bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
            canvas.DrawPath(path, fill);
        }
        if (TopLight.A > 0)
        {
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            using var light = Paint.Fill(TopLight);
            canvas.DrawRect(0, 0, pixels.Width, MathF.Max(1, 3 * scale), light);
            canvas.Restore();
        }
        if (Edge.A > 0)
        {
            using var stroke = Paint.Stroke(Edge, edge);
            canvas.DrawPath(path, stroke);
        }
    }

    /// <summary>The outline in Skia's y-down pixels; corner bits count from the lower left.</summary>
    private SKPath Outline(SKRect area, float cut)
    {
        bool Cut(int bit) => (CutCorners & bit) != 0;
        using var path = new SKPathBuilder();
        float l = area.Left,
            t = area.Top,
            r = area.Right,
            b = area.Bottom;
        // Upper left (bit 8), upper right (4), lower right (2), lower left (1).
        path.MoveTo(l, Cut(8) ? t + cut : t);
        if (Cut(8))
            path.LineTo(l + cut, t);
        path.LineTo(Cut(4) ? r - cut : r, t);
        if (Cut(4))
            path.LineTo(r, t + cut);
        path.LineTo(r, Cut(2) ? b - cut : b);
        if (Cut(2))
            path.LineTo(r - cut, b);
        path.LineTo(Cut(1) ? l + cut : l, b);
        if (Cut(1))
            path.LineTo(l, b - cut);
        path.Close();
        return path.Detach();
    }
}
