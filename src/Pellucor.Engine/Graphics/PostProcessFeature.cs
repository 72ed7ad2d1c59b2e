namespace Pellucor.Engine.Graphics;

/// <summary>
/// The battle's thermal post-process: while on, the scene is drawn white-hot (mid-grey ground, dark trees and water,
/// glowing units) with grain, a vignette, a slight bloom and a colour grade. Contrast, exposure and gamma are offsets
/// from neutral: contrast stretches around mid-grey, exposure is in stops, gamma brightens the mid-tones.
/// </summary>
public sealed class PostProcessFeature() : RenderFeature("Thermal post-process")
{
    public bool LutEnabled { get; set; }

    public ColorLut Lut { get; set; } = ColorLut.Neutral;

    public float LutAmount { get; set; } = 1;

    public float Contrast { get; set; } = 0.25f;

    public float Brightness { get; set; }

    public float Saturation { get; set; }

    public float Exposure { get; set; } = 0.25f;

    public float Gamma { get; set; } = 0.25f;

    public float VignetteAmount { get; set; }

    /// <summary>The vignette that the thermal picture always has, below the adjustable amount.</summary>
    public float BaseVignette { get; set; } = 0.35f;

    public float Grain { get; set; } = 0.06f;

    public float Bloom { get; set; } = 0.3f;

    /// <summary>Whether the colour stage runs; the night-vision grade switches it on.</summary>
    public bool ColorAdjustments { get; private set; } = true;

    /// <summary>Sets the night-vision grade; nothing happens before the feature has made its pass.</summary>
    public void UpdateNightVisionParameters(
        bool enableLut,
        ColorLut? lut,
        float lutAmount,
        float contrast,
        float brightness,
        float saturation,
        float exposure,
        float gamma
    )
    {
        if (!HasRenderPass)
            return;
        LutEnabled = enableLut;
        Lut = lut ?? ColorLut.Neutral;
        LutAmount = lutAmount;
        Contrast = contrast;
        Brightness = brightness;
        Saturation = saturation;
        Exposure = exposure;
        Gamma = gamma;
        ColorAdjustments = true;
    }

    /// <summary>Sets the flash values, taking effect on the next frame; nothing happens before the first pass.</summary>
    public void AdjustPostProcessParameters(float exposure, float contrast, float gamma, float vignetteAmount)
    {
        if (!HasRenderPass)
            return;
        Exposure = exposure;
        Contrast = contrast;
        Gamma = gamma;
        VignetteAmount = vignetteAmount;
    }
}
