using Pellucor.Engine.Scenes;

namespace Pellucor.Engine.Tweens;

/// <summary>Turns a transform until it faces a point, taking the end rotation from where it stands when it begins.</summary>
public sealed class LookAtTween : Tween
{
    private readonly Transform transform;
    private readonly Vector3 point;
    private readonly Vector3 up;
    private Quaternion start;
    private Quaternion end;

    internal LookAtTween(Transform transform, Vector3 point, Vector3 up, float seconds)
        : base(seconds)
    {
        this.transform = transform;
        this.point = point;
        this.up = up;
        Target = transform;
    }

    protected override void OnBegin()
    {
        start = transform.Rotation;
        var direction = point - transform.Position;
        end = direction.LengthSquared() > 1e-12f ? Rotations.LookRotation(direction, up) : start;
    }

    protected override void Render(float eased, int cycles) =>
        transform.Rotation = Rotations.SlerpUnclamped(start, end, eased + cycles);
}
