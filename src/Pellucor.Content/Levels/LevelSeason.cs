namespace Pellucor.Content.Levels;

/// <summary>The season of a level: one of the four, or whichever the game's rotation has reached.</summary>
public enum LevelSeason
{
    Rotation,
    Winter,
    Spring,
    Summer,
    Autumn,
}
