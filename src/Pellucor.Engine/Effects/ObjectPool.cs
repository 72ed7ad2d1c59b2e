namespace Pellucor.Engine.Effects;

/// <summary>
/// Inactive copies of one template kept as children of the pool's object, so that effects that appear many times are
/// not built and destroyed each time. <see cref="Get"/> hands out the oldest free copy, switched on; a copy is free
/// again once it is switched off, by <see cref="Release"/>, its <see cref="AutoDeactivate"/> or anyone else. When all
/// are in use the pool grows by <see cref="GrowBy"/>; it never shrinks.
/// </summary>
public sealed class ObjectPool : Scenes.Component
{
    private readonly List<SceneObject> copies = [];

    /// <summary>What each copy is built from.</summary>
    public required Template Template { get; init; }

    public int InitialSize { get; init; } = 10;

    public int GrowBy { get; init; } = 10;

    /// <summary>Every copy ever made, oldest first.</summary>
    public IReadOnlyList<SceneObject> Copies => copies;

    protected internal override void OnCreate()
    {
        // A copy asked for before the pool came alive has filled it already.
        if (copies.Count == 0)
            Grow(InitialSize);
    }

    /// <summary>A free copy, switched on, with its timed switch-off started again.</summary>
    public SceneObject Get()
    {
        if (copies.Count == 0 && InitialSize > 0)
            Grow(InitialSize);
        foreach (var copy in copies)
            if (!copy.ActiveSelf && copy.Exists())
                return HandOut(copy);
        Grow(Math.Max(GrowBy, 1));
        return HandOut(copies[^1]);
    }

    /// <summary>A free copy placed and sized, as effects are spawned.</summary>
    public SceneObject Get(Vector3 position, float scale = 1)
    {
        var copy = Get();
        copy.Transform.Position = position;
        copy.Transform.LocalScale = new Vector3(scale);
        return copy;
    }

    /// <summary>Hands a copy back early.</summary>
    public static void Release(SceneObject copy) => copy.SetActive(false);

    private SceneObject HandOut(SceneObject copy)
    {
        copy.SetActive(true);
        if (copy.Get<AutoDeactivate>() is { Enabled: false } timer)
            timer.Enabled = true;
        return copy;
    }

    private void Grow(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Parented first, so that a copy is created as it is made, then rests switched off until handed out.
            var copy = Template.Build();
            copy.Transform.SetParent(Transform, keepWorldPosition: false);
            copy.SetActive(false);
            copies.Add(copy);
        }
    }
}
