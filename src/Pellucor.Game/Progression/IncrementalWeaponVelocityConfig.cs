/*
 * Specialises the shared per-drone data for WEAPON_VELOCITY, holding no state here, only two
 * constant answers.
 */
namespace Pellucor.Game.Progression;

/// <summary>The velocity track of one aircraft.</summary>
public sealed class IncrementalWeaponVelocityConfig : IncrementalPerDroneData
{
    public override IncrementalType GetIncrementalType() => IncrementalType.WEAPON_VELOCITY;

    public override string GetPreferenceKey() => "Incremental_Weapon_Velocity";
}
