namespace Pellucor.Engine.Tests.UI;

public sealed class JoystickTests : UiFixture
{
    private Joystick AddJoystick()
    {
        var area = Box("StickArea", Root, new Vector2(500, 500), new Vector2(1000, 1000));
        var stickBase = Box("Base", area, new Vector2(300, 300), new Vector2(260, 260));
        var knob = new SceneObject("Knob", stickBase);
        knob.Add(new Rect { SizeDelta = new Vector2(120, 120) });
        knob.Add(new Image());
        return area.Add(
            new Joystick
            {
                Base = stickBase.Get<Rect>()!,
                Knob = knob.Get<Rect>()!,
                Radius = 100,
            }
        );
    }

    [Fact]
    public void The_base_comes_to_the_press_and_the_knob_follows_the_drag_up_to_its_radius()
    {
        var stick = AddJoystick();

        MoveTo(new Vector2(600, 600));
        Frames();
        Pointer.Press();
        Frames();
        Assert.Equal(new Vector2(600, 600), stick.Base.CanvasCenter);
        MoveTo(new Vector2(650, 600));
        Frames();
        Assert.Equal(0.5f, stick.Value.X, 0.01f);
        MoveTo(new Vector2(600, 900));
        Frames();
        Assert.Equal(new Vector2(0, 1), stick.Value);

        Pointer.Release();
        Frames();
        Assert.Equal(Vector2.Zero, stick.Value);
        Assert.Equal(new Vector2(300, 300), stick.Base.CanvasCenter);
    }

    [Fact]
    public void Keys_push_the_stick_unless_something_covers_it()
    {
        var stick = AddJoystick();

        Keyboard.Press(Key.D);
        Keyboard.Press(Key.Up);
        Frames(2);
        Assert.Equal(Vector2.Normalize(new Vector2(1, 1)).X, stick.Value.X, 0.01f);

        var lockCanvas = Scene.Add(Canvas.Create("Tutorial", sortOrder: 5));
        Box("TutorialBlocker", lockCanvas, new Vector2(1500, 1000), new Vector2(3400, 2000));
        Frames();
        Assert.Equal(Vector2.Zero, stick.Value);
    }
}
