/*
 * Flattens a merged weapon into plain values for saving, with the catalogue weapon reduced to the
 * name and maximum clip that LoadoutBattle looks it up by.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>One merged weapon as the aircraft's weapon file holds it; the battle mounts it by its numbered slot.</summary>
public sealed class MergedWeaponConfigSaveData
{
#pragma warning disable CA1051, IDE1006 // Saved fields under their stored names.
    public string WeaponName = "";
    public int currentClipAmount;
    public int count;
    public string originalConfigWeaponName = "";
    public int originalConfigMaxClipAmount;
    public int slot;
    /// <summary>
    /// MountedWeapons picks the battle slot from this id, not from slot: 2 gives the second, 3 the
    /// third, any other the first.
    /// </summary>
    public int slotId;
#pragma warning restore CA1051, IDE1006

    public static MergedWeaponConfigSaveData From(MergedWeaponConfig merged)
    {
        // Without a store or a match this stays null, and the entry is saved with an empty
        // original name and clip 0.
        var original = merged.originalConfig
            ?? RWCWeaponManager.Instance?.GetWeaponConfigByNameAndSlots(merged.WeaponName);
        return new()
        {
            WeaponName = merged.WeaponName,
            currentClipAmount = merged.currentClipAmount,
            count = merged.count,
            originalConfigWeaponName = original?.WeaponName ?? "",
            originalConfigMaxClipAmount = original?.maxClipAmount ?? 0,
            slot = (int)merged.Slot,
            slotId = merged.slotId,
        };
    }
}
