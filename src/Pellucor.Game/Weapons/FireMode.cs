namespace Pellucor.Game.Weapons;

/// <summary>How the fire button drives a weapon.</summary>
public enum FireMode
{
    /// <summary>One fire request per press.</summary>
    SingleShot = 0,

    /// <summary>A fire request every frame while the button is held.</summary>
    Continuous = 1,
}
