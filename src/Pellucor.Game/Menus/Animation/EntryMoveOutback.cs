namespace Pellucor.Game.Menus;

/// <summary>Moves an element in from a start place with an overshoot when it is enabled.</summary>
public sealed class EntryMoveOutback : Component
{
    public Vector2 StartPosition { get; init; }

    public Vector2 EndPosition { get; init; }

    public float Delay { get; init; } = 0.1f;

    public float Duration { get; init; } = 0.4f;

    public bool PlayWhenEnabled { get; init; }

    private Sequence? sequence;
    private Rect? rectTransform;

    protected override void OnCreate() => rectTransform = Owner.Get<Rect>();

    protected override void OnEnable()
    {
        if (!PlayWhenEnabled)
            return;
        rectTransform = Owner.Get<Rect>();
        if (rectTransform is null)
            return;
        sequence?.Kill();
        rectTransform.Position = StartPosition;
        sequence = new Sequence().Insert(Delay, rectTransform.MoveTo(EndPosition, Duration).SetEase(Ease.OutBack));
    }

    /// <summary>Jumps back to the start place, then calls back.</summary>
    public void Hide(Action? onComplete = null)
    {
        var had = sequence;
        sequence?.Kill();
        if (rectTransform is null || had is null)
            return;
        sequence = new Sequence().Append(rectTransform.MoveTo(StartPosition, 0).SetEase(Ease.InBack));
        if (onComplete is not null)
            sequence.OnComplete(onComplete);
    }

    public void CompleteSequence() => sequence?.Complete();
}
