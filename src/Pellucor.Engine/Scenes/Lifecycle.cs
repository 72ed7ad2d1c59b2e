namespace Pellucor.Engine.Scenes;

/// <summary>
/// Runs the hooks of live components in a stable order: the order in which they came alive. Structural changes made
/// inside a hook take effect for hooks that have not run yet in this pass; components that come alive during a pass
/// wait for the next one, as their start has not run yet.
/// </summary>
internal static class Lifecycle
{
    private static readonly List<Component> Live = [];
    private static readonly List<Component> PhysicsSteppers = [];
    private static readonly List<Component> Updaters = [];
    private static readonly List<Component> LateUpdaters = [];
    private static readonly List<Component> PendingStart = [];
    private static readonly List<SceneObject> DestroyQueue = [];
    private static readonly List<Component> ComponentDestroyQueue = [];
    private static readonly Stack<List<SceneObject>> SpareNodeLists = [];
    private static readonly Stack<List<Component>> SpareComponentLists = [];
    private static int removals;

    /// <summary>Brings a dormant tree into its live scene: every object becomes findable before any hook runs.</summary>
    public static void MakeLive(SceneObject root)
    {
        var nodes = RentNodes();
        CollectDormant(root, nodes);
        BringAlive(nodes);
    }

    /// <summary>Brings a whole scene alive at once, so that its first create hook can find its last object.</summary>
    public static void MakeLive(IReadOnlyList<SceneObject> roots)
    {
        var nodes = RentNodes();
        foreach (var root in roots)
            CollectDormant(root, nodes);
        BringAlive(nodes);
    }

    private static void BringAlive(List<SceneObject> nodes)
    {
        foreach (var node in nodes)
            node.IsLive = true;
        foreach (var node in nodes)
        foreach (var component in node.ComponentList)
            Register(component);
        Activate(nodes, only: null);
        Return(nodes);
    }

    public static void ComponentJoined(Component component)
    {
        Register(component);
        if (!component.Owner.ActiveInHierarchy)
            return;
        var nodes = RentNodes();
        nodes.Add(component.Owner);
        Activate(nodes, only: component);
        Return(nodes);
    }

