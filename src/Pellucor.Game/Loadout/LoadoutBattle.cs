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
    /// clip; an entry without a match, or with a weapon that none of the aircraft's slots takes, is left out. Empty when there is no file, no store or the switch is off.
    /// </summary>
    public static IReadOnlyList<MountedWeapon> MountedWeapons(string droneName)
    {
        if (!RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons || RWCWeaponManager.Instance is not { } store)
            return [];
        if (!JsonRecords.TryReadFile<DroneWeaponConfig>(LoadoutPaths.DroneWeaponConfig(droneName), out var file))
            return [];
        var model = DataAssets
            .All<Aircraft.DroneConfig>()
            .FirstOrDefault(d => d.Name == droneName)
            ?.DroneType.ToString();
        var loadout = AircraftLoadout.Of(droneName);
        var mounted = new List<MountedWeapon>();
        foreach (var entry in file.WeaponConfigs)
            if (
                store.GetWeaponConfig(entry.originalConfigWeaponName, entry.originalConfigMaxClipAmount) is { } weapon
                && (loadout is null || loadout.AcceptsAnywhere(weapon))
            )
                mounted.Add(
                    new MountedWeapon(
                        ConvertIdToSlot(entry.slotId),
                        weapon,
                        entry.currentClipAmount,
                        entry.count > 0 && weapon.isTwoSided,
                        ModelScale(model, entry.slotId, weapon)
                    )
                );
        return mounted;
    }

    /// <summary>
    /// The scale of the weapon's model on the aircraft model's slot, as the garage hangs it: the slot's factor for that
    /// weapon, else the slot's own; 1 when the aircraft has no loadout or no such slot.
    /// </summary>
    public static float ModelScale(string? modelName, int slotId, WeaponConfig weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        if (modelName is null || !DataAssets.TryGet<AircraftLoadout>(modelName, out var loadout))
            return 1;
        if (loadout.Slots.Find(slot => slot.slotId == slotId) is not { } settings)
            return 1;
        return settings
            .availableConfigs.Find(pair => pair.weaponConfig?.WeaponName == weapon.WeaponName)
            ?.scaleMultiplier
            ?? settings.scaleMultiplier;
    }
}
