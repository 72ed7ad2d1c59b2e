namespace Pellucor.Game.Weapons;

/// <summary>The level's looping weapon sounds that can be started by kind.</summary>
#pragma warning disable CA1707 // Stored names.
public enum WeaponAudioFeedbackType
{
    HEAVY_BULLET_FIRE = 0,
    SHELL_105_FIRE = 1,
}
