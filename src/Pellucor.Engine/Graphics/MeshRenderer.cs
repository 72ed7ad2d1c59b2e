namespace Pellucor.Engine.Graphics;

/// <summary>Draws a mesh at its object's transform with a material.</summary>
public sealed class MeshRenderer : Scenes.Component
{
    public required Mesh Mesh { get; set; }

    /// <summary>Shared between renderers unless replaced by a copy of its own.</summary>
    public Material Material { get; set; } = Material.Default;
}
