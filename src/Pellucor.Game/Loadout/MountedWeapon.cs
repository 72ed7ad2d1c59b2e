using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>A weapon that the battle mounts on one of its replaceable slots, with the clip it starts with.</summary>
public sealed record MountedWeapon(WeaponSlot Slot, WeaponConfig Weapon, int Clip, bool IsTwoSided);
