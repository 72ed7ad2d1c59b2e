using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>
/// A weapon that the battle mounts on one of its replaceable slots, with the clip it starts with and the scale of its
/// model on that slot, which its rounds keep in flight.
/// </summary>
public sealed record MountedWeapon(
    WeaponSlot Slot,
    WeaponConfig Weapon,
    int Clip,
    bool IsTwoSided,
    float ModelScale = 1
);
