using Pellucor.Engine.Destruction;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Vision;

/// <summary>
/// The battle's white-hot thermal view. It owns the switch: the thermal post-process of the battle renderer, flat white
/// ambient light and a dim sun without shadows. Units read their heat from their materials, so the renderer needs no
/// material swap for them; the scenery's vehicles, which have no heat of their own, are dressed in one by the
/// <see cref="FLIRFunctions"/> beside it. A wreck is given a cooling so that its glow drains to grey. Every switch is
/// announced through <see cref="OnFlirChanged"/>. At the level's start it applies the low-graphics preference and opens
/// in thermal view unless the player asked otherwise.
/// </summary>
#pragma warning disable CA1051, CA1707, CA2211, IDE1006 // Names and fields that the neighbours read.
public sealed class FLIR : SingletonMB<FLIR>
{
    /// <summary>Raised after every successful switch, on or off.</summary>
    public static Action? OnFlirChanged;

    static FLIR() => Runtime.OnReset(() => OnFlirChanged = null);

    /// <summary>Shown while the view is on.</summary>
    public SceneObject? buttonOn;

    /// <summary>Shown while the view is off.</summary>
    public SceneObject? buttonOff;

    /// <summary>The vehicles' material switch on the same object.</summary>
    public FLIRFunctions? flirFunctions;

    /// <summary>The battle renderer; its feature 0 is the thermal post-process.</summary>
    public RendererData forwardRendererData = Rendering.Battle;

    public Color ambientColorFLIR = Color.White;
    public Color ambientColor;
    public float lightSourceIntensityFLIR = 0.15f;
    public float lightSourceIntensity;
    public bool CurrentFLIREnable;
    public Light? mainLight;
    public LightShadows originalShadows = LightShadows.Soft;
    public NightVisionController? nightVisionController;

    /// <summary>Seconds that a wreck takes to cool to grey.</summary>
    public float wreckCoolingSeconds = 4;

    private bool ready;

    /// <summary>Whether the level opens in the thermal view; the tutorial level opens in daylight for its IR lesson.</summary>
    public bool openInThermal = true;

    protected override void OnEnable() => Destructible.AnyDemolished += Cool;

    protected override void OnDisable() => Destructible.AnyDemolished -= Cool;

    // The switch is made as the level comes alive, so that its very first picture is the pod's.
    protected override void OnCreate()
    {
        mainLight = SceneManager.FindFirst<Light>();
        if (Preferences.GetInt(Settings.LowGraphicsKey, 0) == 1)
        {
            if (mainLight is not null)
                mainLight.Shadows = LightShadows.None;
            Rendering.RenderScale = 0.5f;
        }
        if (mainLight is not null)
            originalShadows = mainLight.Shadows;
        if (!IsFeatureValid())
        {
            Log.Error("Renderer feature at index 0 is missing or invalid in FLIR.Start!");
            return;
        }
        Feature.Active = false;
        flirFunctions = Get<FLIRFunctions>();
        ambientColor = RenderSettings.AmbientColor;
        lightSourceIntensity = mainLight?.Intensity ?? 1;
        nightVisionController = NightVisionController.Instance;
        ready = true;
        if (!openInThermal || Preferences.GetInt(Settings.DisableFlirOnStartKey, 0) == 1)
            DisableFLIR();
        else
            EnableFLIR();
        ShowButtons(CurrentFLIREnable);
    }

    // A level that gives its sun a look of its own does so as it starts, after this switch: that look is the one to
    // give back, and the thermal sun is put back over it. A level that keeps its landscape's light finds the thermal
    // sun still standing, and the light taken at creation stays the one given back.
    protected override void OnStart()
    {
        if (!ready || !CurrentFLIREnable || mainLight is null)
            return;
        if (mainLight.Intensity != lightSourceIntensityFLIR)
            lightSourceIntensity = mainLight.Intensity;
        mainLight.Intensity = lightSourceIntensityFLIR;
        mainLight.Shadows = LightShadows.None;
    }

    /// <summary>Switches the thermal view on.</summary>
    public void EnableFLIR()
    {
        if (!IsFeatureValid())
        {
            Log.Error("Cannot enable FLIR: renderer feature at index 0 is missing or invalid!");
            return;
        }
        if (!ready)
            return;
        if (mainLight is not null)
            mainLight.Shadows = LightShadows.None;
        Feature.Active = true;
        ShowButtons(on: true);
        flirFunctions?.ApplyWHOTShader();
        CurrentFLIREnable = true;
        RenderSettings.AmbientColor = ambientColorFLIR;
        if (mainLight is not null)
            mainLight.Intensity = lightSourceIntensityFLIR;
        if (nightVisionController is { isNightVisionActive: true } night && Feature is PostProcessFeature grade)
        {
            night.GetNightVisionParameters(
                out var lutOn,
                out var lut,
                out var amount,
                out var contrast,
                out var brightness,
                out var saturation,
                out var exposure,
                out var gamma
            );
            grade.UpdateNightVisionParameters(lutOn, lut, amount, contrast, brightness, saturation, exposure, gamma);
        }
        OnFlirChanged?.Invoke();
    }

    /// <summary>Switches the thermal view off and gives the scene its own light back.</summary>
    public void DisableFLIR()
    {
        if (!IsFeatureValid())
        {
            Log.Error("Cannot disable FLIR: renderer feature at index 0 is missing or invalid!");
            return;
        }
        if (!ready)
            return;
        if (mainLight is not null)
            mainLight.Shadows = originalShadows;
        Feature.Active = false;
        ShowButtons(on: false);
        flirFunctions?.TurnOffFLIRShader();
        CurrentFLIREnable = false;
        RenderSettings.AmbientColor = ambientColor;
        if (mainLight is not null)
            mainLight.Intensity = lightSourceIntensity;
        OnFlirChanged?.Invoke();
    }

    /// <summary>The thermal button's action: the other state.</summary>
    public void Toggle()
    {
        if (CurrentFLIREnable)
            DisableFLIR();
        else
            EnableFLIR();
    }

    // The renderer data is shared for the run: the thermal picture must never outlive the level.
    protected override void OnDestroySpecific()
    {
        if (mainLight.Exists())
            mainLight!.Shadows = originalShadows;
        if (IsFeatureValid())
            Feature.Active = false;
        if (CurrentFLIREnable)
            RenderSettings.AmbientColor = ambientColor;
    }

    private RenderFeature Feature => forwardRendererData.Features[0];

    private bool IsFeatureValid() =>
        forwardRendererData is { Features.Count: > 0 } && forwardRendererData.Features[0] is not null;

    private void ShowButtons(bool on)
    {
        buttonOn?.SetActive(on);
        buttonOff?.SetActive(!on);
    }

    private void Cool(Destructible body)
    {
        CoolOne(body.Owner);
        // The pieces and a placed wreck leave the body's tree as they fly, and would otherwise glow on for good.
        CoolOne(body.Replacement);
        foreach (var fragment in body.Fragments)
            if (fragment.Owner != body.Owner)
                CoolOne(fragment.Owner);
    }

    private void CoolOne(SceneObject? hot)
    {
        if (!hot.Exists() || hot!.Get<Cooling>() is not null)
            return;
        for (var above = hot.Transform.Parent; above is not null; above = above.Parent)
            if (above.Owner.Get<Cooling>() is not null)
                return;
        hot.Add(new Cooling { Seconds = wreckCoolingSeconds });
    }
}
