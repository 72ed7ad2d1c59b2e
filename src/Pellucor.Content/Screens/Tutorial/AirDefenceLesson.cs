/*
 * Builds the air-defence lesson's objects and wires them to a SAMTutorialController, which is
 * handed them to run the lesson. Add does the work in one pass: it places the marker if the stored
 * level matches, builds the canvas, hides its top-level pieces, and then adds the controller with
 * references to them. Ring and Icon are the small builders it draws on. Nothing is kept here
 * between calls, since the scene owns all that is built.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Tutorial;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Tutorial;

/// <summary>
/// The air-defence lesson of a level: the dialog that names the threat, the pointer and the tap area that go over an
/// incoming missile's mark, and the cover that keeps other touches off the battle while it runs. The level that the
/// player plays sixth carries the marker that lets the lesson run there.
/// </summary>
public static class AirDefenceLesson
{
    /// <summary>The stored level whose scene carries the lesson's marker.</summary>
    public const int LessonLevel = 6;

    private static readonly PanelPicture CaptionPlate = new(
        Palette.Panel.WithAlpha(0.92f),
        Palette.PanelDark.WithAlpha(0.92f),
        Palette.Amber,
        Chamfer: 10
    );

    /// <summary>
    /// Call once for each scene, as every call adds another canvas and controller. A null scene
    /// throws before anything is added.
    /// </summary>
    public static void Add(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // Only the marker depends on the level: at 5 or 7 the canvas and the controller are still
        // built, but no marker is placed.
        if (DataManager.Level.Value == LessonLevel)
            scene.Add(new SceneObject(SAMTutorialController.MarkerName));

        // One above the lesson overlay's order, so 5 + 1 = 6.
        var canvas = Canvas.Create("SAMTutorialUI", LessonOverlay.SortOrder + 1);
        scene.Add(canvas);
        // Stretched over the whole canvas. Its image keeps the default HitTarget, where the
        // decorative images turn theirs off.
        var blocker = Node("SAMTutorialBlocker");
        blocker.RectOf().Stretch();
        blocker.Add(new Image { Color = Color.Black.WithAlpha(0.18f) });

        var focus = Ring("FocusSAM", 200, Palette.Red);
        var focusFlare = Ring("FocusFlare", 200, Palette.Amber);
        // Anchored to the canvas's bottom-left corner, so its position is measured from there. The
        // ring, hand and caption are its children and move with it.
        var pointer = Node("SAMPointer", 180, 180);
        pointer.RectOf().AnchorMin = pointer.RectOf().AnchorMax = Vector2.Zero;
        var ring = Ring("Ring", 180, Palette.Amber);
        ring.RectOf().Pin(new Vector2(0.5f), new Vector2(180, 180));
        var hand = Node("Hand", 150, 150);
        hand.RectOf().Pin(new Vector2(0.5f), new Vector2(150, 150), new Vector2(38, -80));
        hand.Add(new Image { Picture = new IconPicture("finger-pressed"), HitTarget = false });
        var caption = Row(Text("TAP THE MISSILE", TypeSize.Small, Palette.Text, bold: true), KeyHint("F"));
        caption.Name = "TapHint";
        caption.Get<Row>()!.Spacing = 14;
        caption.Get<Row>()!.Padding = Padding.Symmetric(22, 0);
        caption.Add(new Image { Picture = CaptionPlate, HitTarget = false });
        caption.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(460, 76), new Vector2(0, -200));
        caption.Add(new DisableOnTouch());
        caption.Add(new StayOnCanvas());
        pointer.With(ring, hand, caption);

        // The clear image shows nothing but gives the button an area to be touched; F works the
        // same button.
        var tap = Node("SAMTapArea", 200, 200);
        tap.RectOf().AnchorMin = tap.RectOf().AnchorMax = Vector2.Zero;
        tap.Add(new Image { Color = Color.Clear });
        var tapButton = tap.Add(new Button { BoundKey = Key.F });

        var message = Text("", TypeSize.Heading, Palette.Text, bold: true);
        message.Get<Label>()!.Uppercase = true;
        // The click action is empty here because the button itself is handed to the dialog, as is
        // the blank message label.
        var okButton = MainButton("OK", () => { }, name: "SAMTutorialOk");
        var dialogNode = Panel(
            "SAMTutorialDialog",
            Icon("missile-warning", 120),
            message,
            Text("Its missiles fly at you. Tap each one's mark to send a flare.", TypeSize.Body, Palette.TextDim),
            okButton
        );
        dialogNode.RectOf().Pin(new Vector2(0.5f), new Vector2(PanelWidth, 0), new Vector2(0, 80));
        var okLabel = okButton.GetInChildren<Label>()!;
        var dialog = dialogNode.Add(
            new TutorialDialog
            {
                _textDesc = message.Get<Label>()!,
                _button = okButton.Get<Button>()!,
                _textButton = okLabel,
            }
        );

        // The blocker goes in first, so that the dialog and the tap area lie over it.
        canvas.With(blocker, focus, focusFlare, dialogNode, pointer, tap);
        foreach (var hidden in new[] { blocker, focus, focusFlare, dialogNode, pointer, tap })
            hidden.SetActive(false);
        // The controller has an object of its own outside the canvas, so hiding the pieces leaves
        // it active.
        scene
            .Add(new SceneObject("SAMTutorialController"))
            .Add(
                new SAMTutorialController
                {
                    _dialog = dialog,
                    _focusFlare = focusFlare,
                    _focusSAM = focus,
                    _pointer = pointer,
                    _blocker = blocker,
                    _button = tapButton,
                }
            );
    }

    /// <summary>
    /// Anchored to the bottom-left like the pointer; the pointer's own ring is pinned again to its
    /// centre. It takes no touches, so it can lie over a target.
    /// </summary>
    private static SceneObject Ring(string name, float size, Color colour)
    {
        var ring = Node(name, size, size);
        ring.RectOf().AnchorMin = ring.RectOf().AnchorMax = Vector2.Zero;
        ring.Add(
            new Image
            {
                Picture = new RingPicture(6),
                Color = colour,
                HitTarget = false,
            }
        );
        return ring;
    }

    private static SceneObject Icon(string icon, float size)
    {
        var node = Node("Icon", size, size);
        node.Add(new Image { Picture = new IconPicture(icon), HitTarget = false });
        return node;
    }
}
