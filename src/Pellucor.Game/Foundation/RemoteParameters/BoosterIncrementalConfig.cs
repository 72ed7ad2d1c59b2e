/*
 * Supplies the unlock points and cost numbers for booster cards as data without logic, read
 * through RemoteConfigLoader.BoosterIncrementalConfig, whose instance is replaced as a whole when
 * the publisher's records arrive.
 */
using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: booster cards in place of the single levelled booster. The values here are the built-in defaults.</summary>
public sealed class BoosterIncrementalConfig
{
    public bool IsEnabled = true;

    [Range(0, 100_000)]
    public int ChestRankUnlock = 7;

    [Range(0, 1_000_000_000)]
    public int ChestsLevelDelay = 2;
    public bool GirlsOnIAPPopups = false;
    public bool UseCardsAndCoinsToUpgrade = true;

    [Range(0, 10_000_000)]
    public int CardCostBase = 1000;

    [Range(0, 100)]
    public float CardCostIncrement = 0.12f;

    [Range(0, 100)]
    public float CardCostIncrementAfter50 = 0.1f;

    /// <summary>
    /// Has no initialiser, so it stays null when the built-in defaults are in use; a reader must
    /// handle null before indexing or counting.
    /// </summary>
    [Range(0, 10_000)]
    public List<int>? CardsPerLevel;

    [Range(0, 100_000)]
    public int RankUnlock_Drone = 10;

    [Range(0, 100_000)]
    public int RankUnlock_Electricity = 20;

    [Range(0, 100_000)]
    public int RankUnlock_Kamikaze = 30;

    /// <summary>
    /// Zero is the lowest rank the range admits. By default the ranks ascend as Airstrike 0,
    /// PsssiveHP 1, Drone 10, PassiveXP 15, Electricity 20, PassiveCoins 25, Kamikaze 30,
    /// PassiveDmg 50, which is not the order of declaration.
    /// </summary>
    [Range(0, 100_000)]
    public int RankUnlock_Airstrike = 0;

    [Range(0, 100_000)]
    public int RankUnlock_PassiveCoins = 25;

    [Range(0, 100_000)]
    public int RankUnlock_PassiveDmg = 50;

    /// <summary>
    /// The remote service knows the field by this name, so the spelling has to stay exactly as it
    /// is.
    /// </summary>
    [Range(0, 100_000)]
    public int RankUnlock_PsssiveHP = 1;

    [Range(0, 100_000)]
    public int RankUnlock_PassiveXP = 15;

    [Range(0, 1_000_000_000)]
    public int LevelUnlock_BoostsForGemsChest = 2;

    [Range(0, 1_000_000_000)]
    public int LevelStartOfferRvToUpgrade = 1;

    [Range(0, 1_000_000_000)]
    public int LevelStartOfferRvCoinsInMenu = 1;

    [Range(0, 1_000_000_000)]
    public int LevelStartOfferX3OnVictory = 1;
    public bool EnablePaidBoosters = false;
}
