namespace Pellucor.Engine.Tests.Graphics;

public sealed class ShadowFitTests
{
    private const int Size = 2048;
    private const float Reach = 230;
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.45f, -0.75f, 0.5f));

    [Theory]
    // The battle's pod looking steeply down from low over the field, zoomed in: a small patch of ground.
    [InlineData(32, 55, 18, 0.3f)]
    // The same pod zoomed out sees more of the ground, still less than the whole square.
    [InlineData(32, 55, 60, 0.7f)]
    public void The_map_covers_the_ground_in_view_and_no_more_of_its_square_than_that(
        float height,
        float pitch,
        float fieldOfView,
        float mostUsed
    )
    {
        var (viewProjection, eye, forward) = View(height, pitch, fieldOfView);
        var (light, used) = ShadowFit.Fit(viewProjection, eye, forward, Sun, Size, Reach);

        Assert.InRange(MathF.Max(used.X, used.Y), 0, mostUsed);
        // Every point of the ground and of a tall tree top that the view sees lies inside the part of the map in use.
        Matrix4x4.Invert(viewProjection, out var inverse);
        for (var x = -1f; x <= 1; x += 0.25f)
        for (var y = -1f; y <= 1; y += 0.25f)
            foreach (var top in new[] { 0f, 20f })
            {
                var near = Unproject(inverse, x, y, -1);
                var direction = Vector3.Normalize(Unproject(inverse, x, y, 1) - near);
                if (direction.Y > -0.01f)
                    continue;
                var seen = near + direction * ((top - near.Y) / direction.Y);
                if (Vector3.Distance(seen, eye) > Reach)
                    continue;
                var clip = Vector4.Transform(new Vector4(seen, 1), light);
                Assert.InRange(clip.X, -1, 1);
                Assert.InRange(clip.Y, -1, 1);
                Assert.InRange(clip.Z, -1, 1);
            }
    }

    [Fact]
    public void A_view_along_the_ground_toward_the_horizon_uses_the_square_at_its_whole_length()
    {
        var (viewProjection, eye, forward) = View(6, 5, 60);
        var used = ShadowFit.Fit(viewProjection, eye, forward, Sun, Size, Reach).Used;
        Assert.Equal(1, MathF.Max(used.X, used.Y));
    }

    [Fact]
    public void A_moving_view_keeps_the_map_on_whole_texels_so_shadow_edges_hold_still()
    {
        var (first, eye, forward) = View(32, 55, 18);
        var (light, used) = ShadowFit.Fit(first, eye, forward, Sun, Size, Reach);
        var (moved, _) = ShadowFit.Fit(first, eye + new Vector3(0.37f, 0, 0.11f), forward, Sun, Size, Reach);
        var texels = used * Size;
        Assert.Equal(MathF.Round(texels.X), texels.X, 3);
        // A point fixed in the world lands on the same place within its texel in both maps.
        var point = new Vector4(3, 0, 40, 1);
        var a = Vector4.Transform(point, light);
        var b = Vector4.Transform(point, moved);
        var texel = 2 / texels.X;
        var shift = (a.X - b.X) / texel;
        Assert.Equal(MathF.Round(shift), shift, 2);
    }

    private static (Matrix4x4, Vector3, Vector3) View(float height, float pitch, float fieldOfView)
    {
        var eye = new Vector3(-15, height, 5);
        var rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 3, pitch * MathF.PI / 180, 0);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(eye), out var view);
        return (view * Camera.Perspective(fieldOfView, 16f / 9, 0.5f, 2400), eye, forward);
    }

    private static Vector3 Unproject(in Matrix4x4 inverse, float x, float y, float z)
    {
        var point = Vector4.Transform(new Vector4(x, y, z, 1), inverse);
        return new Vector3(point.X, point.Y, point.Z) / point.W;
    }
}
