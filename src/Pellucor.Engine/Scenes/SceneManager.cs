namespace Pellucor.Engine.Scenes;

/// <summary>
/// The build list, the active scene, loading, persistent roots and finding. Loads take effect at the end of a frame.
/// </summary>
public static class SceneManager
{
    /// <summary>How many frame ends an asynchronous load takes to reach 0.9.</summary>
    private const int FramesToBuild = 3;

    private static readonly List<SceneEntry> BuildList = [];

    // A load that leaves a scene for a smaller one, as from a level back to the menu, gives the old scene's memory back
    // to the system a few frames later, once what the old scene's last frame let go of has gone too. The collector
    // would otherwise keep it for the next level, and the menu would sit on a level's worth; a load into a larger
    // scene reuses it, and pays nothing.
    private const int ReleaseFrames = 3;
    private static int framesToRelease;
    private static Scene persistent = NewEmpty("Persistent");
    private static SceneLoad? pending;

    /// <summary>The scene being played; an empty one until the first load.</summary>
    public static Scene Active { get; private set; } = NewEmpty("Empty");

    /// <summary>The scene that holds the roots kept across loads.</summary>
    public static Scene Persistent => persistent;

    public static IReadOnlyList<SceneEntry> Entries => BuildList;

    /// <summary>Raised after a scene came alive: after its create and enable hooks, before its starts.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>Raised before a scene's objects are destroyed by a load.</summary>
    public static event Action<Scene>? Unloading;

    /// <summary>Sets the build list; indices must run 0, 1, 2 and so on.</summary>
    public static void SetBuildList(IEnumerable<SceneEntry> entries)
    {
        BuildList.Clear();
        foreach (var entry in entries)
        {
            if (entry.Index != BuildList.Count)
                throw new ArgumentException($"Scene {entry.Name} has index {entry.Index}, expected {BuildList.Count}.");
            BuildList.Add(entry);
        }
    }

    public static SceneEntry? FindEntry(string nameOrPath)
    {
        foreach (var entry in BuildList)
            if (entry.Name == nameOrPath || entry.Path == nameOrPath)
                return entry;
        return null;
    }

    /// <summary>Loads a scene by build index at the end of this frame, replacing the active one.</summary>
    public static SceneLoad Load(int index) => Begin(EntryAt(index), immediate: true);

    /// <summary>Loads a scene by name or path at the end of this frame, replacing the active one.</summary>
    public static SceneLoad Load(string nameOrPath) => Begin(EntryNamed(nameOrPath), immediate: true);

    /// <summary>
    /// Builds a scene over the next frame ends while progress climbs to 0.9; it replaces the active one at the end of
    /// the first frame that finds it ready with activation allowed. A later load replaces a pending one.
    /// </summary>
    public static SceneLoad LoadAsync(int index) => Begin(EntryAt(index), immediate: false);

    public static SceneLoad LoadAsync(string nameOrPath) => Begin(EntryNamed(nameOrPath), immediate: false);

    /// <summary>The load that has not taken effect yet, if any.</summary>
    public static SceneLoad? Pending => pending;

    /// <summary>Makes an object's root survive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject item)
    {
        var root = item.Transform.Root.Owner;
        if (root.Scene == persistent)
            return;
        persistent.Add(root);
    }

    /// <summary>The loaded scenes: the active one, then the persistent roots.</summary>
    public static IEnumerable<Scene> LoadedScenes()
    {
        yield return Active;
        yield return persistent;
    }

    /// <summary>Every loaded object, depth first, inactive ones included.</summary>
    public static IEnumerable<SceneObject> AllObjects()
    {
        var found = new List<SceneObject>();
        foreach (var item in Hierarchy.ActiveSceneObjects)
            if (item.IsLive)
                found.Add(item);
        foreach (var item in Hierarchy.PersistentSceneObjects)
            if (item.IsLive)
                found.Add(item);
        return found;
    }

