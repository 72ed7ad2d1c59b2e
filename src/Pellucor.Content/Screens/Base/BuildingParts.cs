using Pellucor.Content.Screens.Menus.Hangar;
using Pellucor.Content.Theme;
using Pellucor.Game.Menus;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Base;

/// <summary>The small pieces that the building base's menu, popup and world panels share.</summary>
public static class BuildingParts
{
    public static readonly PanelPicture PlateFace = new(
        Palette.Panel.WithAlpha(0.94f),
        Palette.PanelDark.WithAlpha(0.94f),
        Palette.Edge,
        Chamfer: 14
    )
    {
        TopLight = Color.White.WithAlpha(0.06f),
    };

    private static readonly PanelPicture PillFace = new(
        Palette.PanelDark.WithAlpha(0.88f),
        Palette.Well.WithAlpha(0.88f),
        Color.Clear,
        Chamfer: 10
    );

    public static readonly PanelPicture WellFace = new(Palette.Well, Palette.Well, Palette.Edge, Chamfer: 10);

    /// <summary>An icon of a size that takes no pointer.</summary>
    public static SceneObject Icon(string name, string icon, float size)
    {
        var node = Node(name, size, size);
        node.Add(new Image { Picture = new IconPicture(icon), HitTarget = false });
        return node;
    }

    /// <summary>A one-line text that keeps to its room, and its label.</summary>
    public static (SceneObject Node, Label Label) Line(
        string name,
        string text,
        float size,
        Color colour,
        bool bold = true,
        HorizontalAlign align = HorizontalAlign.Center
    )
    {
        var node = HangarParts.Line(name, text, size, colour, bold, align);
        return (node, node.Get<Label>()!);
    }

    /// <summary>A bar in a well with a label over it, filled from the left.</summary>
    public static (SceneObject Bar, SliderWithText Slider) Bar(string name, float height, Color fill)
    {
        var (bar, image) = HangarParts.Bar(name, height, fill);
        image.FillAmount = 0;
        var (text, label) = Line("Label", "", TypeSize.Small, Palette.Text);
        text.RectOf().Stretch();
        label.Shadow = Palette.Shadow;
        bar.With(text);
        var slider = bar.Add(new SliderWithText { _bar = image, _text = label });
        return (bar, slider);
    }

    /// <summary>
    /// A button of the theme with an icon before its caption and, when asked, a second line of text after it; the
    /// labels are returned so that messages can change them.
    /// </summary>
    public static (SceneObject Button, Label Caption, Label? Price) IconButton(
        string name,
        ButtonStyle style,
        string? icon,
        string caption,
        Action onClick,
        string? priceIcon = null,
        float height = ButtonHeight,
        Key key = Key.None
    )
    {
        var button = Node(name, 0, height);
        var face = button.Add(new Image { Picture = style.Normal });
        button.Add(
            new Row
            {
                Padding = Padding.Symmetric(30, 0),
                Spacing = 14,
                FitWidth = true,
                Justify = Align.Center,
                Align = Align.Center,
            }
        );
        var (text, label) = Line("Caption", caption, TypeSize.Button, style.Text);
        label.Uppercase = true;
        var texts = new List<Label> { label };
        Label? price = null;
        SceneObject? pill = null;
        if (priceIcon is not null)
        {
            // The price sits in a dark pill of its own, so that its icon reads on any face.
            SceneObject priceNode;
            (priceNode, price) = Line("Price", "", TypeSize.Subheading, Palette.Text);
            pill = Node("PricePill", 0, height * 0.62f);
            pill.Add(new Image { Picture = PillFace, HitTarget = false });
            pill.Add(
                new Row
                {
                    Padding = new Padding(10, 0, 18, 0),
                    Spacing = 8,
                    FitWidth = true,
                    Align = Align.Center,
                }
            );
            pill.With(Icon("PriceIcon", priceIcon, height * 0.46f), priceNode);
        }
        button.With(
            icon is null ? null : Icon("Icon", icon, height * 0.5f),
            text,
            pill,
            key == Key.None ? null : KeyHint(KeyName(key))
        );
        var control = button.Add(
            new ThemedButton
            {
                Face = face,
                Style = style,
                Texts = texts,
                BoundKey = key,
            }
        );
        control.Clicked += onClick;
        return (button, label, price);
    }
}
