namespace Pellucor.Game.Enemies;

/// <summary>Which blood a pool holds: a pool under a dead soldier, or drops from a wound.</summary>
public enum BloodManagerType
{
    None = 0,
    Death = 1,
    Dripping = 2,
}
