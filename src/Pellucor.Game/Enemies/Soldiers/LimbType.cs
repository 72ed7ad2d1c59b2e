namespace Pellucor.Game.Enemies;

/// <summary>The severable parts of a soldier. Stored values: keep them.</summary>
public enum LimbType
{
    None = 0,
    HandLeft = 1,
    HandRight = 2,
    LegLeft = 3,
    LegRight = 4,
    Head = 5,
}
