using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Vision;

/// <summary>
/// The flash of a big explosion in view: a glow where it went off, then a look at a tiny copy of the picture, and a
/// contrast and vignette kick of the thermal post-process as strong as the share of white in it, ramping in and out.
/// It stays quiet under low graphics, with the camera zoomed far out and while night vision grades the picture.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Tuning fields under the names that the scene sets.
public sealed class ScreenWhiteAnalyzer : Component
{
    public RendererData forwardRendererData = Rendering.Battle;
    public Camera? _camera;
    public int whitePixelCount;
    public ExplosionGlowParticlePool? explosionsGlowPool;
    public PostProcessFeature? postProcessFeature;
    public NightVisionController? nightVisionController;
    public float transitionInDuration = 0.2f;
    public float transitionOutDuration = 0.6f;
    public float maxContrast = 0.4f;
    public float maxExposure = 0.35f;
    public float maxGamma = 0.3f;
    public float maxVignetteAmount = 0.25f;
    public float maxWhitePixelsOnScreen = 5;
    public int maxResolution = 128;
    public float defaultContrast = 0.25f;
    public float defaultExposure = 0.25f;
    public float defaultGamma = 0.25f;
    public float defaultVignetteAmount;
    public float maxFov = 80;
    public int skipPixels = 4;
    public float brightnessThreshold = 0.8f;

    private bool subscribed;

    /// <summary>The side of the square picture that is measured.</summary>
    public int Side => Math.Min(maxResolution, 64);

    protected override void OnStart()
    {
        explosionsGlowPool ??= Owner.Get<ExplosionGlowParticlePool>();
        _camera ??= Camera.Main;
        if (!IsRendererFeatureValid())
        {
            Log.Error("Renderer feature at index 0 is missing or invalid in ScreenWhiteAnalyzer.");
            return;
        }
        if (forwardRendererData.Features[0] is not PostProcessFeature feature)
        {
            Log.Error("Renderer feature at index 0 is not the post-process feature.");
            return;
        }
        postProcessFeature = feature;
        nightVisionController = NightVisionController.Instance;
        WeaponEvents.OnBigExplosion += HandleExplosion;
        subscribed = true;
        if (!NightVision && IsRendererFeatureEnabled())
            feature.AdjustPostProcessParameters(defaultExposure, defaultContrast, defaultGamma, defaultVignetteAmount);
    }

    protected override void OnDestroy()
    {
        if (subscribed)
            WeaponEvents.OnBigExplosion -= HandleExplosion;
    }

    public void HandleExplosion(Vector3 explosionPosition, float whiteGlowScale, float delay)
    {
        if (!IsRendererFeatureEnabled() || !RemoteConfigLoader.VisualEffectsConfig.enableCameraFlashing)
            return;
        if (Preferences.GetInt(Settings.LowGraphicsKey, 0) == 1)
            return;
        if (_camera is null || _camera.FieldOfView > maxFov || NightVision)
            return;
        explosionsGlowPool?.SpawnExplosionPool(whiteGlowScale, explosionPosition + new Vector3(0, 3, 0));
        StartRoutine(Measure(delay));
    }

    public bool IsPixelWhite(Color color) => color.R + color.G + color.B > 3 * brightnessThreshold;

    public bool IsRendererFeatureValid() => forwardRendererData is { Features.Count: > 0 };

    public bool IsRendererFeatureEnabled() => IsRendererFeatureValid() && forwardRendererData.Features[0].Active;

    /// <summary>How many pixels of the picture count as white, by sampling every <see cref="skipPixels"/>th one.</summary>
    public int CountWhite(IReadOnlyList<Color> pixels)
    {
        var step = Math.Max(1, skipPixels);
        var count = 0;
        for (var i = 0; i < pixels.Count; i += step)
            if (IsPixelWhite(pixels[i]))
                count++;
        return (int)(count * (float)step);
    }

    /// <summary>The flash's share of its full strength for a count of white pixels.</summary>
    public float Strength(int white) => Math.Clamp(white / maxWhitePixelsOnScreen, 0, 1);

    private bool NightVision => nightVisionController is { isNightVisionActive: true };

    private IEnumerator<Wait> Measure(float delay)
    {
        yield return Wait.Seconds(delay);
        if (!IsRendererFeatureEnabled() || NightVision || _camera is null)
            yield break;
        // Without a window there is no picture to look at: the flash then goes by a blank one.
        var picture = Rendering.Backend?.RenderCamera(_camera, Side, Side);
        whitePixelCount = picture is null ? 0 : CountWhite(picture.GetPixels());
        StartRoutine(Adjust(whitePixelCount));
    }

    private IEnumerator<Wait> Adjust(int white)
    {
        if (!IsRendererFeatureEnabled() || NightVision)
            yield break;
        var t = Strength(white);
        var rest = new Vector4(defaultExposure, defaultContrast, defaultGamma, defaultVignetteAmount);
        var peak = new Vector4(maxExposure, maxContrast, maxGamma, maxVignetteAmount);
        var flash = rest + (peak - rest) * t;
        var into = Transition(rest, flash, transitionInDuration);
        while (into.MoveNext())
            yield return into.Current;
        var back = Transition(flash, rest, transitionOutDuration);
        while (back.MoveNext())
            yield return back.Current;
    }

    private IEnumerator<Wait> Transition(Vector4 from, Vector4 to, float duration)
    {
        if (!IsRendererFeatureEnabled() || NightVision)
            yield break;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            if (NightVision)
                yield break;
            Write(from + (to - from) * Math.Clamp(elapsed / duration, 0, 1));
            elapsed += Time.DeltaTime;
            yield return Wait.NextFrame;
        }
        if (!NightVision)
            Write(to);
    }

    private void Write(Vector4 values) =>
        postProcessFeature?.AdjustPostProcessParameters(values.X, values.Y, values.Z, values.W);
}
