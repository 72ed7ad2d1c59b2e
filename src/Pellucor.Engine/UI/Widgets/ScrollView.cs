namespace Pellucor.Engine.UI;

/// <summary>
/// Content larger than its viewport, moved by dragging (with inertia after the release) and by the wheel, and kept
/// within its bounds. The content hangs from the viewport's upper left corner.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    private const float StopSpeed = 8;

    private Vector2 velocity;
    private bool dragging;

    public required Rect Viewport { get; init; }

    public required Rect Content { get; init; }

    public bool Vertical { get; init; } = true;

    public bool Horizontal { get; init; }

    /// <summary>The share of its speed that a flung content keeps after one second.</summary>
    public float Deceleration { get; set; } = 0.1f;

    /// <summary>Canvas units per wheel notch.</summary>
    public float WheelStep { get; set; } = 160;

    /// <summary>How far the content is scrolled: x to the right, y downward, from 0 to <see cref="Range"/>.</summary>
    public Vector2 Offset
    {
        get => new(-Content.Position.X, Content.Position.Y);
        set
        {
            var range = Range;
            var clamped = Vector2.Clamp(value, Vector2.Zero, range);
            Content.Position = new Vector2(-clamped.X, clamped.Y);
        }
    }

    /// <summary>How far the content can scroll each way.</summary>
    public Vector2 Range =>
        Vector2.Max(
            Vector2.Zero,
            new Vector2(
                Horizontal ? Content.Size.X - Viewport.Size.X : 0,
                Vertical ? Content.Size.Y - Viewport.Size.Y : 0
            )
        );

    public Vector2 Velocity => velocity;

    /// <summary>The vertical scroll as a share of its range: 1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set => ScrollTo(Offset with { Y = (1 - Math.Clamp(value, 0, 1)) * Range.Y });
    }

    protected internal override bool Drags => true;

    protected internal override bool Scrolls => true;

    protected internal override void OnCreate()
    {
        // The content hangs from the upper left; it spans the viewport's width unless it scrolls sideways.
        var width = Content.Size.X;
        Content.AnchorMin = Content.Pivot = new Vector2(0, 1);
        Content.AnchorMax = new Vector2(Horizontal ? 0 : 1, 1);
        Content.SizeDelta = Content.SizeDelta with { X = Horizontal ? width : 0 };
        Content.Position = Vector2.Zero;
    }

    protected internal override void OnBeginDrag(PointerEvent e)
    {
        dragging = true;
        velocity = Vector2.Zero;
    }

    protected internal override void OnDrag(PointerEvent e)
    {
        var step = new Vector2(Horizontal ? -e.Delta.X : 0, Vertical ? e.Delta.Y : 0);
        Offset += step;
        var frame = Timing.Time.UnscaledDeltaTime;
        velocity = Vector2.Lerp(velocity, step / frame, 0.6f);
    }

    protected internal override void OnEndDrag(PointerEvent e) => dragging = false;

    protected internal override void OnScroll(PointerEvent e)
    {
        velocity = Vector2.Zero;
        Offset += Vertical ? new Vector2(0, -e.Wheel * WheelStep) : new Vector2(-e.Wheel * WheelStep, 0);
    }

    /// <summary>Scrolls so that the given offset shows, stopping any fling.</summary>
    public void ScrollTo(Vector2 offset)
    {
        velocity = Vector2.Zero;
        Offset = offset;
    }

    protected internal override void OnUpdate()
    {
        if (dragging)
            return;
        if (velocity.Length() < StopSpeed)
        {
            velocity = Vector2.Zero;
            return;
        }
        var frame = Timing.Time.UnscaledDeltaTime;
        var before = Offset;
        Offset += velocity * frame;
        var moved = Offset - before;
        // A fling that reached an end stops along that axis.
        if (MathF.Abs(moved.X) < 1e-4f)
            velocity.X = 0;
        if (MathF.Abs(moved.Y) < 1e-4f)
            velocity.Y = 0;
        velocity *= MathF.Pow(Deceleration, frame);
    }
}
