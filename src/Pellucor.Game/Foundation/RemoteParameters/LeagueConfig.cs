/*
 * Holds the league's switches and level thresholds as mutable fields, with the league itself off
 * by default.
 */
using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: the league ladder. The values here are the built-in defaults.</summary>
public sealed class LeagueConfig
{
    public bool IsEnabled = false;
    public bool IsHard = false;

    [Range(0, 1_000_000_000)]
    public int unlockLevel = 9;

    /// <summary>
    /// Counts leagues, not player levels, although it shares the wide range of unlockLevel.
    /// </summary>
    [Range(0, 1_000_000_000)]
    public int lockedMoveBackBelowLeagueX = 1;
    public bool jumpToNextLeagueOnFirstPlace = false;

    /// <summary>
    /// Far above the league number 1 used by lockedMoveBackBelowLeagueX.
    /// </summary>
    [Range(0, 1_000_000_000)]
    public int giveSpecialDroneOnLeagueX = 99;
}
