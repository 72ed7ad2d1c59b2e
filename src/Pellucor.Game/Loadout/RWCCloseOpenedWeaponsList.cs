using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>The weapon list's close button: it waits for the camera to arrive at the pylon before it closes.</summary>
public sealed class RWCCloseOpenedWeaponsList : Component
{
    public void CloseOpenedWeaponsList()
    {
        if (RWCCameraController.Instance?.isCameraMoving != true)
            UIEvents.OnWeaponsListClosed?.Invoke();
    }
}
