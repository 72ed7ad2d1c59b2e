using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft.Drones;

/// <summary>
/// Shows the model of the charge that the aircraft carries: of this object's direct children, only the one named for
/// the first checked weapon that the slot-1 weapon matches.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that the scene sets.
public sealed class ActiveWeaponConfigEnabler : Component
{
    public List<WeaponConfig> weaponConfigsToCheck = [];
    public WeaponConfig? activeWeaponConfig;
#pragma warning restore CA1051, CA1002, IDE1006

    protected override void OnStart() => CheckAndEnableActiveWeaponConfig();

    public void CheckAndEnableActiveWeaponConfig()
    {
        var assigned = AssignedWeapons.SlotOne();
        foreach (var child in Owner.Children)
            child.SetActive(false);
        activeWeaponConfig = AssignedWeapons.FirstMatch(weaponConfigsToCheck, assigned);
        if (activeWeaponConfig is null)
            return;
        Owner.Children.FirstOrDefault(child => child.Name == activeWeaponConfig.WeaponName)?.SetActive(true);
    }
}
