/*
 * Makes the hangar's button for one store offer by putting several components on a single node.
 * ThemedButton takes the click, PurchasePopupButton answers it and HideWhenPurchased watches the
 * purchase. Build looks the offer up once and gives the same object to the last two, so the pack
 * that is opened is also the one whose purchase hides the button.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Progression;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Shop;

/// <summary>The hangar's button of the special pack: it opens the pack's popup until the pack is bought.</summary>
public static class OfferButton
{
    private static readonly ButtonStyle Style = new(
        Face("#3A3420", "#1E1A12", Palette.Amber),
        Face("#4A4228", "#2A2418", Palette.AmberLight),
        Face("#2A2418", "#14110B", Palette.AmberDeep),
        Face("#1A2128", "#161C22", Color.Hex("#2C3740")),
        Palette.Amber,
        Palette.TextFaint
    );

    private static PanelPicture Face(string top, string bottom, Color edge) =>
        new(Color.Hex(top), Color.Hex(bottom), edge, Chamfer: 18, EdgeWidth: 3);

    public static SceneObject Build()
    {
        var offer = ShopScreens.Store("all5in1_v3");
        var button = Node("SpecialOfferButton");
        // The image is made before the button control, which needs it as its face.
        var face = button.Add(new Image { Picture = Style.Normal });
        button.Add(
            new Row
            {
                Padding = Padding.Symmetric(24, 0),
                Spacing = 18,
                Justify = Align.Center,
            }
        );
        var icon = Node("Icon", 66, 66);
        icon.Add(new Image { Picture = new IconPicture("star"), HitTarget = false });
        var caption = Text("OFFER", TypeSize.Button, Palette.Amber, bold: true);
        caption.Get<Label>()!.Wrap = false;
        button.With(icon, caption);
        var control = button.Add(
            new ThemedButton
            {
                Face = face,
                Style = Style,
                Texts = [caption.Get<Label>()!],
            }
        );
        var popup = button.Add(new PurchasePopupButton { PurchaseData = offer });
        // Without this line the click would go nowhere: the two components share a node but are
        // not otherwise connected here.
        control.Clicked += popup.OnButtonClicked;
        button.Add(new HideWhenPurchased { Configs = [offer] });
        return button;
    }
}
