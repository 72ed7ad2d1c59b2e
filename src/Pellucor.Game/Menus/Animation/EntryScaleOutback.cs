namespace Pellucor.Game.Menus;

/// <summary>Grows an element in from a start scale with an overshoot when it is enabled.</summary>
public sealed class EntryScaleOutback : Component
{
    public float StartScale { get; init; }

    public float EndScale { get; init; } = 1;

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
        rectTransform.Scale = new Vector2(StartScale);
        sequence = new Sequence().Insert(Delay, rectTransform.ScaleTo(EndScale, Duration).SetEase(Ease.OutBack));
    }

    protected override void OnDisable() => Forget();

    protected override void OnDestroy() => Forget();

    /// <summary>Shrinks the element away over 0.3 s, then calls back.</summary>
    public void Hide(Action? onComplete = null)
    {
        var had = sequence;
        sequence?.Kill();
        if (rectTransform is null || had is null)
            return;
        sequence = new Sequence().Append(rectTransform.ScaleTo(0, 0.3f).SetEase(Ease.InBack));
        if (onComplete is not null)
            sequence.OnComplete(onComplete);
    }

    public void CompleteSequence() => sequence?.Complete();

    private void Forget()
    {
        sequence?.Kill();
        sequence = null;
    }
}
