/*
 * Assembles the deck screen's objects and connects them to a DeckGlobalView. Add puts the result
 * of Build on a canvas; Build gathers the slot row, the card list and the DeckDetails panel, gives
 * their components to the view, and ends with a HangarLayout that holds two placements for each
 * block. Slot, CardCell and DeckDetails all take their card picture from CardFace, so a change
 * there reaches the three of them. CardList makes no cells itself but passes CardCell on as a
 * factory. The static pictures and the rarity array are shared by all objects that use them.
 */
using Pellucor.Content.Screens.Menus;
using Pellucor.Content.Screens.Menus.Hangar;
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Screens.Deck;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Deck;

/// <summary>
/// The Boosters tab with booster cards, over the hangar's aircraft: the slots of the aircraft in a row, the cards to
/// put in the selected slot, and the details of the card in it with its upgrade. A wide window sets the details to the
/// left and the slots and cards to the right of the aircraft; a tall one stacks them above and below it.
/// </summary>
public static class DeckScreen
{
    /// <summary>Between the screens and the bottom bar, as the other tabs' screens stand.</summary>
    private const int SortOrder = 15;

    /// <summary>
    /// Tied to the width of the row: four slots of 236 with three gaps of 20 need 1004, which fits
    /// the 1060 and 1030 that the layout gives. A fifth slot would need 1260 and fit neither.
    /// </summary>
    private const int SlotCount = 4;
    private static readonly Vector2 SlotSize = new(236, 300);
    /// <summary>
    /// Four columns need 4 * 228 + 3 * 14 + 12 of padding = 966. The narrower list is 1030 wide
    /// less 48 of insets, so 982, which leaves 16 to spare before a wider cell would be cut off.
    /// </summary>
    private static readonly Vector2 CellSize = new(228, 340);
    private const float CellGap = 14;

    private static readonly PanelPicture WellFace = new(Palette.Well, Palette.Well, Palette.Edge, Chamfer: 8);

    private static readonly PanelPicture SlotFace = new(
        Palette.PanelRaised.WithAlpha(0.92f),
        Palette.PanelDark.WithAlpha(0.92f),
        Palette.Edge,
        Chamfer: 16
    )
    {
        TopLight = Color.White.WithAlpha(0.06f),
    };

    /// <summary>
    /// A white edge around a clear middle: the colour comes from the Image that shows it, so one
    /// picture serves for the slots' border and the cells' outline in every selection colour.
    /// </summary>
    private static readonly PanelPicture Outline = new(
        Color.Clear,
        Color.Clear,
        Color.White,
        Chamfer: 16,
        EdgeWidth: 5
    );

    private static readonly PanelPicture EmptyFrame = new(
        Palette.Well.WithAlpha(0.5f),
        Palette.Well.WithAlpha(0.7f),
        Palette.EdgeBright.WithAlpha(0.6f),
        Chamfer: 12,
        EdgeWidth: 3
    );

    /// <summary>
    /// The last two hex digits are the opacity: 55 is 85 of 255, a third, at the top, and 11 is 17
    /// of 255, about 7 percent, at the foot.
    /// </summary>
    private static readonly PanelPicture Glow = new(
        Color.Hex("#FFB02055"),
        Color.Hex("#FFB02011"),
        Color.Clear,
        Chamfer: 16
    );

    /// <summary>The card faces' backgrounds by rarity: steel, blue, violet and gold.</summary>
    public static readonly UiPicture[] RarityBackgrounds =
    [
        Rarity(Color.Hex("#4A5866"), Color.Hex("#232C35"), Color.Hex("#8A9AA8")),
        Rarity(Color.Hex("#1E5A9C"), Color.Hex("#13283F"), Color.Hex("#3FA2FF")),
        Rarity(Color.Hex("#5E2E93"), Color.Hex("#241538"), Color.Hex("#B45CFF")),
        Rarity(Color.Hex("#9C6512"), Color.Hex("#3A2608"), Color.Hex("#FFB020")),
    ];

    private static PanelPicture Rarity(Color top, Color bottom, Color edge) =>
        new(top, bottom, edge, Chamfer: 14, EdgeWidth: 3) { TopLight = Color.White.WithAlpha(0.12f) };

