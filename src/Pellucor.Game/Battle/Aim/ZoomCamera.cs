using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Battle.Aim;

/// <summary>
/// Turns the HUD's zoom slider into the battle camera's field of view and the zoom label, and after each change
/// drops the render scale for half a second so that the picture sharpens again like a lens refocusing. The wheel
/// works the slider.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class ZoomCamera : Component
{
    public const string BattleCameraName = "BattleCamera";
    private const float RefocusSeconds = 0.5f;
    private const float WheelStep = 0.08f;

    public SceneObject? cam;
    public float zoomValue;
    public float defaultFOV = 70;
    public float maxFOV = 90;
    public float minFOV = 40;
    public float maxZoom = 5;
    public float defaultRenderScale = 0.5f;
    public float zoomRenderScale = 0.05f;
    public bool zoomChanged = true;
    public float a;
    public VirtualCamera? virtualCamera;
#pragma warning restore CA1051, IDE1006

    public required Slider ZoomSlider { get; init; }

    public Label? XZoomText { get; init; }

    protected override void OnStart()
    {
        // Low graphics keeps its own, lower scale after every refocus.
        defaultRenderScale = Preferences.GetInt(Settings.LowGraphicsKey, 0) == 1 ? 0.5f : 0.65f;
        Rendering.RenderScale = defaultRenderScale;
        cam ??= SceneManager.FindByName(BattleCameraName);
        virtualCamera = cam?.Get<VirtualCamera>() ?? LevelSceneLogic.Instance?.VCCamera;
        ZoomSlider.Value = (maxFOV - defaultFOV) / (maxFOV - minFOV);
        ZoomSlider.Changed += OnSliderChanged;
        ValueChangeCheck();
    }

    protected override void OnDestroy() => ZoomSlider.Changed -= OnSliderChanged;

    // Hiding the HUD (the booster roulette does, as the level opens) ends a refocus under way with its object: the
    // refocus is finished as the HUD shows again, or the picture would stay at the blur of its first frames for the
    // rest of the battle. What hid the HUD keeps the scale it set meanwhile.
    protected override void OnEnable()
    {
        if (zoomChanged)
            return;
        Rendering.RenderScale = defaultRenderScale;
        zoomChanged = true;
    }

    protected override void OnUpdate()
    {
        var wheel = Pointer.Wheel;
        if (wheel != 0 && ZoomSlider.IsUsable)
            ZoomSlider.Value -= wheel * WheelStep;
    }

    public void ValueChangeCheck()
    {
        zoomChanged = false;
        var value = ZoomSlider.Value;
        a = ZoomFactor(value, maxZoom);
        zoomValue = value;
        virtualCamera?.FieldOfView = FieldOfView(value, minFOV, maxFOV);
        XZoomText?.Text = "x" + a.ToString("F1", CultureInfo.InvariantCulture);
        // A change made while the HUD is hidden, such as by a booster before the mission, refocuses nothing.
        if (IsActiveAndEnabled)
            StartRoutine(SetRenderScale());
    }

    /// <summary>The zoom factor shown at a slider value: the most at 0, 1 at the widest view.</summary>
    public static float ZoomFactor(float value, float maxZoom) => (1 - value) * (maxZoom - 1) + 1;

    public static float FieldOfView(float value, float minFOV, float maxFOV) => minFOV + value * (maxFOV - minFOV);

    public IEnumerator<Wait> SetRenderScale()
    {
        var progress = 0f;
        while (progress <= 1)
        {
            Rendering.RenderScale = zoomRenderScale + progress * (defaultRenderScale - zoomRenderScale);
            yield return Wait.NextFrame;
            progress += Time.DeltaTime / RefocusSeconds;
        }
        Rendering.RenderScale = defaultRenderScale;
        zoomChanged = true;
    }

    private void OnSliderChanged(float value) => ValueChangeCheck();
}
