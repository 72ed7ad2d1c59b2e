/*
 * Builds the object trees of the boosters tab and the new-booster popup, then hands their labels,
 * images and toggled nodes to the components that run them. Add makes one canvas for each; Build
 * joins UpgradePanel with a SelectionRow per slot, and the small helpers below supply their
 * pieces. Visible nodes come first and the logic component last, because the logic takes
 * references to them. No booster data is kept here: names, levels and prices start as empty text,
 * and only sizes and pictures are shared statically. The screen's view and the popup receive the
 * same events object.
 */
using Pellucor.Content.Screens.Menus;
using Pellucor.Content.Screens.Menus.Hangar;
using Pellucor.Content.Theme;
using Pellucor.Game.Boosters;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Boosters;

/// <summary>
/// The Boosters tab of the single-booster mode: the selected booster's upgrade panel, with its stats now and at the
/// next level and the price in coins or a video, beside a row per booster to pick from. A wide window sets the panel
/// and the rows side by side, a tall one stacks them. With it, the popup that announces a booster newly opened.
/// </summary>
public static class BoostersScreen
{
    /// <summary>Between the screens and the bottom bar, so that the bar and the wallet stay over it.</summary>
    private const int SortOrder = 15;

    /// <summary>Over the bar and the wallet, under the settings.</summary>
    private const int PopupSortOrder = 35;

    /// <summary>
    /// Used by the tall layout alone: the distance from the top of the content down to the upgrade
    /// panel, where the title and close button stand.
    /// </summary>
    private const float TopRoom = 270;
    /// <summary>
    /// Used both as the list column's spacing and in ListHeight, so that the computed height and
    /// the laid-out rows agree.
    /// </summary>
    private const float RowSpacing = 18;
    /// <summary>
    /// The number of rows built up front. It also sets ListHeight, and through it the height of the
    /// upgrade panel in a wide window, so a change here resizes both columns.
    /// </summary>
    private const int Rows = 4;
    private static readonly Vector2 RowSize = new(1100, 170);
    /// <summary>
    /// Four rows and the three gaps between them: 4 × 170 + 3 × 18 = 734. Static fields are
    /// initialised in textual order, so this must stay below RowSize; placed above it, it would
    /// read a zero row height and come out as 54.
    /// </summary>
    private static readonly float ListHeight = Rows * RowSize.Y + (Rows - 1) * RowSpacing;

    /// <summary>Two lines of small type: a booster row's description.</summary>
    private const float RowTextHeight = 80;

    /// <summary>
    /// The resting face of a row, given both to the row's image and to its button style; the two
    /// must match or the row would change its look when the style is applied.
    /// </summary>
    private static readonly PanelPicture RowFace = new(Palette.PanelRaised, Palette.Panel, Palette.Edge, Chamfer: 18)
    {
        TopLight = Color.White.WithAlpha(0.06f),
    };

    /// <summary>
    /// Shown in two ways: as the overlay that marks the selected booster, and as one of the four
    /// faces in the row's button style.
    /// </summary>
    private static readonly PanelPicture SelectedFace = new(
        Color.Hex("#3A3420"),
        Color.Hex("#241F14"),
        Palette.Amber,
        Chamfer: 18,
        EdgeWidth: 4
    )
    {
        TopLight = Color.White.WithAlpha(0.08f),
    };

    /// <summary>
    /// Shared by the stat lines and the level bars, so an edit here shows in both.
    /// </summary>
    private static readonly PanelPicture WellFace = new(Palette.Well, Palette.Well, Palette.Edge, Chamfer: 8);

    /// <summary>
    /// Stands behind the booster's icon in the upgrade panel and again in the popup.
    /// </summary>
    private static readonly PanelPicture Halo = new(
        Color.Hex("#FFB02033"),
        Color.Hex("#FFB02008"),
        Color.Hex("#FFB02066"),
        Chamfer: 40,
        EdgeWidth: 3
    );

    /// <summary>Adds the screen and the popup to the menu scene, on canvases of their own.</summary>
    public static void Add(Scene scene, KXEvents events)
    {
        // Both checks run before the first canvas is added, so a null argument throws with the
        // scene unchanged.
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(events);
        var canvas = scene.Add(Canvas.Create("BoostersCanvas", SortOrder));
        canvas.With(Build(events));
        // The popup hangs on its own canvas and not under the screen, so hiding the screen does
        // not hide it.
        var popups = scene.Add(Canvas.Create("NewBoosterCanvas", PopupSortOrder));
        popups.With(Popup(events));
    }

