/*
 * Puts the element's CanvasGroup at StartAlpha on enabling and fades it to EndAlpha after Delay.
 * Disabling or destroying the element kills the fade, and the next enabling starts it afresh.
 */
namespace Pellucor.Game.Menus;

/// <summary>Fades an element's group from one alpha to another when it is enabled.</summary>
public sealed class EntryFade : Component
{
    public float StartAlpha { get; init; }

    public float EndAlpha { get; init; } = 1;

    public float Delay { get; init; } = 0.1f;

    public float Duration { get; init; } = 0.4f;

    public bool PlayWhenEnabled { get; init; }

    private Sequence? sequence;

    protected override void OnEnable()
    {
        if (!PlayWhenEnabled || Owner.Get<CanvasGroup>() is not { } group)
            return;
        sequence?.Kill();
        // Set outside the sequence, so the element already shows StartAlpha while Delay runs.
        group.Alpha = StartAlpha;
        sequence = new Sequence().Insert(Delay, group.FadeTo(EndAlpha, Duration));
    }

    protected override void OnDisable() => Forget();

    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        sequence?.Kill();
        sequence = null;
    }
}
