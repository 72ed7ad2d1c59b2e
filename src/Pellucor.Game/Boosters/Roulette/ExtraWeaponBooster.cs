using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>
/// Mounts one more weapon, drawn from the loadout's extra weapons with a full clip, on the first free slot for the
/// level; removing it takes the extra weapons off again.
/// </summary>
public sealed class ExtraWeaponBooster(RWCWeaponManager? weaponManager, WeaponManager? battleWeapons) : IBoosterEffect
{
    private WeaponSlot? addedSlot;

    public bool IsActive { get; private set; }

    /// <summary>The slot that the extra weapon took, while it is mounted.</summary>
    public WeaponSlot? AddedSlot => addedSlot;

    public void Apply()
    {
        if (IsActive || weaponManager is null || battleWeapons is null)
            return;
        int? free = null;
        for (var id = 1; id <= 3 && free is null; id++)
            if (!battleWeapons.weaponEmplacements.ContainsKey(WeaponManager.ConvertIdToSlot(id)))
                free = id;
        if (free is not { } slotId)
        {
            Log.Warning("No available slot for additional weapon");
            return;
        }
        var drone = DroneManager.Instance?.CurrentSelectedDrone;
        if (drone is null || weaponManager.AddTempWeapon(drone.Name, slotId) is not { } mounted)
            return;
        battleWeapons.MountExtra(mounted);
        addedSlot = mounted.Slot;
        IsActive = true;
    }

    public void Remove()
    {
        if (!IsActive)
            return;
        if (weaponManager is not null)
            battleWeapons?.Unmount(weaponManager.ClearTempWeapons());
        addedSlot = null;
        IsActive = false;
    }
}
