using System.Text.Json;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// The player's rank, worked out from the total experience on every query along a geometric ladder of rank costs,
/// and the lifetime kill counts by kind of target. The rank is never stored; only the experience is.
/// </summary>
public sealed class RanksSystem : SingletonMB<RanksSystem>
{
    /// <summary>The preference that keeps the lifetime kills by kind of target, a JSON object of names to counts.</summary>
    public const string KillsCounterKey = "killsCounterAll";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

#pragma warning disable CA1051, CA1002, CA2227, CA1819, IDE1006 // Scene fields under their stored names.
    public int rankStartPrice = 1000;
    public int roundNumber = 100;
    public float mult = 1.1f;

    /// <summary>The badge of each rank by number, by icon name; element 0 is the rank before the first.</summary>
    public string[] rankBadges = [""];

    /// <summary>The English name of each rank by number; element 0 is the rank before the first.</summary>
    public string[] rankNames = [""];

    public List<LeaderboardElement> LeaderboardElements = [];
#pragma warning restore CA1051, CA1002, CA2227, CA1819, IDE1006

    private Dictionary<string, int> killsCounterTotal = [];

    protected override void OnCreate()
    {
        killsCounterTotal = ReadKillsCounter();
        foreach (var element in LeaderboardElements)
            if (killsCounterTotal.TryGetValue(element.TargetType, out var kills))
                element.KillAmount = kills;
    }

    /// <summary>The lifetime kills as read when this manager was made.</summary>
    public IReadOnlyDictionary<string, int> KillsCounterTotal => killsCounterTotal;

    public RankLevel GetRankLevel(int points) => GetRankLevel(points, rankStartPrice, roundNumber, mult);

    public int GetPlayerRank() => GetRankLevel(DataManager.ExpAll.Value).Rank;

#pragma warning disable CA1822 // Read on the instance, as the scene's rank manager.
    public int GetCurrentRankPoint() => DataManager.ExpAll.Value;
#pragma warning restore CA1822

    /// <summary>Sets the experience to the least of a rank: 0 for rank 1 or less.</summary>
    public void SetRank(int rank)
    {
        var total = 0;
        for (var n = 1; n < rank; n++)
            total += RankCost(n, rankStartPrice, roundNumber, mult);
        DataManager.ExpAll.Value = total;
    }

    /// <summary>The ladder before and after a gain of experience, for the end panels' bar and rank-up.</summary>
    public RankUp GetRankUp(int pointsBefore, int pointsAfter) =>
        new(GetRankLevel(pointsBefore), GetRankLevel(pointsAfter));

    public string GetRankSprite(int index) => rankBadges[Math.Clamp(index, 0, rankBadges.Length - 1)];

    public string GetRankName(int index) => rankNames[Math.Clamp(index, 0, rankNames.Length - 1)];

    public string GetCurrentRankSprite() => GetRankSprite(GetPlayerRank());

    public string GetCurrentRankName() => GetRankName(GetPlayerRank());

    public LeaderboardElement? GetElementFromTargetType(string targetType) =>
        LeaderboardElements.Find(element => element.TargetType == targetType);

    /// <summary>The player's rank for an experience total, with the default ladder.</summary>
    public static int RankOf(int points) => GetRankLevel(points, 1000, 100, 1.1f).Rank;

    /// <summary>The cost of rank n in single precision: mult^n × start / step, rounded half to even, × step.</summary>
    public static int RankCost(int rank, int startPrice, int step, float mult)
    {
        var q = MathF.Pow(mult, rank) * startPrice / step;
        var cost = MathF.Round(q, MidpointRounding.ToEven) * step;
        return float.IsFinite(cost) && cost < int.MaxValue ? (int)cost : int.MinValue;
    }

    public static RankLevel GetRankLevel(int points, int startPrice, int step, float mult)
    {
        var rank = 1;
        var remaining = points;
        while (true)
        {
            var cost = RankCost(rank, startPrice, step, mult);
            // A cost that overflowed stops the climb: no experience total reaches it.
            if (remaining < cost || cost <= 0)
                return new RankLevel(rank, remaining, cost);
            remaining -= cost;
            rank++;
        }
    }

    /// <summary>
    /// The stored lifetime kills; empty when there are none yet, or when the record cannot be read, which is logged
    /// and then written over by the next level's kills.
    /// </summary>
    public static Dictionary<string, int> ReadKillsCounter()
    {
        var json = Preferences.GetString(KillsCounterKey);
        if (json.Length == 0)
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, int>>(json) ?? [];
        }
        catch (JsonException exception)
        {
            Log.Warning($"RanksSystem: the kill counters cannot be read, starting empty: {exception.Message}");
            return [];
        }
    }

    /// <summary>Adds one finished level's kills by kind to the lifetime record and saves it at once.</summary>
    public static void AddKills(IEnumerable<KeyValuePair<string, int>> levelKills)
    {
        ArgumentNullException.ThrowIfNull(levelKills);
        var totals = ReadKillsCounter();
        foreach (var (kind, kills) in levelKills)
            totals[kind] = totals.GetValueOrDefault(kind) + kills;
        Preferences.SetString(KillsCounterKey, JsonSerializer.Serialize(totals, Indented));
        Preferences.Save();
    }
}
