namespace Pellucor.Engine.Graphics;

/// <summary>Fine moving film grain over the whole picture.</summary>
public sealed class GrainFeature() : RenderFeature("Film grain")
{
    public float Amount { get; set; } = 0.05f;
}
