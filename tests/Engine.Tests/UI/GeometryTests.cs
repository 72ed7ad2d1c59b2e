namespace Pellucor.Engine.Tests.UI;

public sealed class GeometryTests : UiFixture
{
    [Theory]
    [InlineData(1600, 900, 3413.33f, 1920)]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(500, 1000, 1080, 2160)]
    [InlineData(1920, 1920, 1920, 1920)]
    public void The_canvas_is_1920_high_and_at_least_1080_wide(
        int width,
        int height,
        float canvasWidth,
        float canvasHeight
    )
    {
        UiScreen.Resize(width, height);

        Assert.Equal(canvasWidth, UiScreen.CanvasSize.X, 0.5f);
        Assert.Equal(canvasHeight, UiScreen.CanvasSize.Y, 0.5f);
    }

    [Theory]
    // anchorMin, anchorMax, pivot, position, sizeDelta -> canvas box (x, y, w, h) in a 1000 x 500 parent at the origin
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 450, 225, 100, 50)]
    [InlineData(0, 0, 0, 0, 0, 0, 10, 20, 100, 50, 10, 20, 100, 50)]
    [InlineData(1, 1, 1, 1, 1, 1, -10, -20, 100, 50, 890, 430, 100, 50)]
    [InlineData(0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -40, -20, 20, 10, 960, 480)]
    [InlineData(0, 1, 1, 1, 0.5f, 1, 0, 0, 0, 80, 0, 420, 1000, 80)]
    public void Anchors_pivot_position_and_size_place_the_rectangle(
        float minX,
        float minY,
        float maxX,
        float maxY,
        float pivotX,
        float pivotY,
        float x,
        float y,
        float w,
        float h,
        float boxX,
        float boxY,
        float boxW,
        float boxH
    )
    {
        var parent = Box("Parent", Root, new Vector2(500, 250), new Vector2(1000, 500));
        var child = new SceneObject("Child", parent);
        var rect = child.Add(
            new Rect
            {
                AnchorMin = new Vector2(minX, minY),
                AnchorMax = new Vector2(maxX, maxY),
                Pivot = new Vector2(pivotX, pivotY),
                Position = new Vector2(x, y),
                SizeDelta = new Vector2(w, h),
            }
        );

        Assert.Equal(new Box(boxX, boxY, boxW, boxH), rect.CanvasBox);
    }

    [Fact]
    public void A_stretched_rectangle_with_a_ceiling_stays_centred_at_its_largest_size()
    {
        var parent = Box("Parent", Root, new Vector2(1000, 500), new Vector2(2000, 1000));
        var bar = new SceneObject("Bar", parent).Add(new Rect().Stretch(20, 0, 20, 0));
        bar.MaxSize = new Vector2(1500, float.MaxValue);

        Assert.Equal(new Box(250, 0, 1500, 1000), bar.CanvasBox);
    }

    [Fact]
    public void A_turned_and_scaled_rectangle_is_hit_only_inside_its_turned_shape()
    {
        var node = Box("Diamond", Root, new Vector2(500, 500), new Vector2(100, 100));
        var rect = node.Get<Rect>()!;
        rect.Rotation = 45;
        rect.Scale = new Vector2(2);

        Assert.True(rect.Contains(new Vector2(500, 630)));
        Assert.False(rect.Contains(new Vector2(600, 600)));
        Assert.Equal(282.8f, rect.CanvasBox.Width, 0.5f);
    }

    [Theory]
    // A point in the canvas and its depth -> where the marker stands and whether it moved to the edge
    [InlineData(1000, 900, 10, 1000, 900, false)]
    [InlineData(5000, 960, 10, 3323.33f, 960, true)]
    [InlineData(1706.67f, -500, 10, 1706.67f, 90, true)]
    [InlineData(1000, 960, -10, 3323.33f, 960, true)]
    public void Markers_of_targets_off_screen_or_behind_stay_on_the_nearest_edge(
        float x,
        float y,
        float depth,
        float shownX,
        float shownY,
        bool onEdge
    )
    {
        var (point, edge, _) = UiWorld.KeepOnScreen(new Vector2(x, y), depth, margin: 90);

        Assert.Equal(onEdge, edge);
        Assert.Equal(shownX, point.X, 0.5f);
        Assert.Equal(shownY, point.Y, 0.5f);
    }

    [Fact]
    public void A_world_point_ahead_of_the_camera_lands_at_the_centre_and_one_to_the_right_lands_right()
    {
        var camera = Scene.Add(new SceneObject("Camera")).Add(new Camera { FieldOfView = 60 });
        camera.Transform.Position = new Vector3(0, 10, 0);

        var ahead = UiWorld.WorldToScreen(camera, new Vector3(0, 10, 50));
        var right = UiWorld.WorldToScreen(camera, new Vector3(5, 10, 50));
        var behind = UiWorld.WorldToScreen(camera, new Vector3(0, 10, -50));

        Assert.Equal(800, ahead.X, 0.5f);
        Assert.Equal(450, ahead.Y, 0.5f);
        Assert.Equal(50, ahead.Z, 0.01f);
        Assert.True(right.X > 800);
        Assert.True(behind.Z < 0);
    }

    [Fact]
    public void A_follower_stands_over_its_target_and_on_the_edge_with_its_arrow_once_the_target_is_behind()
    {
        var camera = Scene.Add(new SceneObject("Camera")).Add(new Camera { FieldOfView = 60 });
        var target = Scene.Add(new SceneObject("Truck")).Transform;
        target.Position = new Vector3(0, 0, 40);
        var marker = Box("Marker", Root, default, new Vector2(100, 100));
        var brackets = Box("Brackets", marker, default, new Vector2(100, 100));
        var arrow = Box("Arrow", marker, default, new Vector2(50, 50));
        var follower = marker.Add(
            new WorldFollower
            {
                Target = target,
                Camera = camera,
                StayOnScreen = true,
                EdgeArrow = arrow.Get<Rect>()!,
                InSight = brackets.Get<Rect>()!,
            }
        );
        Frames();

        Assert.Equal(UiScreen.CanvasSize / 2, marker.Get<Rect>()!.CanvasCenter);
        Assert.False(arrow.ActiveSelf);

        target.Position = new Vector3(10, 0, -40);
        Frames();

        Assert.True(follower.OnEdge && follower.Behind);
        Assert.True(arrow.ActiveSelf);
        Assert.False(brackets.ActiveSelf);
        // Behind and to the right: the shorter turn is to the right, so the marker stands on the right edge.
        Assert.Equal(0, follower.Angle, 1);
        Assert.Equal(UiScreen.CanvasSize.X - 90, marker.Get<Rect>()!.CanvasCenter.X, 1);
    }
}
