using Pellucor.Content.Theme;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Tutorial;

/// <summary>
/// What a lesson draws over its screen: the instruction on an amber-edged plate below the top edge, the finger pressing
/// and lifted, the stick's hint with its keys, and the amber brackets that mark the lesson's target.
/// </summary>
public static class LessonOverlay
{
    /// <summary>Above the battle HUD, below the level's end and the settings.</summary>
    public const int SortOrder = 5;

    /// <summary>Above the menu's screens, bar and balances, below the settings and the flying rewards.</summary>
    public const int MenuSortOrder = 35;

    private static readonly PanelPicture Plate = new(
        Palette.Panel.WithAlpha(0.94f),
        Palette.PanelDark.WithAlpha(0.94f),
        Palette.Amber,
        Chamfer: 18,
        EdgeWidth: 3
    );

    public sealed record Parts(
        SceneObject Canvas,
        SceneObject TextPanel,
        Label Text,
        SceneObject FingerPressed,
        SceneObject FingerReleased,
        SceneObject Joystick,
        SceneObject TargetAim
    );

    /// <summary>
    /// The overlay on its own canvas; the instruction's plate hangs below the top edge, or in the menu, where the
    /// aircraft's name holds the top, a little above the middle.
    /// </summary>
    public static Parts Add(Scene scene, string name = "TutorialUI", bool menu = false)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var canvas = Canvas.Create(name, menu ? MenuSortOrder : SortOrder);
        scene.Add(canvas);

        var panel = Node("TutorialTextPanel");
        var height = menu ? 0.64f : 1;
        panel
            .RectOf()
            .Pin(
                new Vector2(0.5f, height),
                new Vector2(0, 128),
                new Vector2(0, menu ? 0 : -PlateClearsArmour.WideDrop)
            );
        panel.RectOf().AnchorMin = new Vector2(0.08f, height);
        panel.RectOf().AnchorMax = new Vector2(0.92f, height);
        panel.RectOf().MaxSize = new Vector2(1000, 128);
        var plate = panel.Add(new Image { Picture = Plate, HitTarget = false });
        var text = Text("", TypeSize.Subheading, Palette.Text, bold: true);
        text.Name = "TutorialText";
        text.RectOf().Stretch(28, 8, 28, 8);
        var label = text.Get<Label>()!;
        label.Uppercase = true;
        label.ShrinkToFit = true;
        label.Wrap = false;
        panel.With(text);
        panel.Add(new PlateFollowsText { Plate = plate, Text = label });
        // A radio chirp as each instruction comes up on its plate.
        panel.Add(
            new AudioSource
            {
                Clip = Sounds.SoundCatalogue.Get(Sounds.SoundNames.RadioChirp),
                Group = AudioGroup.UI,
                Volume = 0.5f,
                PlayOnEnable = true,
            }
        );
        if (!menu)
            panel.Add(new PlateClearsArmour { Plate = panel.RectOf() });

        var joystick = JoystickHint();
        var aim = Node("TutorialTargetAim", 220, 220);
        aim.RectOf().AnchorMin = aim.RectOf().AnchorMax = Vector2.Zero;
        aim.Add(
            new Image
            {
                Picture = new BracketPicture(7, 0.3f),
                Color = Palette.Amber,
                HitTarget = false,
            }
        );
        var pressed = Finger("FingerPressed", "finger-pressed", tipY: 8);
        var released = Finger("FingerReleased", "finger-released", tipY: 4);
        canvas.With(joystick, aim, panel, pressed, released);
        pressed.SetActive(false);
        released.SetActive(false);
        joystick.SetActive(false);
        aim.SetActive(false);
        return new Parts(canvas, panel, label, pressed, released, joystick, aim);
    }

    /// <summary>A hand whose fingertip is the point that the lesson places.</summary>
    private static SceneObject Finger(string name, string icon, float tipY)
    {
        var finger = Node(name, 150, 150);
        finger.RectOf().AnchorMin = finger.RectOf().AnchorMax = Vector2.Zero;
        finger.RectOf().Pivot = new Vector2(24f / 64, 1 - tipY / 64);
        finger.Add(new Image { Picture = new IconPicture(icon), HitTarget = false });
        return finger;
    }

    /// <summary>An amber ring round the battle HUD's own stick, whose keys are shown under it already.</summary>
    private static SceneObject JoystickHint()
    {
        var hint = Node("JoystickHint", 340, 340);
        hint.RectOf().Pin(Vector2.Zero, new Vector2(340, 340));
        hint.RectOf().Pivot = new Vector2(0.5f);
        hint.RectOf().Position = new Vector2(270, 300);
        hint.Add(
            new Image
            {
                Picture = new RingPicture(6, Ticks: 8),
                Color = Palette.Amber,
                HitTarget = false,
            }
        );
        return hint;
    }
}
