/*
 * Builds the pill's nodes and hands back the number's label and the icon's image, through which a
 * caller can change what the pill shows; the number reads "0" until then.
 */
using Pellucor.Content.Theme;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus;

/// <summary>A currency balance of the menus: a pill with the currency's icon and its number.</summary>
public static class CurrencyPill
{
    private static readonly PanelPicture Face = new(
        Palette.PanelDark.WithAlpha(0.92f),
        Palette.Well.WithAlpha(0.92f),
        Palette.Edge,
        Chamfer: 14
    );

    public static (SceneObject Pill, Label Number, Image Icon) Build(string name, string icon)
    {
        // The width of 0 is only a start: the row below fits it to the content, so a number 100
        // wide gives 14 + 64 + 14 + 100 + 30 = 222.
        var pill = Node(name, 0, 88);
        pill.Add(new Image { Picture = Face });
        pill.Add(
            new Row
            {
                Padding = new Padding(14, 0, 30, 0),
                Spacing = 14,
                FitWidth = true,
            }
        );
        var picture = Node("Icon", 64, 64);
        var image = picture.Add(new Image { Picture = new IconPicture(icon), HitTarget = false });
        var number = Text("0", TypeSize.Subheading, Palette.Text, bold: true);
        number.Name = "Amount";
        // A long balance stays on one line and widens the pill, as the height is fixed at 88.
        number.Get<Label>()!.Wrap = false;
        pill.With(picture, number);
        return (pill, number.Get<Label>()!, image);
    }
}
