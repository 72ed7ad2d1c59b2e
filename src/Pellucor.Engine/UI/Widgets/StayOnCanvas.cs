namespace Pellucor.Engine.UI;

/// <summary>
/// Keeps a node wholly on the canvas, inside a margin: a caption that rides with a marker to the screen's edge slides
/// back in, and returns to its own place once there is room again.
/// </summary>
public sealed class StayOnCanvas : Component
{
    public float Margin { get; set; } = 24;

    private Vector2 home;
    private bool homeKnown;

    protected internal override void OnLateUpdate()
    {
        if (Owner.Get<Rect>() is not { } rect)
            return;
        if (!homeKnown)
        {
            home = rect.Position;
            homeKnown = true;
        }
        rect.Position = home;
        var shift = Shift(rect.CanvasBox, UiScreen.CanvasSize, Margin);
        if (shift != Vector2.Zero)
            rect.MoveToCanvas(Vector2.Transform(Vector2.Zero, rect.LocalToCanvas) + shift);
    }

    /// <summary>How far a box must move to lie inside the canvas less the margin; nothing when it already does.</summary>
    public static Vector2 Shift(Box box, Vector2 canvas, float margin) =>
        new(Axis(box.Min.X, box.Max.X, canvas.X, margin), Axis(box.Min.Y, box.Max.Y, canvas.Y, margin));

    private static float Axis(float min, float max, float size, float margin) =>
        min < margin ? margin - min
        : max > size - margin ? size - margin - max
        : 0;
}