    /// <summary>The screen: it hides itself at start and shows on the Boosters tab.</summary>
    public static SceneObject Build(KXEvents events)
    {
        var screen = Node("BoostersView");
        // The inset of the bar's height ends the screen at the top of the bottom bar and does not
        // run it behind.
        screen.RectOf().Stretch(0, BottomBar.Height, 0, 0);
        screen.Add(new Image { Color = Palette.PanelDark.WithAlpha(0.97f) });

        var title = HangarParts.Line("Caption", "BOOSTERS", TypeSize.Heading, Palette.Text, bold: true);
        var rule = Node("Rule", 140, 6);
        rule.RectOf().Pin(new Vector2(0, 0), new Vector2(140, 6), new Vector2(0, -12));
        // With its top left corner as pivot, the rule hangs wholly below the caption: its upper
        // edge is 12 units under the caption's lower edge.
        rule.RectOf().Pivot = new Vector2(0, 1);
        rule.Add(new Image { Color = Palette.Amber, HitTarget = false });
        title.With(rule);

        // The close button needs its handler before the view exists. The lambda captures this
        // variable, not its present value, so it finds the view once it is assigned below; until
        // then a click does nothing.
        BoostersView? view = null;
        var close = Button("✕", () => view?.Hide(), "CloseBoosters", Key.Escape);
        close.RectOf().Pivot = new Vector2(1, 1);

        var panel = UpgradePanel();
        var list = Node("BoosterRows");
        list.Add(
            new Column
            {
                Spacing = RowSpacing,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        // Filled in the order the rows are stacked, so an item's index is also its place from the
        // top.
        var items = new List<BoostersSelectionItem>();
        for (var i = 0; i < Rows; i++)
        {
            var (row, item) = SelectionRow(i);
            list.With(row);
            items.Add(item);
        }
        // The parts go into one child node, while the dark background is an image on the screen
        // itself and stays apart from them.
        screen.With(ScreenSlide.Content("BoostersContent", title, close, panel, list));
        view = screen.Add(new BoostersView { _kxEvents = events, Items = items });
        // The panel takes the list's exact size, 1100 by 734, so that the two columns line up at
        // top and bottom in a wide window.
        var panelSize = new Vector2(RowSize.X, ListHeight);
        // Each entry is a rect, its wide placement and its tall one. Wide, the column centres lie
        // 1100 / 2 + 30 = 580 units to either side of the middle, which leaves a gap of 60. Tall,
        // the panel hangs from the top and the list stands on the bottom: 270 + 678 above and 734
        // + 16 below need 1698 units of height before the two stop overlapping, so check that sum
        // when changing any of them or the row count.
        screen.Add(
            new HangarLayout
            {
                // Wide, the title and the close button stand over the two columns, under the top bar; tall, on a
                // line of their own between the top bar and the panel.
                Places =
                [
                    (
                        title.RectOf(),
                        new Placement(new Vector2(0, 1), new Vector2(700, 90), new Vector2(170, -170)),
                        new Placement(new Vector2(0, 1), new Vector2(600, 90), new Vector2(40, -150))
                    ),
                    (
                        close.RectOf(),
                        new Placement(new Vector2(1, 1), new Vector2(150, 110), new Vector2(-170, -160)),
                        new Placement(new Vector2(1, 1), new Vector2(150, 110), new Vector2(-30, -140))
                    ),
                    (
                        panel.RectOf(),
                        new Placement(new Vector2(0.5f, 0.5f), panelSize, new Vector2(-panelSize.X / 2 - 30, -50)),
                        new Placement(new Vector2(0.5f, 1), new Vector2(1030, 678), new Vector2(0, -TopRoom))
                    ),
                    (
                        list.RectOf(),
                        new Placement(new Vector2(0.5f, 0.5f), panelSize, new Vector2(RowSize.X / 2 + 30, -50)),
                        new Placement(new Vector2(0.5f, 0), new Vector2(1030, ListHeight), new Vector2(0, 16))
                    ),
                ],
            }
        );
        return screen;
    }

    /// <summary>The selected booster's panel: a large icon, name, level, text, stat rows and the upgrade.</summary>
    private static SceneObject UpgradePanel()
    {
        // This is the wide size; HangarLayout holds a separate size for the tall shape.
        var panel = Node("BoosterUpgrade", RowSize.X, ListHeight);
        panel.Add(new Image { Picture = HangarParts.Plate });
        panel.Add(
            new Column
            {
                Padding = new Padding(44, 32, 44, 32),
                Spacing = 16,
                Align = Align.Stretch,
            }
        );

        var header = Node("Header", 0, 180);
        header.Add(new Row { Spacing = 36, Align = Align.Center });
        var badge = Node("IconBadge", 180, 180);
        badge.Add(new Image { Picture = Halo, HitTarget = false });
        var icon = Node("Icon", 150, 150);
        // A centred 150 icon in the 180 badge leaves 15 units of the halo showing on each side.
        icon.RectOf().Pin(new Vector2(0.5f), new Vector2(150));
        var iconImage = icon.Add(new Image { HitTarget = false });
        badge.With(icon);
        var names = Stacked("Names", 12);
        // The names take all the width that the badge and the gap leave in the header.
        names.RectOf().FlexWidth = 1;
        var name = TitleLine(TypeSize.Heading);
        var levelValue = HangarParts.Line("Level", "", TypeSize.Subheading, Palette.Amber, bold: true);
        levelValue.RectOf().SizeDelta = new Vector2(160, 56);
        var levelLine = LeftRow(
            14,
            HangarParts.Line("LevelCaption", "LEVEL", TypeSize.Subheading, Palette.TextDim, bold: true),
            levelValue
        );
        // The top level is told twice, here under the name and again in the buy line; both labels
        // go into MaxedOnlyElements so that they change together.
        var maxedTag = HangarParts.Line("MaxedTag", "TOP LEVEL", TypeSize.Small, Palette.Green, bold: true);
        names.With(name, levelLine, maxedTag);
        header.With(badge, names);

        var desc = Text("", TypeSize.Body, Palette.TextDim, align: HorizontalAlign.Start);
        desc.Name = "Desc";
        desc.RectOf().SizeDelta = new Vector2(0, 90);

        var stats = new List<CardStatsInfo>();
        var statRows = Stacked("Stats", 12);
        // Two stat lines are built, and the logic gets them in the order they stand.
        for (var i = 0; i < 2; i++)
        {
            var (row, info) = StatRow(i);
            statRows.With(row);
            stats.Add(info);
        }

        var spacer = Spacer();
        // In a column the spacer has only to grow downwards, where it takes up the spare height
        // and pushes the buy line to the panel's foot, so its sideways growth is switched off.
        spacer.RectOf().FlexWidth = 0;

        // The buy line: the price in coins or the free video beside the upgrade button, or the top level.
        BoostersMenuButton? logic = null;
        // Justified to the end, the price and the upgrade button sit at the right. At the top
        // level they are hidden, and the flexible label takes the whole line and centres its text
        // there.
        var buy = Node("Buy", 0, 110);
        buy.Add(
            new Row
            {
                Spacing = 28,
                Align = Align.Center,
                Justify = Align.End,
            }
        );
        var (price, priceText) = PriceTag();
        var video = VideoTag();
        var upgrade = MainButton("Upgrade", () => logic?.OnUpgradeClicked(), "UpgradeBooster", Key.U);
        upgrade.RectOf().SizeDelta = new Vector2(0, 110);
        var maxed = HangarParts.Line(
            "Maxed",
            "MAXIMUM LEVEL",
            TypeSize.Subheading,
            Palette.Green,
            bold: true,
            HorizontalAlign.Center
        );
        maxed.RectOf().FlexWidth = 1;
        // Holds both forms of price, so two independent choices can be made: the logic hides this
        // node at the top level, and inside it shows either the coins or the video. With no
        // spacing and a fitted width, the hidden form leaves no gap beside the button.
        var tags = Node("PriceTags", 0, 100);
        tags.Add(
            new Row
            {
                Spacing = 0,
                Align = Align.Center,
                FitWidth = true,
            }
        );
        tags.With(price, video);
        buy.With(tags, upgrade, maxed);

        var fx = Node("UpgradeFX");
        fx.RectOf().Stretch();
        // Without this the flash would take a slot in the panel's column; ignored by the layout,
        // it stretches over the whole panel.
        fx.RectOf().IgnoreLayout = true;
        var flash = fx.Add(new Image { Color = Palette.Amber.WithAlpha(0.4f), HitTarget = false });
        fx.Add(new UpgradeFlash { Image = flash });
        // Closed mid-flash, the panel opens again without the stale flash.
        fx.Add(new HideOnDisable());
        // Starts inactive, so that no flash shows until the logic activates the node it receives
        // as FX.
        fx.SetActive(false);

        var notification = NotificationDot(44, 40);

        panel.With(header, desc, statRows, spacer, buy, fx, notification);
        // Added last, since it needs all the nodes above. Assigning the variable also brings the
        // upgrade button's handler to life. The element lists overlap by nesting: price and video
        // lie inside tags, so they show only while tags does.
        logic = panel.Add(
            new BoostersMenuButton
            {
                Title = name.Get<Label>()!,
                Price = priceText,
                Level = levelValue.Get<Label>(),
                Desc = desc.Get<Label>(),
                Icon = iconImage,
                MaxedOnlyElements = [maxed, maxedTag],
                NormalOnlyElements = [upgrade, tags],
                RVOnlyElements = [video],
                NonRVOnlyElements = [price],
                Notification = notification,
                Stats = stats,
                UpgradeButton = upgrade.Get<ThemedButton>(),
                FX = fx,
            }
        );
        return panel;
    }

    /// <summary>A stat's line: its title, the value now and, after an arrow, the value at the next level in green.</summary>
    private static (SceneObject Row, CardStatsInfo Info) StatRow(int index)
    {
        // The index serves only to name the node, Stat0 or Stat1; the order of the stats comes
        // from the caller's list.
        var stat = HangarParts.StatChange("Stat" + index, 80, WellFace, new StatChangeSizes(28, 18, 200, 50));
        var info = stat.Row.Add(
            new CardStatsInfo
            {
                Title = stat.Title,
                Current = stat.Current,
                Next = stat.Next,
                Arrow = stat.Arrow,
            }
        );
        return (stat.Row, info);
    }

    /// <summary>
    /// One booster's row: the whole row is the button that selects it. Its icon; its name with the level beside it,
    /// what it does on two lines under them and the level bar at the foot; at the right, whether it is selected, or
    /// the rank at which it opens. The text keeps its two lines in either shape of the screen.
    /// </summary>
    private static (SceneObject Row, BoostersSelectionItem Item) SelectionRow(int index)
    {
        var row = Node("BoosterRow" + index, RowSize.X, RowSize.Y);
        var face = row.Add(new Image { Picture = RowFace });
        var selectedFace = Node("SelectedFace");
        selectedFace.RectOf().Stretch();
        // The overlay covers the row without taking a place beside the icon and text. It is
        // attached before them, so they draw on top of it.
        selectedFace.RectOf().IgnoreLayout = true;
        selectedFace.Add(new Image { Picture = SelectedFace, HitTarget = false });
        row.With(selectedFace);
        row.Add(
            new Row
            {
                Padding = new Padding(22, 0, 24, 0),
                Spacing = 22,
                Align = Align.Center,
            }
        );

        var icon = Node("Icon", 112, 112);
        var iconImage = icon.Add(new Image { HitTarget = false });

        var middle = Stacked("Middle", 4);
        // The middle gets what the fixed parts leave. In a 1100 row that is 1100 − 46 padding −
        // 112 icon − 196 state − 44 for two gaps = 702 units; in the tall layout's 1030 row it is
        // 632.
        middle.RectOf().FlexWidth = 1;
        var title = TitleLine(TypeSize.Subheading);
        // The name takes the width the level tag leaves, and the tag is fitted to its own content,
        // so a long name cannot push the level out of the line.
        title.RectOf().FlexWidth = 1;
        var level = HangarParts.Line("Level", "", TypeSize.Small, Palette.Amber, bold: true);
        level.RectOf().SizeDelta = new Vector2(64, 44);
        var levelTag = LeftRow(8, HangarParts.Line("Lv", "LV", TypeSize.Small, Palette.TextFaint, bold: true), level);
        levelTag.Name = "LevelTag";
        levelTag.Get<Row>()!.FitWidth = true;
        var head = LeftRow(12, title, levelTag);
        head.Name = "Head";
        head.RectOf().SizeDelta = new Vector2(0, 50);
        var description = Text("", TypeSize.Small, Palette.TextDim, align: HorizontalAlign.Start);
        description.Name = "Description";
        // The height is fixed at two lines even when the text is shorter, so the rows stay alike:
        // 50 for the head, a gap of 4 and 80 here make 134, inside the row's 170.
        description.RectOf().SizeDelta = new Vector2(0, RowTextHeight);
        // Keeps a one-line description directly under the name instead of in the middle of its
        // box.
        description.Get<Label>()!.VerticalAlign = VerticalAlign.Top;
        middle.With(head, description);

        // The right end: the selection tag of an open booster over its level bar, or when a locked one opens.
        var state = Node("State", 196, 120);
        var selectedTag = Tag("SelectedTag", "SELECTED", Palette.Amber, Palette.PanelDark);
        var selectTag = Tag("SelectTag", "SELECT", Palette.PanelRaised, Palette.Text);
        // Both tags take the same spot because only one shows at a time. The pin replaces the
        // stretch that Tag gave them. Of the 120 units of height, the tag covers 6 to 78 from the
        // top and the level bar 92 to 112, leaving 14 between.
        foreach (var tag in new[] { selectedTag, selectTag })
            tag.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(196, 72), new Vector2(0, -6));
        var (bar, next, fill) = LevelBar();
        bar.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(196, 20), new Vector2(0, 8));
        // Groups the tags and the bar so that a locked booster hides them through one entry, while
        // the selected state switches the tags inside it independently.
        var choice = Node("Choice");
        choice.RectOf().Stretch();
        choice.With(selectedTag, selectTag, bar);
        var unlock = HangarParts.Line(
            "UnlockLevel",
            "",
            TypeSize.Small,
            Palette.Red,
            bold: true,
            HorizontalAlign.Center
        );
        unlock.Get<Label>()!.Uppercase = true;
        unlock.RectOf().SizeDelta = new Vector2(0, 44);
        var opens = Row(
            HangarParts.Icon("LockIcon", "lock", 40),
            HangarParts.Line("Opens", "OPENS AT", TypeSize.Small, Palette.TextDim, bold: true)
        );
        opens.Get<Row>()!.Spacing = 8;
        opens.RectOf().SizeDelta = new Vector2(0, 44);
        // Looks the caption up by the name given just above; renaming one without the other makes
        // this null and throws while the row is built. The width fits the block: 40 for the lock,
        // 8 of spacing and 140 make 188 of 196.
        opens.FindChild("Opens")!.RectOf().SizeDelta = new Vector2(140, 44);
        var lockBlock = Stacked("LockLine", 4);
        // Fills the same area as the choice group, which is shown in the opposite state. Its 92
        // units are the two 44 lines and the gap of 4.
        lockBlock.RectOf().Pin(new Vector2(0.5f), new Vector2(196, 92));
        lockBlock.With(opens, unlock);
        state.With(choice, lockBlock);

        // Dims a locked row. It comes after the icon, text and state but before the notification
        // dot, so the dot stays undimmed, and it is no hit target, so it does not catch the clicks
        // meant for the row's button.
        var mask = Node("LockMask");
        mask.RectOf().Stretch();
        mask.RectOf().IgnoreLayout = true;
        mask.Add(new Image { Color = Palette.Well.WithAlpha(0.55f), HitTarget = false });

        var badge = NotificationDot(40, 22);

        row.With(icon, middle, state, mask, badge);
        // Only the title is listed in Texts, so it alone follows the button's text colours; the
        // level, description and tags keep their own.
        var button = row.Add(
            new ThemedButton
            {
                Face = face,
                Style = new ButtonStyle(RowFace, RowFace, SelectedFace, RowFace, Palette.Text, Palette.TextFaint),
                Texts = [title.Get<Label>()!],
            }
        );
        // The three states are separate lists, and nesting combines them: selectedTag and
        // selectTag lie inside choice, so neither shows on a locked row whatever the selection
        // says. selectedFace lies outside it and follows the selection alone.
        var item = row.Add(
            new BoostersSelectionItem
            {
                Title = title.Get<Label>()!,
                Description = description.Get<Label>(),
                UnlockLevel = unlock.Get<Label>()!,
                Level = level.Get<Label>()!,
                Icons = [iconImage],
                Notification = badge,
                LockedOnlyElements = [lockBlock, mask],
                UnLockedOnlyElements = [levelTag, choice],
                SelectedOnlyElements = [selectedFace, selectedTag],
                UnSelectedOnlyElements = [selectTag],
                LevelProgress = fill,
                NextLevelProgress = next,
            }
        );
        // The item exists by now, so its method is attached directly and needs no captured
        // variable. Button and item sit on the same row object.
        button.Clicked += item.OnSelectClicked;
        return (row, item);
    }

