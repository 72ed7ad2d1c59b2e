namespace Pellucor.Game.Leagues;

/// <summary>A chest that a league hands out when the player leaves it upwards, once or every time.</summary>
public sealed class UnlockReward
{
#pragma warning disable CA1051, IDE1006 // Data fields under their stored names.
    public string idString = "";
    public int amount = 1;
    public bool IsOnetimeReward = true;
#pragma warning restore CA1051, IDE1006
}
