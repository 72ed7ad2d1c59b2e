/*
 * Holds the pass's rewards as data, a free and a bonus list plus one fixed pair, lists them
 * together without repeats, and reports whichever of the four is missing.
 */
using System.Text.Json.Serialization;

namespace Pellucor.Game.DailyPass;

/// <summary>The rewards of the daily pass: the free and bonus pools of its days, and the rewards of every later day.</summary>
public sealed class DailyRewardPools : DataAsset
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    public List<DailyRewardConfig> freeRewardsPool = [];
    public List<DailyRewardConfig> bonusRewardsPool = [];
    public DailyRewardConfig? universalFreeReward;
    public DailyRewardConfig? universalBonusReward;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    /// <summary>
    /// OfType drops a universal reward that is null, and Distinct gives a reward listed for several
    /// days once.
    /// </summary>
    [JsonIgnore]
    public IEnumerable<DailyRewardConfig> All =>
        freeRewardsPool
            .Concat(bonusRewardsPool)
            .Append(universalFreeReward)
            .Append(universalBonusReward)
            .OfType<DailyRewardConfig>()
            .Distinct();

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        // DailyPassCalendar.FromPool takes the day modulo the pool's count, so an empty pool would
        // divide by zero; with 7 entries, day 8 gets the first again.
        if (freeRewardsPool.Count == 0)
            yield return ("$.freeRewardsPool", "must hold at least one reward");
        if (bonusRewardsPool.Count == 0)
            yield return ("$.bonusRewardsPool", "must hold at least one reward");
        if (universalFreeReward is null)
            yield return ("$.universalFreeReward", "must name the free reward of the later days");
        if (universalBonusReward is null)
            yield return ("$.universalBonusReward", "must name the bonus reward of the later days");
    }
}
