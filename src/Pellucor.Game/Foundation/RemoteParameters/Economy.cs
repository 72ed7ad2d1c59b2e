/*
 * Holds starting prices, reward amounts and multipliers as mutable fields, without any calculation
 * of its own; the Range attributes describe limits but do not enforce them on assignment.
 */
using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: prices and reward multipliers. The values here are the built-in defaults.</summary>
public sealed class Economy
{
    [Range(0, 10_000_000)]
    public int price = 450;

    [Range(0, 100)]
    public float multiplier = 1.15f;

    [Range(0, 10_000_000)]
    public int fireShotCurrentPrice = 2000;

    [Range(0, 10_000_000)]
    public int bigRewardValue = 2500;

    [Range(0, 10_000_000)]
    public int bigGemsRewardValue = 5;
    public bool showBundleWindow = true;
    public bool enableAdUpgrades = true;

    [Range(0, 100)]
    public float pointsMultiplier = 2.0f;

    [Range(0, 100)]
    public float coinsMultiplier = 2.0f;

    /// <summary>
    /// A factor of 1 leaves an amount unchanged, whereas the points and coins factors default to
    /// doubling.
    /// </summary>
    [Range(0, 100)]
    public float hammersMultiplier = 1.0f;

    /// <summary>
    /// Counted in whole minutes, and zero is allowed.
    /// </summary>
    [Range(0, 10_000_000)]
    public int bigMoneyCooldownMinutes = 0;
    public bool enableDecreasingValueX3 = false;
}
