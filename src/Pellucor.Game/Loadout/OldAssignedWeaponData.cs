using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>An assignment of the older loadout file; its weapon is a catalogue reference by asset id.</summary>
public sealed class OldAssignedWeaponData
{
#pragma warning disable CA1051 // Saved fields under their stored names.
    public string DroneName = "";
    public int SlotId;
    public string AssignedWeaponConfig = "";
    public bool IsDefault;
    public int MaxClipAmount;
#pragma warning restore CA1051
}