    /// <summary>The first component of the type in the loaded scenes, depth first; by default active and enabled.</summary>
    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var component in Hierarchy.Find(typeof(T)))
            if (Matches(component, includeInactive))
                return (T)(object)component;
        return null;
    }

    /// <summary>Every component of the type in the loaded scenes, depth first.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var component in Hierarchy.Find(typeof(T)))
            if (Matches(component, includeInactive))
                yield return (T)(object)component;
    }

    /// <summary>Adds every component of the type in the loaded scenes to the list, depth first, without allocating.</summary>
    public static void FindAll<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        foreach (var component in Hierarchy.Find(typeof(T)))
            if (Matches(component, includeInactive))
                results.Add((T)(object)component);
    }

    /// <summary>How many components of the type the loaded scenes hold.</summary>
    public static int Count<T>(bool includeInactive = false)
        where T : class
    {
        var count = 0;
        foreach (var component in Hierarchy.Find(typeof(T)))
            if (Matches(component, includeInactive))
                count++;
        return count;
    }

    public static SceneObject? FindByName(string name, bool includeInactive = false) =>
        FindObject(name, byTag: false, includeInactive);

    public static SceneObject? FindWithTag(string tag, bool includeInactive = false) =>
        FindObject(tag, byTag: true, includeInactive);

    public static IEnumerable<SceneObject> FindAllWithTag(string tag, bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        foreach (var item in Hierarchy.ActiveSceneObjects)
            if (item.Tag == tag && IsFindable(item, includeInactive))
                found.Add(item);
        foreach (var item in Hierarchy.PersistentSceneObjects)
            if (item.Tag == tag && IsFindable(item, includeInactive))
                found.Add(item);
        return found;
    }

    /// <summary>Makes a live scene in code, outside the build list, and makes it the active one now: for tests and tools.</summary>
    public static Scene Open(string name, Action<Scene>? build = null)
    {
        var scene = new Scene(name, -1, "");
        build?.Invoke(scene);
        Activate(scene);
        if (!Runtime.IsStepping)
            Lifecycle.DropDestroyed();
        return scene;
    }

    /// <summary>Builds a pending load and activates it when it is ready; called at the end of each frame.</summary>
    internal static void AdvanceLoad()
    {
        if (framesToRelease > 0 && --framesToRelease == 0)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (pending is not { } load)
            return;
        if (load.Built is null)
        {
            var entry = load.Entry;
            var scene = new Scene(entry.Name, entry.Index, entry.Path);
            try
            {
                entry.Build(scene);
            }
            catch (Exception exception)
            {
                Log.Error($"Building scene {entry.Name} failed: {exception}");
            }
            load.Built = scene;
        }
        load.FramesBuilt++;
        load.Progress = load.Immediate ? 0.9f : (float)Math.Min(0.9, 0.9 * load.FramesBuilt / FramesToBuild);
        if (!load.AllowActivation || load.Progress < 0.9f)
            return;
        pending = null;
        var unloaded = Hierarchy.ActiveSceneObjects.Count;
        Activate(load.Built);
        // Between the frame's passes, so the old scene can leave their lists at once.
        Lifecycle.DropDestroyed();
        if (Hierarchy.ActiveSceneObjects.Count < unloaded)
            framesToRelease = ReleaseFrames;
        load.Finish();
    }

    internal static void Reset()
    {
        framesToRelease = 0;
        BuildList.Clear();
        pending = null;
        Active.Abandon();
        persistent.Abandon();
        persistent = NewEmpty("Persistent");
        Active = NewEmpty("Empty");
        Loaded = null;
        Unloading = null;
    }

    private static bool Matches(Component component, bool includeInactive) =>
        !component.IsDestroyed
        && (
            includeInactive
                ? component.OwnerOrNull is { IsLive: true }
                : component.Enabled && component.OwnerOrNull is { ActiveInHierarchy: true }
        );

    private static bool IsFindable(SceneObject item, bool includeInactive) =>
        includeInactive ? item.IsLive : item.ActiveInHierarchy;

    private static SceneObject? FindObject(string text, bool byTag, bool includeInactive)
    {
        foreach (var item in Hierarchy.ActiveSceneObjects)
            if ((byTag ? item.Tag : item.Name) == text && IsFindable(item, includeInactive))
                return item;
        foreach (var item in Hierarchy.PersistentSceneObjects)
            if ((byTag ? item.Tag : item.Name) == text && IsFindable(item, includeInactive))
                return item;
        return null;
    }

    private static SceneEntry EntryAt(int index) =>
        index >= 0 && index < BuildList.Count
            ? BuildList[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, "No scene has this build index.");

    private static SceneEntry EntryNamed(string nameOrPath) =>
        FindEntry(nameOrPath) ?? throw new ArgumentException($"No scene is named {nameOrPath}.", nameof(nameOrPath));

    private static SceneLoad Begin(SceneEntry entry, bool immediate)
    {
        pending = new SceneLoad(entry, immediate);
        return pending;
    }

    private static void Activate(Scene scene)
    {
        var old = Active;
        Raise(Unloading, old);
        old.Unload();
        Active = scene;
        Hierarchy.SceneChanged();
        scene.GoLive();
        Raise(Loaded, scene);
    }

    private static void Raise(Action<Scene>? handlers, Scene scene)
    {
        if (handlers is null)
            return;
        foreach (var handler in handlers.GetInvocationList())
            try
            {
                ((Action<Scene>)handler)(scene);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
    }

    private static Scene NewEmpty(string name)
    {
        var scene = new Scene(name, -1, "");
        scene.GoLive();
        return scene;
    }
}
