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
    private float appliedEase;
    private int appliedCycles;

    internal AdditiveTween(Transform transform, TransformChannel channel, Vector3 change, float seconds)
        : base(seconds)
    {
        this.transform = transform;
        this.channel = channel;
        this.change = change;
        Target = transform;
    }

    protected override void OnBegin()
    {
        appliedEase = 0;
        appliedCycles = 0;
    }

    protected override void Render(float eased, int cycles)
    {
        // Only the step is applied, so an endless spin keeps its precision however many turns it has made.
        var step = change * (eased - appliedEase + (cycles - appliedCycles));
        appliedEase = eased;
        appliedCycles = cycles;
        switch (channel)
        {
            case TransformChannel.Position:
                transform.Position += step;
                break;
            case TransformChannel.Scale:
                transform.LocalScale += step;
                break;
            case TransformChannel.Rotation:
                transform.LocalRotation *= Euler.ToQuaternion(step);
                break;
        }
    }
}
