namespace Pellucor.Engine.Graphics;

/// <summary>What the renderer drew in its last frame, for the bench and the debug overlay.</summary>
public sealed record RenderStats
{
    public int DrawCalls { get; init; }

    public int Triangles { get; init; }

    public int VisibleRenderers { get; init; }

    public int CulledRenderers { get; init; }

    /// <summary>The loose effects' quads sent to the card: particles, ground marks and the pieces of strips.</summary>
    public int EffectQuads { get; init; }

    /// <summary>The loose effects' quads left out as wholly outside the view.</summary>
    public int EffectQuadsCulled { get; init; }

    public int Width { get; init; }

    public int Height { get; init; }

    /// <summary>Wall-clock milliseconds of drawing the frame, the wait for the display excluded.</summary>
    public double DrawMilliseconds { get; init; }
}
