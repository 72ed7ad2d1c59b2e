using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>
/// The older loadout file, merged once into the current one. Its weapons are catalogue references by asset id.
/// </summary>
public sealed class OldWeaponData
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Saved fields under their stored names.
    public List<string> weaponConfigs = [];
    public List<OldAssignedWeaponData> assignedWeapons = [];
    public List<SlotPurchaseData> slotPurchaseData = [];
    public SerializableDictionary<
        string,
        SerializableDictionary<int, SerializableDictionary<string, DroneWeaponConfigData>>
    >? droneWeaponConfigs;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006
}