    /// <summary>Adds the screen to the menu scene on a canvas of its own; it hides itself at start.</summary>
    public static void Add(Scene scene, KXEvents events)
    {
        // A null scene fails here, before any object is made.
        ArgumentNullException.ThrowIfNull(scene);
        var canvas = scene.Add(Canvas.Create("DeckCanvas", SortOrder));
        canvas.With(Build(events));
    }

    public static SceneObject Build(KXEvents events)
    {
        var screen = Node("DeckGlobalView");
        // The lower inset keeps the screen clear of the bottom bar, so the heights in the layout
        // below count from the bar's top edge and not from the window's.
        screen.RectOf().Stretch(0, BottomBar.Height, 0, 0);
        // The aircraft stays in view between the columns; a soft shade only at the sides keeps the text legible.
        var shade = Node("Shade");
        // Stretched without insets, the shade covers the whole area of the screen at 35 percent.
        // It takes no hits, so it does not block what lies beneath it.
        shade.RectOf().Stretch();
        shade.RectOf().IgnoreLayout = true;
        shade.Add(new Image { Color = Palette.PanelDark.WithAlpha(0.35f), HitTarget = false });

        var title = HangarParts.Line("Caption", "BOOSTERS", TypeSize.Heading, Palette.Text, bold: true);
        var rule = Node("Rule", 140, 6);
        rule.RectOf().Pin(new Vector2(0, 0), new Vector2(140, 6), new Vector2(0, -12));
        // Anchored to the foot of the caption but hung from its own top edge, so the bar lies
        // wholly below the text: from 12 to 18 under it.
        rule.RectOf().Pivot = new Vector2(0, 1);
        rule.Add(new Image { Color = Palette.Amber, HitTarget = false });
        title.With(rule);

        // Declared before the buttons because their actions capture the variable and not its
        // value: they see the view once it is assigned further down. The view itself needs slots,
        // list and details first, so it cannot come earlier. A press before the assignment does
        // nothing, thanks to the null check.
        DeckGlobalView? view = null;
        var cancel = Button("Cancel", () => view?.OnCancelClicked(), "CancelDeck", Key.Escape);
        var confirm = MainButton("Done", () => view?.OnConfirmClicked(), "ConfirmDeck", Key.Enter);
        // Slimmer sides than the theme's, so that both fit beside the caption in a tall window.
        foreach (var button in new[] { cancel, confirm })
            button.Get<Row>()!.Padding = Padding.Symmetric(34, 0);
        var buttons = Row(cancel, confirm);
        buttons.Name = "DeckButtons";
        buttons.Get<Row>()!.Justify = Align.End;
        buttons.Get<Row>()!.Spacing = 10;

        var (slotRow, slots) = SlotRow();
        var (list, typeView) = CardList();
        var (details, selected) = DeckDetails.Build();

        // The shade goes in first and apart from the content, so that it lies behind the blocks
        // and outside the group that ScreenSlide makes of them.
        screen.With(shade, ScreenSlide.Content("DeckContent", title, buttons, slotRow, list, details));
        view = screen.Add(
            new DeckGlobalView
            {
                WeaponTypeView = typeView,
                CardSelectedDetails = selected,
                Slots = slots,
                _kxEvents = events,
            }
        );
        // The wide placements hold two columns. On the right the slot row ends 310 + 320 = 630
        // below the top, and the list reaches 24 + 1060 = 1084 above the foot, so they stay apart
        // while the area is at least 1714 high. On the left the details reach 24 + 1390 = 1414
        // above the foot, under the caption.
        var top = -170f;
        // Each entry is a block with its wide placement first and its tall one second; a placement
        // is anchor, size and offset. In the tall one the slot row spans 258 to 558 from the top,
        // the details 564 to 1284, and the list the lowest 432, so moving one block means checking
        // its neighbours. Caption and buttons share the top line there and need 324 + 753 = 1077
        // of width.
        screen.Add(
            new HangarLayout
            {
                Places =
                [
                    (
                        title.RectOf(),
                        new Placement(new Vector2(0, 1), new Vector2(700, 90), new Vector2(170, top)),
                        new Placement(new Vector2(0, 1), new Vector2(310, 90), new Vector2(14, -150))
                    ),
                    (
                        buttons.RectOf(),
                        new Placement(new Vector2(1, 1), new Vector2(620, ButtonHeight), new Vector2(-170, -150)),
                        new Placement(new Vector2(1, 1), new Vector2(745, ButtonHeight), new Vector2(-8, -126))
                    ),
                    (
                        slotRow.RectOf(),
                        new Placement(new Vector2(1, 1), new Vector2(1060, 320), new Vector2(-170, -310)),
                        new Placement(new Vector2(0.5f, 1), new Vector2(1030, 300), new Vector2(0, -258))
                    ),
                    (
                        list.RectOf(),
                        new Placement(new Vector2(1, 0), new Vector2(1060, 1060), new Vector2(-170, 24)),
                        new Placement(new Vector2(0.5f, 0), new Vector2(1030, 424), new Vector2(0, 8))
                    ),
                    (
                        details.RectOf(),
                        new Placement(new Vector2(0, 0), new Vector2(900, 1390), new Vector2(170, 24)),
                        new Placement(new Vector2(0.5f, 1), new Vector2(1030, 720), new Vector2(0, -564))
                    ),
                ],
            }
        );
        return screen;
    }

