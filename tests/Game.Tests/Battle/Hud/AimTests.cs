/*
 * Covers aiming: how the sensitivity setting becomes a multiplier, how stick input is smoothed,
 * how the aim crosses the map, and how zoom sets the field of view and the picture's scale. The
 * arithmetic is checked on static methods of CameraController and ZoomCamera, the rest in a scene
 * stepped at 60 frames a second. ZoomHud builds the scene for the zoom tests, which also share the
 * static Rendering.RenderScale and the saved graphics setting.
 */
using Pellucor.Game.Battle.Aim;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Battle.Hud;

public sealed class AimTests : GameTest
{
    /// <summary>
    /// Settings 1 to 10 spread evenly from 1/3 to 3, a step of 8/27 each: setting 5 gives 9/27 + 4
    /// × 8/27 = 41/27. Values outside the range are held to its ends, so 0 behaves as 1 and 14 as
    /// 10, and the way back returns the held value.
    /// </summary>
    [Theory]
    [InlineData(1, 1 / 3f, 1)]
    [InlineData(5, 41 / 27f, 5)]
    [InlineData(7, 19 / 9f, 7)]
    [InlineData(10, 3f, 10)]
    [InlineData(0, 1 / 3f, 1)]
    [InlineData(14, 3f, 10)]
    public void A_sensitivity_setting_gives_its_multiplier_and_saves_back_within_range(
        int setting,
        float multiplier,
        int saved
    )
    {
        Assert.Equal(multiplier, CameraController.MultiplierFor(setting), 4);
        Assert.Equal(saved, CameraController.SettingFor(CameraController.MultiplierFor(setting)));
    }

    [Fact]
    public void The_stick_inside_the_dead_zone_stops_the_aim_at_once_and_outside_it_the_aim_glides_up_to_speed()
    {
        var sensitivity = 0.5f * CameraController.MultiplierFor(5);
        var moving = new Vector2(0.7f, 0);
        // The aim was moving at 0.7, yet a stick at 0.1 gives exactly zero in one call, with no
        // glide to a stop.
        Assert.Equal(Vector2.Zero, CameraController.SmoothInput(moving, new Vector2(0.1f, 0), 0.1f, sensitivity));

        var input = Vector2.Zero;
        var steps = new List<float>();
        for (var frame = 0; frame < 6; frame++)
        {
            // Each result is fed back as the next call's current input; the smoothing keeps no
            // state of its own between calls.
            input = CameraController.SmoothInput(input, Vector2.UnitY, 0.1f, sensitivity);
            steps.Add(input.Y);
        }
        Assert.True(steps[0] is > 0.5f and < 1);
        Assert.Equal(1, steps[^1], 2);
        // The speed may level off but must not drop back on the way up.
        Assert.True(steps.Zip(steps.Skip(1)).All(pair => pair.Second >= pair.First));
    }

    [Fact]
    public void The_aim_slides_with_the_stick_and_stops_on_the_edge_of_the_map()
    {
        var scene = SceneManager.Open("Level");
        var level = Battle.BattleFixture.Level(scene);
        var aim = scene.Add(new SceneObject("Target"));
        var stickArea = Canvas.Create("GameUI");
        scene.Add(stickArea);
        var knob = new SceneObject("Knob");
        var knobRect = knob.Add(new Rect());
        var stick = new SceneObject("Stick");
        var baseRect = stick.Add(new Rect { SizeDelta = new Vector2(300) });
        stick.Add(new Image());
        var joystick = stick.Add(new Joystick { Base = baseRect, Knob = knobRect });
        knob.Transform.SetParent(stick.Transform, false);
        stick.Transform.SetParent(stickArea.Transform, false);
        var controller = scene
            .Add(new SceneObject("CameraController"))
            .Add(
                new CameraController
                {
                    target = aim,
                    joystick = joystick,
                    gameManager = level,
                    targetMoveSpeed = 20,
                    targetRotateSpeed = 0,
                    Confiner = new Bounds(Vector3.Zero, new Vector3(60, 100, 60)),
                }
            );
        Keyboard.Press(Key.W);
        Battle.BattleFixture.Frames(60);
        var afterOneSecond = aim.Transform.Position.Z;
        // At 20 units a second a full second would cover 20; the glide up to speed costs a little,
        // hence the range.
        Assert.True(afterOneSecond is > 15 and <= 20, $"moved {afterOneSecond}");
        Battle.BattleFixture.Frames(120);
        // The confiner is 60 deep around zero, so its edge lies at 30. Two more seconds at full
        // speed would carry the aim well past it.
        Assert.Equal(30, aim.Transform.Position.Z, 2);

        Keyboard.Release(Key.W);
        Battle.BattleFixture.Frames(1);
        var stopped = aim.Transform.Position;
        Battle.BattleFixture.Frames(10);
        Assert.Equal(stopped, aim.Transform.Position);
        Assert.Equal(5, controller.GetSensitivityValue());
    }

