namespace Pellucor.Game.Leagues;

/// <summary>The chests of one league tier for leaving it upwards.</summary>
public sealed class LeagueUnlockRewardData
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    public List<UnlockReward> _rewards = [];
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    public List<UnlockReward> GetRewards() => _rewards;
}
