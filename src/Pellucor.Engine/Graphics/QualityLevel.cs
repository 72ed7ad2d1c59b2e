namespace Pellucor.Engine.Graphics;

/// <summary>
/// What one quality level draws. Each level down gives up a little more: 4 has a smaller shadow map and a shorter
/// reach than 5, 3 thins the particles, 2 drops the bloom and halves the shadow map, 1 drops soft shadow edges and
/// edge smoothing, 0 drops shadows. Only 5 reaches further than the rest: the fields round the hangar lie out to
/// about two kilometres, and a shorter reach leaves a blank band of sky where they should be, so the lower levels
/// keep the landscape and save per pixel instead.
/// </summary>
public sealed record QualityLevel(
    int Level,
    int ShadowSize,
    bool SoftShadows,
    bool AntiAliasing,
    bool Bloom,
    float ParticleDensity,
    float DrawDistance
)
{
    public static readonly IReadOnlyList<QualityLevel> Levels =
    [
        new(0, 0, false, false, false, 0.25f, 2400),
        new(1, 1024, false, false, false, 0.4f, 2400),
        new(2, 1024, true, true, false, 0.6f, 2400),
        new(3, 2048, true, true, true, 0.8f, 2400),
        new(4, 2048, true, true, true, 1, 2400),
        new(5, 4096, true, true, true, 1, 3000),
    ];

    public bool Shadows => ShadowSize > 0;
}
