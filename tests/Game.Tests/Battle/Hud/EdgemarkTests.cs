using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Hud;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Battle.Hud;

public sealed class EdgemarkTests : GameTest
{
    private static readonly Vector3 Centre = new(800, 450, 0);
    private static readonly Vector3 Bounds = new(720, 405, 0);

    [Theory]
    [InlineData(3000, 450, 5, 1520, 450, 0)]
    [InlineData(800, 5000, 5, 800, 855, 90)]
    [InlineData(-400, 450, 5, 80, 450, 180)]
    // Behind the camera and to its right, the point projects to the left; the arrow still stands on the right.
    [InlineData(100, 450, -5, 1520, 450, 0)]
    public void An_edge_arrow_stands_on_the_rectangle_toward_the_target(
        float x,
        float y,
        float depth,
        float arrowX,
        float arrowY,
        float degrees
    )
    {
        var screen = new Vector3(x, y, depth);
        var angle = float.MinValue;
        EdgemarkCore.GetArrowIndicatorPositionAndAngle(ref screen, ref angle, Centre, Bounds);
        Assert.Equal(arrowX, screen.X, 0.5f);
        Assert.Equal(arrowY, screen.Y, 0.5f);
        Assert.Equal(degrees, MathF.Abs(angle * 57.29578f), 0.5f);
    }

    [Theory]
    // Down and to the left at 45 degrees: the corner is cut away, so the arrow stands on the bottom edge, inward of it.
    [InlineData(0, -350, 395, 45)]
    // Shallower: on the left side, above the corner.
    [InlineData(0, 250, 80, 270)]
    // Straight ahead to the right, away from any corner: on the side as on the whole rectangle.
    [InlineData(3000, 450, 1520, 450)]
    // Into the corner itself: the nearer free end by it, here the bottom edge's.
    [InlineData(0, -50, 300, 45)]
    // Into the corner but steeper toward the side: the side's free end, above the corner.
    [InlineData(0, 150, 80, 250)]
    public void An_edge_arrow_keeps_out_of_the_screens_corners(float x, float y, float arrowX, float arrowY)
    {
        var screen = new Vector3(x, y, 5);
        var angle = float.MinValue;
        var sides = Bounds with { Y = 200 };
        var ends = Bounds with { X = 500 };
        EdgemarkCore.GetArrowIndicatorPositionAndAngle(ref screen, ref angle, Centre, sides, ends);
        Assert.Equal((arrowX, arrowY), (MathF.Round(screen.X), MathF.Round(screen.Y)));
    }

    [Theory]
    [InlineData(true, true, false, false, true, IndicatorType.BOX)]
    [InlineData(true, false, false, false, true, null)]
    [InlineData(true, false, true, false, false, IndicatorType.SAM)]
    [InlineData(true, true, true, false, false, IndicatorType.SAM)]
    [InlineData(true, false, false, true, false, IndicatorType.SAM_MISSILE)]
    [InlineData(false, true, false, false, true, IndicatorType.ARROW)]
    [InlineData(false, true, false, false, false, null)]
    [InlineData(false, false, true, false, true, IndicatorType.SAM_OFF)]
    [InlineData(false, false, false, true, true, IndicatorType.SAM_MISSILE_OFF)]
    public void A_target_asks_for_its_marker_by_its_flags_and_the_players_setting(
        bool visible,
        bool box,
        bool sam,
        bool missile,
        bool indicatorsOn,
        IndicatorType? expected
    )
    {
        var target = new Target
        {
            needBoxIndicator = box,
            needSAMIndicator = sam,
            needSAMMissileIndicator = missile,
        };
        Assert.Equal(expected, Edgemark.KindFor(target, visible, indicatorsOn));
    }

    [Fact]
    public void Markers_follow_their_targets_and_are_hidden_and_pooled_when_no_longer_wanted()
    {
        var (scene, edgemark) = Screen();
        var truck = Marked(scene, "Truck", new Vector3(0, 0, 40));
        var site = Marked(scene, "Site", new Vector3(5, 0, 40), sam: true);
        Frames(2);
        var box = truck.indicator!;
        Assert.Equal(IndicatorType.BOX, box.Type);
        Assert.True(box.Active);
        Assert.Equal(IndicatorType.SAM, site.indicator!.Type);

        // The site's owner no longer wants a mark: it goes, rather than staying frozen where it was drawn.
        var mark = site.indicator;
        site.needSAMIndicator = false;
        site.needBoxIndicator = false;
        Frames(1);
        Assert.Null(site.indicator);
        Assert.False(mark.Active);

        // A new site takes the mark that was handed back, instead of a new one.
        var other = Marked(scene, "Other", new Vector3(-5, 0, 40), sam: true);
        Frames(1);
        Assert.Same(mark, other.indicator);

        truck.Enabled = false;
        Assert.False(box.Active);
        Assert.DoesNotContain(truck, GameManager.Instance!.TargetsIndicator);
        Assert.NotNull(edgemark);
    }

