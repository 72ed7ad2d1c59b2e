using Pellucor.Game.Battle;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.LevelEnd;

/// <summary>
/// The kills that one level has added to the lifetime tally. A level can end more than once (a loss after a revive,
/// the win panel after a skip); each end adds only the kills made since the last one, and lists all of the level's.
/// </summary>
public sealed class LevelKillTally : Component
{
    private readonly Dictionary<TargetType, int> counted = [];
    private readonly Dictionary<TargetType, int> lastSeen = [];

    /// <summary>The level's kills by kind that the tally holds so far.</summary>
    public IReadOnlyDictionary<TargetType, int> Counted => counted;

    /// <summary>
    /// Adds the kills new since the last end to "killsCounterAll", saves it at once, and returns the level's rows: a
    /// copy of the rank system's element for each kind killed, with the level's count, in the counter's order.
    /// </summary>
    public List<LeaderboardElement> Record(IReadOnlyDictionary<TargetType, int> levelKills, RanksSystem? ranks)
    {
        ArgumentNullException.ThrowIfNull(levelKills);
        var added = new List<KeyValuePair<string, int>>(levelKills.Count);
        foreach (var (kind, count) in levelKills)
        {
            var seen = lastSeen.GetValueOrDefault(kind);
            // A counter that went down was started again, so all of it is new.
            var fresh = count >= seen ? count - seen : count;
            lastSeen[kind] = count;
            counted[kind] = counted.GetValueOrDefault(kind) + fresh;
            added.Add(new(kind.ToString(), fresh));
        }
        RanksSystem.AddKills(added);
        return Rows(ranks);
    }

    private List<LeaderboardElement> Rows(RanksSystem? ranks)
    {
        var rows = new List<LeaderboardElement>();
        foreach (var (kind, count) in counted)
        {
            if (count <= 0 || ranks?.GetElementFromTargetType(kind.ToString()) is not { } element)
                continue;
            rows.Add(new LeaderboardElement(element) { KillAmount = count });
        }
        return rows;
    }
}
