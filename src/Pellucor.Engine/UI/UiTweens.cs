using Pellucor.Engine.Tweens;

namespace Pellucor.Engine.UI;

/// <summary>
/// Tweens of interface nodes. Each has the component as its target, so <see cref="Tween.KillTarget"/> on an image or
/// a rect stops its tweens, and each dies with its object. They run on game time like every tween; a menu that
/// animates while the game stands still adds <c>.SetUnscaled()</c>.
/// </summary>
public static class UiTweens
{
    public static FloatTween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic, static g => g.Color.A, static (g, a) => g.Color = g.Color.WithAlpha(a), alpha, seconds);

    public static ColorTween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(graphic, static g => g.Color, static (g, c) => g.Color = c, color, seconds);

    public static FloatTween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, static g => g.Alpha, static (g, a) => g.Alpha = a, alpha, seconds);

    /// <summary>Fills an image to a share, as a bar or a pie fills.</summary>
    public static FloatTween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(image, static i => i.FillAmount, static (i, a) => i.FillAmount = a, amount, seconds);

    /// <summary>Moves the anchored position.</summary>
    public static Vector2Tween MoveTo(this Rect rect, Vector2 position, float seconds) =>
        Tween.To(rect, static r => r.Position, static (r, p) => r.Position = p, position, seconds);

    /// <summary>Changes the size delta, which is the size when both anchors are one point.</summary>
    public static Vector2Tween SizeTo(this Rect rect, Vector2 size, float seconds) =>
        Tween.To(rect, static r => r.SizeDelta, static (r, s) => r.SizeDelta = s, size, seconds);

    public static Vector2Tween ScaleTo(this Rect rect, Vector2 scale, float seconds) =>
        Tween.To(rect, static r => r.Scale, static (r, s) => r.Scale = s, scale, seconds);

    public static Vector2Tween ScaleTo(this Rect rect, float scale, float seconds) =>
        rect.ScaleTo(new Vector2(scale), seconds);

    public static FloatTween RotateTo(this Rect rect, float degrees, float seconds) =>
        Tween.To(rect, static r => r.Rotation, static (r, d) => r.Rotation = d, degrees, seconds);
}
