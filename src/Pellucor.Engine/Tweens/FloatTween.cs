/*
 * Supplies the linear blend for tweened float values.
 */
namespace Pellucor.Engine.Tweens;

public sealed class FloatTween : Tweener<float>
{
    internal FloatTween(TweenAccess<float> access, float end, float seconds, float? from = null)
        : base(access, end, seconds, from) { }

    /// <summary>
    /// Progress is not clamped: 1.1 from 0 to 10 gives 11.
    /// </summary>
    protected override float Interpolate(float start, float end, float progress) => start + (end - start) * progress;
}
