namespace Pellucor.Engine.Graphics;

/// <summary>The everyday finish of the picture: edge smoothing, a soft bloom on bright light and a light vignette.</summary>
public sealed class FinishFeature() : RenderFeature("Finish")
{
    public float Bloom { get; set; } = 0.12f;

    /// <summary>Brightness above which light blooms, 0 to 1.</summary>
    public float BloomThreshold { get; set; } = 0.9f;

    public float Vignette { get; set; } = 0.22f;

    /// <summary>A brightening of the whole picture, 0 to 1, for a blast close to the camera; whoever raises it fades it.</summary>
    public float Flash { get; set; }
}
