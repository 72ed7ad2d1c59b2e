/*
 * Checks how the base camera turns touches and focus requests into panning, selection and changes
 * of virtual camera. The constructor builds a rig with an overview camera and two buildings with
 * cameras of their own, then logs the control's callbacks into lists. Tests project a world
 * position to the screen, play a touch frame by frame, and read the rig's position, the blend time
 * and the highest virtual camera. The hangar differs from the tower: it cuts to an interior behind
 * a cover, so its tests also follow the clock.
 */
using Pellucor.Engine.Cameras;
using Pellucor.Game.Base;

namespace Pellucor.Game.Tests.Base;

public sealed class CameraTouchControlTests : GameTest
{
    private readonly Camera lens;
    private readonly CameraBrain brain;
    private readonly CameraTouchControl control;
    private readonly VirtualCamera overview;
    private readonly VirtualCamera interior;
    private readonly SceneObject tower;
    private readonly SceneObject hangar;
    private readonly List<SceneObject> selected = [];
    /// <summary>
    /// Each entry is the requested state of the cover and the unscaled time of the request,
    /// separated by a space.
    /// </summary>
    private readonly List<string> covers = [];

    public CameraTouchControlTests()
    {
        // A fixed size keeps projected points and drag distances the same in each run.
        UiScreen.Resize(1600, 900);
        var scene = SceneManager.Open("Base");
        var camera = scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera });
        lens = camera.Add(new Camera());
        brain = camera.Add(new CameraBrain());
        var rig = scene.Add(new SceneObject("Rig"));
        var view = new SceneObject("Overview", rig);
        // 40 up and 40 back with a pitch of 45 degrees aims the view at the origin, where the
        // tower stands.
        view.Transform.LocalPosition = new Vector3(0, 40, -40);
        view.Transform.LocalEulerAngles = new Vector3(45, 0, 0);
        overview = view.Add(new VirtualCamera());
        tower = Building(scene, "Tower", new Vector3(0, 0, 0));
        hangar = Building(scene, "Hangar", new Vector3(30, 0, 0));
        var inside = new SceneObject("Interior", hangar);
        interior = inside.Add(new VirtualCamera());
        control = rig.Add(
            new CameraTouchControl
            {
                _vCams = [overview, Own(tower), Own(hangar)],
                _brain = brain,
                _vCamHanger = interior,
            }
        );
        control.OnSelected = selected.Add;
        control.OnFadeRequest = show => covers.Add($"{show} {Time.UnscaledNow:0.00}");
        // Starts from the released state, so the overview leads before the first frame runs.
        control.SetFocusRelease();
        Runtime.Step();
    }

    private static SceneObject Building(Scene scene, string name, Vector3 at)
    {
        var building = scene.Add(new SceneObject(name));
        building.Transform.Position = at;
        // A tap finds a building through its collider, so without one nothing could be selected.
        building.Add(new BoxCollider { Size = new Vector3(8, 8, 8) });
        var own = new SceneObject(name + "Camera", building);
        own.Transform.LocalPosition = new Vector3(0, 10, -14);
        own.Add(new VirtualCamera());
        if (name == "Hangar")
        {
            // The hangar is known by its building; only it cuts to an interior.
            SceneObject Part(string part) => new(part, building);
            building.Add(
                new BaseBuildingContainer
                {
                    _building = Part("Built"),
                    _constructionSite = Part("Site"),
                    _constructionMark = Part("Mark"),
                    _constructionEffect = Part("Works"),
                    _constructionDoneEffect = Part("Done"),
                    _data = new BaseDataSO { buildingType = BaseBuildingContainer.BaseBuildingType.HANGAR },
                    _HQData = new BaseHQDataSO(),
                }
            );
        }
        return building;
    }

    /// <summary>
    /// Expects the building's own camera to be found first. In the hangar it is added before the
    /// interior camera, and that order has to stay.
    /// </summary>
    private static VirtualCamera Own(SceneObject building) => building.GetInChildren<VirtualCamera>()!;

    private Vector2 OnScreen(Vector3 world)
    {
        var screen = lens.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>
    /// Plays one touch with a frame after each change, so the control sees every stage. The pointer
    /// moves to the start before it is pressed; a path of one point is a tap, a longer one a drag.
    /// </summary>
    private static void Touch(params Vector2[] path)
    {
        Pointer.MoveTo(path[0]);
        Runtime.Step();
        Pointer.Press();
        Runtime.Step();
        foreach (var point in path.Skip(1))
        {
            Pointer.MoveTo(point);
            Runtime.Step();
        }
        Pointer.Release();
        Runtime.Step();
    }

    [Fact]
    public void A_tap_selects_the_building_under_it_and_a_drag_only_pans()
    {
        var at = OnScreen(tower.Transform.Position);
        Touch(at);
        Assert.Equal([tower], selected);

        var before = control.Transform.Position;
        // This drag also starts on the tower, yet the list still holds only the entry from the
        // tap.
        Touch(at, at + new Vector2(-120, 0));
        Assert.Single(selected);
        Assert.True(control.Transform.Position.X > before.X + 1, "a drag to the left moves the view to the right");
        Assert.Equal(before.Y, control.Transform.Position.Y);
    }

    /// <summary>
    /// Each axis is limited by itself: 150 is cut to 100 and -40 to -20, while (50, 60) lies inside
    /// both ranges and passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 100, 0)]
    [InlineData(0, -40, 0, -20)]
    [InlineData(50, 60, 50, 60)]
    public void A_pan_keeps_inside_its_bounds(float x, float z, float expectedX, float expectedZ)
    {
        var moved = CameraTouchControl.Pan(
            Vector3.Zero,
            new Vector3(x, 0, z),
            Vector3.Zero,
            new(-20, 100),
            new(-20, 100)
        );
        Assert.Equal(new Vector3(expectedX, 0, expectedZ), moved);
    }

    [Fact]
    public void The_ground_point_is_where_the_ray_meets_the_plane_and_a_level_ray_gives_its_origin()
    {
        // From height 10 a direction of (0, -2, 2) needs 10 / 2 = 5 steps to reach the ground, so
        // z becomes 2 + 5 * 2 = 12.
        var down = CameraTouchControl.GroundPoint(new ScreenRay(new Vector3(1, 10, 2), new Vector3(0, -2, 2)));
        Assert.Equal(12, down.Z, 3);
        Assert.Equal(0, down.Y, 3);
        // A level ray never meets the ground, and dividing by its zero height change would give no
        // usable point.
        var level = new Vector3(4, 5, 6);
        Assert.Equal(level, CameraTouchControl.GroundPoint(new ScreenRay(level, Vector3.UnitX)));
    }

    [Fact]
    public void A_touch_on_the_interface_neither_pans_nor_selects()
    {
        var canvas = SceneManager.Active!.Add(Canvas.Create("Canvas"));
        var button = new SceneObject("Button", canvas);
        // Stretched over the whole canvas, so every point of the touch below lies on the
        // interface.
        button.Add(new Rect()).Stretch();
        button.Add(new Image());
        Runtime.Step();
        var at = OnScreen(tower.Transform.Position);
        var before = control.Transform.Position;
        // The path returns to its start, so both a drag and a release over the tower are tried in
        // one touch.
        Touch(at, at + new Vector2(-120, 0), at);
        Assert.Empty(selected);
        Assert.Equal(before, control.Transform.Position);
    }

    [Fact]
    public void A_focused_building_holds_the_view_until_it_is_released()
    {
        control.SetFocus(tower);
        Runtime.Step();
        Assert.True(control.IsFocused);
        Assert.Same(Own(tower), VirtualCamera.Highest());
        Assert.Equal(CameraTouchControl.FocusBlend, brain.BlendSeconds);
        var before = control.Transform.Position;
        var at = OnScreen(hangar.Transform.Position);
        // Tries a drag and then a tap on another building, as the focus has to block both.
        Touch(at, at + new Vector2(-120, 0));
        Touch(at);
        Assert.Equal(before, control.Transform.Position);
        Assert.Empty(selected);

        // The tower is released at once, with no frame in between, unlike the hangar.
        control.SetFocusRelease();
        Assert.False(control.IsFocused);
        Assert.Same(overview, VirtualCamera.Highest());
    }

    [Fact]
    public void The_hangar_cuts_to_its_interior_behind_the_cover_and_leaves_it_the_same_way()
    {
        var start = Time.UnscaledNow;
        control.SetFocus(hangar);
        Runtime.Step();
        Assert.Same(Own(hangar), VirtualCamera.Highest());
        // One second outlasts the whole entry: the cover is asked for at about 0.5 s and taken
        // away at about 0.8 s.
        while (Time.UnscaledNow < start + 1)
            Runtime.Step();
        Assert.Same(interior, VirtualCamera.Highest());
        // No blend, so the change to the interior is a hard cut.
        Assert.Equal(0, brain.BlendSeconds);
        Assert.Equal(2, covers.Count);
        Assert.StartsWith("True", covers[0], StringComparison.Ordinal);
        Assert.StartsWith("False", covers[1], StringComparison.Ordinal);
        // Skips "True " (5 characters) here and "False " (6) below to reach the time. The ranges
        // leave 0.05 s either way for the length of a frame and for rounding.
        var shown = float.Parse(covers[0][5..], System.Globalization.CultureInfo.InvariantCulture) - start;
        var hidden = float.Parse(covers[1][6..], System.Globalization.CultureInfo.InvariantCulture) - start;
        Assert.InRange(shown, 0.45f, 0.55f);
        Assert.InRange(hidden, 0.75f, 0.85f);

        covers.Clear();
        control.SetFocusRelease();
        // Leaving asks for the cover immediately, but the focus stays until the cut back has been
        // made behind it.
        Assert.Equal(["True"], covers.Select(c => c[..4]));
        Assert.True(control.IsFocused);
        for (var i = 0; i < 30; i++)
            Runtime.Step();
        Assert.False(control.IsFocused);
        Assert.Same(overview, VirtualCamera.Highest());
        // The blend time was 0 for the interior and must be restored, or later camera changes
        // would cut as well.
        Assert.Equal(CameraTouchControl.FocusBlend, brain.BlendSeconds);
    }
}
