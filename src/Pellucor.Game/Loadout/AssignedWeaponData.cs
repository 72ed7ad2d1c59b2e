using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>Which weapon an aircraft carries in one of its replaceable slots.</summary>
public sealed class AssignedWeaponData
{
#pragma warning disable CA1051 // Plain record.
    public string DroneName = "";
    public int SlotId;
    public WeaponConfig? AssignedWeaponConfig;

    /// <summary>The weapon was assigned as the slot's default.</summary>
    public bool IsDefault;

    public int MaxClipAmount;
#pragma warning restore CA1051
}
