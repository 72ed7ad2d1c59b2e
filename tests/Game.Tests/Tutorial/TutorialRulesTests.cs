/*
 * Checks the rules of the lessons in two ways. The conditions and finger poses are static
 * functions, called directly with a row of numbers and compared with the answer. The artillery
 * call and the end of a level need a running scene, so those tests build one, step it frame by
 * frame and count what happens through callbacks. Sixty frames make a second.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Tutorial;
using Pellucor.Game.Weapons;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Tutorial;

public sealed class TutorialRulesTests : GameTest
{
    /// <summary>
    /// Both points share X and Y, so the distance is exactly the row's number, measured against a
    /// tolerance of 6.
    /// </summary>
    [Theory]
    [InlineData(5.99f, true)]
    [InlineData(6f, false)]
    [InlineData(9f, false)]
    public void Aiming_is_strict_a_distance_equal_to_the_tolerance_is_not_aiming(float distance, bool aiming) =>
        Assert.Equal(aiming, TutorialController.IsAiming(new Vector3(1, 0, 2), new Vector3(1, 0, 2 + distance), 6));

    /// <summary>
    /// Unlike the aiming limit, this one includes its own value: 0.15 still counts as zoomed in,
    /// and 0.1501 does not.
    /// </summary>
    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0f, true)]
    [InlineData(0.1501f, false)]
    public void The_zoom_counts_from_a_slider_value_of_fifteen_hundredths_down(float value, bool zoomed) =>
        Assert.Equal(zoomed, TutorialController.IsZoomedIn(value));

    /// <summary>
    /// The first row meets all four conditions and each later row breaks just one, so a failing row
    /// points to the condition that went wrong.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, 2, true)]
    [InlineData(false, false, 0, 2, false)]
    [InlineData(true, true, 0, 2, false)]
    [InlineData(true, false, 1, 2, false)]
    [InlineData(true, false, 0, 1, false)]
    public void The_menu_lesson_needs_the_tutorial_global_upgrades_no_power_yet_and_the_second_level(
        bool tutorialOn,
        bool perAircraft,
        int power,
        int level,
        bool due
    ) => Assert.Equal(due, TutorialController.MenuLessonDue(tutorialOn, perAircraft, power, level));

    /// <summary>
    /// The level is a minimum and not an exact match: with a start at 6, level 9 is still due and
    /// level 5 is not. The last four rows break one condition each.
    /// </summary>
    [Theory]
    [InlineData(true, false, 6, true, true)]
    [InlineData(true, false, 9, true, true)]
    [InlineData(false, false, 6, true, false)]
    [InlineData(true, true, 6, true, false)]
    [InlineData(true, false, 5, true, false)]
    [InlineData(true, false, 6, false, false)]
    public void The_air_defence_lesson_needs_the_switch_a_first_time_the_level_and_the_marker(
        bool enabled,
        bool played,
        int level,
        bool marked,
        bool due
    ) => Assert.Equal(due, SAMTutorialController.LessonDue(enabled, played, level, levelStart: 6, marked));

    [Fact]
    public void The_finger_circles_the_stick_one_turn_in_three_point_six_seconds()
    {
        // The box has its centre at (200, 250) and half sizes of 100 and 50. The finger starts at
        // the right edge (300, 250), is at (200, 300) after 0.9 s, a quarter of the turn, and is
        // back at the start after 3.6 s.
        var box = new Box(100, 200, 200, 100);
        AssertNear(new Vector2(300, 250), TutorialController.OnEllipse(box, 0));
        AssertNear(new Vector2(200, 300), TutorialController.OnEllipse(box, 0.9f));
        AssertNear(new Vector2(300, 250), TutorialController.OnEllipse(box, 3.6f));
    }

    [Theory]
    // A round button in the top right corner: the hand lies level to its left, clear of the key cap below it.
    [InlineData(3300, 1800, 100, 100, 3260, 1800, 270)]
    // The fire button in the bottom right corner: the hand comes down from the upper left, above the amount beside it.
    [InlineData(3300, 200, 200, 200, 3220, 280, 225)]
    // A fire button below the middle: the hand comes straight down from the middle.
    [InlineData(1700, 200, 200, 200, 1700, 280, 180)]
    // A wide button at the right edge, level with the middle: the tip on its left edge, the hand lying to its left.
    [InlineData(3300, 960, 300, 100, 3180, 960, 270)]
    // A button on the left: the hand reaches in from the right.
    [InlineData(100, 960, 200, 100, 180, 960, 90)]
    // Near the middle, upright, the tip toward the button's right edge.
    [InlineData(1700, 900, 200, 100, 1770, 900, 0)]
    public void The_finger_reaches_a_button_from_the_middle_of_the_screen(
        float x,
        float y,
        float width,
        float height,
        float tipX,
        float tipY,
        float degrees
    )
    {
        // The rows give the button's centre, while Box takes its corner, hence the half sizes. In
        // the rows away from the middle the tip lies 0.4 of the button's size from its centre: a
        // width of 300 at x 3300 gives 3300 - 120 = 3180.
        var button = new Box(x - width / 2, y - height / 2, width, height);
        // On a screen of 3400 by 1920 the middle is (1700, 960). The angle turns anticlockwise
        // from an upright finger: 90 points left, 180 down and 270 right.
        var (at, turned) = TutorialController.PressPose(button, new Vector2(3400, 1920));
        // Rounding lets the three floats be compared exactly as one tuple.
        Assert.Equal((tipX, tipY, degrees), (MathF.Round(at.X), MathF.Round(at.Y), MathF.Round(turned, 1)));
    }

    [Fact]
    public void The_first_shell_falls_on_the_aim_and_the_rest_within_the_spread()
    {
        Assert.Equal(Vector3.Zero, ArtillerySupport.FallPoint(0, 5, 9));
        var points = Enumerable.Range(1, 4).Select(i => ArtillerySupport.FallPoint(i, 5, 9)).ToList();
        // The lower bound keeps the later shells off the aim itself; the extra 0.001 above the
        // spread of 9 allows for float rounding.
        Assert.All(points, point => Assert.InRange(point.Length(), 1, 9.001f));
        Assert.Equal(4, points.Distinct().Count());
    }

    [Fact]
    public void A_call_fires_the_battery_once_and_its_shells_fall_one_after_another()
    {
        var scene = SceneManager.Open("Level");
        var aim = scene.Add(new SceneObject("Aim"));
        var battery = scene.Add(new SceneObject("ArtillerySupport"));
        // The silent clip is long enough to be still playing a frame after the call; a very short
        // one could end first and fail the check.
        var salvo = battery.Add(new AudioSource { Clip = new AudioClip("salvo", new float[48000 * 3]) });
        var fired = new List<Vector3>();
        var artillery = battery.Add(
            new ArtillerySupport
            {
                Shell = new WeaponConfig { WeaponName = "Howitzer" },
                ProjectileTemplate = () =>
                {
                    var shell = scene.Add(new SceneObject("Shell")).Add(new ShellProbe());
                    shell.Launched = fired.Add;
                    return shell;
                },
                Aim = aim.Transform,
                Shells = 3,
                Salvo = salvo,
                Interval = 0.2f,
            }
        );
        Frames(1);
        Assert.False(salvo.IsPlaying);

        artillery.Call();
        Assert.True(salvo.IsPlaying);
        Frames(1);
        Assert.True(salvo.IsPlaying);
        Assert.Single(fired);
        // At 0.2 s, or 12 frames, apart, the other two shells are out after about 24 frames. The
        // rest of the second would show a fourth.
        Frames(60);
        Assert.Equal(3, fired.Count);
    }

    /// <summary>
    /// Records where it is launched and does nothing more: Init does not call the base, so the
    /// probe never flies and never reports an impact.
    /// </summary>
    private sealed class ShellProbe : Projectile
    {
        public Action<Vector3>? Launched { get; set; }

        public override void Init(
            Vector3 position,
            Vector3 direction,
            float initialVelocity,
            Action<Vector3> onImpact
        ) => Launched?.Invoke(position);
    }

    [Fact]
    public void A_level_ends_once_however_often_the_continue_screen_is_asked_for()
    {
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        var opened = 0;
        // The callback takes the place of the real screen, so the test counts requests to open it.
        UIEvents.OpenContinueMenu = () => opened++;
        manager.ShowContinuePanel();
        manager.ShowContinuePanel();
        Assert.Equal(1, opened);
    }

    [Fact]
    public void Where_the_lesson_ends_the_level_its_last_main_target_pays_but_opens_nothing()
    {
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        // Set before the game starts, so the flag already holds when the only main target is
        // destroyed.
        manager.levelEndedByLesson = true;
        var tank = Target(scene, "Tank", type: TargetType.Tank);
        var opened = 0;
        UIEvents.OpenContinueMenu = () => opened++;
        manager.StartGame();
        Frames(2);
        Destroy(tank);
        // Forty frames give a level that ends by itself the time to open the screen. The hit must
        // still be counted and the game still be running, since only the ending is left to the
        // lesson.
        Frames(40);
        Assert.Equal(0, opened);
        Assert.True(manager.gameRunning);
        Assert.Equal(1, manager.mainTargetHit);
        // The flag holds back the automatic ending only; an explicit request still opens the
        // screen.
        manager.ShowContinuePanel();
        Assert.Equal(1, opened);
    }

    /// <summary>
    /// Compares by distance, because points worked out from angles miss round numbers by a little.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}.");
}
