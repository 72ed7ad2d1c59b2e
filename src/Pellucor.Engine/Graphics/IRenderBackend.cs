namespace Pellucor.Engine.Graphics;

/// <summary>What the window's renderer does on request; headless runs have none and get blank pictures.</summary>
public interface IRenderBackend
{
    /// <summary>Draws one camera now into an offscreen picture of the given size and reads it back.</summary>
    RgbaImage RenderCamera(Camera camera, int width, int height);

    /// <summary>Draws an object alone, framed by the view, into a picture with a clear background.</summary>
    RgbaImage RenderModel(Scenes.SceneObject model, int width, int height, SnapshotView view);
}
