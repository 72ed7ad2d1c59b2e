using Pellucor.Engine.Graphics;

namespace Pellucor.Engine.Tests.Graphics;

public sealed class FrustumTests
{
    [Theory]
    // In front of the eye, in the middle of the view.
    [InlineData(0, 0, 50, 1, true)]
    // Behind the eye.
    [InlineData(0, 0, -50, 1, false)]
    // Far off to the side, out of a 60 degree view.
    [InlineData(200, 0, 50, 1, false)]
    // Its middle just out of the view's edge, its edge still in it.
    [InlineData(56, 0, 50, 8, true)]
    [InlineData(56, 0, 50, 2, false)]
    // Beyond the far plane, and reaching back over it.
    [InlineData(0, 0, 520, 5, false)]
    [InlineData(0, 0, 520, 30, true)]
    public void A_ball_is_left_out_only_when_it_lies_wholly_outside_the_view(
        float x,
        float y,
        float z,
        float radius,
        bool inside
    )
    {
        var rotation = Engine.Maths.Rotations.LookRotation(Vector3.UnitZ, Vector3.UnitY);
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(rotation), out var view);
        var frustum = Frustum.FromViewProjection(view * Camera.Perspective(60, 16f / 9, 0.5f, 500));

        Assert.Equal(inside, frustum.Intersects(new Vector3(x, y, z), radius));
    }
}
