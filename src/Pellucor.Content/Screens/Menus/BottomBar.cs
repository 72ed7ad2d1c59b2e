using Pellucor.Content.Theme;
using Pellucor.Game.Menus;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus;

/// <summary>The main menu's bottom bar: its tab data, the tab button template and the "NAV" handler.</summary>
public static class BottomBar
{
    public const float Height = 196;

    private const float IconSize = 84;

    private static readonly PanelPicture BarFace = new(Palette.Panel, Palette.PanelDark, Palette.Edge, Chamfer: 0)
    {
        TopLight = Color.White.WithAlpha(0.06f),
    };

    private static readonly PanelPicture PlayFace = new(
        Palette.AmberLight,
        Palette.AmberDeep,
        Palette.Amber,
        Chamfer: 18
    )
    {
        CutCorners = 0b0101,
    };

    private static readonly PanelPicture Clear = new(Color.Clear, Color.Clear, Color.Clear, Chamfer: 0);

    private static readonly ButtonStyle TabStyle = new(
        Clear,
        new PanelPicture(Color.White.WithAlpha(0.06f), Color.White.WithAlpha(0.02f), Color.Clear, Chamfer: 0),
        new PanelPicture(Color.Black.WithAlpha(0.2f), Color.Black.WithAlpha(0.1f), Color.Clear, Chamfer: 0),
        Clear,
        Palette.Text,
        Palette.TextFaint
    );

    /// <summary>The tabs in the order of their importance: play first, in the middle.</summary>
    public static List<BottomNavButtonData> Tabs() =>
        [
            Tab("play", "Play", "play", otherBackground: true),
            Tab("base", "Base", "base", enabled: false),
            Tab("boosters", "Boosters", "boosters", enabled: false),
            Tab("leaderboard", "Ranks", "star", enabled: false),
            Tab("shop", "Shop", "shop"),
        ];

    /// <summary>
    /// The bar, hidden until the menu shows it, and its handler on the bus, put on the host: the handler keeps off the
    /// bar's own object, so that it hears the message that shows the bar.
    /// </summary>
    public static SceneObject Build(KXEvents events, SceneObject handlerHost)
    {
        var bar = Node("BottomNav");
        var rect = bar.RectOf();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(0, Height);
        bar.Add(new Image { Picture = BarFace });
        var row = Node("Tabs");
        row.RectOf().Stretch(24, 0, 24, 0);
        row.RectOf().MaxSize = new Vector2(1500, float.MaxValue);
        row.Add(new Row { Align = Align.Stretch, Justify = Align.Center });
        bar.With(row);

        var nav = bar.Add(
            new BottomNav
            {
                _buttonDatas = Tabs(),
                _placeholder = Placeholder(),
                _buttonTemplate = new Template<BottomNavButton>("BottomNavButton", TabButton),
                _buttonContainer = row.RectOf(),
            }
        );
        handlerHost.Add(
            new BottomNavHandler
            {
                _events = events,
                _bottomNav = nav,
                _eventGroupHandlerObjects = [events.Group("NAV")],
            }
        );
        return bar;
    }

    /// <summary>The tab that keeps the row even around play: a screen still to come.</summary>
    private static BottomNavButtonData Placeholder()
    {
        var tab = Tab("placeholder", "Soon", "lock");
        tab.IsLocked = true;
        tab.lockedString = GameMainManager.ComingSoon;
        return tab;
    }

    private static BottomNavButtonData Tab(
        string id,
        string caption,
        string icon,
        bool enabled = true,
        bool otherBackground = false
    ) =>
        new()
        {
            id = id,
            name = caption,
            icon = new IconPicture(icon),
            lockedIcon = new IconPicture("lock"),
            IsEnabled = enabled,
            ShouldUseOtherBG = otherBackground,
        };

    /// <summary>One tab: an icon over a caption, an amber bar or face while selected, a badge and a locked popup.</summary>
    private static BottomNavButton TabButton()
    {
        var tab = Node("Tab", 200, 0);
        tab.RectOf().FlexHeight = 1;
        var face = tab.Add(new Image { Color = Color.Clear });

        var selected = Node("Selected", 0, 8);
        var selectedRect = selected.RectOf();
        selectedRect.AnchorMin = new Vector2(0, 1);
        selectedRect.AnchorMax = Vector2.One;
        selectedRect.Pivot = new Vector2(0.5f, 1);
        selectedRect.SizeDelta = new Vector2(-40, 8);
        selected.Add(new Image { Color = Palette.Amber, HitTarget = false });

        // The play tab, selected, becomes the amber face of the game's main action.
        var selectedPlay = Node("SelectedPlay");
        selectedPlay.RectOf().Stretch(16, 78, 16, 18);
        selectedPlay.Add(new Image { Picture = PlayFace, HitTarget = false });
        var playIcon = Node("PlayIcon", IconSize, IconSize);
        playIcon.RectOf().Pin(new Vector2(0.5f), new Vector2(IconSize));
        playIcon.Add(
            new Image
            {
                Picture = new IconPicture("play"),
                Color = Palette.PanelDark,
                HitTarget = false,
            }
        );
        selectedPlay.With(playIcon);

        var icon = Node("Icon", IconSize, IconSize);
        icon.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(IconSize), new Vector2(0, -34));
        var iconImage = icon.Add(new Image { HitTarget = false });

        var caption = Text("", TypeSize.Small, Palette.TextDim, bold: true);
        caption.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(260, 60), new Vector2(0, 14));
        var captionLabel = caption.Get<Label>()!;
        captionLabel.Uppercase = true;
        captionLabel.Wrap = false;

        var badge = Dot("Notification", Palette.Red, new Vector2(0.5f, 1), 40, new Vector2(46, -28));

        var (locked, lockedLabel) = BarParts.LockedPopup("Locked");
        var lockedRect = locked.RectOf();
        // It rises from the tab's middle, not its top edge, so that it stays clear of the buttons above the bar.
        lockedRect.AnchorMin = lockedRect.AnchorMax = lockedRect.Pivot = new Vector2(0.5f, 0.5f);
        locked.Add(
            new DoPunchRotation
            {
                Strength = new Vector3(0, 0, 5),
                Delay = 0,
                PlayWhenEnabled = true,
            }
        );

        tab.With(selectedPlay, selected, icon, caption, badge, locked);
        var button = tab.Add(
            new ThemedButton
            {
                Face = face,
                Style = TabStyle,
                Texts = [],
            }
        );
        return tab.Add(
            new BottomNavButton
            {
                _selected = selected,
                _selectedPlay = selectedPlay,
                _notificationIcon = badge,
                _icon = iconImage,
                _text = captionLabel,
                _locked = lockedRect,
                _textLocked = lockedLabel,
                _button = button,
            }
        );
    }
}
