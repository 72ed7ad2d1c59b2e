namespace Pellucor.Game.Progression;

/// <summary>The effect that a booster card drives. Stored as its number with the cards.</summary>
public enum BonusType
{
    None = 0,
    AirStrike = 1,
    Electricity = 2,
    Drone = 3,
    Kamikaze = 4,
    PassiveHP = 5,
    PassiveDmg = 6,
    PassiveCoins = 7,
    PassiveXP = 8,
}
