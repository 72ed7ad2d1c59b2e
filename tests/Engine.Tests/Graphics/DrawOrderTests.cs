namespace Pellucor.Engine.Tests.Graphics;

public sealed class DrawOrderTests
{
    [Theory]
    [InlineData(-1000, 50f, 3000, 5f, -1)] // an early queue goes first however far it lies
    [InlineData(3000, 5f, 3000, 50f, 1)] // one queue: far to near
    [InlineData(3000, 50f, 3000, 5f, -1)]
    [InlineData(3100, 50f, 3000, 5f, 1)]
    [InlineData(3000, 5f, 3000, 5f, 0)]
    public void See_through_things_draw_by_queue_then_far_to_near(
        int queueA,
        float distanceA,
        int queueB,
        float distanceB,
        int sign
    ) => Assert.Equal(sign, Math.Sign(DrawOrder.SeeThrough(queueA, distanceA, queueB, distanceB)));

    [Theory]
    [InlineData(1000, 7, 90f, 2000, 1, 1f, -1)] // the queue before the shader
    [InlineData(2000, 1, 90f, 2000, 7, 1f, -1)] // one queue: by shader, so that a shader is set once
    [InlineData(2000, 3, 90f, 2000, 3, 1f, 1)] // one shader: near to far
    [InlineData(2000, 3, 1f, 2000, 3, 1f, 0)]
    public void Solid_things_draw_by_queue_then_shader_then_near_to_far(
        int queueA,
        int shaderA,
        float nearA,
        int queueB,
        int shaderB,
        float nearB,
        int sign
    ) => Assert.Equal(sign, Math.Sign(DrawOrder.Solid(queueA, shaderA, nearA, queueB, shaderB, nearB)));
}
