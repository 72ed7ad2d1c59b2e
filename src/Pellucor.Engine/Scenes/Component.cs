namespace Pellucor.Engine.Scenes;

/// <summary>
/// A behaviour or a piece of data on a scene object. Hooks run in this order: create, enable, start (at the first
/// active, enabled frame), then physics step, update and late update each frame; disable and destroy at the end.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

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

    internal bool IsCreated { get; set; }

    internal bool IsHookEnabled { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsDestroyPending { get; set; }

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

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetInChildren<T>(includeInactive);

    public T? GetInParent<T>(bool includeInactive = false)
        where T : class => Owner.GetInParent<T>(includeInactive);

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
