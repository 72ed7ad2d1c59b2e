using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>The slots of one aircraft that carry the same weapon, merged: how many, and their clips summed.</summary>
public sealed class MergedWeaponConfig
{
#pragma warning disable CA1051, IDE1006 // Fields under their specified names.
    public string WeaponName = "";
    public int currentClipAmount;
    public int count;
    public WeaponConfig? originalConfig;
    public WeaponSlot Slot;

    /// <summary>During the merge the smallest slot id; afterwards the entry's place in the list, from 1.</summary>
    public int slotId;

    public bool isTwoSided;
#pragma warning restore CA1051, IDE1006

    public MergedWeaponConfig(WeaponConfig? config)
    {
        if (config is null)
            return;
        (WeaponName, originalConfig, currentClipAmount, count) = (
            config.WeaponName,
            config,
            config.currentClipAmount,
            1
        );
    }
}
