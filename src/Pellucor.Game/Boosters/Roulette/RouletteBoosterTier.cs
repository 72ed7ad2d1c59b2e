namespace Pellucor.Game.Boosters.Roulette;

/// <summary>A roulette card's tier: video slots draw from S and A, coin slots from A, B and C.</summary>
#pragma warning disable CA1008, CA1707 // The tiers' own letters, S the best.
public enum RouletteBoosterTier
{
    S = 0,
    A = 1,
    B = 2,
    C = 3,
}
