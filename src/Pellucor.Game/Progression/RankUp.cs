namespace Pellucor.Game.Progression;

/// <summary>What a gain of experience did to the rank: the ladder before and after it.</summary>
public readonly record struct RankUp(RankLevel Before, RankLevel After)
{
    /// <summary>Whether the gain crossed into a higher rank; only then does a rank-up play.</summary>
    public bool Crossed => After.Rank > Before.Rank;
}
