/*
 * Checks the camera's projection, its rays, its frustum test, the choice of main camera and
 * rendering without a window. The constructor resets the engine, fixes the screen at 1600 by 900
 * and poses one tagged camera that the tests share as a starting point; Dispose resets the engine
 * again. Most expected values follow from that screen and the 60 degree field of view, so changing
 * either means reworking the numbers.
 */
namespace Pellucor.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly Camera camera;

    public CameraTests()
    {
        Runtime.Reset();
        Screen.Resize(1600, 900);
        var scene = SceneManager.Open("Test");
        var item = scene.Add(new SceneObject("Camera") { Tag = Tags.MainCamera });
        camera = item.Add(
            new Camera
            {
                FieldOfView = 60,
                Near = 0.5f,
                Far = 1000,
            }
        );
        // A moved and turned camera brings out swapped axes and wrong signs that one at the
        // origin, looking straight ahead, would hide.
        item.Transform.Position = new Vector3(10, 20, 30);
        item.Transform.EulerAngles = new Vector3(15, 40, 0);
    }

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void A_point_ahead_lands_mid_screen_at_its_distance_and_one_behind_has_negative_depth()
    {
        var ahead = camera.Transform.Position + camera.Transform.Forward * 50;
        var behind = camera.Transform.Position - camera.Transform.Forward * 50;

        var screen = camera.WorldToScreenPoint(ahead);
        // A point on the view axis lands at half of 1600 by 900, and Z carries the distance along
        // that axis, negative behind the camera.
        Assert.Equal(800, screen.X, 0.01f);
        Assert.Equal(450, screen.Y, 0.01f);
        Assert.Equal(50, screen.Z, 0.001f);
        Assert.Equal(-50, camera.WorldToScreenPoint(behind).Z, 0.001f);
    }

    [Fact]
    public void Right_and_up_in_the_world_are_right_and_up_on_the_screen_from_the_bottom_left()
    {
        var ahead = camera.Transform.Position + camera.Transform.Forward * 50;
        var right = camera.WorldToScreenPoint(ahead + camera.Transform.Right * 5);
        var up = camera.WorldToScreenPoint(ahead + camera.Transform.Up * 5);

        Assert.True(right.X > 800 && MathF.Abs(right.Y - 450) < 0.01f);
        Assert.True(up.Y > 450 && MathF.Abs(up.X - 800) < 0.01f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1600, 900)]
    [InlineData(200, 700)]
    [InlineData(1333, 51)]
    public void A_ray_through_a_screen_point_projects_back_onto_it(float x, float y)
    {
        var ray = camera.ScreenPointToRay(new Vector2(x, y));
        var point = ray.GetPoint(120);

        var back = camera.WorldToScreenPoint(point);
        Assert.Equal(x, back.X, 0.05f);
        Assert.Equal(y, back.Y, 0.05f);
        // The way back needs the depth in Z as well as the screen place, so the whole result of
        // the projection is passed on.
        Assert.Equal(point, camera.ScreenToWorldPoint(back), new VectorComparer(0.01f));
    }

    [Fact]
    public void The_vertical_field_of_view_spans_the_screen_height()
    {
        // Viewport places run from 0 to 1, so this ray goes through the middle of the top edge,
        // half of the 60 degrees away from forward.
        var edge = camera.ViewportPointToRay(new Vector2(0.5f, 1));
        var angle = MathF.Acos(Vector3.Dot(edge.Direction, camera.Transform.Forward)) * 180 / MathF.PI;

        Assert.Equal(30, angle, 0.01f);
    }

    [Fact]
    public void The_frustum_keeps_boxes_in_view_and_drops_those_behind_beside_or_past_the_far_plane()
    {
        var forward = camera.Transform.Forward;
        var origin = camera.Transform.Position;
        var one = Vector3.One;

        Assert.True(camera.CanSee(origin + forward * 100 - one, origin + forward * 100 + one));
        Assert.False(camera.CanSee(origin - forward * 100 - one, origin - forward * 100 + one));
        // The nearest corner of this box is still beyond the far plane at 1000.
        Assert.False(camera.CanSee(origin + forward * 1100 - one, origin + forward * 1100 + one));
        // At 20 ahead the view reaches only about 20 * tan 30 * 16 / 9 = 20.5 to the side, so 200
        // is well out.
        var beside = origin + forward * 20 + camera.Transform.Right * 200;
        Assert.False(camera.CanSee(beside - one, beside + one));
        // A long box that passes across the whole view is seen though its corners are all outside.
        var left = origin + forward * 50 - camera.Transform.Right * 500;
        var right = origin + forward * 50 + camera.Transform.Right * 500;
        // The camera is turned, so left is not the smaller end on every axis; Min and Max sort the
        // corners into a proper box.
        Assert.True(camera.CanSee(Vector3.Min(left, right) - one, Vector3.Max(left, right) + one));
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_before_a_flagged_or_an_earlier_one()
    {
        var scene = SceneManager.Active;
        var other = scene.Add(new SceneObject("Other")).Add(new Camera { IsMain = true });

        // The steps below take away one reason at a time: the tag wins first, then the IsMain
        // flag, then any camera still usable, and with none left the answer is null. A camera
        // drops out through an inactive owner as well as through its own Enabled.
        Assert.Same(camera, Camera.Main);
        camera.Owner.Tag = Tags.Untagged;
        Assert.Same(other, Camera.Main);
        other.Owner.SetActive(false);
        Assert.Same(camera, Camera.Main);
        camera.Enabled = false;
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void A_camera_renders_a_blank_picture_of_the_asked_size_without_a_window()
    {
        var picture = camera.RenderToImage(64, 32);

        Assert.Equal((64, 32), (picture.Width, picture.Height));
        // Blank means that every stored value is 0, while the picture still has the size asked
        // for.
        Assert.All(picture.Pixels, value => Assert.Equal(0, value));
    }

    private sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash; one constant for
        /// all is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
