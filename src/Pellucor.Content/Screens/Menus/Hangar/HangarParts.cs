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
}
