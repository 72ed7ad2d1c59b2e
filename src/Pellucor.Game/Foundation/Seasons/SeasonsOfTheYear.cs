namespace Pellucor.Game.Foundation;

/// <summary>The seasons by their numbers; 0 is none.</summary>
public enum SeasonsOfTheYear
{
    None = 0,
    Winter = 1,
    Spring = 2,
    Summer = 3,
    Autumn = 4,
}
