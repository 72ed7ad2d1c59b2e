namespace Pellucor.Engine.Scenes;

/// <summary>
/// The index behind finding. Live components are kept by type, and each loaded object carries its place in the
/// depth-first order of the loaded scenes. Each searched type keeps its sorted list until a component joins or the
/// order changes. Removals change neither: what is gone is skipped. A root placed at the end of a scene (a spawned copy)
/// is numbered on from the scene's last number; only moving objects around makes the next search walk the tree again.
/// </summary>
internal static class Hierarchy
{
    // The persistent scene's numbers start here, so that its objects always follow the active scene's.
    private const long PersistentBase = 1L << 40;

    private static readonly Dictionary<Type, HashSet<Component>> ByType = [];
    private static readonly Dictionary<Type, Found> Searched = [];
    private static readonly List<SceneObject> ActiveObjects = [];
    private static readonly List<SceneObject> PersistentObjects = [];
    private static readonly List<Component> Gathered = [];

    // The components that joined since the order was last walked, so that a searched list can take in the newcomers
    // without being made again; Joined[0] raised the membership version to joinedBase + 1.
    private static readonly List<Component> Joined = [];
    private static int joinedBase;
    private static int orderVersion = 1;
    private static int orderedVersion;
    private static int membershipVersion;
    private static long nextActive;
    private static long nextPersistent;
    private static int removedSinceWalk;

    /// <summary>Every object of the active scene, then of the persistent one, depth first; some may be destroyed.</summary>
    public static List<SceneObject> ActiveSceneObjects
    {
        get
        {
            EnsureOrdered();
            return ActiveObjects;
        }
    }

    public static List<SceneObject> PersistentSceneObjects
    {
        get
        {
            EnsureOrdered();
            return PersistentObjects;
        }
    }

    /// <summary>Notes that live objects moved: a parent, a sibling order, or a scene made active.</summary>
    public static void OrderChanged() => orderVersion++;

    /// <summary>Notes a root placed at the end of a loaded scene; its tree is numbered on if the order is known.</summary>
    public static void RootAdded(Scene scene, SceneObject root)
    {
        if (orderedVersion != orderVersion)
            return;
        if (root.Order >= 0)
        {
            // Moved from another place in the order, as when it is kept across loads.
            orderVersion++;
            return;
        }
        if (scene == SceneManager.Active)
            Walk(root, ActiveObjects, ref nextActive);
        else if (scene == SceneManager.Persistent)
            Walk(root, PersistentObjects, ref nextPersistent);
    }

    /// <summary>Notes a destroyed object; the lists are walked again once they hold more gone objects than live ones.</summary>
    public static void Removed()
    {
        if (++removedSinceWalk > 64 && removedSinceWalk > (ActiveObjects.Count + PersistentObjects.Count) / 2)
            orderVersion++;
    }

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
        if (Joined.Count >= 4096)
        {
            Joined.Clear();
            joinedBase = membershipVersion;
        }
        Joined.Add(component);
        membershipVersion++;
    }

    public static void Unregister(Component component)
    {
        if (ByType.TryGetValue(component.GetType(), out var set))
            set.Remove(component);
    }

    /// <summary>
    /// The components of the type in the loaded scenes, depth first and in order on each object. Components destroyed
    /// since the list was made are still in it: callers skip them.
    /// </summary>
    public static Component[] Find(Type type)
    {
        EnsureOrdered();
        if (Searched.TryGetValue(type, out var found) && found.OrderVersion == orderVersion)
        {
            if (found.MembershipVersion == membershipVersion)
                return found.Items;
            if (found.MembershipVersion >= joinedBase)
                return TakeIn(type, found);
        }
        Gathered.Clear();
        foreach (var (concrete, set) in ByType)
            if (type.IsAssignableFrom(concrete))
                foreach (var component in set)
                    if (component.OwnerOrNull is { IsLive: true, Order: >= 0 })
                        Gathered.Add(component);
        var items = Gathered.Count == 0 ? [] : Gathered.ToArray();
        Gathered.Clear();
        Sort(items);
        Searched[type] = new Found(orderVersion, membershipVersion, items);
        return items;
    }

    /// <summary>Merges the components of the type that joined since the list was made into it, dropping the gone.</summary>
    private static Component[] TakeIn(Type type, Found found)
    {
        Gathered.Clear();
        for (var i = found.MembershipVersion - joinedBase; i < Joined.Count; i++)
            if (
                Joined[i] is { IsDestroyed: false, OwnerOrNull: { IsLive: true, Order: >= 0 } } component
                && type.IsInstanceOfType(component)
            )
                Gathered.Add(component);
        var items = found.Items;
        if (Gathered.Count > 0)
        {
            var newcomers = Gathered.ToArray();
            Sort(newcomers);
            var kept = 0;
            foreach (var item in items)
                if (!item.IsDestroyed)
                    kept++;
            var merged = new Component[kept + newcomers.Length];
            int next = 0,
                at = 0;
            foreach (var item in items)
            {
                if (item.IsDestroyed)
                    continue;
                var key = KeyOf(item);
                while (next < newcomers.Length && KeyOf(newcomers[next]) < key)
                    merged[at++] = newcomers[next++];
                merged[at++] = item;
            }
            while (next < newcomers.Length)
                merged[at++] = newcomers[next++];
            items = merged;
        }
        Gathered.Clear();
        Searched[type] = new Found(orderVersion, membershipVersion, items);
        return items;
    }

    private static void Sort(Component[] items)
    {
        if (items.Length < 2)
            return;
        // Sorting plain numbers is several times faster than comparing objects.
        var keys = new long[items.Length];
        for (var i = 0; i < items.Length; i++)
            keys[i] = KeyOf(items[i]);
        Array.Sort(keys, items);
    }

    private static long KeyOf(Component component)
    {
        var owner = component.Owner;
        return (owner.Order << 16) | (uint)owner.ComponentList.IndexOf(component);
    }

    public static void Reset()
    {
        ByType.Clear();
        Searched.Clear();
        ActiveObjects.Clear();
        PersistentObjects.Clear();
        Joined.Clear();
        joinedBase = membershipVersion;
        orderVersion++;
    }

    /// <summary>
    /// Drops the order and the searched lists at once, as when the active scene changes: kept until the next search,
    /// they would hold the scene that went.
    /// </summary>
    public static void SceneChanged()
    {
        orderVersion++;
        Forget();
    }

    private static void Forget()
    {
        foreach (var item in ActiveObjects)
            item.Order = -1;
        foreach (var item in PersistentObjects)
            item.Order = -1;
        ActiveObjects.Clear();
        PersistentObjects.Clear();
        Searched.Clear();
        Joined.Clear();
        joinedBase = membershipVersion;
    }

    private static void EnsureOrdered()
    {
        if (orderedVersion == orderVersion)
            return;
        Forget();
        nextActive = 0;
        nextPersistent = PersistentBase;
        foreach (var root in SceneManager.Active.RootList)
            Walk(root, ActiveObjects, ref nextActive);
        foreach (var root in SceneManager.Persistent.RootList)
            Walk(root, PersistentObjects, ref nextPersistent);
        removedSinceWalk = 0;
        orderedVersion = orderVersion;
    }

    private static void Walk(SceneObject item, List<SceneObject> into, ref long next)
    {
        item.Order = next++;
        into.Add(item);
        foreach (var child in item.Transform.ChildList)
            Walk(child.Owner, into, ref next);
    }

    private readonly record struct Found(int OrderVersion, int MembershipVersion, Component[] Items);
}
