/*
 * Builds the panel for the selected card and hands the pieces that change to a CardSelectedDetails
 * component, which holds them from then on. Build is the entry: it makes the header, description,
 * bar and stat rows, takes the foot from Buttons, adds the component and only then connects the
 * clicks of the three buttons to it. Buttons returns its pieces in a ButtonParts record, so that
 * Build can fill the component's properties by name. Discount, Shadowed, Shiny and StatRow make
 * the repeated small pieces. The class keeps no state besides two shared pictures.
 */
using Pellucor.Content.Screens.Menus.Hangar;
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Screens.Deck;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Deck;

/// <summary>
/// The details of the card in the selected slot, on a plate: its face, name, kind and level, its text, its progress to
/// the next level, its two stats now and next, and the upgrade with its cost in copies and coins beside the button
/// that empties the slot.
/// </summary>
internal static class DeckDetails
{
    private static readonly PanelPicture TagFace = new(
        Palette.PanelRaised,
        Palette.Panel,
        Palette.EdgeBright,
        Chamfer: 8
    );

    /// <summary>
    /// Worn by the level badge and by both discount badges, so a change of colour here reaches all
    /// three.
    /// </summary>
    private static readonly PanelPicture BadgeFace = new(
        Color.Hex("#2E5A36"),
        Color.Hex("#1C3A22"),
        Palette.Green,
        Chamfer: 8
    );

    /// <summary>
    /// Returns the panel for the caller to place and the component for the caller to pass on. The
    /// panel gets no size here: DeckScreen's layout sets it, 900 wide in a wide window and 1030 in
    /// a tall one, so the contents must cope with both.
    /// </summary>
    public static (SceneObject Panel, CardSelectedDetails Details) Build()
    {
        var panel = Node("CardSelectedDetails");
        panel.Add(new Image { Picture = HangarParts.Plate });
        var body = Node("Body");
        body.RectOf().Stretch();
        // Align.Stretch gives the rows their width, which is why the header, the cost line and the
        // foot are made with a width of 0. With 40 of padding on both sides, a 900 wide panel
        // leaves them 820.
        body.Add(
            new Column
            {
                Padding = new Padding(40, 20, 40, 20),
                Spacing = 8,
                Align = Align.Stretch,
            }
        );

        // Header: the face of the card beside its name, kind and level.
        var header = Node("Header", 0, 184);
        header.Add(new Row { Spacing = 30, Align = Align.Center });
        var (face, faceView) = DeckScreen.CardFace("DetailsCard", new Vector2(184, 184), TypeSize.Small);
        var names = Node("Names");
        // The names take the width that the face leaves: in a row of 820 that is 820 - 184 - 30 =
        // 606.
        names.RectOf().FlexWidth = 1;
        names.Add(
            new Column
            {
                Spacing = 14,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        var name = HangarParts.Line("Name", "", TypeSize.Heading, Palette.Text, bold: true);
        name.Get<Label>()!.Uppercase = true;
        // The label and its DynamicLangText sit on the same object, and the details component
        // receives both. The description and the activation tag follow the same pattern, so
        // replacing such a label means replacing its wrapper's reference too.
        var dynamicName = name.Add(new DynamicLangText { Label = name.Get<Label>()! });
        var tags = Node("Tags", 0, 56);
        tags.Add(
            new Row
            {
                Spacing = 16,
                Align = Align.Center,
                Justify = Align.Start,
            }
        );
        var activation = Node("Activation", 190, 56);
        activation.Add(new Image { Picture = TagFace, HitTarget = false });
        var activationText = HangarParts.Line(
            "Text",
            "",
            TypeSize.Small,
            Palette.TextDim,
            bold: true,
            HorizontalAlign.Center
        );
        activationText.RectOf().Stretch(8, 0, 8, 0);
        activationText.Get<Label>()!.Uppercase = true;
        var dynamicActivation = activationText.Add(new DynamicLangText { Label = activationText.Get<Label>()! });
        activation.With(activationText);
        var levelBadge = Node("LevelParent", 200, 56);
        levelBadge.Add(new Image { Picture = BadgeFace, HitTarget = false });
        var levelCaption = HangarParts.Line(
            "Lv",
            "LEVEL",
            TypeSize.Small,
            Palette.Text,
            bold: true,
            HorizontalAlign.End
        );
        // Caption and number are placed by hand in the 200 wide badge: the caption runs from 4 to
        // 114 and ends at its right edge, and the number runs from 124 to 188. A longer caption
        // needs both offsets changed.
        levelCaption.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(110, 52), new Vector2(4, 0));
        var level = HangarParts.Line("Level", "", TypeSize.Small, Palette.Text, bold: true);
        level.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(64, 52), new Vector2(124, 0));
        levelBadge.With(levelCaption, level);
        tags.With(activation, levelBadge);
        names.With(name, tags);
        header.With(face, names);

        var description = Text("", TypeSize.Body, Palette.TextDim, align: HorizontalAlign.Start);
        description.Name = "Description";
        // The fixed height of 108 holds the bar and the stat rows in place, however long the
        // card's text is.
        description.RectOf().SizeDelta = new Vector2(0, 108);
        var dynamicDescription = description.Add(new DynamicLangText { Label = description.Get<Label>()! });

        var (bar, fill) = HangarParts.Bar("ProgressBarParent", 24, Palette.Green);

        var stats1 = StatRow("Stats1");
        var stats2 = StatRow("Stats2");

        // The spacer stands between the stat rows and the buttons in the column below, so that
        // spare height gathers there and the buttons keep to the foot.
        var spacer = Spacer();
        spacer.RectOf().FlexWidth = 0;

        var empty = Node("NoBoosterSelectedPanel", 0, 300);
        // The empty-slot panel is a child of the panel and not of the body's column, so it is
        // stretched with its own insets: 40 at the sides and 200 above and below. In the tall
        // window's panel of 1030 by 720 that makes it 950 by 320.
        empty.RectOf().IgnoreLayout = true;
        empty.RectOf().Stretch(40, 200, 40, 200);
        empty.Add(new Image { Picture = DeckScreen.Well, HitTarget = false });
        var emptyText = Text(
            "This slot is empty. Pick a card from the list to fly with it.",
            TypeSize.Body,
            Palette.TextDim
        );
        emptyText.RectOf().Stretch(40, 40, 40, 40);
        var emptyTitle = HangarParts.Line(
            "EmptyTitle",
            "EMPTY SLOT",
            TypeSize.Subheading,
            Palette.Text,
            bold: true,
            HorizontalAlign.Center
        );
        emptyTitle.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(600, 60), new Vector2(0, -40));
        empty.With(emptyTitle, emptyText);

