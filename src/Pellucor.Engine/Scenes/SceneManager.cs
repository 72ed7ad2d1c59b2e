namespace Pellucor.Engine.Scenes;

/// <summary>
/// The build list, the active scene, loading, persistent roots and finding. Loads take effect at the end of a frame.
/// </summary>
public static class SceneManager
{
    private const int FramesToBuild = 3;

    private static readonly List<SceneEntry> BuildList = [];
    private static readonly Scene Persistent = NewEmpty("Persistent");
    private static SceneLoad? pending;
    private static int pendingFrames;

    /// <summary>The scene being played; an empty one until the first load.</summary>
    public static Scene Active { get; private set; } = NewEmpty("Empty");

    public static IReadOnlyList<SceneEntry> Entries => BuildList;

    /// <summary>Raised after a scene came alive.</summary>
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

    public static SceneEntry? FindEntry(string nameOrPath) =>
        BuildList.FirstOrDefault(entry => entry.Name == nameOrPath || entry.Path == nameOrPath);

    /// <summary>Loads a scene by build index at the end of this frame.</summary>
    public static void Load(int index) => LoadAsync(index);

    /// <summary>Loads a scene by name or path at the end of this frame.</summary>
    public static void Load(string nameOrPath) => LoadAsync(nameOrPath);

    public static SceneLoad LoadAsync(int index) =>
        Begin(
            index >= 0 && index < BuildList.Count
                ? BuildList[index]
                : throw new ArgumentOutOfRangeException(nameof(index), index, "No scene has this build index.")
        );

    public static SceneLoad LoadAsync(string nameOrPath) =>
        Begin(FindEntry(nameOrPath) ?? throw new ArgumentException($"No scene is named {nameOrPath}."));

    /// <summary>Makes a root object survive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject item)
    {
        var root = item.Transform.Root.Owner;
        if (root.Scene == Persistent)
            return;
        Persistent.Add(root);
    }

    /// <summary>The loaded scenes: the active one and the persistent roots.</summary>
    public static IEnumerable<Scene> LoadedScenes()
    {
        yield return Active;
        yield return Persistent;
    }

    public static IEnumerable<SceneObject> AllObjects() => LoadedScenes().SelectMany(scene => scene.AllObjects());

    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of the type in the loaded scenes, depth first.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        AllObjects()
            .Where(item => includeInactive || item.ActiveInHierarchy)
            .SelectMany(item => item.GetAll<T>())
            .Where(found => includeInactive || found is not Component { Enabled: false });

    public static SceneObject? FindByName(string name, bool includeInactive = false) =>
        AllObjects().FirstOrDefault(item => item.Name == name && (includeInactive || item.ActiveInHierarchy));

    public static SceneObject? FindWithTag(string tag, bool includeInactive = false) =>
        FindAllWithTag(tag, includeInactive).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllWithTag(string tag, bool includeInactive = false) =>
        AllObjects().Where(item => item.Tag == tag && (includeInactive || item.ActiveInHierarchy));

    /// <summary>Makes a live scene in code, outside the build list: for tests and tools.</summary>
    public static Scene Open(string name, Action<Scene>? build = null)
    {
        var scene = new Scene(name, -1, "");
        build?.Invoke(scene);
        Activate(scene);
        return scene;
    }

    /// <summary>Advances a pending load; called once a frame by the loop.</summary>
    internal static void AdvanceLoad()
    {
        if (pending is null || pending.IsDone)
            return;
        pendingFrames++;
        if (pending.Built is null)
        {
            var entry = pending.Entry;
            var scene = new Scene(entry.Name, entry.Index, entry.Path);
            entry.Build(scene);
            pending.Built = scene;
        }
        pending.Progress = Math.Min(0.9f, 0.9f * pendingFrames / FramesToBuild);
    }

    /// <summary>Activates a load that is ready; called at the end of a frame by the loop.</summary>
    internal static void FinishLoad()
    {
        if (pending is not { Built: { } scene } load || !load.AllowActivation || load.Progress < 0.9f)
            return;
        pending = null;
        Activate(scene);
        load.Finish();
    }

    internal static void Reset()
    {
        BuildList.Clear();
        pending = null;
        Persistent.Unload();
        Persistent.GoLive();
        Active = NewEmpty("Empty");
        Loaded = null;
        Unloading = null;
    }

    private static SceneLoad Begin(SceneEntry entry)
    {
        pending = new SceneLoad(entry);
        pendingFrames = 0;
        return pending;
    }

    private static void Activate(Scene scene)
    {
        var old = Active;
        Unloading?.Invoke(old);
        old.Unload();
        Active = scene;
        scene.GoLive();
        Loaded?.Invoke(scene);
    }

    private static Scene NewEmpty(string name)
    {
        var scene = new Scene(name, -1, "");
        scene.GoLive();
        return scene;
    }
}