    /// <summary>The slot row: four slots, each the button that selects it.</summary>
    private static (SceneObject Row, List<CardSelectionElement> Slots) SlotRow()
    {
        var row = Node("DeckSlots");
        row.Add(
            new Row
            {
                Spacing = 20,
                Justify = Align.Center,
                Align = Align.Center,
            }
        );
        var slots = new List<CardSelectionElement>();
        // The list is filled in the order of the indices, so the element at position i carries
        // Index i. Keep the two in step when slots are added or reordered.
        for (var i = 0; i < SlotCount; i++)
        {
            var (slot, element) = Slot(i);
            row.With(slot);
            slots.Add(element);
        }
        return (row, slots);
    }

    private static (SceneObject Slot, CardSelectionElement Element) Slot(int index)
    {
        var slot = Node("DeckSlot" + index, SlotSize.X, SlotSize.Y);
        var face = slot.Add(new Image { Picture = SlotFace });
        var gradient = Node("Gradient");
        gradient.RectOf().Stretch(6, 6, 6, 6);
        var gradientImage = gradient.Add(
            new Image
            {
                Picture = new PanelPicture(Color.White.WithAlpha(0.0f), Color.White, Color.Clear, Chamfer: 12),
                Color = Palette.Well.WithAlpha(0.3f),
                HitTarget = false,
            }
        );

        var number = HangarParts.Line("Number", "", TypeSize.Subheading, Palette.Text, bold: true);
        number.RectOf().Pin(new Vector2(0, 1), new Vector2(34, 56), new Vector2(14, -4));
        var suffix = HangarParts.Line("Suffix", "", TypeSize.Small, Palette.TextDim, bold: true);
        suffix.RectOf().Pin(new Vector2(0, 1), new Vector2(50, 48), new Vector2(46, -8));
        var ordinal = Node("IndexText");
        ordinal.RectOf().Stretch();
        ordinal.With(number, suffix);
        // Number and suffix start empty; this component holds both labels, and the element gets it
        // as IndexText.
        var position = ordinal.Add(
            new PositionFromIndex { Number = number.Get<Label>()!, Text = suffix.Get<Label>()! }
        );

        var (cardFace, card) = CardFace("Card", new Vector2(196, 204), TypeSize.Small);
        // The face starts 60 below the top and is 204 high, so it ends at 264. The progress bar
        // begins at 300 - 14 - 22 = 264, exactly beneath it; a taller face would run into the bar.
        cardFace.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(196, 204), new Vector2(0, -60));

