/*
 * Blends Vector3 values linearly for the base tweener, which supplies start, end and progress.
 */
namespace Pellucor.Engine.Tweens;

public sealed class Vector3Tween : Tweener<Vector3>
{
    internal Vector3Tween(TweenAccess<Vector3> access, Vector3 end, float seconds, Vector3? from = null)
        : base(access, end, seconds, from) { }

    /// <summary>
    /// An incremental loop's second cycle ends at progress 2, twice the change from start.
    /// </summary>
    protected override Vector3 Interpolate(Vector3 start, Vector3 end, float progress) =>
        start + (end - start) * progress;
}
