namespace Pellucor.Engine.Effects;

/// <summary>A ribbon left behind a moving object; the renderer draws <see cref="Points"/> as a camera-facing strip.</summary>
public sealed class Trail : Scenes.Component
{
    private readonly List<TrailPoint> points = [];

    public ParticleBlend Blend { get; set; }

    public IReadOnlyList<TrailPoint> Points => points;
}