        // The buttons come first without working handlers, because the component that handles
        // their clicks needs these same buttons in its initializer.
        var (buttons, parts) = Buttons();
        body.With(header, description, bar, stats1.Owner, stats2.Owner, spacer, buttons);

        var fx = Node("BuyFX");
        fx.RectOf().Stretch();
        // The flash covers the whole panel, so it must not be a hit target; otherwise it would
        // take the clicks meant for the buttons beneath it while it is active.
        var flash = fx.Add(new Image { Color = Palette.Green.WithAlpha(0.3f), HitTarget = false });
        fx.Add(new UpgradeFlash { Image = flash });
        // Starts inactive. The component gets the object as BuyFX, and nothing in this class turns
        // it on.
        fx.SetActive(false);

        // The body comes first, so that the empty-slot panel and the flash lie over it.
        panel.With(body, empty, fx);
        CardSelectedDetails? details = null;
        details = panel.Add(
            new CardSelectedDetails
            {
                CardFace = faceView,
                NameLabel = name.Get<Label>()!,
                _dynamicName = dynamicName,
                Description = description.Get<Label>()!,
                _dynamicDescription = dynamicDescription,
                Stats1 = stats1,
                Stats2 = stats2,
                FillImage = fill,
                ProgressBarParent = bar,
                LevelParent = levelBadge,
                ButtonCoin = parts.Coin,
                ActivationText = activationText.Get<Label>()!,
                _dynamicActivationText = dynamicActivation,
                Level = level.Get<Label>()!,
                BuyFX = fx,
                NoBoosterSelectedPanel = empty,
                ButtonParent = buttons,
                DeselectButton = parts.Deselect,
                UpgradeSimpleButton = parts.Simple,
                UpgradeSimpleButtonShiny = parts.SimpleShine,
                UpgradeSimpleCostCardText = parts.SimpleCards,
                DiscountSimple = parts.SimpleDiscount,
                DiscountSimplePriceText = parts.SimpleDiscountText,
                UpgradeDoubleButton = parts.Double,
                UpgradeDoubleButtonShiny = parts.DoubleShine,
                UpgradeDoubleCostCardText = parts.DoubleCards,
                UpgradeDoubleCostCoinText = parts.DoubleCoins,
                DiscountDouble = parts.DoubleDiscount,
                DiscountDoublePriceText = parts.DoubleDiscountText,
            }
        );
        // Connected only now that the component exists. Both upgrade buttons call the same method,
        // so a change to OnUpgradeClicked affects the cards-only upgrade and the one with coins
        // alike.
        parts.Deselect.Clicked += details.OnCardClicked;
        parts.Simple.Clicked += details.OnUpgradeClicked;
        parts.Double.Clicked += details.OnUpgradeClicked;
        return (panel, details);
    }

    /// <summary>
    /// Carries the pieces of the foot from Buttons to Build. It is filled by position, and
    /// neighbours such as DoubleCards and DoubleCoins, or Coin and DoubleDiscount, have the same
    /// type: swapping two of them still compiles and puts the wrong value on screen.
    /// </summary>
    private sealed record ButtonParts(
        Button Deselect,
        Button Simple,
        Shine SimpleShine,
        Label SimpleCards,
        SceneObject SimpleDiscount,
        Label SimpleDiscountText,
        Button Double,
        Shine DoubleShine,
        Label DoubleCards,
        Label DoubleCoins,
        SceneObject Coin,
        SceneObject DoubleDiscount,
        Label DoubleDiscountText
    );

    /// <summary>The foot: the cost line over the upgrade button, and the button that empties the slot.</summary>
    private static (SceneObject Buttons, ButtonParts Parts) Buttons()
    {
        var holder = Node("ButtonParent", 0, 200);
        holder.Add(new Column { Spacing = 8, Align = Align.Stretch });

        // The cost line: copies with a card mark, then coins; or the copies alone for the cards-only upgrade.
        var costs = Node("Costs", 0, 64);
        costs.Add(
            new Row
            {
                Spacing = 18,
                Align = Align.Center,
                Justify = Align.End,
            }
        );
        var cardMark = Node("CardMark", 44, 58);
        // The second rarity picture serves as a plain card symbol; it does not follow the rarity
        // of the selected card.
        cardMark.Add(new Image { Picture = DeckScreen.RarityBackgrounds[1], HitTarget = false });
        var doubleCards = HangarParts.Line(
            "UpgradeDoubleCostCardText",
            "",
            TypeSize.Subheading,
            Palette.Text,
            bold: true
        );
        doubleCards.RectOf().SizeDelta = new Vector2(150, 60);
        var (doubleDiscount, doubleDiscountText) = Discount("DiscountDouble");
        // Starts at width 0 and grows to its contents through FitWidth: 56 for the icon, 10
        // between and 190 for the amount make 256. Icon and amount share this one object, so
        // hiding it removes both, and Align.End moves the copies to the right edge.
        var coin = Node("ButtonCoin", 0, 70);
        coin.Add(
            new Row
            {
                Spacing = 10,
                Align = Align.Center,
                FitWidth = true,
            }
        );
        var coins = HangarParts.Line("UpgradeDoubleCostCoinText", "", TypeSize.Subheading, Palette.Amber, bold: true);
        coins.RectOf().SizeDelta = new Vector2(190, 60);
        coin.With(HangarParts.Icon("Coin", "coin", 56), coins);
        costs.With(doubleDiscount, cardMark, doubleCards, coin);

        var line = Node("Line", 0, ButtonHeight);
        line.Add(new Row { Spacing = 22, Align = Align.Stretch });
        // The three buttons get empty actions here; Build adds the real handlers through Clicked.
        var deselect = Button("Remove", () => { }, "RemoveCard");
        deselect.RectOf().SizeDelta = new Vector2(250, ButtonHeight);

        var upgradeDouble = MainButton("Upgrade", () => { }, "UpgradeCard", Key.U);
        // Both upgrade buttons have a flexible width and the key U, so the row is meant for one of
        // them at a time. In a row of 820 a single one gets 820 - 250 - 22 = 548; with both active
        // each would shrink to 263 and both would be bound to U.
        upgradeDouble.RectOf().FlexWidth = 1;
        var doubleShine = Shiny(upgradeDouble);

        // The cards-only upgrade carries its cost on its face.
        var upgradeSimple = MainButton("Upgrade", () => { }, "UpgradeCardWithCopies", Key.U);
        upgradeSimple.RectOf().FlexWidth = 1;
        var simpleShine = Shiny(upgradeSimple);
        var simpleCards = HangarParts.Line(
            "UpgradeSimpleCostCardText",
            "",
            TypeSize.Small,
            Palette.PanelDark,
            bold: true,
            HorizontalAlign.End
        );
        simpleCards.RectOf().Pin(new Vector2(1, 0.5f), new Vector2(150, 50), new Vector2(-100, 0));
        // The button lays out its own content in a row, so the cost and the badge must be left out
        // of that layout to stay where they are pinned.
        simpleCards.RectOf().IgnoreLayout = true;
        var (simpleDiscount, simpleDiscountText) = Discount("DiscountSimple");
        simpleDiscount.RectOf().IgnoreLayout = true;
        // Replaces the badge's own size of 130 by 58 and lets it stick out of the button's top
        // left corner by 10 to the left and 20 upwards. Its twin for the coin upgrade stays in the
        // cost line's row instead.
        simpleDiscount.RectOf().Pin(new Vector2(0, 1), new Vector2(110, 56), new Vector2(-10, 20));
        upgradeSimple.With(simpleCards, simpleDiscount);

        // Shadowed looks up a single label among a button's children. The cards-only button
        // already holds its cost and badge labels by now, so these must stay behind the caption in
        // the order of children.
        foreach (var button in new[] { deselect, upgradeSimple, upgradeDouble })
            Shadowed(button);
        line.With(deselect, upgradeSimple, upgradeDouble);
        holder.With(costs, line);
        return (
            holder,
            new ButtonParts(
                deselect.Get<Button>()!,
                upgradeSimple.Get<Button>()!,
                simpleShine,
                simpleCards.Get<Label>()!,
                simpleDiscount,
                simpleDiscountText,
                upgradeDouble.Get<Button>()!,
                doubleShine,
                doubleCards.Get<Label>()!,
                coins.Get<Label>()!,
                coin,
                doubleDiscount,
                doubleDiscountText
            )
        );
    }

    /// <summary>A green badge with a video mark: the copies that a video would add.</summary>
    private static (SceneObject Badge, Label Text) Discount(string name)
    {
        var badge = Node(name, 130, 58);
        badge.Add(new Image { Picture = BadgeFace, HitTarget = false });
        badge.Add(
            new Row
            {
                Padding = Padding.Symmetric(10, 0),
                Spacing = 6,
                Align = Align.Center,
                Justify = Align.Center,
            }
        );
        var text = HangarParts.Line("Text", "", TypeSize.Small, Palette.Text, bold: true);
        text.RectOf().SizeDelta = new Vector2(60, 44);
        badge.With(HangarParts.Icon("Video", "video", 40), text);
        return (badge, text.Get<Label>()!);
    }

    /// <summary>A shadow under a button's caption that stands out while it can be pressed and fades while it cannot.</summary>
    private static void Shadowed(SceneObject button) =>
        button.Add(
            new InteractableButtonColorChecker
            {
                Button = button.Get<Button>(),
                Shadow = button.GetInChildren<Label>(),
                InteractableShadowColor = Color.Black.WithAlpha(0.45f),
                NonInteractableShadowColor = Color.Clear,
            }
        );

    private static Shine Shiny(SceneObject button) => button.Add(new Shine { Target = button.Get<Image>()! });

    private static DeckCardStatsInfo StatRow(string name)
    {
        var stat = HangarParts.StatChange(name, 62, DeckScreen.Well, new StatChangeSizes(26, 16, 150, 44));
        // The component sits on the row itself, which lets Build put the row into the column
        // through the component's Owner.
        return stat.Row.Add(
            new DeckCardStatsInfo
            {
                Title = stat.Title,
                _dynamicTitle = stat.Title.Owner.Add(new DynamicLangText { Label = stat.Title }),
                Current = stat.Current,
                Next = stat.Next,
                Arrow = stat.Arrow,
            }
        );
    }
}
