namespace Pellucor.Game.Menus;

/// <summary>
/// Brings an element in from its start with an overshoot when it is enabled, after a delay; each kind says what
/// changes: the place or the scale.
/// </summary>
public abstract class EntryOutback : Component
{
    public float Delay { get; init; } = 0.1f;

    public float Duration { get; init; } = 0.4f;

    public bool PlayWhenEnabled { get; init; }

    /// <summary>
    /// Played as the element starts to come in, such as the swish of a panel that slides in; an element hidden again
    /// by then comes in silent.
    /// </summary>
    public AudioClip? Sound { get; init; }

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
        PutAtStart(rectTransform);
        sequence = new Sequence().Insert(Delay, Enter(rectTransform, Duration).SetEase(Ease.OutBack));
        if (Sound is { } sound)
            sequence.InsertCallback(Delay, () => Sounded(sound));
    }

    /// <summary>Takes the element away, then calls back.</summary>
    public void Hide(Action? onComplete = null)
    {
        var had = sequence;
        sequence?.Kill();
        if (rectTransform is null || had is null)
            return;
        sequence = new Sequence().Append(Leave(rectTransform).SetEase(Ease.InBack));
        if (onComplete is not null)
            sequence.OnComplete(onComplete);
    }

    public void CompleteSequence() => sequence?.Complete();

    private void Sounded(AudioClip sound)
    {
        if (Owner.ActiveInHierarchy)
            AudioMixer.Play(sound);
    }

    /// <summary>Puts the element at its start, at once.</summary>
    protected abstract void PutAtStart(Rect rect);

    /// <summary>The tween from the start to the end.</summary>
    protected abstract Tween Enter(Rect rect, float seconds);

    /// <summary>The tween that takes the element away.</summary>
    protected abstract Tween Leave(Rect rect);

    /// <summary>Drops the running sequence without finishing it.</summary>
    protected void Forget()
    {
        sequence?.Kill();
        sequence = null;
    }
}
