namespace Pellucor.Content.Units;

/// <summary>Turrets, tanks and artillery that fire, rocket launchers, helicopters and air-defence sites.</summary>
public static class Guns
{
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } =
        new Dictionary<string, Func<SceneObject>>();
}
