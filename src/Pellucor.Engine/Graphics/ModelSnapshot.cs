namespace Pellucor.Engine.Graphics;

/// <summary>Pictures of models for the interface: aircraft, weapon and unit cards are rendered, never drawn.</summary>
public static class ModelSnapshot
{
    /// <summary>
    /// Renders the object and its children alone, lit by the sun of the render settings, into an RGBA picture with
    /// a transparent background. Without a window the picture is blank but of the right size.
    /// </summary>
    public static RgbaImage Render(Scenes.SceneObject model, int width, int height, SnapshotView? view = null) =>
        Rendering.Backend?.RenderModel(model, width, height, view ?? SnapshotView.ThreeQuarter)
        ?? new RgbaImage(width, height);
}
