using System.Diagnostics.CodeAnalysis;

namespace Pellucor.Engine.Scenes;

/// <summary>Null-safe liveness tests: a destroyed object counts as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? item) => item is { IsDestroyed: false };
}
