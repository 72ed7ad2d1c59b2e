namespace Pellucor.Game.Weapons;

/// <summary>The aircraft's weapons: turns a fire request into a launch by the weapon's kind.</summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that every neighbour reads.
public sealed class WeaponManager : Pellucor.Game.Foundation.SingletonMB<WeaponManager>
{
    public bool enableReplaceableWeapons;
    public Dictionary<WeaponSlot, WeaponEmplacement> weaponEmplacements = [];

    public static WeaponSlot ConvertIdToSlot(int slotId) =>
        slotId switch
        {
            3 => WeaponSlot.Third,
            2 => WeaponSlot.Second,
            _ => WeaponSlot.First,
        };

    public WeaponEmplacement? GetWeaponData(WeaponSlot slot) => throw new NotImplementedException();

    public void RequestFire(WeaponSlot slot, SceneObject? target) => throw new NotImplementedException();

    public void Revive() => throw new NotImplementedException();
}
