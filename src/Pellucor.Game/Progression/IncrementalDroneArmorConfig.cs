/*
 * Gives the base track its stat type and save-key prefix.
 */
namespace Pellucor.Game.Progression;

/// <summary>The armour track of one aircraft.</summary>
public sealed class IncrementalDroneArmorConfig : IncrementalPerDroneData
{
    public override IncrementalType GetIncrementalType() => IncrementalType.DRONE_ARMOR;

    /// <summary>
    /// InitDrone builds the save key from this; changing it loses sight of levels already bought.
    /// </summary>
    public override string GetPreferenceKey() => "Incremental_Drone_Armor";
}
