namespace Pellucor.Game.Leagues;

/// <summary>
/// How a league ended: the old and new league, the final place, and the unlock chest on offer with the league whose
/// list holds it (-1 when none).
/// </summary>
public sealed record LeagueEndReport(
    int OldIndex,
    int NewIndex,
    int FinalRank,
    LeagueData OldLeague,
    LeagueData NewLeague,
    UnlockReward? Reward,
    int RewardLeague
);
