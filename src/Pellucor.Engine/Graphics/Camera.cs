namespace Pellucor.Engine.Graphics;

/// <summary>A view into the scene. Fields of view are vertical, in degrees.</summary>
public sealed class Camera : Scenes.Component
{
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 3000;

    /// <summary>The layers this camera draws.</summary>
    public int CullingMask { get; set; } = Scenes.Layers.All;

    /// <summary>Higher depth draws later, on top.</summary>
    public int Depth { get; set; }
}
