namespace Pellucor.Content.Landscapes;

/// <summary>The look of the year, numbered as the season list of the game numbers it.</summary>
public enum Season
{
    Winter = 1,
    Spring = 2,
    Summer = 3,
    Autumn = 4,
}
