namespace Pellucor.Content.Landscapes;

/// <summary>The light of each season by day, and the night, which is a cold moonlit blue in every season.</summary>
public static class LightPresets
{
    public static readonly LightPreset Summer = new()
    {
        Name = "Summer day",
        Air = Atmosphere.Day with { FogDensity = 0.00085f },
        SunColor = Color.Hex("#FFE4BC"),
        SunIntensity = 1.2f,
        SunElevation = 42,
    };

    /// <summary>Low golden sun, hazy air, long shadows.</summary>
    public static readonly LightPreset Autumn = new()
    {
        Name = "Autumn day",
        Air = Atmosphere.Day with
        {
            SkyZenith = Color.Hex("#4C74A2"),
            SkyHorizon = Color.Hex("#D9C9AE"),
            SkyGround = Color.Hex("#A49C88"),
            SkyFill = Color.Hex("#8E9CB2"),
            GroundFill = Color.Hex("#6E5A3C"),
            FogStart = 70,
            FogDensity = 0.00105f,
        },
        SunColor = Color.Hex("#FFCF94"),
        SunIntensity = 1.1f,
        SunElevation = 27,
        SunAzimuth = 230,
    };

    /// <summary>Pale sun low in a white sky; the snow bounces a cool light back up.</summary>
    public static readonly LightPreset Winter = new()
    {
        Name = "Winter day",
        Air = Atmosphere.Day with
        {
            SkyZenith = Color.Hex("#6F8FB0"),
            SkyHorizon = Color.Hex("#DCE4EA"),
            SkyGround = Color.Hex("#C4CCD2"),
            SkyFill = Color.Hex("#A4B8CE"),
            GroundFill = Color.Hex("#9AA4AE"),
            Ambient = Color.Hex("#262C34"),
            FogStart = 60,
            FogDensity = 0.00115f,
            Exposure = -0.15f,
        },
        SunColor = Color.Hex("#FFF0DC"),
        SunIntensity = 1.0f,
        SunElevation = 22,
        SunAzimuth = 200,
        ShadowStrength = 0.85f,
    };

    /// <summary>Fresh clear light after rain: a bluer sky, a whiter sun and bright new green under the trees.</summary>
    public static readonly LightPreset Spring = new()
    {
        Name = "Spring day",
        Air = Atmosphere.Day with
        {
            SkyZenith = Color.Hex("#3A74C0"),
            SkyHorizon = Color.Hex("#CFE0EC"),
            SkyFill = Color.Hex("#A2BEDE"),
            GroundFill = Color.Hex("#74824E"),
            FogDensity = 0.0008f,
            Exposure = 0.12f,
        },
        SunColor = Color.Hex("#FFEFD6"),
        SunIntensity = 1.24f,
        SunElevation = 36,
        SunAzimuth = 160,
    };

    /// <summary>Moonlight: a deep blue sky, dim cold key light and dark fog that still shows the ground's shapes.</summary>
    public static readonly LightPreset Night = new()
    {
        Name = "Night",
        Air = new Atmosphere
        {
            SkyZenith = Color.Hex("#060A16"),
            SkyHorizon = Color.Hex("#1E2A40"),
            SkyGround = Color.Hex("#141C2A"),
            SkyFill = Color.Hex("#2A3A58"),
            GroundFill = Color.Hex("#141820"),
            Ambient = Color.Hex("#0E1420"),
            FogStart = 60,
            FogDensity = 0.0011f,
            Exposure = 0.35f,
            SunGlow = 0,
        },
        SunColor = Color.Hex("#9DB4E0"),
        SunIntensity = 0.42f,
        SunElevation = 48,
        SunAzimuth = 140,
        ShadowStrength = 0.7f,
    };

    /// <summary>The light for a season at a time of day.</summary>
    public static LightPreset For(Season season, TimeOfDay time) =>
        time == TimeOfDay.Night
            ? Night
            : season switch
            {
                Season.Winter => Winter,
                Season.Spring => Spring,
                Season.Autumn => Autumn,
                _ => Summer,
            };
}
