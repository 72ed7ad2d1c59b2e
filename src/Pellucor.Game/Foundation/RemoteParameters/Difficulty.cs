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
    public int levelToStartAutoDifficulty = 51;
    public int levelToStartShootAtPlayer = 51;
    public int desiredRVReviveFrequencyLevels = 5;
    public int startArmorValue = 5;
    public bool agressiveEnemies = false;
    public int levelToStartAddingSAM = 999999;
    public bool enableExtraHardMissions = false;
    public int percentageOfDifficultMissions = 8;
    public bool enableProtectedUnits = false;
    public int levelToStartProtectedUnits = 1;
    public float protectedUnitsIncreaseHpMultiplier = 1.0f;
    public bool enableSimpleIncreaseHp = false;
    public int levelToStartSimpleIncreaseHp = 1;
    public float simpleIncreaseHpMultiplier = 1.0f;
    public bool enableHardLastStand = true;
    public bool enableVillageLevelsInFrontline = false;
    public bool allEnemiesAreMain = false;
    public int levelToStartAllEnemiesAreMain = 999999;
}
