namespace Pellucor.Engine.UI;

/// <summary>
/// The place of an interface node inside its parent's rectangle. Anchors are fractions of the parent's size; the
/// pivot is a fraction of this rectangle's own size, the point that <see cref="Position"/> places and that scale and
/// rotation turn around. With both anchors equal, <see cref="SizeDelta"/> is the size; with anchors apart, it is what
/// the size exceeds the anchored span by. Units are canvas units, y up.
/// </summary>
public sealed class Rect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Where the pivot sits, from the anchors' reference point.</summary>
    public Vector2 Position { get; set; }

    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The size that a layout gives this node when nothing on it measures itself; null keeps its size.</summary>
    public Vector2? PreferredSize { get; set; }

    /// <summary>A share of the free room along a row, handed out among the children with a share.</summary>
    public float FlexWidth { get; set; }

    /// <summary>A share of the free room along a column.</summary>
    public float FlexHeight { get; set; }

    /// <summary>Layouts leave this node where it is.</summary>
    public bool IgnoreLayout { get; set; }

    public Rect? Parent => Transform.Parent?.Owner.Get<Rect>();

    public Vector2 ParentSize => Parent?.Size ?? UiScreen.CanvasSize;

    /// <summary>A ceiling on the size, such as a column that spans a narrow window but not a wide one.</summary>
    public Vector2? MaxSize { get; set; }

    public Vector2 Size
    {
        get
        {
            var size = (AnchorMax - AnchorMin) * ParentSize + SizeDelta;
            return MaxSize is { } max ? Vector2.Min(size, max) : size;
        }
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - (AnchorMax.X - AnchorMin.X) * ParentSize.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - (AnchorMax.Y - AnchorMin.Y) * ParentSize.Y };
    }

    /// <summary>This rectangle around its own pivot, before scale and rotation.</summary>
    public Box LocalBox
    {
        get
        {
            var size = Size;
            return new Box(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>From this node's pivot frame to its parent's pivot frame (or to the canvas for a root).</summary>
    public Matrix3x2 LocalToParent
    {
        get
        {
            var parentSize = ParentSize;
            var parentMin = Parent?.LocalBox.Min ?? Vector2.Zero;
            var span = (AnchorMax - AnchorMin) * parentSize;
            var pivotAt = parentMin + AnchorMin * parentSize + span * Pivot + Position;
            return Matrix3x2.CreateScale(Scale)
                * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180)
                * Matrix3x2.CreateTranslation(pivotAt);
        }
    }

    public Matrix3x2 LocalToCanvas => Parent is { } parent ? LocalToParent * parent.LocalToCanvas : LocalToParent;

    /// <summary>The corners on the canvas: lower left, lower right, upper right, upper left.</summary>
    public Vector2[] CanvasCorners()
    {
        var box = LocalBox;
        var matrix = LocalToCanvas;
        return
        [
            Vector2.Transform(box.Min, matrix),
            Vector2.Transform(new Vector2(box.Max.X, box.Y), matrix),
            Vector2.Transform(box.Max, matrix),
            Vector2.Transform(new Vector2(box.X, box.Max.Y), matrix),
        ];
    }

    /// <summary>The axis-aligned bounds of the rectangle on the canvas.</summary>
    public Box CanvasBox => Box.Bounding(CanvasCorners());

    public Vector2 CanvasCenter => Vector2.Transform(LocalBox.Center, LocalToCanvas);

    /// <summary>A canvas point in this node's pivot frame.</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(LocalToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : canvasPoint;

    public bool Contains(Vector2 canvasPoint) => LocalBox.Contains(CanvasToLocal(canvasPoint));

    /// <summary>Moves the rectangle so that its pivot lands on a canvas point.</summary>
    public void MoveToCanvas(Vector2 canvasPoint)
    {
        var parentLocal = Parent?.CanvasToLocal(canvasPoint) ?? canvasPoint;
        var parentSize = ParentSize;
        var parentMin = Parent?.LocalBox.Min ?? Vector2.Zero;
        Position = parentLocal - (parentMin + AnchorMin * parentSize + (AnchorMax - AnchorMin) * parentSize * Pivot);
    }

    /// <summary>Fills the parent, inset by the margins.</summary>
    public Rect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f);
        SizeDelta = new Vector2(-left - right, -bottom - top);
        Position = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>
    /// Pins the rectangle to a point of the parent (0,0 lower left to 1,1 upper right) with the same pivot, so that
    /// an offset moves it inward from that edge or corner.
    /// </summary>
    public Rect Pin(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        SizeDelta = size;
        Position = offset;
        return this;
    }
}
