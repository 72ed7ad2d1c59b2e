namespace Pellucor.Game.Progression;

/// <summary>The rarity of a reward item; chest generation uses the number as a row of its table.</summary>
public enum Rarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
