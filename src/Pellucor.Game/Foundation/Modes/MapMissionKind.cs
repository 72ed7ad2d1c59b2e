namespace Pellucor.Game.Foundation;

/// <summary>The kinds of the front-line map's missions, in the map's own order.</summary>
public enum MapMissionKind
{
    Defend = 0,
    Sea = 1,
    Normal = 2,
    Attack = 3,
}
