namespace Pellucor.Game.Progression;

/// <summary>The four stats that the player upgrades.</summary>
#pragma warning disable CA1707 // Stored names.
public enum IncrementalType
{
    DRONE_ARMOR = 0,
    WEAPON_POWER = 1,
    WEAPON_VELOCITY = 2,
    WEAPON_RELOAD_SPEED = 3,
}
