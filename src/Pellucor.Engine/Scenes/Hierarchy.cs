namespace Pellucor.Engine.Scenes;

/// <summary>
/// The index behind finding. Live components are kept by type; the depth-first order of the loaded objects is counted
/// again only after the tree changed, and each searched type keeps its sorted list until then. So a caller that finds
/// by type every frame pays for a walk of the tree only in frames that changed it.
/// </summary>
internal static class Hierarchy
{
    private static readonly Dictionary<Type, HashSet<Component>> ByType = [];
    private static readonly Dictionary<Type, Found> Searched = [];
    private static readonly List<SceneObject> Ordered = [];
    private static readonly List<Component> Gathered = [];
    private static int version = 1;
    private static int orderedVersion;

    /// <summary>Every loaded object, depth first, inactive ones included; valid until the tree changes.</summary>
    public static List<SceneObject> Objects
    {
        get
        {
            EnsureOrdered();
            return Ordered;
        }
    }

    /// <summary>Notes a change of the tree: a parent, a sibling order, a root, a component coming or going.</summary>
    public static void Changed() => version++;

    public static void Register(Component component)
    {
        var type = component.GetType();
        if (!ByType.TryGetValue(type, out var set))
        {
            ByType[type] = set = [];
            // A new concrete type may belong to any searched base type or interface.
            Searched.Clear();
        }
        set.Add(component);
        version++;
    }

    public static void Unregister(Component component)
    {
        if (ByType.TryGetValue(component.GetType(), out var set) && set.Remove(component))
            version++;
    }

    /// <summary>The live components of the type in the loaded scenes, depth first and in order on each object.</summary>
    public static Component[] Find(Type type)
    {
        if (Searched.TryGetValue(type, out var found) && found.Version == version)
            return found.Items;
        EnsureOrdered();
        Gathered.Clear();
        foreach (var (concrete, set) in ByType)
            if (type.IsAssignableFrom(concrete))
                foreach (var component in set)
                    if (component.OwnerOrNull is { IsLive: true, Order: >= 0 })
                        Gathered.Add(component);
        Gathered.Sort(
            static (a, b) =>
                a.Owner.Order != b.Owner.Order
                    ? a.Owner.Order.CompareTo(b.Owner.Order)
                    : a.Sequence.CompareTo(b.Sequence)
        );
        var items = Gathered.Count == 0 ? [] : Gathered.ToArray();
        Gathered.Clear();
        Searched[type] = new Found(version, items);
        return items;
    }

    public static void Reset()
    {
        ByType.Clear();
        Searched.Clear();
        Ordered.Clear();
        version++;
    }

    private static void EnsureOrdered()
    {
        if (orderedVersion == version)
            return;
        foreach (var item in Ordered)
            item.Order = -1;
        Ordered.Clear();
        foreach (var root in SceneManager.Active.Roots)
            Walk(root);
        foreach (var root in SceneManager.Persistent.Roots)
            Walk(root);
        orderedVersion = version;
    }

    private static void Walk(SceneObject item)
    {
        item.Order = Ordered.Count;
        Ordered.Add(item);
        foreach (var child in item.Transform.Children)
            Walk(child.Owner);
    }

    private readonly record struct Found(int Version, Component[] Items);
}
