namespace Pellucor.Content.Units;

/// <summary>Soldiers, and the buildings and trenches they hold.</summary>
public static class Infantry
{
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } =
        new Dictionary<string, Func<SceneObject>>();
}
