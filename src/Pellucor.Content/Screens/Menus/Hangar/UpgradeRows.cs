/*
 * Builds the upgrade cards and the smaller parts they share with the stat popup. PerDroneRow and
 * GlobalRow both start from Card, fill its level column, add a slot of chips, and then give the
 * parts to a component that owns the row's behaviour. The click handlers are joined last, because
 * they are methods of that component. The builders set only the look and the fixed words; levels
 * and prices start as empty labels. Cards use a row layout, so anything laid over a card must
 * ignore layout or it would take a place in the row.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using static Pellucor.Content.Screens.Menus.Hangar.HangarParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus.Hangar;

/// <summary>
/// The hangar's upgrade rows: a card per stat with its icon, title, level and what the next level costs, in coins,
/// by a video, or nothing more at the cap. The whole card is the buy button.
/// </summary>
public static class UpgradeRows
{
    /// <summary>
    /// Fixes the width that the parts of a card divide among themselves; see the level column in
    /// Card before changing it.
    /// </summary>
    public static readonly Vector2 CardSize = new(500, 176);

    /// <summary>
    /// Card uses this style twice, for the picture the face starts with and for the button that
    /// then controls the face, so the two agree from the start.
    /// </summary>
    private static readonly ButtonStyle CardStyle = new(
        Face(Palette.Panel.WithAlpha(0.95f), Palette.PanelDark.WithAlpha(0.95f), Palette.Edge),
        Face(Color.Hex("#2A3641F2"), Color.Hex("#1C242CF2"), Palette.EdgeBright),
        Face(Palette.PanelDark, Palette.Well, Palette.Amber),
        Face(Palette.PanelDark.WithAlpha(0.9f), Palette.Well.WithAlpha(0.9f), Palette.Edge),
        Palette.Text,
        Palette.TextFaint
    );

    /// <summary>
    /// The chamfer of 32 is more than half the 56-unit side set in InfoButton, so the two sizes
    /// belong together.
    /// </summary>
    private static readonly ButtonStyle InfoFace = new(
        new PanelPicture(Palette.PanelRaised, Palette.Panel, Palette.EdgeBright, Chamfer: 32, EdgeWidth: 2),
        new PanelPicture(Color.Hex("#34424E"), Palette.PanelRaised, Palette.Amber, Chamfer: 32, EdgeWidth: 2),
        new PanelPicture(Palette.PanelDark, Palette.Well, Palette.Amber, Chamfer: 32, EdgeWidth: 2),
        new PanelPicture(Palette.PanelDark, Palette.Well, Palette.Edge, Chamfer: 32, EdgeWidth: 2),
        Palette.Text,
        Palette.TextFaint
    );

    private static readonly PanelPicture ChipFace = new(Palette.Well, Palette.Well, Palette.Edge, Chamfer: 10);

    /// <summary>
    /// The order here is the order of the rows. Each name serves as the caption and as the stem of
    /// the node names, so "Power" gives "PowerUpgrade" and "PowerInfo"; changing a caption
    /// therefore renames nodes too.
    /// </summary>
    private static readonly (IncrementalType Type, string Name, string Icon)[] Stats =
    [
        (IncrementalType.DRONE_ARMOR, "Armour", "stat-armour"),
        (IncrementalType.WEAPON_POWER, "Power", "stat-power"),
        (IncrementalType.WEAPON_VELOCITY, "Velocity", "stat-velocity"),
        (IncrementalType.WEAPON_RELOAD_SPEED, "Reload", "stat-reload"),
    ];

    /// <summary>The rows of the four tracks of the aircraft on display.</summary>
    public static IReadOnlyList<SceneObject> PerDrone(KXEvents events) =>
        [.. Stats.Select(stat => PerDroneRow(events, stat.Type, stat.Name, stat.Icon))];

    /// <summary>The rows of the global stat levels that every aircraft shares.</summary>
    public static IReadOnlyList<SceneObject> Global() =>
        [.. new[] { "armor", "power", "speed", "reload" }.Select(DataAssets.Get<IncrementalConfig>).Select(GlobalRow)];

    /// <summary>
    /// Builds one card for a stat of the aircraft on display. It has more parts than a global row:
    /// a second level line, a level bar, a lock chip and an info button. PerDrone spreads the
    /// results into a list, so the cards are built once and not again at each enumeration.
    /// </summary>
    private static SceneObject PerDroneRow(KXEvents events, IncrementalType type, string name, string icon)
    {
        var (card, button, title, levels) = Card(name + "Upgrade", name, icon);
        var current = Line("Level", "", TypeSize.Small, Palette.TextDim, bold: true);
        var next = Line("Next", "", TypeSize.Small, Palette.Green, bold: true);
        var unlimited = LevelLine("LevelUnlimited", current, next);
        var capped = Line("LevelMax", "", TypeSize.Small, Palette.TextDim, bold: true);
        var cappedLine = Row(Line("Lv", "LV", TypeSize.Small, Palette.TextFaint, bold: true), capped);
        cappedLine.Name = "LevelMaxLevel";
        cappedLine.Get<Row>()!.Justify = Align.Start;
        cappedLine.Get<Row>()!.Spacing = 10;
        var (bar, fillBar) = LevelBar(22);
        // With appends to the column that already holds the title, so the title stays on top and
        // the bar comes last.
        levels.With(unlimited, cappedLine, bar);
        var (price, priceText) = PriceChip();
        var video = VideoChip();
        var max = TextChip("Maximum", "MAX", Palette.Green);
        var locked = LockedChip();
        card.With(Actions(price, video, max, locked));
        var info = InfoButton(name + "Info");
        card.With(info);
        // The initialiser runs before the component joins the card. Flash is therefore added after
        // the chips and the info button and lies over them all. The icon is looked up by the node
        // name "Icon" that Card gives it, so the two must be renamed together; the chips' icons
        // have other names and can't be found by mistake.
        var row = card.Add(
            new IncrementalPerDroneButton
            {
                Type = type,
                _events = events,
                Title = title,
                _dynamicTitle = title.Owner.Add(new DynamicLangText { Label = title }),
                Icon = card.FindChild("Icon")!.Get<Image>(),
                PriceText = priceText,
                LockedParent = locked,
                MaximumParent = max,
                PriceParent = price,
                RVParent = video,
                LevelUnlimitedParent = unlimited,
                LevelCurrentUnlimitedText = current.Get<Label>(),
                LevelNextUnlimitedText = next.Get<Label>(),
                FillBarMaxLevel = fillBar,
                FillBarMaxLevelParent = bar,
                LevelMaxLevelParent = cappedLine,
                LevelMaxLevelText = capped.Get<Label>(),
                UpgradeFX = Flash(card),
            }
        );
        // The handlers need the row component, so they can be joined only now. The card's button
        // buys and the small one opens the popup, each through its own Clicked event.
        button.Clicked += row.OnBuyClicked;
        info.Get<ThemedButton>()!.Clicked += row.OnInfoPopupClicked;
        return card;
    }

    /// <summary>
    /// A track's level bar: the levels reached in green, shaded red past this aircraft's cap, with a tick at the cap,
    /// all as shares of the fleet's highest cap.
    /// </summary>
    internal static (SceneObject Bar, IncrementalFillBar Fills) LevelBar(float height)
    {
        // The bar's own fill shows the levels reached. The shade and the tick are added over it,
        // and the IncrementalFillBar at the end gets all three so that one component can set them
        // together.
        var (bar, fill) = Bar("LevelBar", height, Palette.Green);
        var cap = Node("PastCap");
        cap.RectOf().Stretch(4, 4, 4, 4);
        // Reversed, so the shade grows from the opposite end to the green: a fill of 0.3 covers
        // the last 30 percent of the bar, leaving the first 70 percent clear.
        var capFill = cap.Add(
            new Image
            {
                Color = Palette.Red.WithAlpha(0.35f),
                Fill = FillMethod.Horizontal,
                FillReversed = true,
                HitTarget = false,
            }
        );
        // The tick is 12 units taller than the bar so that it stands out from it: 34 for the
        // cards' bar of 22, and 38 for the popup's bar of 26.
        var tick = Node("CapTick", 6, height + 12);
        tick.Add(new Image { Color = Palette.Text, HitTarget = false });
        bar.With(cap, tick);
        // The slider has a handle and no fill, and serves only to place the tick along the bar. It
        // is not interactable, so the player can't drag the cap.
        var capMark = bar.Add(
            new Slider
            {
                Track = bar.RectOf(),
                Handle = tick.RectOf(),
                Interactable = false,
            }
        );
        var fills = bar.Add(
            new IncrementalFillBar
            {
                LevelCurrentFill = fill,
                LevelMaxFill = capFill,
                MaxSlider = capMark,
            }
        );
        return (bar, fills);
    }

    /// <summary>The round "i" in a card's top corner that opens the stat's popup.</summary>
    private static SceneObject InfoButton(string name)
    {
        var info = Node(name, 56, 56);
        // Without this the card's row would set the button beside the chips and take width from
        // the levels.
        info.RectOf().IgnoreLayout = true;
        // The anchor (0, 1) is the top left corner; the offset goes 30 to the right and 30 down
        // from it.
        info.RectOf().Pin(new Vector2(0, 1), new Vector2(56, 56), new Vector2(30, -30));
        // This image stays a hit target, unlike the glyph over it, so that the small button takes
        // its own clicks on top of a card that is itself a button.
        var face = info.Add(new Image { Picture = InfoFace.Normal });
        var glyph = Node("Glyph");
        glyph.RectOf().Stretch(8, 8, 8, 8);
        glyph.Add(new Image { Picture = new IconPicture("info"), HitTarget = false });
        info.With(glyph);
        info.Add(
            new ThemedButton
            {
                Face = face,
                Style = InfoFace,
                Texts = [],
            }
        );
        return info;
    }

    /// <summary>
    /// Builds one card for a stat level shared by every aircraft, with title and icon taken from
    /// the config. It has no level bar, lock or info button, and its slot holds three chips.
    /// </summary>
    private static SceneObject GlobalRow(IncrementalConfig config)
    {
        var (card, button, title, levels) = Card(config.Title + "Upgrade", config.Title, config.Icon);
        var current = Line("Level", "", TypeSize.Small, Palette.TextDim, bold: true);
        var next = Line("Next", "", TypeSize.Small, Palette.Green, bold: true);
        levels.With(LevelLine("Levels", current, next));
        var (price, priceText) = PriceChip();
        var video = VideoChip();
        var max = TextChip("Maximum", "MAX", Palette.Green);
        // The mask is a child of the price chip, so it can show only while that chip does. It is
        // added after the coin and the number and so dims both, and it ignores layout because the
        // chip is itself a row.
        var mask = Node("Mask");
        mask.RectOf().Stretch();
        mask.RectOf().IgnoreLayout = true;
        mask.Add(new Image { Color = Palette.Well.WithAlpha(0.45f), HitTarget = false });
        price.With(mask);
        card.With(Actions(price, video, max));
        var row = card.Add(
            new IncrementalButton
            {
                Config = config,
                Title = title,
                Icon = card.FindChild("Icon")!.Get<Image>(),
                PriceText = priceText,
                PowerLevelText = current.Get<Label>()!,
                PowerNextLevelText = next.Get<Label>()!,
                MaximumText = max,
                AdSign = video,
                Mask = mask,
                PriceParent = price,
                UpgradeFX = Flash(card),
            }
        );
        button.Clicked += row.OnClicked;
        return card;
    }

    /// <summary>The card: its face and button, the icon, the title, and a column for the level lines.</summary>
    private static (SceneObject Card, ThemedButton Button, Label Title, SceneObject Levels) Card(
        string name,
        string caption,
        string icon
    )
    {
        // The row shares out the 500 units: 42 go to padding, 92 to the icon, 172 to the slot from
        // Actions and 36 to the two gaps, which leaves 158 for the level column. A wider slot or
        // icon comes straight out of the level texts.
        var card = Node(name, CardSize.X, CardSize.Y);
        var face = card.Add(new Image { Picture = CardStyle.Normal });
        card.Add(
            new Row
            {
                Padding = new Padding(22, 0, 20, 0),
                Spacing = 18,
                Align = Align.Center,
            }
        );
        var picture = Node("Icon", 92, 92);
        // Pictures laid over the face are not hit targets, so a click on them still reaches the
        // card's button.
        picture.Add(new Image { Picture = new IconPicture(icon), HitTarget = false });
        var title = Line("Title", caption, TypeSize.Subheading, Palette.Text, bold: true);
        title.Get<Label>()!.Uppercase = true;
        var levels = Node("Levels");
        levels.Add(
            new Column
            {
                Spacing = 10,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        // Gives the column the width left over, which also pushes the slot to the card's right
        // edge.
        levels.RectOf().FlexWidth = 1;
        levels.With(title);
        card.With(picture, levels);
        var button = card.Add(
            new ThemedButton
            {
                Face = face,
                Style = CardStyle,
                Texts = [],
            }
        );
        return (card, button, title.Get<Label>()!, levels);
    }

    /// <summary>
    /// Makes the "LV 4 › 5" line from two labels the caller has made. The caller keeps them to pass
    /// to its component and chooses their type size, while "LV" and the arrow stay small. The
    /// labels become children of this line, so each line needs its own pair.
    /// </summary>
    internal static SceneObject LevelLine(string name, SceneObject current, SceneObject next)
    {
        var line = Row(
            Line("Lv", "LV", TypeSize.Small, Palette.TextFaint, bold: true),
            current,
            Line("Arrow", "›", TypeSize.Small, Palette.TextFaint, bold: true),
            next
        );
        line.Name = name;
        line.Get<Row>()!.Justify = Align.Start;
        line.Get<Row>()!.Spacing = 10;
        return line;
    }

    /// <summary>The right-hand slot of a card, where exactly one of the chips shows.</summary>
    internal static SceneObject Actions(params SceneObject[] chips)
    {
        // The slot has a fixed size and no layout, so its width stays the same whichever chip
        // shows and the level column doesn't shift.
        var slot = Node("Action", 172, 104);
        foreach (var chip in chips)
        {
            chip.RectOf().Stretch();
            slot.With(chip);
        }
        return slot;
    }

    /// <summary>
    /// The common base of the chips: a face and a centred row for the content. It sets no size,
    /// because the slot that takes the chip stretches it to fit.
    /// </summary>
    private static SceneObject Chip(string name)
    {
        var chip = Node(name);
        chip.Add(new Image { Picture = ChipFace, HitTarget = false });
        chip.Add(
            new Row
            {
                Padding = Padding.Symmetric(12, 0),
                Spacing = 8,
                Justify = Align.Center,
            }
        );
        return chip;
    }

    /// <summary>
    /// Returns the label beside the chip because the amount is written later by the component that
    /// gets it, while the chip itself is what gets shown or hidden.
    /// </summary>
    internal static (SceneObject Chip, Label Price) PriceChip()
    {
        var chip = Chip("Price");
        var number = Line("Amount", "", TypeSize.Subheading, Palette.Text, bold: true, HorizontalAlign.Center);
        chip.With(Icon("Coin", "coin", 48), number);
        return (chip, number.Get<Label>()!);
    }

    internal static SceneObject VideoChip()
    {
        var chip = Chip("Video");
        chip.With(Icon("VideoIcon", "video", 52), Line("Free", "FREE", TypeSize.Small, Palette.Green, bold: true));
        return chip;
    }

    /// <summary>
    /// The name is the node's name and the text is what the player reads; the rows and the popup
    /// use it for "MAX".
    /// </summary>
    internal static SceneObject TextChip(string name, string text, Color colour)
    {
        var chip = Chip(name);
        chip.With(Line("Text", text, TypeSize.Subheading, colour, bold: true, HorizontalAlign.Center));
        return chip;
    }

    internal static SceneObject LockedChip()
    {
        var chip = Chip("Locked");
        chip.With(Icon("LockIcon", "lock", 52));
        return chip;
    }

    /// <summary>A green flash over the card that plays each time a level is bought.</summary>
    internal static SceneObject Flash(SceneObject card)
    {
        var flash = Node("UpgradeFX");
        // Covers the whole parent, which is a card in the rows and the icon's well in the popup.
        // Ignoring layout matters on a card, whose row would otherwise give the flash a place of
        // its own.
        flash.RectOf().Stretch();
        flash.RectOf().IgnoreLayout = true;
        // Only the green lasts from this colour: UpgradeFlash sets the alpha to 0.45 each time it
        // is enabled and then fades it to 0.
        var image = flash.Add(new Image { Color = Palette.Green.WithAlpha(0.35f), HitTarget = false });
        // Switching the node on is what plays the flash, and it switches itself off when the fade
        // ends, so the component that holds it has only to activate it again.
        flash.Add(new UpgradeFlash { Image = image });
        card.With(flash);
        return flash;
    }

    /// <summary>
    /// Keeps the chamfer, edge width and top light the same in all four faces of the card, so that
    /// only the colours change between them.
    /// </summary>
    private static PanelPicture Face(Color top, Color bottom, Color edge) =>
        new(top, bottom, edge, Chamfer: 18, EdgeWidth: 2.5f) { TopLight = Color.White.WithAlpha(0.08f) };
}
