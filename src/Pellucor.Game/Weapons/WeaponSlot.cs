namespace Pellucor.Game.Weapons;

/// <summary>Where a weapon is mounted; the key of every per-weapon table in the battle.</summary>
public enum WeaponSlot
{
    MainWeapon = 0,
    SecondaryWeapon = 1,
    Flare = 2,

    /// <summary>The replaceable-weapon slot of loadout slot id 1, and of any id other than 2 and 3.</summary>
    First = 3,
    Second = 4,
    Third = 5,
}
