using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// What a level reads of the loadout: the aircraft's merged weapons, each on the battle slot of its number with the
/// clip it starts with. The battle's weapon manager mounts them at the start and again, refilled, on a revive.
/// </summary>
public static class LoadoutBattle
{
    /// <summary>3 is the third slot, 2 the second, any other id the first.</summary>
    public static WeaponSlot ConvertIdToSlot(int slotId) =>
        slotId switch
        {
            3 => WeaponSlot.Third,
            2 => WeaponSlot.Second,
            _ => WeaponSlot.First,
        };

    /// <summary>
    /// The weapons the aircraft flies with, from its weapon file, matched with the store's catalogue by name and maximum
    /// clip; an entry without a match is left out. Empty when there is no file, no store or the switch is off.
    /// </summary>
    public static IReadOnlyList<MountedWeapon> MountedWeapons(string droneName)
    {
        if (!RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons || RWCWeaponManager.Instance is not { } store)
            return [];
        if (!JsonRecords.TryReadFile<DroneWeaponConfig>(LoadoutPaths.DroneWeaponConfig(droneName), out var file))
            return [];
        var mounted = new List<MountedWeapon>();
        foreach (var entry in file.WeaponConfigs)
            if (store.GetWeaponConfig(entry.originalConfigWeaponName, entry.originalConfigMaxClipAmount) is { } weapon)
                mounted.Add(
                    new MountedWeapon(
                        ConvertIdToSlot(entry.slotId),
                        weapon,
                        entry.currentClipAmount,
                        entry.count > 0 && weapon.isTwoSided
                    )
                );
        return mounted;
    }
}
