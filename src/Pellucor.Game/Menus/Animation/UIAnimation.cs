/*
 * Builds a sequence from Animations on each enabling and plays it after Delay. OnEnable turns each
 * entry into a tween through Make, whose helpers work on the Rect if the element has one and on
 * the Transform otherwise. A separate routine, Trigger, times OnCompleted without looking at the
 * sequence. Disabling or destroying the element goes through Stop, which ends the routines and
 * tweens and clears the fields, so that the next enabling builds everything anew.
 */
using System.Collections;

namespace Pellucor.Game.Menus;

/// <summary>
/// Plays a list of tweens one after another each time the element is enabled: scale, place, fade, turn and punches,
/// after a real-time delay. <see cref="OnCompleted"/> comes <see cref="Delay"/> + <see cref="Duration"/> seconds after
/// enabling, however long the list runs.
/// </summary>
public sealed class UIAnimation : Component
{
    public float Delay { get; init; }

    /// <summary>The length of every tween of the list.</summary>
    public float Duration { get; init; } = 1;

    public IReadOnlyList<AnimatedProperties> Animations { get; init; } = [];

    /// <summary>
    /// Null for an element without a Rect, which sends every helper but Fade to its Transform
    /// branch. Looked up on enabling and dropped in Stop.
    /// </summary>
    private Rect? rect;
    private Sequence? sequence;
    /// <summary>
    /// The tween of the last entry handled, or null if that entry made none; earlier ones are held
    /// by the sequence.
    /// </summary>
    private Tween? tween;
    private Routine? WaitAndTrigger;

    /// <summary>Raised every time the element is enabled.</summary>
    public event Action? OnStarted;

    /// <summary>Raised once the delay and one duration have passed after enabling.</summary>
    public event Action? OnCompleted;

    public Sequence? Current => sequence;

