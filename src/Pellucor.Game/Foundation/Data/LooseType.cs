namespace Pellucor.Game.Foundation;

/// <summary>Why a level was lost.</summary>
#pragma warning disable CA1707
public enum LooseType
{
    AMMO = 0,
    ARMOR = 1,
    MISSION = 2,
}
#pragma warning restore CA1707
