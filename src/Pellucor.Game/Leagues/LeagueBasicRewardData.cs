namespace Pellucor.Game.Leagues;

/// <summary>A league's coin rewards by place range; the first range that holds a place pays it.</summary>
public sealed class LeagueBasicRewardData
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    public List<BasicReward> _rewards = [];
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    public int GetReward(int place)
    {
        foreach (var reward in _rewards)
            if (reward.startRankInclusive <= place && place <= reward.endRankInclusive)
                return reward.amount;
        return 0;
    }

    public IReadOnlyList<BasicReward> GetRewardsInfo() => _rewards;
}
