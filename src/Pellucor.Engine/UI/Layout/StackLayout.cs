/*
 * Stacks children along one axis, with a flag fixed at construction choosing which of X and Y is
 * length and which is thickness. Measuring adds up the children's wanted sizes for a layout that
 * fits its content. Placing measures them again against the actual room, shares what is left over
 * among flexible children or justifies the run, then walks a cursor from child to child.
 */
namespace Pellucor.Engine.UI;

/// <summary>Children one after another along an axis: left to right for a row, top to bottom for a column.</summary>
public abstract class StackLayout : LayoutGroup
{
    private readonly bool horizontal;
    /// <summary>
    /// Scratch sizes for one placing pass, matched by index to the placed children; entries past
    /// the current child count are leftovers.
    /// </summary>
    private Vector2[] sizes = [];

    private protected StackLayout(bool horizontal) => this.horizontal = horizontal;

    public float Spacing { get; set; }

    /// <summary>Where children sit across the axis.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Where the run of children sits along the axis when it is shorter than the room.</summary>
    public Align Justify { get; set; } = Align.Start;

    protected override Vector2 MeasureContent(float? width)
    {
        // A row offers its children no width limit; a column offers its width less padding, which
        // stays null when no width was given.
        var across = horizontal ? (float?)null : width - Padding.Horizontal;
        float along = 0,
            thickest = 0;
        var count = 0;
        foreach (var child in PlacedChildren())
        {
            var size = MeasureNode(child, across);
            along += horizontal ? size.X : size.Y;
            thickest = MathF.Max(thickest, horizontal ? size.Y : size.X);
            count++;
        }
        along += Spacing * Math.Max(0, count - 1);
        return horizontal
            ? new Vector2(along + Padding.Horizontal, thickest + Padding.Vertical)
            : new Vector2(thickest + Padding.Horizontal, along + Padding.Vertical);
    }

    protected override void Place(Vector2 size)
    {
        var inner = new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical);
        var children = PlacedChildren();
        if (sizes.Length < children.Count)
            sizes = new Vector2[children.Count * 2];
        float used = 0,
            flexTotal = 0;
        for (var i = 0; i < children.Count; i++)
        {
            sizes[i] = MeasureNode(children[i], horizontal ? null : inner.X);
            used += horizontal ? sizes[i].X : sizes[i].Y;
            flexTotal += Flex(children[i]);
        }
        used += Spacing * Math.Max(0, children.Count - 1);
        var free = (horizontal ? inner.X : inner.Y) - used;
        // Justifying applies only to spare room that no flexible child takes. An overfull run
        // starts at the leading edge and spills past the far one.
        var lead =
            flexTotal > 0 || free <= 0
                ? 0
                : Justify switch
                {
                    Align.Center => free / 2,
                    Align.End => free,
                    _ => 0,
                };

        var cursor = lead;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // Flexible children share the free room, and give up their own when the others leave too little.
            var extra = flexTotal > 0 ? free * Flex(child) / flexTotal : 0;
            // With flex 1 and 3, free room of 100 adds 25 and 75, while a shortage of 40 takes 10
            // and 30. The clamp stops a small child from going negative, and the run may then
            // still overflow.
            var length = MathF.Max(0, (horizontal ? sizes[i].X : sizes[i].Y) + extra);
            var room = horizontal ? inner.Y : inner.X;
            var thickness =
                Align == Align.Stretch ? room
                : horizontal ? sizes[i].Y
                : sizes[i].X;
            var offset = Align switch
            {
                Align.Center => (room - thickness) / 2,
                Align.End => room - thickness,
                _ => 0,
            };
            if (horizontal)
                Put(child, new Vector2(Padding.Left + cursor, Padding.Bottom + offset), new Vector2(length, thickness));
            else
                Put(
                    child,
                    new Vector2(Padding.Left + offset, size.Y - Padding.Top - cursor - length),
                    new Vector2(thickness, length)
                );
            cursor += length + Spacing;
        }
    }

    private float Flex(Rect child) => horizontal ? child.FlexWidth : child.FlexHeight;
}
