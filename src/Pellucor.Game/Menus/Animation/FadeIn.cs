/*
 * Sets the element's CanvasGroup to alpha 0 on enabling and fades it to 1 after Delay; disabling
 * or destroying the element kills the fade.
 */
namespace Pellucor.Game.Menus;

/// <summary>Fades an element's group in from nothing when it is enabled.</summary>
public sealed class FadeIn : Component
{
    public float Delay { get; init; } = 0.1f;

    public float Duration { get; init; } = 0.4f;

    public bool PlayWhenEnabled { get; init; }

    private Sequence? sequence;

    protected override void OnEnable()
    {
        if (!PlayWhenEnabled || Owner.Get<CanvasGroup>() is not { } group)
            return;
        sequence?.Kill();
        // Done at once and not by the delayed tween, or the element would show its old alpha until
        // Delay ends.
        group.Alpha = 0;
        sequence = new Sequence().Insert(Delay, group.FadeTo(1, Duration));
    }

    protected override void OnDisable() => Forget();

    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        sequence?.Kill();
        sequence = null;
    }
}
