namespace Pellucor.Content.Units;

/// <summary>Vehicles on routes and in convoys, boats and ships.</summary>
public static class Vehicles
{
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } =
        new Dictionary<string, Func<SceneObject>>();
}
