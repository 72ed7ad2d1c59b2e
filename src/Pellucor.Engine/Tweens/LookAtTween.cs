using Pellucor.Engine.Scenes;

namespace Pellucor.Engine.Tweens;

/// <summary>
/// Turns a transform until it faces a point. The end rotation is taken from where the transform stands when the
/// tween begins, or, when dynamic, again at every step, so that a turret on a moving vehicle keeps facing the point.
/// Yaw only turns about the vertical axis alone, as a turret ring does.
/// </summary>
public sealed class LookAtTween : Tween
{
    private readonly Transform transform;
    private readonly Vector3 point;
    private readonly Vector3 up;
    private readonly bool yawOnly;
    private readonly bool dynamic;
    private Quaternion start;
    private Quaternion end;

    internal LookAtTween(Transform transform, Vector3 point, Vector3 up, float seconds, bool yawOnly, bool dynamic)
        : base(seconds)
    {
        this.transform = transform;
        this.point = point;
        this.up = up;
        this.yawOnly = yawOnly;
        this.dynamic = dynamic;
        Target = transform;
    }

    protected override void OnBegin()
    {
        start = transform.Rotation;
        end = Facing();
    }

    protected override void Render(float eased, int cycles)
    {
        if (dynamic)
            end = Facing();
        transform.Rotation = Rotations.SlerpUnclamped(start, end, eased + cycles);
    }

    private Quaternion Facing()
    {
        var direction = point - transform.Position;
        if (yawOnly)
            direction.Y = 0;
        if (direction.LengthSquared() < 1e-12f)
            return transform.Rotation;
        if (!yawOnly)
            return Rotations.LookRotation(direction, up);
        // Keep pitch and roll as they were at the start; change only the heading.
        var heading = Rotations.LookRotation(direction);
        var startEuler = Euler.FromQuaternion(start);
        return Euler.ToQuaternion(startEuler.X, Euler.FromQuaternion(heading).Y, startEuler.Z);
    }
}
