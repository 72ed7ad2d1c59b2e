namespace Pellucor.Engine.Scenes;

/// <summary>
/// Runs the hooks of live components in a stable order: the order in which they came alive. Structural changes made
/// inside a hook take effect for hooks that have not run yet in this pass.
/// </summary>
internal static class Lifecycle
{
    private static readonly List<Component> Live = [];
    private static readonly List<Component> PendingStart = [];
    private static readonly List<SceneObject> DestroyQueue = [];
    private static readonly List<Component> ComponentDestroyQueue = [];
    private static bool hasRemovals;

    public static IReadOnlyList<Component> LiveComponents => Live;

    /// <summary>Brings a dormant tree into its live scene: every create in the tree precedes any enable.</summary>
    public static void MakeLive(SceneObject root)
    {
        var nodes = root.SelfAndDescendants().Where(node => !node.IsLive && !node.IsDestroyed).ToList();
        foreach (var node in nodes)
            node.IsLive = true;
        foreach (var node in nodes)
        foreach (var component in node.Components.ToArray())
            Register(component);
        Activate(nodes);
    }

    public static void ComponentJoined(Component component)
    {
        Register(component);
        if (component.Owner.ActiveInHierarchy)
            Activate([component.Owner], [component]);
    }

    public static void ActiveChanged(SceneObject changed, bool active)
    {
        var nodes = changed.SelfAndDescendants().Where(node => node.ActiveSelf || node == changed).ToList();
        if (active)
            Activate(nodes);
        else
            foreach (var node in nodes)
                Deactivate(node);
    }

    public static void ParentChanged(SceneObject moved, bool wasActive)
    {
        if (moved.Transform.Parent?.Owner is { IsLive: true } && !moved.IsLive)
        {
            MakeLive(moved);
            return;
        }
        if (moved.IsLive && wasActive != moved.ActiveInHierarchy)
            ActiveChanged(moved, moved.ActiveInHierarchy);
    }

    public static void EnabledChanged(Component component, bool enabled)
    {
        if (enabled)
        {
            if (!component.IsCreated)
                Create(component);
            if (component.Enabled && component.Owner.ActiveInHierarchy && !component.IsHookEnabled)
                Enable(component);
        }
        else if (component.IsHookEnabled)
            Disable(component);
    }

    public static void DeferDestroy(SceneObject item) => DestroyQueue.Add(item);

    public static void DeferDestroy(Component component) => ComponentDestroyQueue.Add(component);

    /// <summary>Runs the starts that are due, then the update of each active, enabled component.</summary>
    public static void RunStarts()
    {
        for (var i = 0; i < PendingStart.Count; i++)
        {
            var component = PendingStart[i];
            if (component.IsDestroyed || component.IsStarted)
            {
                PendingStart.RemoveAt(i--);
                continue;
            }
            if (!component.IsActiveAndEnabled)
                continue;
            PendingStart.RemoveAt(i--);
            component.IsStarted = true;
            Guard(component, static c => c.OnStart());
        }
    }

    public static void RunPhysicsSteps() => ForEachRunning(static c => c.OnPhysicsStep());

    public static void RunUpdates() => ForEachRunning(static c => c.OnUpdate());

    public static void RunLateUpdates() => ForEachRunning(static c => c.OnLateUpdate());

    public static void SendApplicationPause(bool paused)
    {
        foreach (var component in Live.ToArray())
            if (component.IsActiveAndEnabled)
                Guard(component, c => c.OnApplicationPause(paused));
    }

    public static void SendApplicationQuit()
    {
        foreach (var component in Live.ToArray())
            if (!component.IsDestroyed)
                Guard(component, static c => c.OnApplicationQuit());
    }

