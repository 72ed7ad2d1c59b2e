/*
 * Blends two colours by the base tween's progress and hands each result to the callback.
 */
namespace Pellucor.Game.Menus.TweenCore;

/// <summary>Tweens a colour channel by channel, alpha included.</summary>
public sealed class DoColor : Tween
{
    public DoColor Play(Color start, Color end, float duration, Action<Color>? callback)
    {
        Start(duration, p =>
        {
            // Read at each step, once for all four channels; a curve that passes 1 carries them
            // beyond the end colour.
            var u = m_Interpolator(p);
            callback?.Invoke(
                new Color(
                    start.R + (end.R - start.R) * u,
                    start.G + (end.G - start.G) * u,
                    start.B + (end.B - start.B) * u,
                    start.A + (end.A - start.A) * u
                )
            );
        });
        return this;
    }
}
