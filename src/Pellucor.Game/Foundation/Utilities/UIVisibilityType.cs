namespace Pellucor.Game.Foundation;

/// <summary>The in-game widget groups that can be hidden.</summary>
#pragma warning disable CA1707 // The names by which the groups are known.
public enum UIVisibilityType
{
    SHOOT_BUTTON = 0,
    OTHER = 1,
}
#pragma warning restore CA1707
