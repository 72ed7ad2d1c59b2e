/*
 * Binds the inherited per-drone upgrade data to WEAPON_POWER by overriding its stat and preference
 * key.
 */
namespace Pellucor.Game.Progression;

/// <summary>The power track of one aircraft.</summary>
public sealed class IncrementalWeaponPowerConfig : IncrementalPerDroneData
{
    public override IncrementalType GetIncrementalType() => IncrementalType.WEAPON_POWER;

    public override string GetPreferenceKey() => "Incremental_Weapon_Power";
}
