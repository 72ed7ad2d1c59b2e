namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: booster cards in place of the single levelled booster. The values here are the built-in defaults.</summary>
public sealed class BoosterIncrementalConfig
{
    public bool IsEnabled = true;
    public int ChestRankUnlock = 7;
    public int ChestsLevelDelay = 2;
    public bool GirlsOnIAPPopups = false;
    public bool UseCardsAndCoinsToUpgrade = true;
    public int CardCostBase = 1000;
    public float CardCostIncrement = 0.12f;
    public float CardCostIncrementAfter50 = 0.1f;
    public List<int>? CardsPerLevel;
    public int RankUnlock_Drone = 10;
    public int RankUnlock_Electricity = 20;
    public int RankUnlock_Kamikaze = 30;
    public int RankUnlock_Airstrike = 0;
    public int RankUnlock_PassiveCoins = 25;
    public int RankUnlock_PassiveDmg = 50;
    public int RankUnlock_PsssiveHP = 1;
    public int RankUnlock_PassiveXP = 15;
    public int LevelUnlock_BoostsForGemsChest = 2;
    public int LevelStartOfferRvToUpgrade = 1;
    public int LevelStartOfferRvCoinsInMenu = 1;
    public int LevelStartOfferX3OnVictory = 1;
    public bool EnablePaidBoosters = false;
}
