namespace Pellucor.Engine.Scenes;

/// <summary>
/// A thing in a scene: a name, tag, layer and transform, with ordered children and components. An object that is not
/// in a live scene is dormant: its hooks run when it joins one.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent is not null)
            Transform.SetParent(parent.Transform, keepWorldPosition: false);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Tags.Untagged;

    /// <summary>A layer number from 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own flag, apart from its parents'.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all its parents are active, and it lives in a loaded scene.</summary>
    public bool ActiveInHierarchy => IsLive && IsActiveAlongParents;

    internal bool IsActiveAlongParents => ActiveSelf && (Transform.Parent?.Owner.IsActiveAlongParents ?? true);

    /// <summary>The scene that the object's root was placed in, or null for a dormant object.</summary>
    public Scene? Scene => Transform.Root.Owner.RootScene;

    internal Scene? RootScene { get; set; }

    /// <summary>True once the object has joined a live scene and until it is destroyed.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>True once destroyed; its fields stay readable.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool IsDestroyPending { get; set; }

    public IReadOnlyList<Component> Components => components;

    public IEnumerable<SceneObject> Children => Transform.Children.Select(child => child.Owner);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        var wasActive = ActiveInHierarchy;
        ActiveSelf = active;
        if (IsLive && wasActive != ActiveInHierarchy)
            Lifecycle.ActiveChanged(this, ActiveInHierarchy);
    }

    /// <summary>Adds a component. On a live object its create and enable hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.OwnerOrNull is not null)
            throw new InvalidOperationException(
                $"{component.GetType().Name} already belongs to {component.Owner.Path}."
            );
        component.Attach(this);
        components.Add(component);
        if (IsLive)
            Lifecycle.ComponentJoined(component);
        return component;
    }

    /// <summary>Adds a component made by its parameterless constructor.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    public bool TryGet<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public IEnumerable<T> GetAll<T>()
        where T : class => components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of the type on this object and below it, depth first.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveSelf)
            yield break;
        foreach (var component in GetAll<T>())
            yield return component;
        foreach (var child in Transform.Children.ToArray())
        foreach (var component in child.Owner.GetAllInChildren<T>(includeInactive))
            yield return component;
    }

    /// <summary>The first component of the type on this object or above it.</summary>
    public T? GetInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var node = this; node is not null; node = node.Transform.Parent?.Owner)
            if ((includeInactive || node.ActiveSelf) && node.Get<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in Transform.Children.ToArray())
        foreach (var node in child.Owner.SelfAndDescendants())
            yield return node;
    }

    /// <summary>A direct or deeper child by name, depth first; a path with '/' walks direct children.</summary>
    public SceneObject? FindChild(string name)
    {
        if (name.Contains('/'))
        {
            var node = this;
            foreach (var part in name.Split('/'))
            {
                node = node.Children.FirstOrDefault(child => child.Name == part);
                if (node is null)
                    return null;
            }
            return node;
        }
        return SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == name);
    }

    /// <summary>The names from the root down, for log lines.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    /// <summary>Destroys the object at the end of the frame, or at once when it is dormant.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroyPending)
            return;
        if (!IsLive)
        {
            DestroyImmediate();
            return;
        }
        IsDestroyPending = true;
        Lifecycle.DeferDestroy(this);
    }

    /// <summary>Destroys the object now: disable, then destroy hooks, children first in their order.</summary>
    public void DestroyImmediate() => Lifecycle.DestroyNow(this);

    internal void RemoveComponent(Component component) => components.Remove(component);

    public override string ToString() => Path;
}

/// <summary>Null-safe liveness tests: a destroyed object counts as absent.</summary>
public static class Existence
{
    public static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this SceneObject? item) =>
        item is { IsDestroyed: false };

    public static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this Component? item) =>
        item is { IsDestroyed: false };
}
