using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>One weapon slot of an aircraft as the designer sets it: its default weapon, price and accepted weapons.</summary>
public sealed class SlotSettings
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    public int slotId = 1;
    public bool isDefaultConfig;
    public bool isUnlockedByDefault;
    public WeaponConfig? defaultConfig;
    public int openSlotPrice = 10000;
    public float cameraDistanceToSlot = 3;
    public float cameraHeightToSlot = -0.6f;
    public float scaleMultiplier = 1;
    public List<WeaponConfigScalePair> availableConfigs = [];
    public List<WeaponConfig> restrictedConfigs = [];
#pragma warning restore CA1051, CA1002, CA2227, IDE1006
}
