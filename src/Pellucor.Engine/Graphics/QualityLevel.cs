namespace Pellucor.Engine.Graphics;

/// <summary>
/// What one quality level draws. Each level down gives up a little more: 4 has a smaller shadow map and a shorter
/// reach than 5, 3 thins the particles, 2 drops the bloom and halves the shadow map, 1 drops soft shadow edges and
/// edge smoothing, 0 drops shadows; the draw distance shortens all the way, with the fog closing in to match, yet
/// even the lowest level keeps the landscape round the hangar and a battle in view: what it saves is per pixel.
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
        new(0, 0, false, false, false, 0.25f, 1500),
        new(1, 1024, false, false, false, 0.4f, 1600),
        new(2, 1024, true, true, false, 0.6f, 1700),
        new(3, 2048, true, true, true, 0.8f, 1800),
        new(4, 2048, true, true, true, 1, 2400),
        new(5, 4096, true, true, true, 1, 3000),
    ];

    public bool Shadows => ShadowSize > 0;
}