    /// <summary>
    /// Both run straight between their ends: 40 + 0.4 × 50 gives 60 degrees, and 5 − 0.4 × 4 gives
    /// x3.4. A higher slider value means a wider view and less zoom.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 60, "x3.4")]
    [InlineData(0, 40, "x5.0")]
    [InlineData(1, 90, "x1.0")]
    public void The_zoom_slider_sets_the_field_of_view_and_the_label(float value, float fov, string label)
    {
        Assert.Equal(fov, ZoomCamera.FieldOfView(value, 40, 90), 3);
        Assert.Equal(
            label,
            "x" + ZoomCamera.ZoomFactor(value, 5).ToString("F1", System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    [Theory]
    [InlineData(0, 0.65f)]
    [InlineData(1, 0.5f)]
    public void After_a_zoom_the_picture_sharpens_back_to_the_scale_of_the_graphics_setting(int low, float scale)
    {
        Preferences.SetInt(Settings.LowGraphicsKey, low);
        var (camera, slider, _) = ZoomHud();
        Battle.BattleFixture.Frames(2);
        Assert.Equal(60, camera.FieldOfView, 3);
        // Setting the first zoom already blurs the picture, so the scale is below its resting
        // value before the slider is touched.
        Assert.True(Rendering.RenderScale < scale);

        slider.Value = 0;
        Battle.BattleFixture.Frames(2);
        Assert.Equal(40, camera.FieldOfView, 3);
        Assert.True(Rendering.RenderScale < 0.2f);
        // Forty frames are enough for the refocus to end, at 0.65 normally and 0.5 with low
        // graphics.
        Battle.BattleFixture.Frames(40);
        Assert.Equal(scale, Rendering.RenderScale, 3);
    }

    [Fact]
    public void A_refocus_cut_short_by_hiding_the_hud_is_finished_as_it_shows_again()
    {
        var (_, _, canvas) = ZoomHud();
        Battle.BattleFixture.Frames(2);
        Assert.True(Rendering.RenderScale < 0.2f);

        // As the booster roulette does in the level's first frames; what it sets meanwhile stands.
        canvas.SetActive(false);
        Rendering.RenderScale = 0.4f;
        Battle.BattleFixture.Frames(40);
        Assert.Equal(0.4f, Rendering.RenderScale, 3);
        canvas.SetActive(true);
        // No frame is stepped after showing the canvas, so the full scale must be set at once, not
        // by resuming the interrupted refocus.
        Assert.Equal(0.65f, Rendering.RenderScale, 3);
        Battle.BattleFixture.Frames(40);
        Assert.Equal(0.65f, Rendering.RenderScale, 3);
    }

    /// <summary>A level with the battle camera and a HUD that holds the zoom slider and its zoom.</summary>
    private static (VirtualCamera Camera, Slider Slider, SceneObject Canvas) ZoomHud()
    {
        var scene = SceneManager.Open("Level");
        // ZoomCamera is handed the slider but no camera, so this name is what ties the two
        // together.
        var camera = scene.Add(new SceneObject(ZoomCamera.BattleCameraName)).Add(new VirtualCamera());
        var canvas = Canvas.Create("GameUI");
        scene.Add(canvas);
        var track = new SceneObject("Track");
        var trackRect = track.Add(new Rect { SizeDelta = new Vector2(400, 20) });
        track.Add(new Image());
        var slider = track.Add(new Slider { Track = trackRect });
        track.Transform.SetParent(canvas.Transform, false);
        canvas.Add(new ZoomCamera { ZoomSlider = slider });
        return (camera, slider, canvas);
    }
}
