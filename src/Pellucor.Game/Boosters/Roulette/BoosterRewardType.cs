namespace Pellucor.Game.Boosters.Roulette;

/// <summary>The effect that a roulette card grants for one level.</summary>
#pragma warning disable CA1008 // The stored values start at the first effect.
public enum BoosterRewardType
{
    DoubleExpPerLevel = 0,
    DoubleCoinsPerLevel = 1,
    DoubleArmor = 2,
    InstantReload = 3,
    NightVisionMode = 4,
    EnhancedZoom = 5,
    FreeInfiniteBooster = 6,
    ExtraWeapon = 7,
}
