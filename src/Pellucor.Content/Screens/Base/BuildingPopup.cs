/*
 * Builds the node tree of the popup once and hands its labels and buttons to a
 * BuildingPopupController. Title and reason start empty, so the tree holds no warning of its own.
 * Clicks and keys go from the two buttons to the controller, and the KXUIPanel on the root ties
 * that same controller to the panel stack as a popup with a way back.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Base;
using Pellucor.Game.Menus;
using static Pellucor.Content.Screens.Base.BuildingParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Base;

/// <summary>
/// The building base's warning, the "BuildingPopup" panel of the stack: a heading, the reason, and a button with the
/// way on, beside the video that pays instead when hammers lack.
/// </summary>
public static class BuildingPopup
{
    public const string Name = "BuildingPopup";

    public static SceneObject Build(KXEvents events)
    {
        // Declared before the buttons because their click handlers capture this variable, not its
        // value: they see the controller assigned further down, and a click before that does
        // nothing.
        BuildingPopupController? logic = null;
        var (titleNode, title) = Line("PopupTitle", "", TypeSize.Heading, Palette.Text);
        title.Uppercase = true;
        title.Wrap = true;
        var rule = Node("Rule", 120, 6);
        rule.Add(new Image { Color = Palette.Amber });
        var heading = Column(titleNode, rule);
        heading.Get<Column>()!.Spacing = 14;
        heading.Get<Column>()!.Align = Align.Center;
        var desc = Text("", TypeSize.Body, Palette.TextDim);
        desc.Name = "PopupText";
        var (button, buttonText, _) = IconButton(
            "PopupButton",
            ButtonStyle.Plain,
            null,
            "OK",
            () => logic?.OnButton(),
            key: Key.Escape
        );
        var (video, _, _) = IconButton(
            "PopupVideo",
            ButtonStyle.Main,
            "video",
            "WATCH",
            () => logic?.OnButtonRV(),
            key: Key.Enter
        );
        var buttons = Row(button, video);
        buttons.Get<Row>()!.Spacing = 28;
        var panel = Panel("BuildingPopupPanel", heading, desc, buttons);
        // Must be set before the panel is pinned below, since Pin reads its size back from here.
        panel.RectOf().SizeDelta = new Vector2(900, 0);
        panel.Add(
            new EntryScaleOutback
            {
                PlayWhenEnabled = true,
                Delay = 0,
                Duration = 0.3f,
                StartScale = 0.6f,
            }
        );
        var root = Node(Name);
        root.RectOf().Stretch();
        // The dim behind it takes the pointer, so that nothing of the base is tapped through the warning.
        var catcher = Node("PopupCatcher");
        catcher.RectOf().Stretch();
        catcher.Add(new Image { Color = Color.Clear });
        panel.RectOf().Pin(new Vector2(0.5f), panel.RectOf().SizeDelta);
        // The catcher goes in first so that the panel lies over it and its buttons still get the
        // pointer.
        root.With(catcher, panel);
        logic = root.Add(
            new BuildingPopupController
            {
                _events = events,
                _textTitle = title,
                _textDesc = desc.Get<Label>()!,
                _button = button,
                _textButton = buttonText,
                _buttonRV = video,
            }
        );
        // Called only after the initialiser has filled the controller's fields, and before the
        // KXUIPanel receives it.
        logic.HideAll();
        root.Add(
            new KXUIPanel
            {
                containerType = PanelType.Popup,
                HasBack = true,
                controller = logic,
            }
        );
        return root;
    }
}
