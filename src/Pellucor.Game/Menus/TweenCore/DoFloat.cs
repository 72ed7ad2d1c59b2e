/*
 * Blends two numbers by the curved progress: from 10 to 20, 0.25 gives 12.5.
 */
namespace Pellucor.Game.Menus.TweenCore;

/// <summary>Tweens a number.</summary>
public sealed class DoFloat : Tween
{
    public DoFloat Play(float start, float end, float duration, Action<float>? callback)
    {
        Start(duration, p => callback?.Invoke(start + (end - start) * m_Interpolator(p)));
        return this;
    }
}
