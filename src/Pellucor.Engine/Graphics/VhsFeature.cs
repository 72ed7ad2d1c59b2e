namespace Pellucor.Engine.Graphics;

/// <summary>The tape look of a drone's camera: shifted colour channels, rolling noise bands and a soft picture.</summary>
public sealed class VhsFeature() : RenderFeature("VHS overlay")
{
    public float Intensity { get; set; } = 1;
}
