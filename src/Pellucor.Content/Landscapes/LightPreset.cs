namespace Pellucor.Content.Landscapes;

/// <summary>
/// The light of a landscape: the sky and air, and the sun (or moon) by colour, strength and where it stands. A level's
/// main light takes one of these when its scene loads.
/// </summary>
public sealed record LightPreset
{
    public required string Name { get; init; }

    public required Atmosphere Air { get; init; }

    public Color SunColor { get; init; } = Color.Hex("#FFE7C4");

    public float SunIntensity { get; init; } = 1.15f;

    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation { get; init; } = 38;

    /// <summary>Degrees from north (+z) toward east (+x) of where the light comes from.</summary>
    public float SunAzimuth { get; init; } = 215;

    public float ShadowStrength { get; init; } = 1;

    /// <summary>The way the light travels, from the sun toward the ground.</summary>
    public Vector3 Direction
    {
        get
        {
            var elevation = SunElevation * MathF.PI / 180;
            var azimuth = SunAzimuth * MathF.PI / 180;
            var toSun = new Vector3(
                MathF.Sin(azimuth) * MathF.Cos(elevation),
                MathF.Sin(elevation),
                MathF.Cos(azimuth) * MathF.Cos(elevation)
            );
            return -toSun;
        }
    }

    /// <summary>Sets the sky, fog and fill, and turns and colours the sun.</summary>
    public void Apply(Light sun)
    {
        RenderSettings.Apply(Air);
        sun.Color = SunColor;
        sun.Intensity = SunIntensity;
        sun.ShadowStrength = ShadowStrength;
        sun.Transform.Rotation = Rotations.LookRotation(Direction);
    }
}
