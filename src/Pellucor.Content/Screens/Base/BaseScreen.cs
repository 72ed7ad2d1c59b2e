using Pellucor.Content.Theme;
using Pellucor.Game.Base;
using Pellucor.Game.Foundation;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Base;

/// <summary>
/// The base tab's screen over the diorama: the diorama's name and its experience bonus at the top, arrows to the
/// dioramas before and after at the sides, a marker beside the piece being built with the hammers it still needs, and
/// at the bottom the progress, the hammers in hand, the hold-to-build button and the video for 2000 hammers.
/// </summary>
public static class BaseScreen
{
    private static readonly PanelPicture ChipFace = new(
        Palette.PanelDark.WithAlpha(0.92f),
        Palette.Well.WithAlpha(0.92f),
        Palette.Edge,
        Chamfer: 14
    );

    /// <summary>Between the menu's screens and its bottom bar, so that the bar and the wallet stay over the base.</summary>
    public const int SortOrder = 15;

    /// <summary>
    /// Adds the screen on a canvas of its own, alive from the menu's start so that it hears the first tab change
    /// while it is hidden; the tab's panel in the stack is left empty and only puts the hangar's screen away.
    /// </summary>
    public static SceneObject Add(Scene scene, BaseManager manager, Transform view, Component? framing)
    {
        var canvas = scene.Add(Canvas.Create("BaseCanvas", SortOrder));
        var lens = scene.AllObjects().FirstOrDefault(o => o.Tag == Tags.MainCamera && o.Get<Camera>() is not null);
        var gauge = Node("PieceHeight", 90, 8);
        gauge.RectOf().Pivot = new Vector2(0, 0.5f);
        var line = gauge.Add(new Image { Color = Palette.Amber, HitTarget = false });
        var marker = lens?.Add(new BoundingBoxRenderer { canvas = canvas.RectOf(), _indicator = line });
        canvas.With(Build(manager, view, framing, marker, gauge));
        return canvas;
    }

    /// <summary>The base tab's panel in the menu's stack: nothing of its own, the base screen is drawn above it.</summary>
    public static SceneObject Placeholder()
    {
        var node = Node("BaseTab");
        node.RectOf().Stretch();
        return node;
    }

    public static SceneObject Build(
        BaseManager manager,
        Transform view,
        Component? framing,
        BoundingBoxRenderer? heightMarker = null,
        SceneObject? gauge = null
    )
    {
        var screen = Node("BaseView");
        screen.RectOf().Stretch();

        var name = Text("", TypeSize.Title, Palette.Text, bold: true);
        name.Name = "BaseName";
        name.Get<Label>()!.Uppercase = true;
        name.Get<Label>()!.Shadow = Palette.Shadow;
        name.Get<Label>()!.Wrap = false;
        var dynamicName = name.Add(new DynamicLangText { Label = name.Get<Label>()! });
        var (bonusChip, bonusText) = Chip("XPBonus", "experience", "XP BONUS", Palette.Green);
        var top = Column(name, bonusChip);
        top.Name = "BaseTitle";
        top.Get<Column>()!.Align = Align.Center;
        top.Get<Column>()!.Spacing = 12;
        top.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(ColumnWidth, 220), new Vector2(0, -150));

        var left = Arrow("PrevBase", Key.A, flipped: false);
        var right = Arrow("NextBase", Key.D, flipped: true);
        left.RectOf().Pin(new Vector2(0, 0.55f), new Vector2(150, 150), new Vector2(40, 0));
        right.RectOf().Pin(new Vector2(1, 0.55f), new Vector2(150, 150), new Vector2(-40, 0));

        var (marker, markerText) = Marker();

        var progress = ProgressBar("BaseProgress", 0, Palette.Amber, caption: false);
        progress.RectOf().FlexWidth = 1;
        var percent = Text("0%", TypeSize.Subheading, Palette.Text, bold: true);
        percent.Name = "BaseProgressText";
        percent.Get<Label>()!.Wrap = false;
        percent.Get<Label>()!.Shadow = Palette.Shadow;
        percent.RectOf().PreferredSize = new Vector2(130, 52);
        var (hammers, hammersText) = Chip("HammersInHand", null, "", Palette.Text);
        var progressRow = Row(progress, percent, hammers);
        progressRow.Name = "ProgressRow";
        progressRow.Get<Row>()!.Spacing = 20;
        progressRow.Get<Row>()!.Align = Align.Center;

        var build = MainButton("Hold to build", () => { }, "BuildButton");
        var hold = build.Add(new UIButtonHold { Button = build.Get<ThemedButton>()! });
        var video = Button("+2000", () => { }, "HammersVideo", Key.V);
        video.With(Icon("VideoIcon", "video", 56));
        var buttons = Row(build, video);
        buttons.Name = "BuildRow";
        buttons.Get<Row>()!.Spacing = 24;
        buttons.Get<Row>()!.Align = Align.Center;
        buttons.Get<Row>()!.Justify = Align.Center;