    [Fact]
    public void A_resized_window_moves_the_edge_arrows_onto_its_new_edge()
    {
        var (scene, _) = Screen();
        var far = Marked(scene, "Far", new Vector3(400, 0, 40));
        Frames(1);
        var arrow = far.indicator!;
        Assert.Equal(IndicatorType.ARROW, arrow.Type);
        var wide = arrow.Owner.Get<Rect>()!.CanvasCenter.X;
        // A wide window keeps them inside the zoom column and the booster buttons along its sides.
        Assert.Equal(Engine.UI.UiScreen.CanvasSize.X - Edgemark.SideRoom, wide, 1f);

        Engine.UI.UiScreen.Resize(540, 960);
        Frames(1);
        var narrow = arrow.Owner.Get<Rect>()!.CanvasCenter.X;
        var size = Engine.UI.UiScreen.CanvasSize;
        // A narrow window keeps the arrows at its outer edge, beyond the weapon buttons; on the left they stand inside
        // the zoom column.
        Assert.Equal(size.X - Edgemark.EdgeRoom.X, narrow, 1f);
        Assert.True(narrow < wide);
        var west = Marked(scene, "West", new Vector3(-400, 0, 40));
        Frames(1);
        Assert.Equal(Edgemark.SideRoom, west.indicator!.Owner.Get<Rect>()!.CanvasCenter.X, 1f);
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(900, 1600)]
    public void Arrows_toward_targets_side_by_side_off_screen_do_not_overlap(int width, int height)
    {
        var (scene, _) = Screen();
        Engine.UI.UiScreen.Resize(width, height);
        // Three trucks in a line far to the right and one far below, all out of sight.
        var right = new[] { 0f, 1.5f, 3 }.Select(z => Marked(scene, "Right" + z, new Vector3(400, 0, 40 + z))).ToList();
        var below = new[] { 0f, 1 }.Select(x => Marked(scene, "Below" + x, new Vector3(x, 0.5f, 3))).ToList();
        Frames(1);
        var boxes = right
            .Concat(below)
            .Select(target =>
            {
                Assert.Equal(IndicatorType.ARROW, target.indicator!.Type);
                return target.indicator.Owner.Get<Rect>()!.CanvasBox;
            })
            .ToList();
        for (var one = 0; one < boxes.Count; one++)
        for (var other = one + 1; other < boxes.Count; other++)
            Assert.True(boxes[one].Intersect(boxes[other]).IsEmpty, $"{boxes[one]} meets {boxes[other]}");
    }

    [Fact]
    public void In_a_narrow_window_the_arrows_below_stand_over_the_weapon_name_and_none_in_a_corner()
    {
        var (scene, _) = Screen();
        Engine.UI.UiScreen.Resize(540, 960);
        // On the ground just ahead of the camera, which looks far ahead: below the screen's bottom edge.
        var below = Marked(scene, "Below", new Vector3(0, 0.5f, 3));
        var corner = Marked(scene, "Corner", new Vector3(-4, 0.5f, 3));
        Frames(1);
        Assert.Equal(IndicatorType.ARROW, below.indicator!.Type);
        Assert.Equal(Edgemark.NarrowBottomRoom, below.indicator.Owner.Get<Rect>()!.CanvasCenter.Y, 1f);
        var at = corner.indicator!.Owner.Get<Rect>()!.CanvasCenter;
        Assert.False(at.X < Edgemark.CornerRoom.X && at.Y < Edgemark.CornerRoom.Y, $"{at} is in the corner.");
    }

    [Fact]
    public void Only_the_nearest_missiles_mark_answers_to_F_and_each_mark_can_send_a_flare()
    {
        var (scene, _) = Screen();
        var near = Marked(scene, "Near", new Vector3(2, 10, 30), missile: true);
        var far = Marked(scene, "Far", new Vector3(-2, 10, 60), missile: true);
        Frames(2);
        Assert.Equal(Key.F, near.indicator!.Owner.Get<Button>()!.BoundKey);
        Assert.Equal(Key.None, far.indicator!.Owner.Get<Button>()!.BoundKey);
        Assert.NotNull(near.indicator.OnTap);
        Assert.Equal(IndicatorType.SAM_MISSILE, near.indicator.Type);
    }

