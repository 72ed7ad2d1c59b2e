namespace Pellucor.Engine.Graphics;

/// <summary>
/// The scene's sky, fill light and fog, read by the renderer each frame. <see cref="Apply"/> takes a preset; the
/// thermal view and other changes set single values and put them back.
/// </summary>
public static class RenderSettings
{
    static RenderSettings() => Runtime.OnReset(() => Apply(Atmosphere.Day));

    public static Color SkyZenith { get; set; } = Atmosphere.Day.SkyZenith;

    public static Color SkyHorizon { get; set; } = Atmosphere.Day.SkyHorizon;

    public static Color SkyGround { get; set; } = Atmosphere.Day.SkyGround;

    public static Color SkyFill { get; set; } = Atmosphere.Day.SkyFill;

    public static Color GroundFill { get; set; } = Atmosphere.Day.GroundFill;

    /// <summary>The ambient light colour: the thermal view sets it to white and puts the scene's own back.</summary>
    public static Color AmbientColor { get; set; } = Atmosphere.Day.Ambient;

    public static Color FogColor { get; set; } = Atmosphere.Day.SkyHorizon;

    public static bool FogEnabled { get; set; } = true;

    public static float FogStart { get; set; } = Atmosphere.Day.FogStart;

    public static float FogDensity { get; set; } = Atmosphere.Day.FogDensity;

    public static float Exposure { get; set; }

    public static float SunGlow { get; set; } = 1;

    /// <summary>
    /// Half the width of the sun's shadow map in metres, centred a little short of where the camera looks; 0 lets the
    /// renderer choose by quality. A close-up sets a small reach for crisp shadows; <see cref="Apply"/> clears it.
    /// </summary>
    public static float ShadowReach { get; set; }

    public static void Apply(Atmosphere look)
    {
        ShadowReach = 0;
        SkyZenith = look.SkyZenith;
        SkyHorizon = look.SkyHorizon;
        SkyGround = look.SkyGround;
        SkyFill = look.SkyFill;
        GroundFill = look.GroundFill;
        AmbientColor = look.Ambient;
        FogColor = look.FogColor ?? look.SkyHorizon;
        FogEnabled = true;
        FogStart = look.FogStart;
        FogDensity = look.FogDensity;
        Exposure = look.Exposure;
        SunGlow = look.SunGlow;
    }

    /// <summary>How much of a colour fog leaves at a distance: 1 before the start, falling toward 0.</summary>
    public static float FogTransmittance(float distance)
    {
        if (!FogEnabled || distance <= FogStart)
            return 1;
        var past = (distance - FogStart) * FogDensity;
        return MathF.Exp(-past * past);
    }
}
