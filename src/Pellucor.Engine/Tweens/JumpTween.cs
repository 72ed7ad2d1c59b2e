using Pellucor.Engine.Scenes;

namespace Pellucor.Engine.Tweens;

/// <summary>Moves in a line to the end while hopping the given number of times, each up to the jump height.</summary>
public sealed class JumpTween : Tween
{
    private readonly Transform transform;
    private readonly Vector3 end;
    private readonly float height;
    private readonly int jumps;
    private Vector3 start;

    internal JumpTween(Transform transform, Vector3 end, float height, int jumps, float seconds)
        : base(seconds)
    {
        this.transform = transform;
        this.end = end;
        this.height = height;
        this.jumps = Math.Max(1, jumps);
        Target = transform;
    }

    protected override void OnBegin() => start = transform.Position;

    protected override void Render(float eased, int cycles)
    {
        var progress = eased + cycles;
        var hop = progress * jumps - MathF.Floor(progress * jumps);
        transform.Position = start + (end - start) * progress + Vector3.UnitY * (height * 4 * hop * (1 - hop));
    }
}
