namespace Pellucor.Engine.Scenes;

/// <summary>
/// A function that builds a wired object; spawning a copy is calling it. The function returns a dormant object (not
/// yet in a scene), so that its references are set before any of its hooks run; spawning places it and runs its
/// create and enable hooks at once, also from inside another hook.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a dormant copy, placed nowhere; pools and scene builders place it themselves.</summary>
    public SceneObject Build() => Templates.CheckDormant(Name, build());

    /// <summary>A copy in the active scene at the pose it was built with.</summary>
    public SceneObject Spawn() => Templates.Place(Build(), parent: null);

    /// <summary>A copy in the active scene, at a world position and rotation.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation) =>
        Templates.Place(Build(), position, rotation, parent: null);

    /// <summary>A copy under the parent, keeping the pose it was built with as its local pose.</summary>
    public SceneObject Spawn(Transform parent) => Templates.Place(Build(), parent);

    /// <summary>A copy under the parent, at a world position and rotation.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform parent) =>
        Templates.Place(Build(), position, rotation, parent);

    public override string ToString() => Name;
}

/// <summary>A template whose copies are handled through their main component; spawning places the copy's root.</summary>
public sealed class Template<T>(string name, Func<T> build)
    where T : Component
{
    public string Name { get; } = name;

    /// <summary>Builds a dormant copy, placed nowhere.</summary>
    public T Build()
    {
        var component = build();
        Templates.CheckDormant(Name, component.Owner);
        return component;
    }

    public T Spawn()
    {
        var component = Build();
        Templates.Place(RootOf(component), parent: null);
        return component;
    }

    public T Spawn(Vector3 position, Quaternion rotation)
    {
        var component = Build();
        Templates.Place(RootOf(component), position, rotation, parent: null);
        return component;
    }

    public T Spawn(Transform parent)
    {
        var component = Build();
        Templates.Place(RootOf(component), parent);
        return component;
    }

    public T Spawn(Vector3 position, Quaternion rotation, Transform parent)
    {
        var component = Build();
        Templates.Place(RootOf(component), position, rotation, parent);
        return component;
    }

    public override string ToString() => Name;

    private static SceneObject RootOf(T component) => component.Owner.Transform.Root.Owner;
}
