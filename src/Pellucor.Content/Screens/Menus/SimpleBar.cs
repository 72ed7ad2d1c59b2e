/*
 * Assembles the bar that the menu frame places beside its usual bottom bar and hands to
 * MenuDebugPages. Build lays out a background, a cursor and an empty row of buttons, then gives
 * them to an SNBController with the category definitions and a tab template. Button is the factory
 * behind that template, so a tab starts with a blank icon and caption, while Definition supplies
 * the pictures and colour for its category. The static faces and the Quiet style are shared, so a
 * change to one shows wherever it is used.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus;

/// <summary>The simple bottom bar: category buttons that it builds itself, over an amber cursor that slides.</summary>
public static class SimpleBar
{
    private static readonly PanelPicture BarFace = new(Palette.PanelDark, Palette.Well, Palette.Edge, Chamfer: 0)
    {
        TopLight = Color.White.WithAlpha(0.05f),
    };

    private static readonly PanelPicture CursorFace = new(
        Palette.PanelRaised,
        Palette.Panel,
        Palette.Amber,
        Chamfer: 14
    )
    {
        CutCorners = 0b0101,
    };

    /// <summary>
    /// The first and last faces are fully clear and the middle two only tint by 5% white or 20%
    /// black, so the cursor under the tabs shows through all four. An opaque face would hide it.
    /// </summary>
    private static readonly ButtonStyle Quiet = new(
        new PanelPicture(Color.Clear, Color.Clear, Color.Clear, Chamfer: 0),
        new PanelPicture(Color.White.WithAlpha(0.05f), Color.Clear, Color.Clear, Chamfer: 0),
        new PanelPicture(Color.Black.WithAlpha(0.2f), Color.Clear, Color.Clear, Chamfer: 0),
        new PanelPicture(Color.Clear, Color.Clear, Color.Clear, Chamfer: 0),
        Palette.Text,
        Palette.TextFaint
    );

    /// <summary>The bar, hidden; it builds its buttons the first time it is shown.</summary>
    public static SceneObject Build()
    {
        var bar = Node("SimpleNav");
        var rect = bar.RectOf();
        // The anchors span the parent's bottom edge from 0 to 1, so a SizeDelta width of 0 means
        // full width, while the height is absolute.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(0, BottomBar.Height);
        var group = bar.Add(new CanvasGroup());

        bar.Add(new Image { Picture = BarFace });

        var container = Node("Buttons");
        var containerRect = container.RectOf();
        containerRect.AnchorMin = Vector2.Zero;
        containerRect.AnchorMax = new Vector2(1, 0);
        containerRect.Pivot = new Vector2(0.5f, 0);
        containerRect.SizeDelta = new Vector2(0, BottomBar.Height);
        // Caps the row at 1500 wide, so on a wider screen the tabs stay grouped in the middle
        // while the background still runs from edge to edge.
        containerRect.MaxSize = new Vector2(1500, float.MaxValue);
        container.Add(new Row { Align = Align.Stretch, Justify = Align.Center });

        var cursor = Node("Cursor", 0, BottomBar.Height - 24);
        // The cursor is 24 lower than the bar and starts 12 up, which leaves 12 free above and
        // below. Its width starts at 0, so it shows only once it is widened through the Cursor
        // reference given to the controller.
        cursor.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(0, BottomBar.Height - 24), new Vector2(0, 12));
        cursor.RectOf().Pivot = new Vector2(0.5f, 0);
        cursor.Add(new Image { Picture = CursorFace, HitTarget = false });

        // The cursor goes in before the buttons so that it is drawn beneath them; swapped, it
        // would cover their icons and captions.
        bar.With(cursor, container);
        bar.Add(
            new SNBController
            {
                // The row of buttons is the whole bar.
                Visuals = new SNBVisualConfiguration { HeighUsage = 100 },
                CommingSoonDefinition = Definition(ButtonCategory.ComingSoon, "lock", left: true),
                ButtonDefinitions =
                [
                    Definition(ButtonCategory.Home, "play"),
                    Definition(ButtonCategory.Base, "base", left: true),
                    Definition(ButtonCategory.Leaderboard, "star", left: true),
                    Definition(ButtonCategory.Boosters, "boosters"),
                    Definition(ButtonCategory.Shop, "shop"),
                    Definition(ButtonCategory.ComingSoon, "lock", left: true),
                ],
                ButtonParent = container.Transform,
                ButtonContainer = containerRect,
                CategoryButtonTemplate = new Template<SNBCategoryButton>("SimpleTab", Button),
                Cursor = cursor.RectOf(),
                Group = group,
            }
        );
        // The bar is returned inactive, so whoever holds it must activate it to show it.
        bar.SetActive(false);
        return bar;
    }

    /// <summary>
    /// Categories differ only in icon and preferred side; the lock picture and amber are common to
    /// all. ComingSoon is defined twice in Build with equal arguments, so change both together.
    /// </summary>
    private static ButtonDefinition Definition(ButtonCategory category, string icon, bool left = false) =>
        new()
        {
            Category = category,
            PrefersLeft = left,
            DefaultIcon = new IconPicture(icon),
            LockedIcon = new IconPicture("lock"),
            selectedColor = Palette.Amber,
        };

    /// <summary>
    /// Runs as the template's factory, so it has to create fresh nodes on each call; a node kept in
    /// a static field would be shared between tabs.
    /// </summary>
    private static SNBCategoryButton Button()
    {
        var tab = Node("SimpleTab", 200, 0);
        var face = tab.Add(new Image { Color = Color.Clear });

        var top = Node("Top", 0, 8);
        top.RectOf().AnchorMin = new Vector2(0, 1);
        top.RectOf().AnchorMax = Vector2.One;
        top.RectOf().Pivot = new Vector2(0.5f, 1);
        // With anchors across the tab's top edge, the width is relative: a tab 200 wide gets a
        // strip of 200 - 40 = 160, 20 in from each side.
        top.RectOf().SizeDelta = new Vector2(-40, 8);
        var topImage = top.Add(new Image { Color = Palette.Amber, HitTarget = false });
        top.SetActive(false);

        var icon = Node("Icon", 84, 84);
        icon.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(84), new Vector2(0, -34));
        var iconImage = icon.Add(new Image { HitTarget = false });

        // An amber face with its own play icon, hidden at first and reached through
        // PlayButtonSpecific. It is a separate node from the ordinary icon, so the two are shown
        // and hidden independently.
        var play = Node("PlayButtonSpecific");
        play.RectOf().Stretch(20, 70, 20, 22);
        play.Add(new Image { Picture = new PanelPicture(Palette.AmberLight, Palette.AmberDeep, Palette.Amber, 16) });
        var playIcon = Node("PlayIcon", 84, 84);
        playIcon.Add(
            new Image
            {
                Picture = new IconPicture("play"),
                Color = Palette.PanelDark,
                HitTarget = false,
            }
        );
        play.With(playIcon);
        play.SetActive(false);

        var caption = Text("", TypeSize.Small, Palette.TextDim, bold: true);
        caption.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(300, 60), new Vector2(0, 14));
        var label = caption.Get<Label>()!;
        label.Uppercase = true;
        label.Wrap = false;
        label.ShrinkToFit = true;

        // The two dots mirror each other, 46 to either side of the tab's centre, so both can show
        // at once without overlapping.
        var badge = Dot("Notification", Palette.Red, new Vector2(0.5f, 1), 40, new Vector2(46, -28));
        var fresh = Dot("New", Palette.Green, new Vector2(0.5f, 1), 40, new Vector2(-46, -28));

        var (locked, lockedLabel) = BarParts.LockedPopup("LockedFeedback");

        // Later children are drawn over earlier ones: the play face stays behind the icon and
        // caption, and the locked popup comes last so that nothing in the tab covers it.
        tab.With(top, play, icon, caption, badge, fresh, locked);
        // Texts is empty, so the button's style has no label to colour; the caption is handed to
        // SNBCategoryButton instead.
        var button = tab.Add(
            new ThemedButton
            {
                Face = face,
                Style = Quiet,
                Texts = [],
            }
        );
        return tab.Add(
            new SNBCategoryButton
            {
                Icon = iconImage,
                Label = label,
                Notification = badge,
                New = fresh,
                LockedFeedback = locked.RectOf(),
                LockedText = lockedLabel,
                topImage = topImage,
                PlayButtonSpecific = play,
                Button = button,
            }
        );
    }
}
