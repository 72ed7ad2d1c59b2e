using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// Hangs the mounted weapons on the level's aircraft: at the end of the first frame, each slot point below it gets the
/// model of the weapon that the battle mounted on its slot, in the variation of the clip fitted there, as the garage
/// showed it. Under fixed weapons the slots stay empty.
/// </summary>
public sealed class DroneWeaponSpawner : Component
{
    protected override void OnStart() => StartRoutine(SpawnWeapons());

    public IEnumerator<Wait> SpawnWeapons()
    {
        yield return Wait.EndOfFrame;
        // Fixed weapons are not hung on the pylons: the slots have nothing of their own to carry.
        if (WeaponManager.Instance is not { enableReplaceableWeapons: true })
            yield break;
        var slots = Owner.GetAllInChildren<RWCSlotPoint>().ToList();
        Log.Info($"Found {slots.Count} RWCSlotPoint components in children.");
        Log.Info($"Found {SceneManager.FindAll<RWCSlotPoint>().Count()} RWCSlotPoint components in the scene.");
        foreach (var slot in slots)
        {
            if (GetWeaponConfigForSlot(slot.slotId) is { } weapon)
                SpawnWeaponOnSlot(weapon, slot);
            else
                Log.Info($"Slot {slot.slotId} of the aircraft carries no weapon.");
        }
    }

    /// <summary>The weapon that the battle mounted on the slot of a slot point's id (1 to 3).</summary>
    public static WeaponConfig? GetWeaponConfigForSlot(int slotId)
    {
        var slot = slotId switch
        {
            >= 1 and <= 3 => (WeaponSlot)(slotId + 2),
            _ => Unknown(slotId),
        };
        // A slot that was left empty has no emplacement.
        return WeaponManager.Instance?.GetWeaponData(slot)?.Weapon;
    }

    /// <summary>Places the weapon's model for the clip that the slot was given in the garage.</summary>
    public static void SpawnWeaponOnSlot(WeaponConfig? weapon, RWCSlotPoint? slot)
    {
        if (weapon is null || slot is null)
            return;
        var drone = DroneManager.Instance?.CurrentSelectedDrone?.Name ?? "";
        var clip = RWCWeaponManager
            .Instance?.GetDroneWeaponConfig(drone, slot.slotId, weapon.WeaponName, weapon.maxClipAmount)
            ?.CurrentClipAmount
            ?? weapon.currentClipAmount;
        WeaponModels.Place(slot, weapon, clip, owned: true);
    }

    private static WeaponSlot Unknown(int slotId)
    {
        Log.Error($"Unknown slot ID: {slotId}");
        return WeaponSlot.First;
    }
}