    public static void ActiveChanged(SceneObject changed, bool active)
    {
        var nodes = RentNodes();
        CollectActiveSelf(changed, nodes, isTop: true);
        if (active)
            Activate(nodes, only: null);
        else
            foreach (var node in nodes)
                Deactivate(node);
        Return(nodes);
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

    /// <summary>Runs the starts that are due, in the order the components were enabled.</summary>
    public static void RunStarts()
    {
        // Starts may enable more components; those start in this same pass.
        for (var i = 0; i < PendingStart.Count; i++)
        {
            var component = PendingStart[i];
            component.IsQueuedForStart = false;
            if (component.IsStarted || component.IsDestroyed || !component.IsActiveAndEnabled)
                continue;
            component.IsStarted = true;
            if ((component.Hooks & Hook.Start) == 0)
                continue;
            try
            {
                component.OnStart();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
        PendingStart.Clear();
    }

    public static void RunPhysicsSteps() => RunEach(PhysicsSteppers, static c => c.OnPhysicsStep());

    public static void RunUpdates() => RunEach(Updaters, static c => c.OnUpdate());

    public static void RunLateUpdates() => RunEach(LateUpdaters, static c => c.OnLateUpdate());

    /// <summary>
    /// Runs a hook of the started, active and enabled components of a list; those that join it during the pass wait
    /// for the next one.
    /// </summary>
    private static void RunEach(List<Component> components, Action<Component> hook)
    {
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (component.IsStarted && component.IsActiveAndEnabled)
                Guard(component, hook);
        }
    }

    public static void SendApplicationPause(bool paused)
    {
        var components = RentComponents();
        components.AddRange(Live);
        foreach (var component in components)
            if (component.IsActiveAndEnabled)
                Guard(component, paused, static (c, p) => c.OnApplicationPause(p));
        Return(components);
    }

    public static void SendApplicationQuit()
    {
        var components = RentComponents();
        components.AddRange(Live);
        foreach (var component in components)
            if (!component.IsDestroyed && component.IsCreated)
                Guard(component, static c => c.OnApplicationQuit());
        Return(components);
    }

    /// <summary>Carries out the destroys asked for during the frame, also those asked for by destroy hooks.</summary>
    public static void FlushDestroys()
    {
        while (DestroyQueue.Count > 0 || ComponentDestroyQueue.Count > 0)
        {
            if (ComponentDestroyQueue.Count > 0)
            {
                var components = RentComponents();
                components.AddRange(ComponentDestroyQueue);
                ComponentDestroyQueue.Clear();
                foreach (var component in components)
                    DestroyComponentNow(component);
                Return(components);
            }
            if (DestroyQueue.Count > 0)
            {
                var objects = RentNodes();
                objects.AddRange(DestroyQueue);
                DestroyQueue.Clear();
                foreach (var item in objects)
                    DestroyNow(item);
                Return(objects);
            }
        }
        // The passes skip destroyed components, so the lists are compacted only once enough have gone.
        if (removals > 32 && removals > Live.Count / 8)
            DropDestroyed();
    }

    /// <summary>Takes the destroyed components out of the passes; also when a scene unloads, so that none holds it.</summary>
    internal static void DropDestroyed()
    {
        Live.RemoveAll(static c => c.IsDestroyed);
        PhysicsSteppers.RemoveAll(static c => c.IsDestroyed);
        Updaters.RemoveAll(static c => c.IsDestroyed);
        LateUpdaters.RemoveAll(static c => c.IsDestroyed);
        removals = 0;
    }

    /// <summary>Destroys a tree now: every disable first, then every destroy hook, parents before children.</summary>
    public static void DestroyNow(SceneObject item)
    {
        if (item.IsDestroyed || item.IsDestroying)
            return;
        var nodes = RentNodes();
        CollectAll(item, nodes);
        foreach (var node in nodes)
            node.IsDestroying = true;
        foreach (var node in nodes)
            if (node.IsLive)
                Deactivate(node);
        foreach (var node in nodes)
        {
            var components = RentComponents();
            components.AddRange(node.Components);
            foreach (var component in components)
                DestroyComponentCore(component, runHook: node.IsLive);
            Return(components);
            node.IsDestroyed = true;
            node.IsLive = false;
        }
        Return(nodes);
        var scene = item.Scene;
        if (item.Transform.Parent is { } parent && !parent.Owner.IsDestroyed)
            item.Transform.Detach();
        else
            scene?.RemoveRoot(item);
        Hierarchy.Removed();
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

    /// <summary>Forgets every live component, for a restart of the whole engine. No hook runs.</summary>
    public static void Reset()
    {
        Live.Clear();
        PhysicsSteppers.Clear();
        Updaters.Clear();
        LateUpdaters.Clear();
        PendingStart.Clear();
        DestroyQueue.Clear();
        ComponentDestroyQueue.Clear();
        removals = 0;
    }

    /// <summary>An exception in a hook is logged with the object's path, and the frame goes on.</summary>
    internal static void Guard<TComponent>(TComponent component, Action<TComponent> hook)
        where TComponent : Component
    {
        try
        {
            hook(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
    }

    internal static void Guard<TComponent, TArgument>(
        TComponent component,
        TArgument argument,
        Action<TComponent, TArgument> hook
    )
        where TComponent : Component
    {
        try
        {
            hook(component, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
    }

    private static void Register(Component component)
    {
        if (component.IsDestroyed || component.IsRegistered)
            return;
        component.IsRegistered = true;
        Live.Add(component);
        if ((component.Hooks & Hook.PhysicsStep) != 0)
            PhysicsSteppers.Add(component);
        if ((component.Hooks & Hook.Update) != 0)
            Updaters.Add(component);
        if ((component.Hooks & Hook.LateUpdate) != 0)
            LateUpdaters.Add(component);
        Hierarchy.Register(component);
    }

    private static void Activate(List<SceneObject> nodes, Component? only)
    {
        foreach (var node in nodes)
        {
            if (!node.ActiveInHierarchy)
                continue;
            if (only is not null)
            {
                ActivateComponent(only);
                continue;
            }
            var components = RentComponents();
            components.AddRange(node.Components);
            foreach (var component in components)
            {
                ActivateComponent(component);
                // A create hook may switch its object off; the rest of it waits for the next activation.
                if (!node.ActiveInHierarchy)
                    break;
            }
            Return(components);
        }
    }

    private static void ActivateComponent(Component component)
    {
        if (component.IsDestroyed)
            return;
        if (!component.IsCreated)
            Create(component);
        if (component.Enabled && !component.IsHookEnabled && component.Owner.ActiveInHierarchy)
            Enable(component);
    }

    private static void Deactivate(SceneObject node)
    {
        var components = RentComponents();
        components.AddRange(node.Components);
        foreach (var component in components)
        {
            Timing.Routines.StopAll(component);
            if (component.IsHookEnabled)
                Disable(component);
        }
        Return(components);
    }

    private static void Create(Component component)
    {
        component.IsCreated = true;
        Guard(component, static c => c.OnCreate());
    }

    private static void Enable(Component component)
    {
        component.IsHookEnabled = true;
        if (!component.IsStarted && !component.IsQueuedForStart)
        {
            component.IsQueuedForStart = true;
            PendingStart.Add(component);
        }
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
        Timing.Routines.StopAll(component);
        Timing.Invokes.CancelAll(component);
        Tweens.Tween.KillTarget(component);
        if (component.IsRegistered)
        {
            Hierarchy.Unregister(component);
            removals++;
        }
    }

    private static void CollectDormant(SceneObject item, List<SceneObject> into)
    {
        if (item.IsLive || item.IsDestroyed)
            return;
        into.Add(item);
        foreach (var child in item.Transform.ChildList)
            CollectDormant(child.Owner, into);
    }

    /// <summary>The object and the descendants whose own flag is on; the rest cannot change with it.</summary>
    private static void CollectActiveSelf(SceneObject item, List<SceneObject> into, bool isTop)
    {
        if (!isTop && !item.ActiveSelf)
            return;
        into.Add(item);
        foreach (var child in item.Transform.ChildList)
            CollectActiveSelf(child.Owner, into, isTop: false);
    }

    private static void CollectAll(SceneObject item, List<SceneObject> into)
    {
        into.Add(item);
        foreach (var child in item.Transform.ChildList)
            CollectAll(child.Owner, into);
    }

    // Hooks nest (an enable hook may switch on another object), so each pass takes its own list from a small store.
    private static List<SceneObject> RentNodes() => SpareNodeLists.TryPop(out var list) ? list : [];

    private static List<Component> RentComponents() => SpareComponentLists.TryPop(out var list) ? list : [];

    private static void Return(List<SceneObject> list)
    {
        list.Clear();
        SpareNodeLists.Push(list);
    }

    private static void Return(List<Component> list)
    {
        list.Clear();
        SpareComponentLists.Push(list);
    }
}