        var empty = Node("EmptyCard");
        // The same place and size as the card face, so a slot does not shift when one takes the
        // place of the other.
        empty.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(196, 204), new Vector2(0, -60));
        empty.Add(new Image { Picture = EmptyFrame, HitTarget = false });
        var plus = HangarParts.Line(
            "Plus",
            "+",
            TypeSize.Title,
            Palette.EdgeBright,
            bold: true,
            HorizontalAlign.Center
        );
        plus.RectOf().Pin(new Vector2(0.5f), new Vector2(120, 110), new Vector2(0, 16));
        var emptyText = HangarParts.Line(
            "Empty",
            "EMPTY",
            TypeSize.Small,
            Palette.TextFaint,
            bold: true,
            HorizontalAlign.Center
        );
        emptyText.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(160, 52), new Vector2(0, 12));
        empty.With(plus, emptyText);

        var level = HangarParts.Line("Level", "", TypeSize.Small, Palette.Amber, bold: true, HorizontalAlign.Center);
        level.RectOf().Pin(new Vector2(1, 1), new Vector2(90, 52), new Vector2(-56, -6));
        // Replaces the centring chosen when the line was made: the number now ends at its right
        // edge, 56 in from the side of the slot, which leaves room for the notification dot in
        // that corner.
        level.Get<Label>()!.Align = HorizontalAlign.End;
        var (bar, fill) = HangarParts.Bar("Progress", 22, Palette.Green);
        bar.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(SlotSize.X - 40, 22), new Vector2(0, 14));

        var border = Node("SelectionBorder");
        // Negative insets push the border 4 beyond the slot on each side, so it frames the slot
        // instead of covering its rim.
        border.RectOf().Stretch(-4, -4, -4, -4);
        var borderImage = border.Add(
            new Image
            {
                Picture = Outline,
                Color = Palette.Amber,
                HitTarget = false,
            }
        );

        var dot = Dot("Notification", Palette.Green, new Vector2(1, 1), 40, new Vector2(-8, -8));
        dot.With(HangarParts.Icon("Up", "upgrade", 30));
        // Finds the icon by the name it was given one line above. Renaming one without the other
        // makes the lookup return null and the screen fails while it is built.
        dot.Transform.FindChild("Up")!.Owner.RectOf().Pin(new Vector2(0.5f), new Vector2(30));

        slot.With(gradient, ordinal, empty, cardFace, level, bar, border, dot);
        var button = slot.Add(
            new ThemedButton
            {
                Face = face,
                Style = new ButtonStyle(SlotFace, SlotFace, SlotFace, SlotFace, Palette.Text, Palette.TextFaint),
                Texts = [],
            }
        );
        var element = slot.Add(
            new CardSelectionElement
            {
                Card = card,
                EmptyCard = empty,
                LevelText = level.Get<Label>()!,
                LevelFillImage = fill,
                Notification = dot,
                Index = index,
                UnselectedColor = Palette.Well.WithAlpha(0.3f),
                SelectedColor = Palette.Amber.WithAlpha(0.22f),
                SelectionBorder = borderImage,
                SelectionGradients = [gradientImage],
                IndexText = position,
            }
        );
        // The element needs the slot's finished pieces and the button needs the element, so the
        // click is connected last.
        button.Clicked += element.OnClicked;
        return (slot, element);
    }

    /// <summary>The list of cards on a plate: its caption and count over a scrolling grid.</summary>
    private static (SceneObject List, CardTypeView View) CardList()
    {
        var plate = Node("DeckCardList");
        plate.Add(new Image { Picture = HangarParts.Plate });
        var caption = HangarParts.Line("ListCaption", "CARDS", TypeSize.Subheading, Palette.Text, bold: true);
        caption.RectOf().Pin(new Vector2(0, 1), new Vector2(300, 60), new Vector2(36, -18));
        var kind = HangarParts.Line("Title", "", TypeSize.Small, Palette.TextDim, bold: true);
        kind.RectOf().Pin(new Vector2(0, 1), new Vector2(300, 50), new Vector2(220, -30));
        var count = HangarParts.Line(
            "UnlockedCount",
            "",
            TypeSize.Subheading,
            Palette.Amber,
            bold: true,
            HorizontalAlign.End
        );
        count.RectOf().Pin(new Vector2(1, 1), new Vector2(200, 60), new Vector2(-36, -18));

        var area = Node("CardScroll");
        area.RectOf().Stretch(24, 14, 24, 76);
        // Clear, yet left a hit target, unlike the decorative images, so that a drag which begins
        // in a gap between cards can still land on the scrolling area.
        area.Add(new Image { Color = Color.Clear });
        area.Add(new Mask());
        var content = Node("Content");
        // FitHeight lets the content grow with its rows, and this is what there is to scroll. Nine
        // cards take three rows: 3 * 340 + 2 * 14 + 26 of padding = 1074, against a visible height
        // of 1060 - 90 = 970 in a wide window.
        content.Add(
            new Grid
            {
                CellSize = CellSize,
                Spacing = new Vector2(CellGap, CellGap),
                Columns = 4,
                Padding = new Padding(6, 2, 6, 24),
                FitHeight = true,
            }
        );
        area.With(content);
        var scroll = area.Add(new ScrollView { Viewport = area.RectOf(), Content = content.RectOf() });
        plate.With(caption, kind, count, area);
        var view = plate.Add(
            new CardTypeView
            {
                LayoutParent = content.RectOf(),
                LayoutScrollRect = scroll,
                Title = kind.Get<Label>()!,
                UnlockedCount = count.Get<Label>()!,
                CardPrefab = new("CardUpgradeVisual", CardCell),
            }
        );
        return (plate, view);
    }

    /// <summary>One card of the list: its face, level and progress, or, not yet owned, a lock and the rank it drops from.</summary>
    private static CardUpgradeVisual CardCell()
    {
        var cell = Node("CardCell", CellSize.X, CellSize.Y);
        var face = cell.Add(new Image { Picture = SlotFace });
        var selected = Node("SelectedBG");
        selected.RectOf().Stretch();
        selected.Add(new Image { Picture = Glow, HitTarget = false });
        var outline = Node("Outline");
        outline.RectOf().Stretch(-3, -3, -3, -3);
        // Gets no colour here. The component below holds its two colours, and the unselected one
        // has an opacity of 0, which makes the outline vanish without switching it off.
        var outlineImage = outline.Add(new Image { Picture = Outline, HitTarget = false });

        var (cardFace, card) = CardFace("Card", new Vector2(200, 236), TypeSize.Small);
        cardFace.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(200, 236), new Vector2(0, -16));

        // This group and the locked one both cover the whole cell and write on the same strip at
        // its foot, so they exclude each other: with both active the rank would be printed over
        // the level and the bar.
        var available = Node("Available");
        available.RectOf().Stretch();
        var level = HangarParts.Line("Level", "", TypeSize.Small, Palette.Amber, bold: true);
        level.RectOf().Pin(new Vector2(0, 0), new Vector2(80, 52), new Vector2(64, 44));
        var lv = HangarParts.Line("Lv", "LV", TypeSize.Small, Palette.TextFaint, bold: true);
        lv.RectOf().Pin(new Vector2(0, 0), new Vector2(50, 52), new Vector2(20, 44));
        var (bar, fill) = HangarParts.Bar("Progress", 20, Palette.Green);
        bar.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(CellSize.X - 44, 20), new Vector2(0, 20));
        available.With(lv, level, bar);

        var locked = Node("NonAvailable");
        locked.RectOf().Stretch();
        var mask = Node("LockMask");
        mask.RectOf().Stretch(4, 4, 4, 4);
        // Drawn over the card face, which comes earlier among the cell's children, so a locked
        // card still shows through, darkened by 62 percent.
        mask.Add(new Image { Color = Palette.Well.WithAlpha(0.62f), HitTarget = false });
        var lockIcon = HangarParts.Icon("Lock", "lock", 54);
        lockIcon.RectOf().Pin(new Vector2(0.5f, 0.5f), new Vector2(54), new Vector2(0, 40));
        var rank = HangarParts.Line(
            "AvailableLevel",
            "",
            TypeSize.Small,
            Palette.AmberLight,
            bold: true,
            HorizontalAlign.Center
        );
        rank.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(CellSize.X - 30, 56), new Vector2(0, 22));
        rank.Get<Label>()!.Uppercase = true;
        locked.With(mask, lockIcon, rank);

        var isNew = Node("NewNotif");
        isNew.RectOf().Pin(new Vector2(1, 1), new Vector2(92, 50), new Vector2(-4, 6));
        isNew.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.Red, Palette.Red, Color.Clear, Chamfer: 8),
                HitTarget = false,
            }
        );
        var newText = HangarParts.Line("Text", "NEW", TypeSize.Small, Palette.Text, bold: true, HorizontalAlign.Center);
        newText.RectOf().Stretch();
        isNew.With(newText);

        // In the top left corner, while the NEW mark takes the top right, so both can show on the
        // same cell.
        var upgrade = Dot("CanUpgradeNotif", Palette.Green, new Vector2(0, 1), 44, new Vector2(10, -10));
        var arrow = HangarParts.Icon("Up", "upgrade", 32);
        arrow.RectOf().Pin(new Vector2(0.5f), new Vector2(32));
        upgrade.With(arrow);

        // The order sets the layers: the glow lies behind the card face, and the outline and the
        // marks lie in front of it.
        cell.With(selected, cardFace, available, locked, outline, isNew, upgrade);
        var button = cell.Add(
            new ThemedButton
            {
                Face = face,
                Style = new ButtonStyle(SlotFace, SlotFace, SlotFace, SlotFace, Palette.Text, Palette.TextFaint),
                Texts = [],
            }
        );
        var visual = cell.Add(
            new CardUpgradeVisual
            {
                CardView = card,
                SelectedBG = selected,
                SelectedOutline = outlineImage,
                UnselectedColor = Palette.Edge.WithAlpha(0),
                SelectedColor = Palette.Amber,
                Available = available,
                NonAvailable = locked,
                AvailableLevel = rank.Get<Label>()!,
                NewNotif = isNew,
                CanUpgradeNotif = upgrade,
                LevelText = level.Get<Label>()!,
                LevelFill = fill,
            }
        );
        button.Clicked += visual.OnCardClicked;
        return visual;
    }

    /// <summary>A card face: the background of its rarity, its icon large and its name across the foot.</summary>
    public static (SceneObject Face, CardItemView View) CardFace(string name, Vector2 size, float textSize)
    {
        var face = Node(name, size.X, size.Y);
        var background = face.Add(new Image { Picture = RarityBackgrounds[0], HitTarget = false });
        // The icon takes 66 percent of the width unless the height is too small. The 30 covers the
        // 14 above the icon, the 3 under the name band and a gap of 13 between them. For a face of
        // 200 by 236 the width gives 132 and the height 206 less the band, so with text larger
        // than about 25 the height decides.
        var iconSize = MathF.Min(size.X * 0.66f, size.Y - textSize * 2.9f - 30);
        var icon = Node("Icon");
        icon.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(iconSize), new Vector2(0, -14));
        var iconImage = icon.Add(new Image { HitTarget = false });
        var band = Node("NameBand");
        band.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(size.X - 6, textSize * 2.9f), new Vector2(0, 3));
        band.Add(new Image { Color = Color.Black.WithAlpha(0.35f), HitTarget = false });
        var title = Text("", textSize, Palette.Text, bold: true);
        title.Name = "Name";
        // The band is one line high and as wide as the card, so a long name is made smaller to
        // stay within it.
        title.Get<Label>()!.ShrinkToFit = true;
        title.RectOf().Stretch(2, 0, 2, 0);
        title.Get<Label>()!.Uppercase = true;
        var dynamic = title.Add(new DynamicLangText { Label = title.Get<Label>()! });
        band.With(title);
        face.With(icon, band);
        var view = face.Add(
            new CardItemView
            {
                AvailableIcon = iconImage,
                NameText = title.Get<Label>()!,
                _dynamicNameText = dynamic,
                RaritiesBG = RarityBackgrounds,
                CardBackground = background,
            }
        );
        return (face, view);
    }

    /// <summary>
    /// Lets DeckDetails draw its stat rows and its empty-slot panel with the same sunken picture.
    /// </summary>
    internal static PanelPicture Well => WellFace;
}
