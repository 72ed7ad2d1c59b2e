namespace Pellucor.Game.Foundation;

/// <summary>
/// Inactive copies of one template kept as children, for effects that appear many times. <see cref="GetObject"/>
/// hands out the oldest free copy, switched on; a copy is free again once anything switches it off, usually its
/// <see cref="AutoDeactivate"/>. When every copy is in use the pool grows by <see cref="ExpansionSize"/>; it never
/// shrinks. Pools of particular effects derive from it and may change how copies are made or handed out.
/// </summary>
public class ObjectPoolBase : Component
{
    private readonly List<SceneObject> pool = [];

    public required Template TemplateObject { get; init; }

    public int InitialPoolSize { get; set; } = 10;

    public int ExpansionSize { get; set; } = 10;

    /// <summary>Every copy ever made, oldest first.</summary>
    public IReadOnlyList<SceneObject> Pool => pool;

    protected override void OnCreate() => ExpandPool(InitialPoolSize);

    /// <summary>Makes copies as children of the pool, each switched off at once.</summary>
    public virtual void ExpandPool(int size)
    {
        for (var i = 0; i < size; i++)
        {
            var copy = TemplateObject.Spawn(Transform);
            copy.SetActive(false);
            pool.Add(copy);
        }
    }

    /// <summary>The oldest free copy, switched on, its timed switch-off armed again.</summary>
    public virtual SceneObject GetObject()
    {
        foreach (var copy in pool)
        {
            if (!copy.Exists() || copy.ActiveSelf || IsObjectActiveInHierarchy(copy))
                continue;
            return HandOut(copy);
        }
        ExpandPool(Math.Max(ExpansionSize, 1));
        return HandOut(pool[^1]);
    }

    public static bool IsObjectActiveInHierarchy(SceneObject item) => item.ActiveInHierarchy;

    private static SceneObject HandOut(SceneObject copy)
    {
        copy.SetActive(true);
        if (copy.Get<AutoDeactivate>() is { IsActiveAndEnabled: false } timer)
            timer.Enabled = true;
        return copy;
    }
}
