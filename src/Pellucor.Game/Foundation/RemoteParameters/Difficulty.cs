/*
 * Gathers the enemy rules as independent switches, start levels and multipliers, read through
 * RemoteConfigLoader.DifficultyConfig. Some rules are split over several fields, such as
 * enableProtectedUnits, levelToStartProtectedUnits and protectedUnitsIncreaseHpMultiplier. Nothing
 * here ties such fields together, so a change to one leaves the others as they were.
 */
using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: how hard the enemies fight and when the harder rules begin. The values here are the built-in defaults.</summary>
public sealed class Difficulty
{
    public bool droneDamageEnabled = true;
    public bool allDronesDamageEnabled = false;
    public bool allDronesRocketDamageEnabled = false;
    public bool addAmmoWithAutoDifficulty = false;
    public bool enemyBigHealthEnabled = false;

    [Range(0, 1_000_000_000)]
    public int levelToStartAutoDifficulty = 51;

    [Range(0, 1_000_000_000)]
    public int levelToStartShootAtPlayer = 51;

    [Range(0, 1_000_000_000)]
    public int desiredRVReviveFrequencyLevels = 5;

    [Range(0, 10_000_000)]
    public int startArmorValue = 5;
    public bool agressiveEnemies = false;

    [Range(0, 1_000_000_000)]
    public int levelToStartAddingSAM = 999999;
    /// <summary>
    /// With extra-hard missions on, MissionDifficultyManager.Raised turns Normal into Hard, and
    /// Hard or ExtraHard into ExtraHard.
    /// </summary>
    public bool enableExtraHardMissions = false;

    /// <summary>
    /// Counted in whole percent: 8 means 8 in 100, not a fraction such as 0.08.
    /// </summary>
    [Range(0, 100)]
    public int percentageOfDifficultMissions = 8;
    public bool enableProtectedUnits = false;

    [Range(0, 1_000_000_000)]
    public int levelToStartProtectedUnits = 1;

    /// <summary>
    /// As a factor, 1 leaves a value unchanged, while the range also admits 0, which would reduce
    /// any product to zero.
    /// </summary>
    [Range(0, 100)]
    public float protectedUnitsIncreaseHpMultiplier = 1.0f;
    public bool enableSimpleIncreaseHp = false;

    [Range(0, 1_000_000_000)]
    public int levelToStartSimpleIncreaseHp = 1;

    [Range(0, 100)]
    public float simpleIncreaseHpMultiplier = 1.0f;
    public bool enableHardLastStand = true;
    public bool enableVillageLevelsInFrontline = false;
    public bool allEnemiesAreMain = false;

    [Range(0, 1_000_000_000)]
    public int levelToStartAllEnemiesAreMain = 999999;
}
