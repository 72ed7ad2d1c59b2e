namespace Pellucor.Game.Boosters.Roulette;

/// <summary>How a roulette slot sells its card: for coins, or free after a rewarded video.</summary>
#pragma warning disable CA1008 // The stored values start at coins.
public enum BoosterPaymentType
{
    Coins = 0,
    RV = 1,
}
