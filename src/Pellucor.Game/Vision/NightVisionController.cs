/*
 * Swaps the settings of the battle renderer's first feature between a snapshot taken at creation
 * and a night-vision grade. Creation must find a post-process feature at index 0; otherwise the
 * feature reference stays null and applying or removing does nothing. Applying picks a table,
 * sends the grade and raises a flag; removing sends the snapshot and lowers it. Disabling and
 * quitting both go through the same removal. The thermal view reads the active grade back from
 * here to send it again when it switches on, and the explosion flash stays quiet while the flag is
 * up.
 */
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Vision;

/// <summary>
/// The night-vision grade on the battle renderer's post-process: a colour table picked at random from
/// <see cref="nightVisionLuts"/> and a brighter, harder picture. The feature's own settings are kept and put back when
/// the grade is removed, when the component is switched off and when the game quits, since the renderer is shared.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that the booster and the thermal view read.
public sealed class NightVisionController : SingletonMB<NightVisionController>
{
    public RendererData forwardRendererData = Rendering.Battle;
    public ColorLut?[] nightVisionLuts = [ColorLut.NightGreen];
    /// <summary>
    /// These six numbers reach the feature only when the grade is applied, so a change made while
    /// it is on shows at the next application, or when the thermal view switches on and reads them
    /// afresh.
    /// </summary>
    public float lutAmount = 1;
    public float contrast = 0.35f;
    public float brightness = 0.02f;
    public float saturation;
    public float exposure = 0.2f;
    public float gamma = 0.1f;
    /// <summary>
    /// Null until creation has passed both checks, so it doubles as the sign that the snapshot
    /// below is filled.
    /// </summary>
    public PostProcessFeature? postProcessFeature;
    public bool isNightVisionActive;
    /// <summary>
    /// Kept so that the thermal view repeats the table already picked instead of drawing another;
    /// removal leaves it set, but it is read only while the grade is on.
    /// </summary>
    public ColorLut? currentNightVisionLut;

    private ColorLut? originalLut;
    private float originalLutAmount;
    private float originalContrast;
    private float originalBrightness;
    private float originalSaturation;
    private float originalExposure;
    private float originalGamma;
    private bool originalLutEnabled;

    protected override void OnCreate()
    {
        if (forwardRendererData is not { Features.Count: > 0 })
        {
            Log.Error("Renderer data is not assigned or has no renderer features.");
            return;
        }
        if (forwardRendererData.Features[0] is not PostProcessFeature feature)
        {
            Log.Error("The first renderer feature is not the post-process feature.");
            return;
        }
        postProcessFeature = feature;
        originalLut = feature.Lut;
        originalLutAmount = feature.LutAmount;
        originalContrast = feature.Contrast;
        originalBrightness = feature.Brightness;
        originalSaturation = feature.Saturation;
        originalExposure = feature.Exposure;
        originalGamma = feature.Gamma;
        originalLutEnabled = feature.LutEnabled;
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "Original settings saved: LUT={0}, Contrast={1}, Brightness={2}, Saturation={3}",
                originalLut?.Name,
                originalContrast,
                originalBrightness,
                originalSaturation
            )
        );
    }

    protected override void OnDisable() => ResetToOriginalSettings();

    protected override void OnApplicationQuit()
    {
        // Removal lowers the flag, so a later disable finds nothing left to restore.
        ResetToOriginalSettings();
        base.OnApplicationQuit();
    }

    public bool IsNightVisionActive() => isNightVisionActive;

    /// <summary>Grades the picture green (or another table of the list); nothing when already on.</summary>
    public void ApplyNightVision()
    {
        // Without the flag check, a second call would draw a new table in the middle of the grade.
        if (postProcessFeature is null || isNightVisionActive)
            return;
        ColorLut? lut = null;
        if (nightVisionLuts is not { Length: > 0 })
            Log.Warning("NightVisionLuts array is empty or null! Using null LUT.");
        else
        {
            var index = Rand.Range(0, nightVisionLuts.Length);
            lut = nightVisionLuts[index];
            if (lut is null)
                Log.Warning($"Selected LUT at index {index} is null! Using null LUT.");
        }
        currentNightVisionLut = lut;
        // The table is switched on even when the pick is null, and the other values still apply.
        // The numbers are all floats, so a swapped pair would compile unnoticed.
        postProcessFeature.UpdateNightVisionParameters(
            true,
            lut,
            lutAmount,
            contrast,
            brightness,
            saturation,
            exposure,
            gamma
        );
        isNightVisionActive = true;
    }

    public void RemoveNightVision()
    {
        if (postProcessFeature is null || !isNightVisionActive)
            return;
        // The saved on/off state goes back too: a feature that had its table off before the grade
        // has it off again.
        postProcessFeature.UpdateNightVisionParameters(
            originalLutEnabled,
            originalLut,
            originalLutAmount,
            originalContrast,
            originalBrightness,
            originalSaturation,
            originalExposure,
            originalGamma
        );
        isNightVisionActive = false;
        Log.Info("Night Vision removed, original settings restored.");
    }

    public void ResetToOriginalSettings()
    {
        if (postProcessFeature is not null && isNightVisionActive)
            RemoveNightVision();
    }

    /// <summary>The grade that the thermal view should carry: the night-vision one while on, else the saved one.</summary>
    public void GetNightVisionParameters(
        out bool lutEnabled,
        out ColorLut? lut,
        out float lutAmt,
        out float cont,
        out float bright,
        out float sat,
        out float exp,
        out float gam
    )
    {
        // With the initial field values and the grade on, this yields true, the picked table, 1,
        // 0.35, 0.02, 0, 0.2 and 0.1. It only reports; the caller passes the values to the
        // feature.
        if (isNightVisionActive)
            (lutEnabled, lut, lutAmt, cont, bright, sat, exp, gam) = (
                true,
                currentNightVisionLut,
                lutAmount,
                contrast,
                brightness,
                saturation,
                exposure,
                gamma
            );
        else
            (lutEnabled, lut, lutAmt, cont, bright, sat, exp, gam) = (
                originalLutEnabled,
                originalLut,
                originalLutAmount,
                originalContrast,
                originalBrightness,
                originalSaturation,
                originalExposure,
                originalGamma
            );
    }
}
