using Pellucor.Engine.Scenes;

namespace Pellucor.Engine.Tweens;

/// <summary>
/// Adds a change to a transform step by step rather than setting it, so that it blends with other additive tweens
/// and with code that moves the same transform.
/// </summary>
public sealed class AdditiveTween : Tween
{
    private readonly Transform transform;
    private readonly TransformChannel channel;
    private readonly Vector3 change;
    private float applied;

    internal AdditiveTween(Transform transform, TransformChannel channel, Vector3 change, float seconds)
        : base(seconds)
    {
        this.transform = transform;
        this.channel = channel;
        this.change = change;
        Target = transform;
    }

    protected override void OnBegin() => applied = 0;

    protected override void Render(float eased, int cycles)
    {
        var amount = eased + cycles;
        switch (channel)
        {
            case TransformChannel.Position:
                transform.Position += change * (amount - applied);
                break;
            case TransformChannel.Scale:
                transform.LocalScale += change * (amount - applied);
                break;
            case TransformChannel.Rotation:
                var step =
                    Quaternion.Inverse(Euler.ToQuaternion(change * applied)) * Euler.ToQuaternion(change * amount);
                transform.LocalRotation *= step;
                break;
        }
        applied = amount;
    }
}
