using System.Diagnostics.CodeAnalysis;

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

    internal bool IsDestroying { get; set; }

    /// <summary>The place in the depth-first order of the loaded objects, or -1; kept by the finding index.</summary>
    internal long Order { get; set; } = -1;

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    public IEnumerable<SceneObject> Children => Transform.Children.Select(child => child.Owner);

    /// <summary>Switches the object on or off; the hooks of it and of the children it carries run at once.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        var wasActive = ActiveInHierarchy;
        ActiveSelf = active;
        if (IsLive && wasActive != ActiveInHierarchy)
            Lifecycle.ActiveChanged(this, ActiveInHierarchy);
    }

    /// <summary>Adds a component. On a live, active object its create and enable hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.OwnerOrNull is not null)
            throw new InvalidOperationException(
                $"{component.GetType().Name} already belongs to {component.Owner.Path}."
            );
        if (IsDestroyed)
            throw new InvalidOperationException($"{Path} is destroyed and takes no {component.GetType().Name}.");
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

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>This object's components of the type; a foreach over it allocates nothing.</summary>
    public ComponentsOf<T> GetAll<T>()
        where T : class => new(components);

    /// <summary>Adds this object's components of the type to the list, without allocating.</summary>
    public void GetAll<T>(List<T> results)
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                results.Add(match);
    }

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveSelf)
            return null;
        if (Get<T>() is { } found)
            return found;
        foreach (var child in Transform.ChildList)
            if (child.Owner.GetInChildren<T>(includeInactive) is { } deeper)
                return deeper;
        return null;
    }

    /// <summary>Every component of the type on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        GetAllInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Adds every component of the type on this object and below it to the list, depth first.</summary>
    public void GetAllInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveSelf)
            return;
        GetAll(results);
        foreach (var child in Transform.ChildList)
            child.Owner.GetAllInChildren(results, includeInactive);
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

    /// <summary>This object and everything below it, depth first, as they are now.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var nodes = new List<SceneObject>();
        SelfAndDescendants(nodes);
        return nodes;
    }

    /// <summary>Adds this object and everything below it to the list, depth first.</summary>
    public void SelfAndDescendants(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var child in Transform.ChildList)
            child.Owner.SelfAndDescendants(into);
    }

    /// <summary>A direct or deeper child by name, depth first; a path with '/' walks direct children.</summary>
    public SceneObject? FindChild(string name)
    {
        if (!name.Contains('/'))
            return FindBelow(this, name);
        var node = this;
        foreach (var part in name.Split('/'))
        {
            node = DirectChild(node, part);
            if (node is null)
                return null;
        }
        return node;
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

    /// <summary>Destroys the object now: every disable first, then every destroy hook, parents before children.</summary>
    public void DestroyImmediate() => Lifecycle.DestroyNow(this);

    internal void RemoveComponent(Component component) => components.Remove(component);

    public override string ToString() => Path;

    private static SceneObject? FindBelow(SceneObject item, string name)
    {
        foreach (var child in item.Transform.ChildList)
        {
            if (child.Owner.Name == name)
                return child.Owner;
            if (FindBelow(child.Owner, name) is { } deeper)
                return deeper;
        }
        return null;
    }

    private static SceneObject? DirectChild(SceneObject item, string name)
    {
        foreach (var child in item.Transform.ChildList)
            if (child.Owner.Name == name)
                return child.Owner;
        return null;
    }
}
