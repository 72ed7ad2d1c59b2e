using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Base;

/// <summary>
/// Shows the building base while the bottom bar's base tab is open and puts it away when another tab opens: the
/// hangar's deck and aircraft step aside, the hangar's own framing of the camera rests, and the base's cameras take
/// the view. The base waits hidden from the menu's start.
/// </summary>
#pragma warning disable IDE1006 // Fields under the names of the scene's wiring.
public sealed class BaseV2Tab : Component
{
    public required BaseV2Manager _baseManager { get; init; }

    /// <summary>The hangar's own framing of the camera, held off while the base is on screen.</summary>
    public Component? _menuFraming { get; init; }

    private bool shown;

    protected override void OnCreate() => UIEvents.OnBottomBarCategoryChanged += OnBottomBarCategoryChanged;

    protected override void OnDestroy() => UIEvents.OnBottomBarCategoryChanged -= OnBottomBarCategoryChanged;

    protected override void OnStart()
    {
        if (!shown)
            _baseManager._baseObject.SetActive(false);
    }

    public void OnBottomBarCategoryChanged(ButtonCategory after, ButtonCategory before)
    {
        if (!RemoteConfigLoader.Base2Config.IsEnabled)
            return;
        if (after == ButtonCategory.Base && !shown)
            Show(true);
        else if (after != ButtonCategory.Base && shown)
            Show(false);
    }

    private void Show(bool show)
    {
        shown = show;
        UIEvents.OpenBase?.Invoke(show);
        if (_menuFraming is not null)
            _menuFraming.Enabled = !show;
        _baseManager.SetActive(show);
        if (!show)
            Loadout.RWCCameraController.Instance?.ResetCameraInstantly();
    }
}
