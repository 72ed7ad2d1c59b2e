namespace Pellucor.Content.Units;

/// <summary>Destructible targets without behaviour of their own: the battle core's plain target of each model.</summary>
public static class Targets
{
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } =
        new Dictionary<string, Func<SceneObject>>();
}
