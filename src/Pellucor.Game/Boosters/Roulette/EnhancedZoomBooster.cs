/*
 * Lowers the zoom camera's closest field of view to 30 and sets its largest zoom factor to 7 until
 * removed. Apply saves both limits before overwriting them and Remove writes them back; each then
 * moves the slider to match a view of 70. Without a camera both calls return early and the effect
 * stays inactive.
 */
using Pellucor.Game.Battle.Aim;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>
/// Widens the sight's zoom for the level: a narrower closest view and a larger zoom factor, the view itself unchanged.
/// </summary>
public sealed class EnhancedZoomBooster : IBoosterEffect
{
    public const float EnhancedMinFov = 30;
    public const float EnhancedMaxZoom = 7;
    private const float HeldFov = 70;

    private readonly ZoomCamera? zoomCamera;
    private float originalMaxZoom;
    private float originalMinFOV;

    public EnhancedZoomBooster(ZoomCamera? zoomCamera)
    {
        this.zoomCamera = zoomCamera;
        if (zoomCamera is null)
            Log.Error("ZoomCamera component not found on the scene!");
    }

    public EnhancedZoomBooster()
        : this(SceneManager.FindFirst<ZoomCamera>(includeInactive: true)) { }

    public bool IsActive { get; private set; }

    public void Apply()
    {
        if (IsActive || zoomCamera is null)
            return;
        originalMaxZoom = zoomCamera.maxZoom;
        originalMinFOV = zoomCamera.minFOV;
        zoomCamera.minFOV = EnhancedMinFov;
        zoomCamera.maxZoom = EnhancedMaxZoom;
        // The slider holds how far 70 lies between the closest and widest view, so a new minFOV
        // needs a new value: with a maxFOV of 110, (70 - 30) / (110 - 30) = 0.5.
        zoomCamera.ZoomSlider.Value = (HeldFov - EnhancedMinFov) / (zoomCamera.maxFOV - EnhancedMinFov);
        zoomCamera.ValueChangeCheck();
        IsActive = true;
    }

    public void Remove()
    {
        if (!IsActive || zoomCamera is null)
            return;
        zoomCamera.maxZoom = originalMaxZoom;
        zoomCamera.minFOV = originalMinFOV;
        zoomCamera.ZoomSlider.Value = (HeldFov - originalMinFOV) / (zoomCamera.maxFOV - originalMinFOV);
        zoomCamera.ValueChangeCheck();
        IsActive = false;
    }
}
