using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Progression;

/// <summary>A row bound to one stat of the aircraft on display in the hangar; it follows the carousel.</summary>
public sealed class IncrementalPerDroneButton : IncrementalBuy
{
    public required IncrementalType Type { get; init; }

    public override IncrementalPerDroneData? GetLinkedIncremental() =>
        UIDronesHandler.CurrentMenuVisibleDrone is not { } drone
            ? null
            : Type switch
            {
                IncrementalType.DRONE_ARMOR => drone.IncrementalDroneArmor,
                IncrementalType.WEAPON_POWER => drone.IncrementalWeaponPower,
                IncrementalType.WEAPON_VELOCITY => drone.IncrementalWeaponVelocity,
                IncrementalType.WEAPON_RELOAD_SPEED => drone.IncrementalWeaponReloadSpeed,
                _ => null,
            };

    /// <summary>Opens the stat's popup with this row's track.</summary>
    public void OnInfoPopupClicked()
    {
        if (GetLinkedIncremental() is { } track)
            IncrementalPopup.Instance?.Show(track);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UIEvents.OnMenuDroneTypeChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UIEvents.OnMenuDroneTypeChanged -= Refresh;
    }
}
