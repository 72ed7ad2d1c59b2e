using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft.Drones;

/// <summary>The weapons of slot 1 of the chosen aircraft: the loadout's with replaceable weapons, else its main one.</summary>
public static class AssignedWeapons
{
    public static IReadOnlyList<WeaponConfig> SlotOne()
    {
        if (DroneManager.Instance?.CurrentSelectedDrone is not { } drone)
            return [];
        if (RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons && RWCWeaponManager.Instance is { } loadout)
        {
            List<WeaponConfig> chosen =
            [
                .. loadout
                    .GetAssignedWeapons(drone.Name, 1)
                    .Select(assigned => assigned.AssignedWeaponConfig)
                    .OfType<WeaponConfig>(),
            ];
            // A slot that the player never filled flies its default, as the weapon manager mounts it.
            if (chosen.Count == 0 && loadout.GetAssignedWeapon(drone.Name, 1) is { } fallback)
                chosen.Add(fallback);
            if (chosen.Count > 0)
                return chosen;
        }
        return drone.MainWeapon is { } main ? [main] : [];
    }

    /// <summary>The first of the configurations that one of the assigned weapons matches.</summary>
    public static WeaponConfig? FirstMatch(IEnumerable<WeaponConfig> configs, IReadOnlyList<WeaponConfig> assigned) =>
        configs.FirstOrDefault(config => assigned.Any(config.IsSameWeapon));
}
