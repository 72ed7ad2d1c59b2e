namespace Pellucor.Content.Levels;

/// <summary>How a level is flown: with the aircraft chosen in the hangar, from the gunship's orbit or from the turret.</summary>
public enum LevelMode
{
    Aircraft,
    Gunship,
    Turret,
}
