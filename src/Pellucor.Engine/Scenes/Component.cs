using System.Collections;
using Pellucor.Engine.Timing;

namespace Pellucor.Engine.Scenes;

/// <summary>
/// A behaviour or a piece of data on a scene object. Hooks run in this order: create, enable, start (at the first
/// active, enabled frame), then physics step, update and late update each frame; disable and destroy at the end.
/// </summary>
public abstract class Component
{
    private static long nextSequence;

    private bool enabled = true;

    protected Component()
    {
        Sequence = nextSequence++;
        Hooks = HookTable.For(GetType());
    }

    internal SceneObject? OwnerOrNull { get; private set; }

    public SceneObject Owner =>
        OwnerOrNull ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    /// <summary>The component's own switch; hooks run only while it and its object are on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (OwnerOrNull is { IsLive: true } owner && owner.ActiveInHierarchy)
                Lifecycle.EnabledChanged(this, value);
        }
    }

    public bool IsActiveAndEnabled => enabled && IsHookEnabled;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Creation order across the run; orders the components of one object when finding.</summary>
    internal long Sequence { get; }

    /// <summary>Which of the per-frame hooks this type overrides; the others are never called.</summary>
    internal Hook Hooks { get; }

    internal bool IsRegistered { get; set; }

    internal bool IsCreated { get; set; }

    internal bool IsHookEnabled { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsQueuedForStart { get; set; }

    internal bool IsDestroyPending { get; set; }

    /// <summary>The routines started on this component that still run; null until the first.</summary>
    internal List<Routine>? Routines { get; set; }

    /// <summary>How many delayed calls of this component are pending, so that destroying one without any is cheap.</summary>
    internal int PendingInvokes { get; set; }

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroyPending)
            return;
        if (OwnerOrNull is not { IsLive: true })
        {
            Lifecycle.DestroyComponentNow(this);
            return;
        }
        IsDestroyPending = true;
        Lifecycle.DeferDestroy(this);
    }

    /// <summary>Removes this component now: disable, then destroy.</summary>
    public void DestroyImmediate() => Lifecycle.DestroyComponentNow(this);

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetInChildren<T>(includeInactive);

    public T? GetInParent<T>(bool includeInactive = false)
        where T : class => Owner.GetInParent<T>(includeInactive);

    /// <summary>
    /// Runs the routine at once up to its first wait, then resumes it each frame when its wait is over. It goes on while
    /// this component is disabled and stops when its object is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (IsDestroyed || OwnerOrNull is not { } owner || !owner.ActiveInHierarchy)
            throw new InvalidOperationException($"{this} cannot start a routine while its object is inactive.");
        return Timing.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Host == this)
            routine.Stop();
    }

    public void StopAllRoutines() => Timing.Routines.StopAll(this);

    /// <summary>
    /// Calls the action after the seconds, at the earliest in the next frame: game seconds, or real ones that go on at
    /// time scale 0. It dies with this component.
    /// </summary>
    public void Invoke(Action action, float seconds, bool realTime = false) =>
        Invokes.Schedule(this, action, seconds, 0, realTime);

    /// <summary>Calls the action after the delay and then every interval, once a frame at most.</summary>
    public void InvokeRepeating(Action action, float delay, float interval, bool realTime = false)
    {
        if (!(interval > 0))
            throw new ArgumentOutOfRangeException(nameof(interval), interval, "A repeating call needs an interval.");
        Invokes.Schedule(this, action, delay, interval, realTime);
    }

    public void CancelInvoke(Action action) => Invokes.Cancel(this, action);

    public void CancelInvoke() => Invokes.CancelAll(this);

    public bool IsInvoking(Action action) => Invokes.IsPending(this, action);

    public bool IsInvoking() => PendingInvokes > 0;

    internal void Attach(SceneObject owner) => OwnerOrNull = owner;

    /// <summary>Once, when the component first comes alive on an active object, before any start.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update, in the first frame that the component is active and enabled.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Each physics step of 0.02 s, before the bodies move.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>A collider began to touch one of this object's trigger or body colliders; sent between frames.</summary>
    protected internal virtual void OnTriggerContact(Physics.Collider other) { }

    public override string ToString() => OwnerOrNull is null ? GetType().Name : $"{Owner.Path} ({GetType().Name})";
}
