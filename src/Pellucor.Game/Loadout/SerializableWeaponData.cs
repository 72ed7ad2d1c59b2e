using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>The whole loadout file: the catalogue as written, the assignments, the bought slots and the clip entries.</summary>
public sealed class SerializableWeaponData
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Saved fields under their stored names.
    public List<SerializableWeaponConfig> weaponConfigs = [];
    public List<SerializableAssignedWeaponData> assignedWeapons = [];
    public List<SlotPurchaseData> slotPurchaseData = [];
    public SerializableDictionary<
        string,
        SerializableDictionary<int, SerializableDictionary<string, DroneWeaponConfigData>>
    >? droneWeaponConfigs;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006
}
