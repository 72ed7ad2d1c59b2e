namespace Pellucor.Engine.UI;

/// <summary>
/// From the 3D world to the interface: a camera's projection of a world point to window pixels, and from pixels to a
/// node's own frame. Depth is the distance along the view, negative behind the camera.
/// </summary>
public static class UiWorld
{
    /// <summary>Window pixels from the bottom left, and the depth in metres in z.</summary>
    public static Vector3 WorldToScreen(Camera camera, Vector3 world) => camera.WorldToScreenPoint(world);

    /// <summary>A world point on the canvas, and its depth.</summary>
    public static (Vector2 Canvas, float Depth) WorldToCanvas(Camera camera, Vector3 world)
    {
        var screen = WorldToScreen(camera, world);
        return (UiScreen.ScreenToCanvas(new Vector2(screen.X, screen.Y)), screen.Z);
    }

    /// <summary>A window point in a node's own frame, around its pivot.</summary>
    public static Vector2 ScreenToLocal(Rect rect, Vector2 screen) =>
        rect.CanvasToLocal(UiScreen.ScreenToCanvas(screen));

    /// <summary>
    /// Keeps a canvas point inside the canvas less a margin. A point behind the camera projects mirrored through the
    /// camera; it is mirrored back, so that its marker sits on the edge toward which the player must turn. Returns the point, whether it was moved, and the
    /// angle in degrees (counter-clockwise from the right) from the centre toward it.
    /// </summary>
    public static (Vector2 Point, bool OnEdge, float Angle) KeepOnScreen(Vector2 canvas, float depth, float margin)
    {
        var size = UiScreen.CanvasSize;
        var center = size / 2;
        var offset = canvas - center;
        if (depth < 0)
            offset = -offset;
        var angle = MathF.Atan2(offset.Y, offset.X) * 180 / MathF.PI;
        var half = Vector2.Max(Vector2.One, center - new Vector2(margin));
        var inside = depth >= 0 && MathF.Abs(offset.X) <= half.X && MathF.Abs(offset.Y) <= half.Y;
        if (inside)
            return (canvas, false, angle);
        if (offset == Vector2.Zero)
            offset = new Vector2(0, -1);
        var reach = MathF.Min(
            offset.X == 0 ? float.MaxValue : half.X / MathF.Abs(offset.X),
            offset.Y == 0 ? float.MaxValue : half.Y / MathF.Abs(offset.Y)
        );
        return (center + offset * reach, true, angle);
    }
}
