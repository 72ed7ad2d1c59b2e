namespace Pellucor.Game.Progression;

/// <summary>How a card's or a booster's stat is printed.</summary>
public enum StatsInfoType
{
    Integer = 0,
    Percent = 1,
    Decimal = 2,
}