    /// <summary>A level with a camera at the origin looking along z, and the marker layer on a canvas.</summary>
    private static (Scene Scene, Edgemark Manager) Screen()
    {
        var scene = SceneManager.Open("Level");
        var canvas = LevelView(scene);
        var layer = new SceneObject("Markers");
        layer.Add(new Rect()).Stretch();
        var boxes = new SceneObject("Boxes");
        boxes.Add(new Rect()).Stretch();
        boxes.Add(new BoxObjectPool { pooledObject = MarkerTemplate(IndicatorType.BOX) });
        var arrows = new SceneObject("Arrows");
        arrows.Add(new Rect()).Stretch();
        arrows.Add(new ArrowObjectPool { pooledObject = MarkerTemplate(IndicatorType.ARROW) });
        boxes.Transform.SetParent(layer.Transform, false);
        arrows.Transform.SetParent(layer.Transform, false);
        var manager = layer.Add(
            new Edgemark
            {
                SAMIndicator = MarkerTemplate(IndicatorType.SAM),
                SAMMissileIndicator = MarkerTemplate(IndicatorType.SAM_MISSILE, tappable: true),
                SAMOffIndicator = MarkerTemplate(IndicatorType.SAM_OFF),
                SAMMissileOffIndicator = MarkerTemplate(IndicatorType.SAM_MISSILE_OFF),
            }
        );
        layer.Transform.SetParent(canvas.Transform, false);
        return (scene, manager);
    }

    private static Template MarkerTemplate(IndicatorType type, bool tappable = false) => new(type.ToString(), () =>
        {
            var marker = new SceneObject(type.ToString());
            var rect = marker.Add(new Rect { SizeDelta = new Vector2(100) });
            rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
            marker.Add(new Image());
            var indicator = marker.Add(new Indicator { indicatorType = type });
            if (tappable)
                marker.Add(new Button()).Clicked += indicator.OnTapFromButton;
            return marker;
        });

    private static Target Marked(Scene scene, string name, Vector3 at, bool sam = false, bool missile = false)
    {
        var item = new SceneObject(name);
        item.Transform.Position = at;
        var target = item.Add(
            missile ? Game.Battle.Target.Missile() : new Target { needBoxIndicator = !sam, needSAMIndicator = sam }
        );
        scene.Add(item);
        return target;
    }

    [Theory]
    // Well inside the frame: a box.
    [InlineData(1700, 960, true)]
    // Under the zoom scale at the left edge, or the target count at the top: an arrow instead.
    [InlineData(150, 960, false)]
    [InlineData(250, 960, true)]
    [InlineData(1700, 1850, false)]
    // In the bottom-left corner, over the stick, though inside the frame's sides.
    [InlineData(400, 300, false)]
    // Beside that corner, above the stick: a box.
    [InlineData(400, 700, true)]
    public void Only_a_target_clear_of_the_widgets_along_the_edges_gets_a_box(float x, float y, bool box)
    {
        var canvas = new Vector2(3413, 1920);
        var centre = new Vector3(1706.5f, 960, 0);
        var bounds = new Vector3(1416.5f, 740, 0);
        Assert.Equal(box, Edgemark.InClearView(new Vector3(x, y, 5), canvas, centre, bounds));
    }

    private static readonly Dictionary<string, Box[]> Labels = new()
    {
        // Two weapon names at the right, beside their buttons, a gap between them; and two that nearly touch.
        ["names"] = [new Box(2850, 900, 260, 52), new Box(2850, 1100, 260, 52)],
        ["close"] = [new Box(2850, 900, 260, 52), new Box(2850, 1000, 260, 52)],
        ["inland"] = [new Box(2500, 900, 200, 52)],
        ["top"] = [new Box(1650, 1680, 200, 52)],
        ["whole side"] = [new Box(2850, 400, 260, 1200)],
        ["plate"] = [new Box(900, 1600, 1700, 92)],
    };

