using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>What the interface draws this frame, in order, as pixel quads for the window's painter.</summary>
public sealed class UiDrawList
{
    private const int MaxRasterSide = 4096;
    private const float InvisibleAlpha = 0.002f;

    private readonly List<UiQuad> quads = [];

    public IReadOnlyList<UiQuad> Quads => quads;

    private static readonly UiDrawList Shared = new();

    /// <summary>Lays out and walks every canvas and collects what it draws; the list is reused by the next build.</summary>
    public static UiDrawList Build()
    {
        var list = Shared;
        list.quads.Clear();
        var nodes = UiTree.Build();
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (node.Alpha > InvisibleAlpha && !node.Clip.IsEmpty)
                node.Graphic.Emit(list, node);
        }
        return list;
    }

    /// <summary>
    /// Adds a picture covering a box of the node's own frame. With a raster side, the picture is rasterised once at
    /// that size in units and stretched, for things such as sparks that change size every frame.
    /// </summary>
    internal void Add(UiPicture picture, Box local, in UiNode node, Color tint, float? rasterUnits = null)
    {
        // A see-through picture changes no pixel, yet filling it costs as much as a visible one: touch areas and
        // faded layers often cover the whole window.
        var alpha = tint.A * node.Alpha;
        if (alpha <= InvisibleAlpha)
            return;
        var matrix = node.ToCanvas;
        var axisX = new Vector2(matrix.M11, matrix.M12);
        var axisY = new Vector2(matrix.M21, matrix.M22);
        var screen = UiScreen.Scale;
        var size = new Vector2(local.Width * axisX.Length(), local.Height * axisY.Length()) * screen;
        if (size.X < 0.5f || size.Y < 0.5f)
            return;
        var rasterSide = rasterUnits * axisX.Length() * screen;
        var raster = new SKSizeI(
            Math.Clamp((int)MathF.Round(rasterSide ?? size.X), 1, MaxRasterSide),
            Math.Clamp((int)MathF.Round(rasterSide ?? size.Y), 1, MaxRasterSide)
        );
        var center = Vector2.Transform(local.Center, matrix) * screen;
        var rotation = MathF.Atan2(axisX.Y, axisX.X) * 180 / MathF.PI;
        var clip = new Box(
            node.Clip.X * screen,
            node.Clip.Y * screen,
            node.Clip.Width * screen,
            node.Clip.Height * screen
        );
        quads.Add(
            new UiQuad(
                picture,
                raster,
                screen * axisY.Length(),
                center,
                size,
                rotation,
                tint.WithAlpha(alpha),
                clip,
                node.Graphic.Material is { IsDestroyed: false } material ? material : null
            )
        );
    }
}