        var bottom = Column(progressRow, buttons);
        bottom.Name = "BuildPanel";
        bottom.Get<Column>()!.Spacing = 24;
        bottom.Get<Column>()!.Align = Align.Stretch;
        bottom
            .RectOf()
            .Pin(new Vector2(0.5f, 0), new Vector2(ColumnWidth - 40, 240), new Vector2(0, Menus.BottomBar.Height + 30));

        var fade = Node("BaseFade");
        fade.RectOf().Stretch();
        var fadeImage = fade.Add(new Image { Color = Color.Black.WithAlpha(0) });
        fade.SetActive(false);

        screen.With(marker, gauge, top, left, right, bottom, fade);
        var panel = screen.Add(
            new BasePanel
            {
                _canvas = screen.RectOf(),
                _btnBuild = hold,
                _indicator = marker.RectOf(),
                _textIndicator = markerText,
                _textBaseName = name.Get<Label>(),
                _dynamicBaseName = dynamicName,
                _textXPBonus = bonusText,
                _textBaseTotal = percent.Get<Label>()!,
                _textBuild = hammersText,
                _sliderTotal = progress.Get<Engine.UI.ProgressBar>()!,
                _hammerFlyingObject = new Template("FlyingHammer", FlyingHammer),
                _fadeObject = fadeImage,
                _btnLeft = left,
                _btnRight = right,
                _baseManager = manager,
                _baseView = view,
                _menuFraming = framing,
                _heightMarker = heightMarker,
                _viewDistance = Scenes.Base.BaseScene.ViewDistance,
                _viewWidth = Scenes.Base.BaseScene.ViewWidth,
                hammerSprite = "hammers",
            }
        );
        left.Get<Button>()!.Clicked += panel.OnPrevBase;
        right.Get<Button>()!.Clicked += panel.OnNextBase;
        video.Get<Button>()!.Clicked += panel.OnClaimX2000Clicked;
        return screen;
    }

    /// <summary>A dark pill with an icon, an optional caption and a number.</summary>
    private static (SceneObject Chip, Label Number) Chip(string name, string? icon, string caption, Color colour)
    {
        var chip = Node(name, 0, 88);
        chip.Add(new Image { Picture = ChipFace });
        chip.Add(
            new Row
            {
                Padding = new Padding(16, 0, 30, 0),
                Spacing = 14,
                FitWidth = true,
                Align = Align.Center,
            }
        );
        var picture = icon is null ? null : Icon("Icon", icon, 60);
        var label = caption.Length == 0 ? null : Text(caption, TypeSize.Small, Palette.TextDim, bold: true);
        label?.Get<Label>()!.Wrap = false;
        var number = Text("", TypeSize.Subheading, colour, bold: true);
        number.Name = "Amount";
        number.Get<Label>()!.Wrap = false;
        chip.With(picture, label, number);
        return (chip, number.Get<Label>()!);
    }

    /// <summary>The marker beside the piece under construction: the hammers that it still needs, pointing at it.</summary>
    private static (SceneObject Marker, Label Number) Marker()
    {
        var (marker, number) = Chip("PieceMarker", "hammers", "", Palette.Amber);
        marker.RectOf().IgnoreLayout = true;
        marker.RectOf().Pivot = new Vector2(1, 0.5f);
        var tip = Node("Tip", 26, 26);
        tip.RectOf().IgnoreLayout = true;
        tip.RectOf().Pin(new Vector2(1, 0.5f), new Vector2(26, 26), new Vector2(10, 0));
        tip.RectOf().Rotation = 45;
        tip.Add(new Image { Color = Palette.Amber, HitTarget = false });
        marker.With(tip);
        return (marker, number);
    }

    private static SceneObject Arrow(string name, Key key, bool flipped)
    {
        var arrow = Button("", () => { }, name: name, key: key);
        arrow.Get<Row>()!.Padding = Padding.Symmetric(0, 0);
        arrow.GetInChildren<Label>()!.Owner.SetActive(false);
        if (arrow.FindChild("KeyHint") is { } hint)
        {
            hint.RectOf().IgnoreLayout = true;
            hint.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(60, 56), new Vector2(0, -70));
        }
        var picture = Icon("Icon", "back", 84);
        if (flipped)
            picture.RectOf().Scale = new Vector2(-1, 1);
        return arrow.With(picture);
    }

    private static SceneObject Icon(string name, string icon, float size)
    {
        var node = Node(name, size, size);
        node.Add(new Image { Picture = new IconPicture(icon), HitTarget = false });
        return node;
    }

    /// <summary>A hammer that flies from the button into the piece, turning and shrinking.</summary>
    private static SceneObject FlyingHammer()
    {
        var icon = Icon("FlyingHammer", "hammers", 96);
        icon.RectOf().IgnoreLayout = true;
        return icon;
    }
}
