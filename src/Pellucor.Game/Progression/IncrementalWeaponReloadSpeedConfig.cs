/*
 * Supplies the WEAPON_RELOAD_SPEED stat and a preference key distinct from the power and velocity
 * tracks' keys.
 */
namespace Pellucor.Game.Progression;

/// <summary>The reload track of one aircraft.</summary>
public sealed class IncrementalWeaponReloadSpeedConfig : IncrementalPerDroneData
{
    public override IncrementalType GetIncrementalType() => IncrementalType.WEAPON_RELOAD_SPEED;

    public override string GetPreferenceKey() => "Incremental_Weapon_Reload_Speed";
}
