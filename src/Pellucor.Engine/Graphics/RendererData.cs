namespace Pellucor.Engine.Graphics;

/// <summary>A renderer's ordered list of switchable features, shared for the run.</summary>
public sealed class RendererData(string name, IReadOnlyList<RenderFeature> features)
{
    public string Name { get; } = name;

    public IReadOnlyList<RenderFeature> Features { get; } = features;

    /// <summary>The first feature of the type, or null.</summary>
    public T? Find<T>()
        where T : RenderFeature => Features.OfType<T>().FirstOrDefault();

    /// <summary>Thermal post-process first (off), then the CRT look (on, its pass off), then the finishing pass.</summary>
    public static RendererData CreateBattle() =>
        new(
            "Battle",
            [new PostProcessFeature(), new CrtFeature { Active = true }, new FinishFeature { Active = true }]
        );

    /// <summary>Film grain first, then the tape look; both off.</summary>
    public static RendererData CreateOverlay() => new("Overlay", [new GrainFeature(), new VhsFeature()]);

    public override string ToString() => Name;
}
