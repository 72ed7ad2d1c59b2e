/*
 * Blends Vector2 values linearly for the base tweener, which reads the start and writes each
 * result.
 */
namespace Pellucor.Engine.Tweens;

public sealed class Vector2Tween : Tweener<Vector2>
{
    internal Vector2Tween(TweenAccess<Vector2> access, Vector2 end, float seconds, Vector2? from = null)
        : base(access, end, seconds, from) { }

    /// <summary>
    /// Progress is not clamped: from 0 to 10, 1.5 gives 15.
    /// </summary>
    protected override Vector2 Interpolate(Vector2 start, Vector2 end, float progress) =>
        start + (end - start) * progress;
}
