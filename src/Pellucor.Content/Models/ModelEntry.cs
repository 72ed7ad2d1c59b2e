namespace Pellucor.Content.Models;

/// <summary>A named model and the template that builds a fresh copy of it.</summary>
public sealed record ModelEntry(string Name, ModelKind Kind, Func<SceneObject> Build);