    /// <summary>A node whose children stand top to bottom, as wide as it, the gap between them.</summary>
    private static SceneObject Stacked(string name, float spacing)
    {
        // The node is created without a size: its height follows its children, and its width is
        // left to the parent's layout or to a pin by the caller.
        var node = Node(name);
        node.Add(
            new Column
            {
                Spacing = spacing,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        return node;
    }

    /// <summary>A booster's name, in capitals.</summary>
    private static SceneObject TitleLine(float size)
    {
        var title = HangarParts.Line("Title", "", size, Palette.Text, bold: true);
        // The label does the capitalising, so the logic can assign a name in whatever case it has.
        title.Get<Label>()!.Uppercase = true;
        return title;
    }

    /// <summary>A caption and what follows it, from the left.</summary>
    private static SceneObject LeftRow(float spacing, params SceneObject[] children)
    {
        var row = Row(children);
        row.Get<Row>()!.Justify = Align.Start;
        row.Get<Row>()!.Spacing = spacing;
        return row;
    }

    /// <summary>The red dot in a corner that says something new is waiting.</summary>
    private static SceneObject NotificationDot(float size, float inset)
    {
        // Anchored at the top left corner; the inset counts right and down, hence the negative
        // second value.
        var dot = Dot("Notification", Palette.Red, new Vector2(0, 1), size, new Vector2(inset, -inset));
        // Both parents lay out their children, so without this the dot would become one more item
        // in the column or row.
        dot.RectOf().IgnoreLayout = true;
        return dot;
    }

    /// <summary>A well with two fills: the levels just ahead, faint, under the level reached.</summary>
    private static (SceneObject Bar, Image Next, Image Fill) LevelBar()
    {
        // The size is only a start: SelectionRow pins the bar to 196 by 20, and the fills, inset
        // by 4 on each side, then measure 188 by 12.
        var bar = Node("LevelBar", 0, 26);
        bar.Add(new Image { Picture = WellFace, HitTarget = false });
        // Attaches each fill to the bar as it is made, so the order of the calls is the drawing
        // order. NextLevel must come first, or the faint fill would lie over the level reached.
        Image Fill(string name, Color colour)
        {
            var inner = Node(name);
            inner.RectOf().Stretch(4, 4, 4, 4);
            bar.With(inner);
            return inner.Add(
                new Image
                {
                    Picture = new PanelPicture(Color.Lerp(colour, Color.White, 0.3f), colour, Color.Clear, Chamfer: 4),
                    Fill = FillMethod.Horizontal,
                    HitTarget = false,
                }
            );
        }
        var next = Fill("NextLevel", Palette.Green.WithAlpha(0.28f));
        var fill = Fill("LevelReached", Palette.Green);
        return (bar, next, fill);
    }

    /// <summary>
    /// A filled label in the given colours, the face darkening by a fifth towards its second
    /// colour. It stretches over its parent unless the caller pins it afterwards, as SelectionRow
    /// does.
    /// </summary>
    private static SceneObject Tag(string name, string text, Color face, Color ink)
    {
        var tag = Node(name);
        tag.RectOf().Stretch();
        tag.Add(
            new Image
            {
                Picture = new PanelPicture(face, Color.Lerp(face, Color.Black, 0.2f), Color.Clear, Chamfer: 12),
                HitTarget = false,
            }
        );
        var label = HangarParts.Line("Text", text, TypeSize.Small, ink, bold: true, HorizontalAlign.Center);
        label.RectOf().Stretch(10, 0, 10, 0);
        return tag.With(label);
    }

    /// <summary>
    /// The coin and the amount, with the label returned as well because the logic writes the price
    /// into it. The amount is aligned to the end of a fixed 240 box, so its last digit keeps its
    /// place next to the upgrade button however long the number is.
    /// </summary>
    private static (SceneObject Tag, Label Price) PriceTag()
    {
        var tag = Node("CoinPrice", 0, 100);
        tag.Add(
            new Row
            {
                Spacing = 12,
                Align = Align.Center,
                FitWidth = true,
            }
        );
        var price = HangarParts.Line("Amount", "", TypeSize.Heading, Palette.Amber, bold: true);
        price.RectOf().SizeDelta = new Vector2(240, 80);
        price.Get<Label>()!.Align = HorizontalAlign.End;
        tag.With(HangarParts.Icon("Coin", "coin", 72), price);
        return (tag, price.Get<Label>()!);
    }

    /// <summary>
    /// The counterpart of PriceTag for an upgrade paid by video. Its text is fixed, so no label is
    /// returned, and the logic only shows or hides the tag.
    /// </summary>
    private static SceneObject VideoTag()
    {
        var tag = Node("VideoPrice", 0, 100);
        tag.Add(
            new Row
            {
                Spacing = 12,
                Align = Align.Center,
                FitWidth = true,
            }
        );
        var free = HangarParts.Line("Free", "FREE", TypeSize.Heading, Palette.Green, bold: true);
        free.RectOf().SizeDelta = new Vector2(170, 80);
        return tag.With(HangarParts.Icon("Video", "video", 76), free);
    }

    /// <summary>The popup of a newly opened booster: its icon large, its name, and a try and a close button.</summary>
    private static SceneObject Popup(KXEvents events)
    {
        var popup = Node("NewBoosterPopup");
        popup.RectOf().Stretch();
        // Attached first, so that it lies behind the popup's panel.
        popup.With(Backdrop("NewBoosterBackdrop"));
        // Filled at the end of the method, as in Build; both buttons reach the logic through this
        // variable.
        NewBoosterPopup? logic = null;
        var glow = Node("Glow", 380, 380);
        glow.Add(new Image { Picture = Halo, HitTarget = false });
        var icon = Node("Icon", 300, 300);
        icon.RectOf().Pin(new Vector2(0.5f), new Vector2(300));
        var iconImage = icon.Add(new Image { HitTarget = false });
        glow.With(icon);
        var burst = Node("Burst");
        // Negative insets push the ring 60 units beyond the glow on every side, 380 + 120 = 500
        // across.
        burst.RectOf().Stretch(-60, -60, -60, -60);
        var burstImage = burst.Add(
            new Image
            {
                Picture = new RingPicture(10),
                Color = Palette.AmberLight,
                HitTarget = false,
            }
        );
        glow.With(burst);
        // Sits on the glow, yet the image it is given to fade is the ring alone.
        glow.Add(
            new ScaleAndFade
            {
                ImageToFade = burstImage,
                FinalFade = 0.9f,
                InDuration = 0.35f,
                OutDuration = 0.7f,
                Delay = 0.1f,
            }
        );
        var caption = Text("NEW BOOSTER", TypeSize.Subheading, Palette.Amber, bold: true);
        var name = Text("", TypeSize.Title, Palette.Text, bold: true);
        name.Get<Label>()!.Uppercase = true;
        var buttons = Row(
            Button("Later", () => logic?.OnClose(), "CloseNewBooster", Key.Escape),
            MainButton("Try it", () => logic?.OnTryClicked(), "TryNewBooster")
        );
        var column = Panel("NewBoosterPanel", caption, Row(glow), name, buttons);
        column.RectOf().Pin(new Vector2(0.5f), new Vector2(PanelWidth, 0));
        popup.With(column);
        // Title and the DynamicLangText share one label, so whichever writes last decides the name
        // that is shown.
        logic = popup.Add(
            new NewBoosterPopup
            {
                _kxEvents = events,
                Icon = iconImage,
                Title = name.Get<Label>(),
                _dynamicTitleText = name.Add(new DynamicLangText { Label = name.Get<Label>()! }),
            }
        );
        return popup;
    }
}
