namespace Pellucor.Engine.Graphics;

/// <summary>
/// A look of the sky and air: the gradient sky, the fill light from it, fog and exposure. Seasons and night are
/// presets of this record; the fog takes the sky's colour where it meets the horizon, so the ground has no edge.
/// </summary>
public sealed record Atmosphere
{
    /// <summary>A clear summer day.</summary>
    public static readonly Atmosphere Day = new();

    public Color SkyZenith { get; init; } = Color.Hex("#3F77B8");

    public Color SkyHorizon { get; init; } = Color.Hex("#C4D8E4");

    /// <summary>The sky below the horizon, seen from high up or past the edge of the ground.</summary>
    public Color SkyGround { get; init; } = Color.Hex("#9FB0B4");

    /// <summary>The cool light from the sky that fills shadows.</summary>
    public Color SkyFill { get; init; } = Color.Hex("#8FA9C8");

    /// <summary>Light bounced up from the ground onto undersides.</summary>
    public Color GroundFill { get; init; } = Color.Hex("#6B6148");

    /// <summary>Light that reaches every surface, on top of the fills.</summary>
    public Color Ambient { get; init; } = Color.Hex("#202428");

    /// <summary>Null to take the horizon's colour.</summary>
    public Color? FogColor { get; init; }

    /// <summary>Metres from the camera where fog begins.</summary>
    public float FogStart { get; init; } = 90;

    /// <summary>Fog density per metre past the start; the fog thickens with the square of it, reaching 63% at 1/density.</summary>
    public float FogDensity { get; init; } = 0.001f;

    /// <summary>Stops of exposure applied to the whole picture.</summary>
    public float Exposure { get; init; }

    /// <summary>Size of the sun's glow on the sky, 0 for none (night).</summary>
    public float SunGlow { get; init; } = 1;
}
