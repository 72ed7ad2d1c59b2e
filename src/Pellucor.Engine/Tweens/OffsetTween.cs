using Pellucor.Engine.Scenes;

namespace Pellucor.Engine.Tweens;

/// <summary>Moves a transform away from where it was at the start and brings it back there at the end.</summary>
public abstract class OffsetTween : Tween
{
    private readonly Transform transform;
    private readonly TransformChannel channel;
    private Vector3 startVector;
    private Quaternion startRotation;

    private protected OffsetTween(Transform transform, TransformChannel channel, float seconds)
        : base(seconds)
    {
        this.transform = transform;
        this.channel = channel;
        Target = transform;
        Ease = Ease.Linear;
    }

    public TransformChannel Channel => channel;

    /// <summary>The offset at a progress 0..1, zero at 1; degrees about each axis for a rotation.</summary>
    protected abstract Vector3 Offset(float t);

    protected override void OnBegin()
    {
        startVector = channel == TransformChannel.Scale ? transform.LocalScale : transform.LocalPosition;
        startRotation = transform.LocalRotation;
    }

    protected override void Render(float eased, int cycles)
    {
        var offset = Offset(eased);
        switch (channel)
        {
            case TransformChannel.Position:
                transform.LocalPosition = startVector + offset;
                break;
            case TransformChannel.Scale:
                transform.LocalScale = startVector + offset;
                break;
            case TransformChannel.Rotation:
                transform.LocalRotation = startRotation * Euler.ToQuaternion(offset);
                break;
        }
    }
}
