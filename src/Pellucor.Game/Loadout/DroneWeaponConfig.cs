using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>An aircraft's weapon file: its merged weapons in the order the battle mounts them.</summary>
public sealed class DroneWeaponConfig
{
#pragma warning disable CA1051, CA1002, CA2227 // Saved fields under their stored names.
    public string DroneName = "";
    public List<MergedWeaponConfigSaveData> WeaponConfigs = [];
#pragma warning restore CA1051, CA1002, CA2227
}
