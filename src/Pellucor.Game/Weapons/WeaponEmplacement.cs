namespace Pellucor.Game.Weapons;

/// <summary>One mounted weapon: its ammunition, reload, heat and volleys; spawns the projectiles.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class WeaponEmplacement
{
    public WeaponEmplacement(WeaponConfig weapon) => Weapon = weapon;

    public WeaponConfig Weapon { get; set; }

    public int currentAmmo;
    public bool IsAmmoUnlimited = true;
    public bool isOverheating;

    public bool IsOutOfAmmo() => throw new NotImplementedException();

    public float GetReloadRatio() => throw new NotImplementedException();

    public float GetLongReloadRatio() => throw new NotImplementedException();

    public bool IsLongReloading() => throw new NotImplementedException();
}
