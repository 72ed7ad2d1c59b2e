namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: the hammer-built home base, the map and Last Stand entry levels. The values here are the built-in defaults.</summary>
public sealed class BaseConfig
{
    public bool IsEnabled = true;
    public int unlockLevel = 2;
    public int mapStartLevel = 999999999;
    public int lastStandStartLevel = 999999999;
    public string lastStandAvailabilityPeriod = "weekend";
    public bool mapHasAdditionalPoints = false;
    public bool noRetreat = false;
    public float moveForwardDistance = 10.0f;
    public float moveForwardDistanceHard = 10.0f;
    public bool enableStaticCombine = true;
    public int seasonNumber = 0;
    public int appRaterMinimumNumberOfGamesPlayed = 1;
    public bool enableChangeNameAndIcon = true;
}
