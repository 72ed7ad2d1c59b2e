/*
 * Keeps a marker over the locked target and animates its image. The target arrives through UI
 * events: a set event stores it and starts the animation, a clear event forgets it, parks the
 * marker and stops the animation. Weapon switches and revives first have AutoLockSystem check
 * availability again, then request the last target, which comes back through the same set event.
 * The handlers attach in OnStart and stay until OnDestroy, so a disabled marker still receives
 * them.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Battle.Hud;

/// <summary>The lock marker: it sits on the locked target, and its graphic shrinks and turns as the lock takes hold.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class AutoLockUIController : Component
{
    private const float GraceSeconds = 1;
    private const float Turn = -90;
    /// <summary>
    /// A place far off the canvas, which hides the marker while its object stays active and goes on
    /// updating.
    /// </summary>
    private static readonly Vector2 Parked = new(-10000, -10000);

    public bool canSetLockMarker = true;
    public bool autoLockActive;
    public bool isReviving;
#pragma warning restore CA1051, IDE1006

    private Transform? lockedTarget;
    private Sequence? initialSequence;
    private Sequence? loopingSequence;
    private Routine? revive;
    private Rect uiElement = null!;
    /// <summary>
    /// True once OnStart has attached the handlers; a marker destroyed before its start has none to
    /// remove.
    /// </summary>
    private bool subscribed;

    public required Rect LockImage { get; init; }

    /// <summary>The projecting camera; the main camera when unset.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>The lock tone, a run of quick beeps sounded once as the marker settles on a new target.</summary>
    public AudioSource? LockTone { get; init; }

    public Transform? LockedTarget => lockedTarget;

    protected override void OnStart()
    {
        uiElement = Owner.Get<Rect>()!;
        CheckAutoLockAvailability();
        HandleAutoLockTargetCleared();
        UIEvents.OnAutoLockTargetSet += HandleAutoLockTargetSet;
        UIEvents.OnAutoLockTargetCleared += HandleAutoLockTargetCleared;
        UIEvents.OnMainWeaponSelected += HandleMainWeaponSwitched;
        UIEvents.OnSecondaryWeaponSelected += HandleSecondaryWeaponSwitched;
        UIEvents.OnRevive += HandleRevive;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (!subscribed)
            return;
        UIEvents.OnAutoLockTargetSet -= HandleAutoLockTargetSet;
        UIEvents.OnAutoLockTargetCleared -= HandleAutoLockTargetCleared;
        UIEvents.OnMainWeaponSelected -= HandleMainWeaponSwitched;
        UIEvents.OnSecondaryWeaponSelected -= HandleSecondaryWeaponSwitched;
        UIEvents.OnRevive -= HandleRevive;
    }

    protected override void OnLateUpdate()
    {
        if (lockedTarget is null || !autoLockActive || !lockedTarget.Owner.Exists())
            return;
        // The existence test also covers a camera that was assigned and later destroyed.
        var camera = MainCamera.Exists() ? MainCamera : Camera.Main;
        if (camera is null)
            return;
        uiElement.MoveToCanvas(UiWorld.WorldToCanvas(camera, lockedTarget.Position).Canvas);
    }

    public void CheckAutoLockAvailability() => AutoLockSystem.Instance?.CheckAutoLockAvailability();

    public void SetAutolockActive(bool active) => autoLockActive = active;

    public void HandleAutoLockTargetSet(Transform target)
    {
        // During the grace after a revive a target is accepted whatever the other two flags say.
        if (!((canSetLockMarker && autoLockActive) || isReviving))
            return;
        // Compared before the field is overwritten. A repeated event for the same target, such as
        // a restored lock, restarts the animation but not the tone.
        if (target != lockedTarget && LockTone is not null)
        {
            LockTone.Stop();
            LockTone.Play();
        }
        lockedTarget = target;
        // The turns start from here: the first goes from 45 to -45 degrees, the second on to -135.
        LockImage.Rotation = 45;
        RestartLockAnimation();
    }

    public void HandleAutoLockTargetCleared()
    {
        // Forgetting the target keeps OnLateUpdate from moving the marker back from where it is
        // parked.
        lockedTarget = null;
        LockTone?.Stop();
        Park();
        StopLockAnimation();
    }

    public void HandleMainWeaponSwitched() => WeaponSwitched();

    public void HandleSecondaryWeaponSwitched() => WeaponSwitched();

    public void HandleRevive()
    {
        StopRoutine(revive);
        isReviving = true;
        CheckAutoLockAvailability();
        if (autoLockActive)
        {
            canSetLockMarker = true;
            // AutoLockSystem answers with a set event if its last target still exists, and that
            // event restarts the marker.
            UIEvents.OnRequestRestoreLastTarget?.Invoke();
        }
        // The grace routine is started only on an active object; otherwise the flag is lowered at
        // once, so that it does not stay up with no routine to end it.
        if (Owner.ActiveInHierarchy)
            revive = StartRoutine(Grace());
        else
            isReviving = false;
    }

    /// <summary>
    /// Plays the settling sequence once from a slightly enlarged graphic, then hands over to the
    /// endless loop. Join runs the first turn alongside the shrink, so the steps last 0.6 + 1 +
    /// 0.25 + 0.4 + 0.25 + 1 = 3.5 seconds.
    /// </summary>
    public void RestartLockAnimation()
    {
        StopLockAnimation();
        LockImage.Scale = new Vector2(1.1f);
        initialSequence = new Sequence()
            .Append(LockImage.ScaleTo(0.9f, 0.6f).SetEase(Ease.InOutQuad))
            .Join(TurnBy(0.6f))
            .AppendInterval(1)
            .Append(LockImage.ScaleTo(1, 0.25f).SetEase(Ease.InOutQuad))
            .Append(TurnBy(0.4f))
            .Append(LockImage.ScaleTo(0.9f, 0.25f).SetEase(Ease.InOutQuad))
            .AppendInterval(1)
            .OnComplete(StartLoopingAnimation)
            .LinkTo(Owner);
    }

    /// <summary>
    /// Begins at the scale of 0.9 where the first sequence ends, and returns to it, so the rounds
    /// of 1.9 seconds join without a jump.
    /// </summary>
    public void StartLoopingAnimation() =>
        loopingSequence = new Sequence()
            .Append(LockImage.ScaleTo(1, 0.25f).SetEase(Ease.InOutQuad))
            .Append(TurnBy(0.4f))
            .Append(LockImage.ScaleTo(0.9f, 0.25f).SetEase(Ease.InOutQuad))
            .AppendInterval(1)
            .SetLoops(-1)
            .LinkTo(Owner);

    /// <summary>
    /// Runs before each restart, so that an old sequence does not write the image's scale and
    /// rotation alongside the new one.
    /// </summary>
    public void StopLockAnimation()
    {
        if (initialSequence is { IsActive: true })
            initialSequence.Kill();
        if (loopingSequence is { IsActive: true })
            loopingSequence.Kill();
        initialSequence = loopingSequence = null;
    }

    private void WeaponSwitched()
    {
        // HandleRevive looks after the marker during the grace, so weapon events raised by the
        // revive do not disturb it.
        if (isReviving)
            return;
        CheckAutoLockAvailability();
        if (!autoLockActive)
        {
            HandleAutoLockTargetCleared();
            return;
        }
        Park();
        UIEvents.OnRequestRestoreLastTarget?.Invoke();
    }

    /// <summary>A quarter turn from wherever the graphic stands when the step begins.</summary>
    private Tween TurnBy(float seconds)
    {
        // Filled when the step starts, not when the sequence is built; read earlier, both turns of
        // the first sequence would start from the same angle. From 45, a share of 0.5 gives 0 and
        // a share of 1 gives -45.
        var from = 0f;
        return Tween
            .Value(0, 1, seconds, share => LockImage.Rotation = from + Turn * share)
            .OnStart(() => from = LockImage.Rotation)
            .SetEase(Ease.InOutQuad);
    }

    /// <summary>
    /// The null test covers a call made before OnStart has fetched the rectangle.
    /// </summary>
    private void Park() => uiElement?.MoveToCanvas(Parked);

    private IEnumerator<Wait> Grace()
    {
        yield return Wait.Seconds(GraceSeconds);
        isReviving = false;
    }
}
