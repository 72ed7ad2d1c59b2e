/*
 * Holds the camera numbers that a pass needs, built by Of from a scene camera or by Looking from
 * an eye and a target. Both make the projection from the same near and far that they store, so a
 * shader given the matrix and the clip range gets matching values.
 */
using Pellucor.Engine.Graphics;

namespace Pellucor.Desktop.Drawing;

/// <summary>One camera's view for a pass: matrices, clip range and what it draws.</summary>
internal readonly record struct FrameView(
    Vector3 Eye,
    Quaternion Rotation,
    Matrix4x4 View,
    Matrix4x4 Projection,
    float Near,
    float Far,
    int CullingMask
)
{
    public Matrix4x4 ViewProjection => View * Projection;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public static FrameView Of(Camera camera, float aspect, float drawDistance)
    {
        var far = MathF.Min(camera.Far, drawDistance);
        // Near is held to half of far at most, so a short draw distance can't turn the range
        // round: near 0.3 with far cut to 0.4 becomes 0.2.
        var near = MathF.Min(camera.Near, far * 0.5f);
        return new FrameView(
            camera.Transform.Position,
            camera.Transform.Rotation,
            camera.ViewMatrix,
            Camera.Perspective(camera.FieldOfView, aspect, near, far),
            near,
            far,
            camera.CullingMask
        );
    }

    public static FrameView Looking(Vector3 eye, Vector3 target, float fieldOfView, float aspect, float near, float far)
    {
        var rotation = Engine.Maths.Rotations.LookRotation(target - eye, Vector3.UnitY);
        // A view matrix undoes the eye's placement, so the placement is built as rotation then
        // translation, in row-vector order, and inverted.
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(eye), out var view);
        return new FrameView(
            eye,
            rotation,
            view,
            Camera.Perspective(fieldOfView, aspect, near, far),
            near,
            far,
            Engine.Scenes.Layers.All
        );
    }
}