    /// <summary>Carries out the destroys asked for during the frame, also those asked for by destroy hooks.</summary>
    public static void FlushDestroys()
    {
        while (DestroyQueue.Count > 0 || ComponentDestroyQueue.Count > 0)
        {
            var components = ComponentDestroyQueue.ToArray();
            ComponentDestroyQueue.Clear();
            foreach (var component in components)
                DestroyComponentNow(component);
            var objects = DestroyQueue.ToArray();
            DestroyQueue.Clear();
            foreach (var item in objects)
                DestroyNow(item);
        }
        if (hasRemovals)
        {
            Live.RemoveAll(static c => c.IsDestroyed);
            hasRemovals = false;
        }
    }

    public static void DestroyNow(SceneObject item)
    {
        if (item.IsDestroyed)
            return;
        var nodes = item.SelfAndDescendants().ToList();
        foreach (var node in nodes)
            if (node.IsLive)
                Deactivate(node);
        foreach (var node in nodes)
        {
            foreach (var component in node.Components.ToArray())
                DestroyComponentCore(component, runHook: node.IsLive);
            node.IsDestroyed = true;
            node.IsLive = false;
        }
        var scene = item.Scene;
        if (item.Transform.Parent is { } parent && !parent.Owner.IsDestroyed)
            item.Transform.Detach();
        else
            scene?.RemoveRoot(item);
    }

    public static void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed)
            return;
        var owner = component.OwnerOrNull;
        if (component.IsHookEnabled)
            Disable(component);
        DestroyComponentCore(component, runHook: owner is { IsLive: true });
        owner?.RemoveComponent(component);
    }

    /// <summary>Forgets every live component, for a restart of the whole engine.</summary>
    public static void Reset()
    {
        Live.Clear();
        PendingStart.Clear();
        DestroyQueue.Clear();
        ComponentDestroyQueue.Clear();
        hasRemovals = false;
    }

    private static void Register(Component component)
    {
        if (component.IsDestroyed || Live.Contains(component))
            return;
        Live.Add(component);
        PendingStart.Add(component);
    }

    private static void Activate(List<SceneObject> nodes, Component[]? only = null)
    {
        foreach (var node in nodes)
        {
            if (!node.ActiveInHierarchy)
                continue;
            foreach (var component in only ?? node.Components.ToArray())
            {
                if (component.IsDestroyed)
                    continue;
                if (!component.IsCreated)
                    Create(component);
                // A create hook may switch its object off; the rest of it waits for the next activation.
                if (!node.ActiveInHierarchy)
                    break;
                if (component.Enabled && !component.IsHookEnabled)
                    Enable(component);
            }
        }
    }

    private static void Deactivate(SceneObject node)
    {
        foreach (var component in node.Components.ToArray())
            if (component.IsHookEnabled)
                Disable(component);
        Timing.Routines.StopAll(node);
    }

    private static void Create(Component component)
    {
        component.IsCreated = true;
        Guard(component, static c => c.OnCreate());
    }

    private static void Enable(Component component)
    {
        component.IsHookEnabled = true;
        Guard(component, static c => c.OnEnable());
    }

    private static void Disable(Component component)
    {
        component.IsHookEnabled = false;
        Guard(component, static c => c.OnDisable());
    }

    private static void DestroyComponentCore(Component component, bool runHook)
    {
        if (component.IsDestroyed)
            return;
        if (runHook && component.IsCreated)
            Guard(component, static c => c.OnDestroy());
        component.IsDestroyed = true;
        Timing.Invokes.CancelAll(component);
        Tweens.Tween.KillTarget(component);
        hasRemovals = true;
    }

    private static void ForEachRunning(Action<Component> hook)
    {
        // Components that come alive during the pass wait for the next one, as their start has not run yet.
        var count = Live.Count;
        for (var i = 0; i < count && i < Live.Count; i++)
        {
            var component = Live[i];
            if (component.IsStarted && component.IsActiveAndEnabled && !component.IsDestroyed)
                Guard(component, hook);
        }
    }

    /// <summary>An exception in a hook is logged with the object's path, and the frame goes on.</summary>
    internal static void Guard(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component.OwnerOrNull);
        }
    }
}
