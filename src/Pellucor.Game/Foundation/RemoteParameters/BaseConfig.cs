/*
 * Carries settings as plain fields that start at the initialisers here, until
 * RemoteConfigLoader.GetReleaseConfig swaps in a whole new instance, so read them through
 * RemoteConfigLoader.BaseConfig at each use; a kept reference would go on showing old values.
 */
using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: the hammer-built home base, the map and Last Stand entry levels. The values here are the built-in defaults.</summary>
public sealed class BaseConfig
{
    public bool IsEnabled = true;

    [Range(0, 1_000_000_000)]
    public int unlockLevel = 2;

    /// <summary>
    /// The default is one below the upper bound, an entry level out of ordinary reach until a
    /// remote record lowers it.
    /// </summary>
    [Range(0, 1_000_000_000)]
    public int mapStartLevel = 999999999;

    [Range(0, 1_000_000_000)]
    public int lastStandStartLevel = 999999999;
    public string lastStandAvailabilityPeriod = "weekend";
    public bool mapHasAdditionalPoints = false;
    public bool noRetreat = false;

    [Range(0, 1000)]
    public float moveForwardDistance = 10.0f;

    /// <summary>
    /// Starts equal to moveForwardDistance, so the two differ only once a record changes one.
    /// </summary>
    [Range(0, 1000)]
    public float moveForwardDistanceHard = 10.0f;
    public bool enableStaticCombine = true;

    [Range(0, 1000)]
    public int seasonNumber = 0;

    [Range(0, 10_000)]
    public int appRaterMinimumNumberOfGamesPlayed = 1;
    public bool enableChangeNameAndIcon = true;
}
