namespace Pellucor.Engine.Timing;

/// <summary>Timed routines: they survive disabling their component and die when its object is deactivated.</summary>
public static class Routines
{
    internal static void StopAll(Scenes.SceneObject owner) { }

    internal static void Reset() { }
}
