/*
 * Builds the shop's tiles as trees of scene nodes. Card and Banner follow one path: small builders
 * (Line, Paragraph, Stage, PriceButton, Ribbon, Stamp) make the pieces, a Parts record gathers the
 * labels and pictures that will change, and Wire hands them to a PurchaseElement on the tile.
 * FreeCard uses the same pieces but has no offer behind it, so its caller attaches the behaviour
 * through a callback. The class keeps no state beyond its fixed sizes and shared panel pictures.
 * Some node names given here are searched for by the shop screens, so they are part of the
 * contract.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Shop;

/// <summary>
/// The offer tiles of the shop and its popups: a card of the grid with its picture, title, what it grants, discount
/// and price button; a wide banner for the special offers; and the free coins and gems cards. A bought-out tile
/// keeps its place under a stamp.
/// </summary>
public static class OfferTiles
{
    /// <summary>
    /// The shop's grids use this as their cell size, and its ammunition tiles take their width from
    /// it. Changing the width changes how many cells fit in a row of the shop's columns.
    /// </summary>
    public static readonly Vector2 CellSize = new(330, 760);
    public const float BannerHeight = 580;

    private static readonly PanelPicture Face = new(Palette.PanelRaised, Palette.Panel, Palette.Edge, Chamfer: 22)
    {
        TopLight = Color.White.WithAlpha(0.07f),
    };

    /// <summary>The face of a tile that tells rather than sells.</summary>
    public static PanelPicture InfoFace => Face;

    public static readonly PanelPicture SpecialFace = new(
        Color.Hex("#3A3420"),
        Color.Hex("#1E1A12"),
        Palette.Amber,
        Chamfer: 26,
        EdgeWidth: 3
    )
    {
        TopLight = Color.White.WithAlpha(0.08f),
    };

    private static readonly PanelPicture RibbonFace = new(
        Palette.Red,
        Color.Hex("#C8301F"),
        Color.Hex("#FF8A7A"),
        Chamfer: 10
    );

    private static readonly PanelPicture StageFace = new(Palette.Well, Palette.PanelDark, Palette.Edge, Chamfer: 16);

    private static readonly PanelPicture StampFace = new(
        Color.Hex("#0D1216E8"),
        Color.Hex("#0D1216F0"),
        Palette.Green,
        Chamfer: 22,
        EdgeWidth: 3
    );

    /// <summary>The labels and pictures of one tile, handed to its offer component.</summary>
    private sealed record Parts(
        Label Title,
        Label Coins,
        Label Gems,
        Label ChestName,
        Label ChestContent,
        Image Icon,
        UiParticles Fx,
        Label Price,
        Image PriceIcon,
        Button Buy,
        Label Percent,
        Label OldPrice,
        SceneObject Bought
    );

    /// <summary>A card of the grid for an offer.</summary>
    public static SceneObject Card(
        PurchaseConfig offer,
        string placement,
        bool backToShop = false,
        PurchaseConfigSelector? selector = null,
        Vector2? size = null,
        float stageHeight = 180,
        bool mainButton = false
    )
    {
        // Without a size the tile is a grid cell of 330 by 760; a caller that places the card
        // outside a grid can pass its own.
        var cell = size ?? CellSize;
        var card = Node("Offer_" + offer.ID, cell.X, cell.Y);
        card.Add(new Image { Picture = Face });
        card.Add(
            new Column
            {
                Padding = new Padding(24, 26, 24, 26),
                Spacing = 8,
                Align = Align.Stretch,
            }
        );
        var title = Line("Title", TypeSize.Subheading, Palette.Text, bold: true);
        var (stage, icon, fx) = Stage(stageHeight);
        var coins = Line("CoinsCount", TypeSize.Subheading, Palette.Green, bold: true);
        var gems = Line("GemsCount", TypeSize.Subheading, Palette.Green, bold: true);
        var chest = Line("ChestName", TypeSize.Body, Palette.Amber, bold: true);
        var content = Paragraph("ChestContent", TypeSize.Small, Palette.TextDim);
        // An empty node that takes up the height left over, which holds the price button at the
        // bottom however many lines the texts need. In a standard cell the padding leaves 760 - 52
        // = 708; the stage (180), the button (112) and seven gaps of 8 leave 360 for the five
        // texts and this room.
        var room = Node("Room");
        room.RectOf().FlexHeight = 1;
        var (buy, price, priceIcon, button, oldPrice) = PriceButton("Buy_" + offer.ID, mainButton);
        card.With(title, stage, coins, gems, chest, content, room, buy);
        var (ribbon, percent) = Ribbon(new Vector2(1, 1), new Vector2(-10, -84));
        var bought = Stamp();
        // Both of these ignore the column's layout, so they lie over the card instead of taking a
        // place in it. The stamp's veil is added last, after everything it has to cover.
        card.With(ribbon, bought);
        // Decided once, from the offer the card is built with: at 0 percent the ribbon is switched
        // off, so no empty red corner shows.
        ribbon.SetActive(offer.PercentOff > 0);
        var parts = new Parts(
            L(title),
            L(coins),
            L(gems),
            L(chest),
            L(content),
            icon,
            fx,
            price,
            priceIcon,
            button,
            percent,
            oldPrice,
            bought
        );
        // Wiring comes after all the pieces exist, because the component takes direct references
        // to them.
        Wire(card, offer, placement, backToShop, selector, parts);
        return card;
    }

    /// <summary>A wide banner for a special offer: its picture at the left, what it holds, and the price at the right.</summary>
    public static SceneObject Banner(PurchaseConfig offer, string placement, PurchaseConfigSelector? selector)
    {
        // The width of 0 is only a starting value: a shop section stretches its children across,
        // so the banner becomes as wide as the column while its height stays at 580.
        var banner = Node("Offer_" + offer.ID, 0, BannerHeight);
        banner.Add(new Image { Picture = SpecialFace });
        banner.Add(
            new Row
            {
                Padding = new Padding(34, 30, 34, 30),
                Spacing = 34,
                Align = Align.Stretch,
            }
        );
        var (stage, icon, fx) = Stage(300);
        // Replaces the size given by Stage(300). The width becomes a fixed 300 and the height is
        // left to the row, which stretches it to 580 - 60 = 520. The icon and the glow keep the
        // sizes worked out from 300, that is 216 and 330.
        stage.RectOf().SizeDelta = new Vector2(300, 0);
        var middle = Node("Contents");
        middle.Add(
            new Column
            {
                Spacing = 6,
                Align = Align.Stretch,
                Justify = Align.Center,
            }
        );
        // The stage has a fixed width, so the middle column takes the rest of the banner.
        middle.RectOf().FlexWidth = 1;
        var limited = Line("Limited", TypeSize.Small, Palette.Amber, bold: true);
        L(limited).Text = "LIMITED OFFER · ONCE ONLY";
        var title = Line("Title", TypeSize.Heading, Palette.Text, bold: true);
        var coins = Line("CoinsCount", TypeSize.Subheading, Palette.Green, bold: true);
        var gems = Line("GemsCount", TypeSize.Subheading, Palette.Green, bold: true);
        var chest = Line("ChestName", TypeSize.Subheading, Palette.Amber, bold: true);
        var content = Paragraph("ChestContent", TypeSize.Small, Palette.TextDim);
        var (buy, price, priceIcon, button, oldPrice) = PriceButton("Buy_" + offer.ID, main: true);
        // The price button shares its row with whatever is added later: the shop puts a details
        // button beside it. Flexing lets it fill the row alone and give up width when it has
        // company.
        buy.RectOf().FlexWidth = 1;
        // The shop screen reaches this row by name, through "Contents" and then "Actions", and
        // does not check for null. Renaming either node breaks it there.
        var actions = Node("Actions", 0, 112);
        actions.Add(new Row { Spacing = 20, Align = Align.Stretch });
        actions.With(buy);
        middle.With(limited, title, coins, gems, chest, content, actions);
        banner.With(stage, middle);
        var (ribbon, percent) = Ribbon(new Vector2(0, 1), new Vector2(14, -14));
        var bought = Stamp();
        banner.With(ribbon, bought);
        var parts = new Parts(
            L(title),
            L(coins),
            L(gems),
            L(chest),
            L(content),
            icon,
            fx,
            price,
            priceIcon,
            button,
            percent,
            oldPrice,
            bought
        );
        Wire(banner, offer, placement, false, selector, parts);
        return banner;
    }

    /// <summary>A card that pays coins or gems for a video as often as the player likes.</summary>
    public static SceneObject FreeCard(
        string name,
        string title,
        string icon,
        Action<SceneObject, Label, UiParticles, Action<Action>> wire
    )
    {
        var card = Node(name, CellSize.X, CellSize.Y);
        card.Add(new Image { Picture = Face });
        card.Add(
            new Column
            {
                Padding = new Padding(24, 26, 24, 26),
                Spacing = 8,
                Align = Align.Stretch,
            }
        );
        var heading = Line("Title", TypeSize.Subheading, Palette.Text, bold: true);
        L(heading).Text = title;
        // The name is also part of the text key and of the button's node name: "FreeCoins" gives
        // "shop_FreeCoins_title" and "FreeCoinsButton". Renaming a card therefore needs a new key
        // as well.
        heading.Localized("shop_" + name + "_title");
        var (stage, picture, fx) = Stage(180);
        picture.Picture = new IconPicture(icon);
        var amount = Line("Amount", TypeSize.Heading, Palette.Green, bold: true);
        var note = Paragraph("Note", TypeSize.Small, Palette.TextDim);
        L(note).Text = "A video, as often as you like";
        note.Localized("shop_free_note");
        var room = Node("Room");
        room.RectOf().FlexHeight = 1;
        var (buy, price, priceIcon, button, oldPrice) = PriceButton(name + "Button");
        price.Text = RVPurchaseConfig.Free;
        priceIcon.Picture = new IconPicture("video");
        // A free video has no earlier price. Switching off the label takes its strike line along,
        // since the line is its child.
        oldPrice.Owner.SetActive(false);
        card.With(heading, stage, amount, note, room, buy);
        // Runs last, with the card complete, so the callback may add components to it. It gets no
        // button, only a function that subscribes a handler to the click: the handler usually
        // belongs to a component which the callback has to create first.
        wire(card, L(amount), fx, click => button.Clicked += click);
        return card;
    }

    private static void Wire(
        SceneObject tile,
        PurchaseConfig offer,
        string placement,
        bool backToShop,
        PurchaseConfigSelector? selector,
        Parts parts
    )
    {
        // The selector and allowConfigsFromRemote below depend on the same null test and must stay
        // in step: a tile without a selector keeps the offer it was built with.
        if (selector is not null)
            tile.Add(selector);
        // The labels come from Line and Paragraph with empty text, so this component is what gives
        // the tile its content. The three dynamic texts are added to the nodes of their own
        // labels, and Add returns the new component, which is why they can be created inside the
        // initializer.
        tile.Add(
            new PurchaseElement
            {
                Config = offer,
                allowConfigsFromRemote = selector is not null,
                Placement = placement,
                BackToShopWhenNotEnough = backToShop,
                Title = parts.Title,
                CoinsCount = parts.Coins,
                GemsCount = parts.Gems,
                ChestName = parts.ChestName,
                ChestContent = parts.ChestContent,
                Icon = [parts.Icon],
                FX = parts.Fx,
                Price = parts.Price,
                PriceIcon = parts.PriceIcon,
                PurchaseButton = parts.Buy,
                PercentOff = parts.Percent,
                OldPrice = parts.OldPrice,
                AddCrateSuffix = false,
                CoinsSprite = "coin",
                GemsSprite = "gem",
                BoughtOut = parts.Bought,
                _dynamicTitle = parts.Title.Owner.Add(new DynamicLangText { Label = parts.Title }),
                _dynamicChestName = parts.ChestName.Owner.Add(new DynamicLangText { Label = parts.ChestName }),
                _dynamicChestContent = parts.ChestContent.Owner.Add(new DynamicLangText { Label = parts.ChestContent }),
            }
        );
    }

    /// <summary>The well that holds the offer's picture, with the burst of a purchase over it.</summary>
    private static (SceneObject Stage, Image Icon, UiParticles Fx) Stage(float height)
    {
        // The sizes inside follow from the height: at the usual 180 the glow is 198 across and so
        // spills 9 past the well above and below, while the icon is 129.6. Children go in as glow,
        // icon, burst, to put the burst of particles over the picture.
        var stage = Node("Stage", 0, height);
        stage.Add(new Image { Picture = StageFace, HitTarget = false });
        var glow = Node("Glow");
        glow.RectOf().Pin(new Vector2(0.5f), new Vector2(height * 1.1f));
        glow.Add(
            new Image
            {
                Picture = DiscPicture.Soft,
                Color = Palette.Amber.WithAlpha(0.22f),
                HitTarget = false,
            }
        );
        var picture = Node("Icon");
        picture.RectOf().Pin(new Vector2(0.5f), new Vector2(height * 0.72f));
        var icon = picture.Add(new Image { Picture = new IconPicture("chest"), HitTarget = false });
        var burst = Node("SuccessParticles");
        burst.RectOf().Pin(new Vector2(0.5f), new Vector2(10));
        var fx = burst.Add(
            new UiParticles
            {
                StartColor = Palette.AmberLight,
                EndColor = Palette.Green.WithAlpha(0),
                Speed = 900,
                StartSize = 30,
            }
        );
        return (stage.With(glow, picture, burst), icon, fx);
    }

    /// <summary>The price button: the currency's icon, the price, and the crossed-out old price beside it.</summary>
    private static (SceneObject Node, Label Price, Image PriceIcon, Button Button, Label OldPrice) PriceButton(
        string name,
        bool main = false
    )
    {
        // The style decides the face and the text colours together. The old price is coloured
        // separately below: dark on the main button, faint on the plain one.
        var style = main ? ButtonStyle.Main : ButtonStyle.Plain;
        var node = Node(name, 0, 112);
        var face = node.Add(new Image { Picture = style.Normal });
        node.Add(
            new Row
            {
                Padding = Padding.Symmetric(28, 0),
                Spacing = 16,
                Justify = Align.Center,
            }
        );
        // The coin is only a starting picture. The caller receives the image and can replace it,
        // as FreeCard does with the video icon.
        var iconNode = Node("PriceIcon", 58, 58);
        var icon = iconNode.Add(new Image { Picture = new IconPicture("coin"), HitTarget = false });
        var price = Text("", TypeSize.Button, style.Text, bold: true);
        price.Name = "Price";
        price.Get<Label>()!.Wrap = false;
        var old = Text("", TypeSize.Small, main ? Palette.PanelDark.WithAlpha(0.7f) : Palette.TextFaint);
        old.Name = "OldPrice";
        old.Get<Label>()!.Wrap = false;
        // The line is anchored from the left to the right edge of the old price at half its
        // height, so with a size of (0, 3) it is as wide as the text and 3 thick, whatever the
        // price. It ignores layout, so it never changes the label's own measure.
        var strike = Node("Strike");
        strike.RectOf().AnchorMin = new Vector2(0, 0.5f);
        strike.RectOf().AnchorMax = new Vector2(1, 0.5f);
        strike.RectOf().SizeDelta = new Vector2(0, 3);
        strike.RectOf().IgnoreLayout = true;
        strike.Add(new Image { Color = Palette.Red, HitTarget = false });
        old.With(strike);
        node.With(iconNode, price, old);
        // Only the price is listed in Texts; the old price keeps the colour set above.
        var button = node.Add(
            new ThemedButton
            {
                Face = face,
                Style = style,
                Texts = [price.Get<Label>()!],
            }
        );
        return (node, price.Get<Label>()!, icon, button, old.Get<Label>()!);
    }

    /// <summary>The red corner ribbon of a discount.</summary>
    private static (SceneObject Ribbon, Label Percent) Ribbon(Vector2 corner, Vector2 offset)
    {
        var ribbon = Node("Discount");
        // The offset is measured from the chosen corner with y pointing up. A card uses the top
        // right with (-10, -84), which brings the ribbon down past the title; a banner uses the
        // top left with (14, -14), over its stage.
        ribbon.RectOf().Pin(corner, new Vector2(150, 70), offset);
        ribbon.RectOf().IgnoreLayout = true;
        ribbon.Add(new Image { Picture = RibbonFace, HitTarget = false });
        var text = Text("", TypeSize.Body, Palette.Text, bold: true);
        text.Name = "PercentOff";
        text.RectOf().Stretch();
        text.Get<Label>()!.Wrap = false;
        return (ribbon.With(text), text.Get<Label>()!);
    }

    /// <summary>The veil and green stamp over an offer that can no longer be bought.</summary>
    private static SceneObject Stamp()
    {
        var veil = Node("BoughtOut");
        veil.RectOf().Stretch();
        veil.RectOf().IgnoreLayout = true;
        // The one picture here that does not turn HitTarget off. Lying over the whole tile, it
        // takes the taps that would otherwise reach the price button of a bought-out offer.
        veil.Add(new Image { Color = Palette.Well.WithAlpha(0.55f) });
        var stamp = Node("Stamp");
        stamp.RectOf().Pin(new Vector2(0.5f), new Vector2(300, 100));
        stamp.RectOf().Rotation = 8;
        stamp.Add(new Image { Picture = StampFace, HitTarget = false });
        var word = Text("✓ BOUGHT", TypeSize.Subheading, Palette.Green, bold: true);
        word.RectOf().Stretch(16, 0, 16, 0);
        word.Get<Label>()!.Wrap = false;
        word.Get<Label>()!.ShrinkToFit = true;
        stamp.With(word);
        veil.With(stamp);
        // Starts hidden; the tile's PurchaseElement receives it as BoughtOut.
        veil.SetActive(false);
        return veil;
    }

    /// <summary>
    /// A text of one line that shrinks to fit its width, so a long translation neither wraps nor
    /// pushes the pieces below it down.
    /// </summary>
    private static SceneObject Line(string name, float size, Color color, bool bold = false)
    {
        var node = Text("", size, color, bold);
        node.Name = name;
        var label = node.Get<Label>()!;
        label.Wrap = false;
        label.ShrinkToFit = true;
        return node;
    }

    /// <summary>A small text that wraps onto a second line rather than shrink.</summary>
    private static SceneObject Paragraph(string name, float size, Color color)
    {
        var node = Text("", size, color);
        node.Name = name;
        return node;
    }

    /// <summary>
    /// Works only for nodes that carry a Label, such as those from Line and Paragraph; for others
    /// the null would pass through unnoticed until it is used.
    /// </summary>
    private static Label L(SceneObject node) => node.Get<Label>()!;
}
