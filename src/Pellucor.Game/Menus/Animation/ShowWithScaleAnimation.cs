/*
 * Runs a routine from OnStart that hides the element by scale, waits, then grows it past its own
 * scale and settles it back.
 */
using System.Collections;

namespace Pellucor.Game.Menus;

/// <summary>Hides an element at start and pops it in a little later, with a small overshoot.</summary>
public sealed class ShowWithScaleAnimation : Component
{
    private const float WaitSeconds = 2.6f;

    private Vector2 _defaultScale;
    private Tween? scaleTween;

    protected override void OnStart() => StartRoutine(PopIn());

    protected override void OnDisable() => Forget();

    protected override void OnDestroy() => Forget();

    private IEnumerator PopIn()
    {
        if (Owner.Get<Rect>() is not { } rect)
            yield break;
        // Read before the scale is zeroed, since both tweens aim by it: a scale of 1 grows to 1.1,
        // then returns to 1.
        _defaultScale = rect.Scale;
        rect.Scale = Vector2.Zero;
        yield return Wait.Seconds(WaitSeconds);
        // The element may have been hidden during the wait; it then keeps scale zero, as the
        // routine ends here.
        if (!Owner.ActiveInHierarchy)
            yield break;
        scaleTween = rect.ScaleTo(_defaultScale * 1.1f, 0.3f)
            .SetEase(Ease.OutQuad)
            .LinkTo(Owner)
            .OnComplete(() =>
            {
                if (Owner.ActiveInHierarchy)
                    rect.ScaleTo(_defaultScale, 0.1f).SetEase(Ease.InOutQuad).LinkTo(Owner);
            });
    }

    private void Forget()
    {
        scaleTween?.Kill();
        scaleTween = null;
    }
}
