namespace Pellucor.Game.Battle.Hud;

/// <summary>The kinds of target marker: on screen, or on the edge pointing toward an off-screen target.</summary>
#pragma warning disable CA1707 // Stored names.
public enum IndicatorType
{
    BOX = 0,
    ARROW = 1,
    SAM = 2,
    SAM_MISSILE = 3,
    SAM_OFF = 4,
    SAM_MISSILE_OFF = 5,
}
