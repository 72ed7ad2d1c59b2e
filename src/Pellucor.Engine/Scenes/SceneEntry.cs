namespace Pellucor.Engine.Scenes;

/// <summary>One scene of the build list: its index, name, path, and the code that builds its objects.</summary>
public sealed record SceneEntry(int Index, string Name, string Path, Action<Scene> Build);
