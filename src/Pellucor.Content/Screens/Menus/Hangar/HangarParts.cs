using Pellucor.Content.Theme;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus.Hangar;

/// <summary>The small pieces that the hangar's widgets share: plates, level bars, icons and one-line labels.</summary>
internal static class HangarParts
{
    public static readonly PanelPicture Plate = new(
        Palette.Panel.WithAlpha(0.94f),
        Palette.PanelDark.WithAlpha(0.94f),
        Palette.Edge,
        Chamfer: 22
    )
    {
        TopLight = Color.White.WithAlpha(0.06f),
    };

    private static readonly PanelPicture WellFace = new(Palette.Well, Palette.Well, Palette.Edge, Chamfer: 6);

    /// <summary>A gunmetal plate of a size, its content laid out by the layout given.</summary>
    public static SceneObject PlateNode(string name, float width, float height, LayoutGroup layout)
    {
        var plate = Node(name, width, height);
        plate.Add(new Image { Picture = Plate });
        plate.Add(layout);
        return plate;
    }

    public static SceneObject Icon(string name, string icon, float size)
    {
        var node = Node(name, size, size);
        node.Add(new Image { Picture = new IconPicture(icon), HitTarget = false });
        return node;
    }

    /// <summary>A label on one line that keeps to its room by shrinking.</summary>
    public static SceneObject Line(
        string name,
        string text,
        float size,
        Color color,
        bool bold = false,
        HorizontalAlign align = HorizontalAlign.Start
    )
    {
        var node = Text(text, size, color, bold, align);
        node.Name = name;
        var label = node.Get<Label>()!;
        label.Wrap = false;
        label.ShrinkToFit = true;
        return node;
    }

    /// <summary>A thin well with a horizontal fill, and the fill's image.</summary>
    public static (SceneObject Bar, Image Fill) Bar(string name, float height, Color colour)
    {
        var bar = Node(name, 0, height);
        bar.Add(new Image { Picture = WellFace, HitTarget = false });
        var inner = Node("Fill");
        inner.RectOf().Stretch(4, 4, 4, 4);
        var fill = inner.Add(
            new Image
            {
                Picture = new PanelPicture(Color.Lerp(colour, Color.White, 0.3f), colour, Color.Clear, Chamfer: 4),
                Fill = FillMethod.Horizontal,
                HitTarget = false,
            }
        );
        return (bar.With(inner), fill);
    }

    /// <summary>A node that takes the room a row or column hands out.</summary>
    public static SceneObject Flexible(SceneObject node)
    {
        node.RectOf().FlexWidth = 1;
        return node;
    }

    /// <summary>
    /// A widget's place in the hangar's two arrangements, for <see cref="HangarLayout"/>: anchor, size and offset on a
    /// wide window, then on a tall one.
    /// </summary>
    public static (Rect, Placement, Placement) Place(
        SceneObject node,
        (float X, float Y) wideAnchor,
        (float X, float Y) wideSize,
        (float X, float Y) wideOffset,
        (float X, float Y) tallAnchor,
        (float X, float Y) tallSize,
        (float X, float Y) tallOffset
    ) =>
        (
            node.RectOf(),
            new Placement(V(wideAnchor), V(wideSize), V(wideOffset)),
            new Placement(V(tallAnchor), V(tallSize), V(tallOffset))
        );

    /// <summary>
    /// A stat's change on a well: its title, the value now and, after an amber arrow, the value to come in green.
    /// The card screens size it to their rows.
    /// </summary>
    public static StatChangeRow StatChange(string name, float height, UiPicture well, StatChangeSizes sizes)
    {
        ArgumentNullException.ThrowIfNull(sizes);
        var row = Node(name, 0, height);
        row.Add(new Image { Picture = well, HitTarget = false });
        row.Add(
            new Row
            {
                Padding = Padding.Symmetric(sizes.Padding, 0),
                Spacing = sizes.Spacing,
                Align = Align.Center,
            }
        );
        var title = Line("Title", "", TypeSize.Body, Palette.TextDim, bold: true);
        title.RectOf().FlexWidth = 1;
        var current = Line("Current", "", TypeSize.Subheading, Palette.Text, bold: true, HorizontalAlign.End);
        current.RectOf().SizeDelta = new Vector2(sizes.Number, 60);
        var arrow = Line("Arrow", "›", TypeSize.Heading, Palette.Amber, bold: true, HorizontalAlign.Center);
        arrow.RectOf().SizeDelta = new Vector2(sizes.Arrow, 70);
        var next = Line("Next", "", TypeSize.Subheading, Palette.Green, bold: true);
        next.RectOf().SizeDelta = new Vector2(sizes.Number, 60);
        row.With(title, current, arrow, next);
        return new StatChangeRow(row, title.Get<Label>()!, current.Get<Label>()!, arrow, next.Get<Label>()!);
    }

    private static Vector2 V((float X, float Y) pair) => new(pair.X, pair.Y);
}

/// <summary>How a stat change row is sized: its side padding, the gaps, and the widths of a value and of the arrow.</summary>
internal sealed record StatChangeSizes(float Padding, float Spacing, float Number, float Arrow);

/// <summary>The parts of a stat change row that its view fills in.</summary>
internal sealed record StatChangeRow(SceneObject Row, Label Title, Label Current, SceneObject Arrow, Label Next);