    [Theory]
    // A right-side arrow on a name slides to the nearer free place, above it here, within the side's height.
    [InlineData("names", 3123, 930, 3123, 996)]
    [InlineData("names", 3123, 1000, 3123, 1000)]
    // Names that stand close count as one: the arrow passes both rather than stop between them.
    [InlineData("close", 3123, 990, 3123, 1096)]
    // A label away from the arrow's edge leaves it alone.
    [InlineData("inland", 3123, 930, 3123, 930)]
    // Along the top an arrow slides sideways.
    [InlineData("top", 1706, 1700, 1606, 1700)]
    // With no free place on its edge the arrow steps in past the label: from the side, and below a plate along the top.
    [InlineData("whole side", 3123, 930, 2806, 930)]
    [InlineData("plate", 1706, 1700, 1706, 1556)]
    public void An_edge_arrow_slides_along_its_edge_past_the_hud_labels(
        string labels,
        float x,
        float y,
        float clearX,
        float clearY
    )
    {
        var centre = new Vector3(1706.5f, 960, 0);
        var sides = new Vector3(1416.5f, 500, 0);
        var ends = new Vector3(746, 740, 0);
        var clear = EdgemarkCore.ClearOf(new Vector2(x, y), new Vector2(32), Labels[labels], 12, centre, sides, ends);
        Assert.Equal(clearX, clear.X, 0.5f);
        Assert.Equal(clearY, clear.Y, 0.5f);
    }

    [Theory]
    // Two arrows toward one spot on the right side: the second stands beside the first, below it on a tie.
    [InlineData("", 746, new float[] { 3123, 930, 3123, 930 }, new float[] { 3123, 930, 3123, 854 })]
    // Toward spots close together: each keeps the side of the other that its target lies on.
    [InlineData("", 746, new float[] { 3123, 930, 3123, 960 }, new float[] { 3123, 930, 3123, 1006 })]
    // Three on one spot: in a row, none on another.
    [InlineData(
        "",
        746,
        new float[] { 3123, 930, 3123, 930, 3123, 930 },
        new float[] { 3123, 930, 3123, 854, 3123, 1006 }
    )]
    // At the end of the side's height, by a corner: the second goes the way that stays out of the corner.
    [InlineData("", 746, new float[] { 3123, 460, 3123, 460 }, new float[] { 3123, 460, 3123, 536 })]
    // Beside a weapon's name: the first slides past the name, the second past the name and the first.
    [InlineData("names", 746, new float[] { 3123, 930, 3123, 930 }, new float[] { 3123, 996, 3123, 856 })]
    // Along a bottom edge with no room between its corners, as in a tall window: they stand one above the other.
    [InlineData(
        "",
        0,
        new float[] { 1706.5f, 220, 1706.5f, 220, 1706.5f, 220 },
        new float[] { 1706.5f, 220, 1706.5f, 296, 1706.5f, 372 }
    )]
    // Along the top with room: side by side.
    [InlineData("", 746, new float[] { 1706.5f, 1700, 1716.5f, 1700 }, new float[] { 1706.5f, 1700, 1782.5f, 1700 })]
    public void Edge_arrows_toward_targets_close_together_stand_apart(
        string labels,
        float endsWidth,
        float[] wanted,
        float[] placed
    )
    {
        var centre = new Vector3(1706.5f, 960, 0);
        var sides = new Vector3(1416.5f, 500, 0);
        var ends = new Vector3(endsWidth, 740, 0);
        var half = new Vector2(32);
        var taken = new List<Box>(labels.Length == 0 ? [] : Labels[labels]);
        var stood = new List<float>();
        for (var index = 0; index < wanted.Length; index += 2)
        {
            var at = EdgemarkCore.StandApart(
                new Vector2(wanted[index], wanted[index + 1]),
                half,
                taken,
                12,
                centre,
                sides,
                ends
            );
            taken.Add(Box.Around(at, half * 2));
            stood.AddRange([MathF.Round(at.X, 1), MathF.Round(at.Y, 1)]);
        }
        Assert.Equal(placed, stood);
    }

    [Theory]
    [InlineData(2980, 926, true)]
    // The box's half and the room reach a name that far, and no further.
    [InlineData(2980, 1020, true)]
    [InlineData(2980, 1030, false)]
    [InlineData(2780, 926, true)]
    [InlineData(2770, 926, false)]
    public void A_targets_box_that_would_cover_a_weapon_name_gives_way(float x, float y, bool covers) =>
        Assert.Equal(covers, Edgemark.CoversLabel(new Vector3(x, y, 5), Labels["names"][..1]));

    [Theory]
    // The name's box beside its button, far below the sight of a tall window: it stays.
    [InlineData(335, 540, 420, 52, false)]
    // A name that runs into the sight, or nearly: the selected name takes over by the fire button.
    [InlineData(500, 900, 420, 52, true)]
    [InlineData(40, 820, 420, 52, true)]
    public void A_weapon_name_keeps_beside_its_button_unless_it_reaches_the_sight(
        float x,
        float y,
        float width,
        float height,
        bool reaches
    )
    {
        var sight = new Box(440, 860, 200, 200);
        Assert.Equal(reaches, WeaponNameFit.Reaches(new Box(x, y, width, height), sight, WeaponNameFit.SightRoom));
    }
}
