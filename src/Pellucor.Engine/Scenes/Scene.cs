namespace Pellucor.Engine.Scenes;

/// <summary>A loaded set of root objects. A scene is built whole, then comes alive, so all of it can be found first.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name, int buildIndex, string path)
    {
        Name = name;
        BuildIndex = buildIndex;
        Path = path;
    }

    public string Name { get; }

    /// <summary>The scene's place in the build list, or -1 for one made in code.</summary>
    public int BuildIndex { get; }

    public string Path { get; }

    public bool IsLive { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal List<SceneObject> RootList => roots;

    /// <summary>Places a root object; in a live scene its hooks run at once.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Transform.Parent is not null)
            root.Transform.SetParent(null);
        root.Scene?.RemoveRoot(root);
        AddRoot(root);
        if (IsLive && !root.IsLive)
            Lifecycle.MakeLive(root);
        return root;
    }

    /// <summary>Every object of the scene, depth first, inactive ones included.</summary>
    public List<SceneObject> AllObjects()
    {
        var nodes = new List<SceneObject>();
        foreach (var root in roots)
            root.SelfAndDescendants(nodes);
        return nodes;
    }

    internal void AddRoot(SceneObject root)
    {
        if (root.RootScene == this)
            return;
        roots.Add(root);
        root.RootScene = this;
        Hierarchy.RootAdded(this, root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        roots.Remove(root);
        if (root.RootScene == this)
            root.RootScene = null;
    }

    internal int IndexOfRoot(SceneObject root) => roots.IndexOf(root);

    internal void GoLive()
    {
        IsLive = true;
        Lifecycle.MakeLive(roots);
    }

    /// <summary>Destroys every root, also those that destroy hooks place in the scene while it goes.</summary>
    internal void Unload()
    {
        while (roots.Count > 0)
        {
            var root = roots[0];
            Lifecycle.DestroyNow(root);
            if (roots.Count > 0 && roots[0] == root)
                RemoveRoot(root);
        }
        IsLive = false;
    }

    /// <summary>Drops the scene for a restart of the engine: its objects count as destroyed, and no hook runs.</summary>
    internal void Abandon()
    {
        foreach (var root in roots)
        foreach (var item in root.SelfAndDescendants())
        {
            foreach (var component in item.Components)
                component.IsDestroyed = true;
            item.IsDestroyed = true;
            item.IsLive = false;
        }
        roots.Clear();
        IsLive = false;
    }

    public override string ToString() => Name;
}
