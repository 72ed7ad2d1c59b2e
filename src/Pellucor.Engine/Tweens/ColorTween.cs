namespace Pellucor.Engine.Tweens;

/// <summary>Tweens every channel of a colour, alpha included.</summary>
public sealed class ColorTween : Tweener<Color>
{
    internal ColorTween(TweenAccess<Color> access, Color end, float seconds, Color? from = null)
        : base(access, end, seconds, from) { }

    protected override Color Interpolate(Color start, Color end, float progress) => Color.Lerp(start, end, progress);
}