    protected override void OnEnable()
    {
        // The old sequence has to go before the helpers write new start values, or it could
        // overwrite them.
        sequence?.Kill();
        // Raised before anything is built, so handlers see the element before the start values are
        // written, and Current is not yet the new sequence.
        OnStarted?.Invoke();
        rect ??= Owner.Get<Rect>();
        StopRoutine(WaitAndTrigger);
        WaitAndTrigger = StartRoutine(Trigger());

        sequence = new Sequence();
        foreach (var entry in Animations)
        {
            tween = null;
            // Making a tween writes its start value at once, not when its turn comes. With two
            // Scale entries starting at 0 and then at 1, the element stands at 1 while the delay
            // runs.
            tween = Make(entry);
            // An unknown kind, or a fade on an element with neither Image nor CanvasGroup, adds no
            // tween and no pause, and its loop settings are not applied.
            if (tween is null)
                continue;
            tween.LinkTo(Owner);
            sequence.Append(tween).AppendInterval(entry.LoopDelay);
            // Each entry replaces the loops set by the one before: counts of 3 and then 1 leave
            // the sequence at 1.
            sequence.SetLoops(entry.LoopCount, entry.LoopType);
        }
        // Held here so that nothing moves until the delay below has passed.
        sequence.Pause();
        // Zero or a negative delay plays at once; a positive one is cut to whole milliseconds, so
        // 0.2509 s becomes 0.25 s.
        if (Delay <= 0)
            sequence.Play();
        else
            // Not tied to this enabling: when it ends it plays whichever list the element holds by then.
            Tween.DelayedCall(MathF.Truncate(Delay * 1000) / 1000, () => sequence?.Play(), unscaled: true);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private void Stop()
    {
        StopAllRoutines();
        WaitAndTrigger = null;
        sequence?.Kill();
        sequence = null;
        tween?.Kill();
        tween = null;
        if (rect is not null)
        {
            // Goes by target, so it also reaches tweens of this Rect that are not part of the
            // sequence, whoever started them.
            Tween.KillTarget(rect);
            rect = null;
        }
        // The same for the element itself and its direct children; deeper descendants are not
        // visited.
        Tween.KillTarget(Owner);
        foreach (var child in Owner.Children)
            Tween.KillTarget(child);
    }

    private IEnumerator Trigger()
    {
        // With Delay 0.5, Duration 1 and three entries without pauses or loops, this ends at 1.5
        // s, while the list plays from 0.5 to 3.5 s.
        yield return Wait.Seconds(Delay + Duration);
        OnCompleted?.Invoke();
        WaitAndTrigger = null;
    }

    private Tween? Make(AnimatedProperties entry)
    {
        Tween? made = entry.AnimationType switch
        {
            AnimationType.Scale => Scale(entry),
            AnimationType.Position => Position(entry),
            AnimationType.Fade => Fade(entry),
            AnimationType.Rotate => Turn(entry),
            AnimationType.PunchScale => PunchScale(entry),
            AnimationType.PunchRotation => PunchRotation(entry),
            AnimationType.PunchPosition => PunchPosition(entry),
            _ => null,
        };
        // The entry's ease applies to punches too, where it replaces the linear ease that UiPunch
        // sets on a Rect.
        return made?.SetEase(entry.EaseType);
    }

    private Tween Scale(AnimatedProperties entry)
    {
        if (rect is not null)
        {
            rect.Scale = Flat(entry.scaleStart);
            return rect.ScaleTo(Flat(entry.scaleEnd), Duration);
        }
        Transform.LocalScale = entry.scaleStart;
        return Transform.ScaleTo(entry.scaleEnd, Duration);
    }

    private Tween Position(AnimatedProperties entry)
    {
        if (rect is not null)
        {
            rect.Position = Flat(entry.positionStart);
            return rect.MoveTo(Flat(entry.positionEnd), Duration);
        }
        Transform.LocalPosition = entry.positionStart;
        return Transform.LocalMoveTo(entry.positionEnd, Duration);
    }

    /// <summary>
    /// Works on components and not on the Rect; an element with both Image and CanvasGroup has both
    /// set to the start alpha.
    /// </summary>
    private Tween? Fade(AnimatedProperties entry)
    {
        Tween? made = null;
        if (Owner.Get<Image>() is { } image)
        {
            image.Alpha = entry.fadeStart;
            made = image.FadeTo(entry.fadeEnd, Duration);
        }
        if (Owner.Get<CanvasGroup>() is { } group)
        {
            // The group's fade stands for the entry; an image fade made above runs on by itself.
            group.Alpha = entry.fadeStart;
            made = group.FadeTo(entry.fadeEnd, Duration);
        }
        return made;
    }

    private Tween Turn(AnimatedProperties entry)
    {
        if (rect is not null)
        {
            rect.Rotation = entry.startRotation.Z;
            var end = entry.endRotation.Z;
            // The end is the start plus the gap from Angles.Delta, so it may pass a full turn:
            // from 350 with a gap of 20 it is 370.
            if (entry.useShortestRotation)
                end = rect.Rotation + Angles.Delta(rect.Rotation, end);
            return rect.RotateTo(end, Duration);
        }
        // Sets the world rotation, whereas Position and Scale set local values.
        Transform.Rotation = Euler.ToQuaternion(entry.startRotation);
        return Transform.RotateTo(Euler.ToQuaternion(entry.endRotation), Duration);
    }

    private Tween PunchScale(AnimatedProperties entry)
    {
        if (rect is not null)
        {
            rect.Scale = Flat(entry.punchScaleStart);
            return rect.PunchScale(
                Flat(entry.punchScaleEnd),
                Duration,
                entry.punchScaleVibration,
                entry.punchScaleElasticity
            );
        }
        Transform.LocalScale = entry.punchScaleStart;
        return Transform.PunchScale(
            entry.punchScaleEnd,
            Duration,
            entry.punchScaleVibration,
            entry.punchScaleElasticity
        );
    }

    private Tween PunchRotation(AnimatedProperties entry)
    {
        if (rect is not null)
        {
            rect.Rotation = entry.punchRotationStart.Z;
            return rect.PunchRotation(
                entry.punchRotationEnd.Z,
                Duration,
                entry.punchRotationVibration,
                entry.punchRotationElasticity
            );
        }
        Transform.Rotation = Euler.ToQuaternion(entry.punchRotationStart);
        return Transform.PunchRotation(
            entry.punchRotationEnd,
            Duration,
            entry.punchRotationVibration,
            entry.punchRotationElasticity
        );
    }

    private Tween PunchPosition(AnimatedProperties entry)
    {
        if (rect is not null)
        {
            rect.Position = Flat(entry.punchPositionStart);
            return rect.PunchPosition(
                Flat(entry.punchPositionEnd),
                Duration,
                entry.punchPositionVibration,
                entry.punchPositionElasticity
            );
        }
        // A world position, unlike the local one that Position uses.
        Transform.Position = entry.punchPositionStart;
        return Transform.PunchPosition(
            entry.punchPositionEnd,
            Duration,
            entry.punchPositionVibration,
            entry.punchPositionElasticity
        );
    }

    /// <summary>
    /// A Rect has only x and y, so the z of an entry's place or scale is dropped.
    /// </summary>
    private static Vector2 Flat(Vector3 value) => new(value.X, value.Y);
}
