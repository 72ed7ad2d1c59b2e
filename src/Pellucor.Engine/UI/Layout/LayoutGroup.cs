namespace Pellucor.Engine.UI;

/// <summary>
/// Places its node's children. Layouts are arranged top-down each frame before drawing and hit testing, and at once
/// by <see cref="Rebuild"/>, so a caller can read the positions right after changing the children.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutContent
{
    public Padding Padding { get; set; }

    /// <summary>The group grows or shrinks across to fit its children.</summary>
    public bool FitWidth { get; set; }

    /// <summary>The group grows or shrinks upright to fit its children.</summary>
    public bool FitHeight { get; set; }

    public Rect Rect => Owner.Get<Rect>() ?? throw new InvalidOperationException($"{Owner.Path} has no Rect.");

    private readonly List<Rect> placed = [];

    /// <summary>The active children that this layout places, in order; the list is reused by the next call.</summary>
    protected List<Rect> PlacedChildren()
    {
        placed.Clear();
        var children = Owner.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Owner.ActiveSelf && children[i].Owner.Get<Rect>() is { IgnoreLayout: false } rect)
                placed.Add(rect);
        return placed;
    }

    public Vector2 Measure(float? width)
    {
        var content = MeasureContent(FitWidth ? width : Rect.Width);
        return new Vector2(FitWidth ? content.X : Rect.Width, FitHeight ? content.Y : Rect.Height);
    }

    /// <summary>Fits this node to its children where asked, then places the children.</summary>
    public void Arrange()
    {
        // A node that a parent layout places was measured and sized by that parent already.
        var placedByParent =
            !Rect.IgnoreLayout && Owner.Transform.Parent?.Owner.Get<LayoutGroup>() is { Enabled: true };
        if ((FitWidth || FitHeight) && !placedByParent)
        {
            var content = MeasureContent(FitWidth ? null : Rect.Width);
            if (FitWidth)
                Rect.Width = content.X;
            if (FitHeight)
                Rect.Height = content.Y;
        }
        Place(Rect.Size);
    }

    /// <summary>Arranges this layout and every layout below it, now.</summary>
    public void Rebuild()
    {
        foreach (var node in Owner.SelfAndDescendants())
            if (node.ActiveSelf)
                foreach (var group in node.GetAll<LayoutGroup>())
                    if (group.Enabled)
                        group.Arrange();
    }

    /// <summary>The size of the children with padding; <paramref name="width"/> limits the room across.</summary>
    protected abstract Vector2 MeasureContent(float? width);

    protected abstract void Place(Vector2 size);

    /// <summary>Puts a child's lower-left corner at a point of this node (from its lower left) with a size.</summary>
    protected static void Put(Rect child, Vector2 lowerLeft, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.SizeDelta = size;
        child.Position = lowerLeft + child.Pivot * size;
    }

    /// <summary>What a node wants to be: its measuring component's answer, else its preferred or current size.</summary>
    public static Vector2 MeasureNode(Rect rect, float? width)
    {
        foreach (var content in rect.Owner.GetAll<ILayoutContent>())
            if (content is not Component { Enabled: false })
                return content.Measure(width);
        return rect.PreferredSize ?? rect.Size;
    }
}
