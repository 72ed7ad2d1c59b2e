using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>
/// One card of the boosters roulette: its name, picture and tier, the effect it grants, and its coin price, which
/// rises in a straight line with the player's rank between two ranks.
/// </summary>
#pragma warning disable CA1051, CA1707, IDE1006 // Data fields under their stored names.
public sealed class RouletteBoosterCardSO : DataAsset
{
    /// <summary>The shown name, its fallback text and its localization key.</summary>
    public string name = "";

    /// <summary>The card's picture, by icon name.</summary>
    public string image = "";

    public RouletteBoosterTier tier = RouletteBoosterTier.C;

    public BoosterRewardType rewardType;

    [Range(0, 10_000_000)]
    public int minPrice = 1000;

    [Range(0, 10_000_000)]
    public int maxPrice = 5000;

    [Range(0, 100_000)]
    public int minLevel = 1;

    [Range(0, 100_000)]
    public int maxLevel = 100;
#pragma warning restore CA1051, CA1707, IDE1006

    [JsonIgnore]
    public string Name => name;

    [JsonIgnore]
    public string Image => image;

    [JsonIgnore]
    public RouletteBoosterTier Tier => tier;

    [JsonIgnore]
    public BoosterRewardType RewardType => rewardType;

    /// <summary>The coin price at the player's current rank.</summary>
    [JsonIgnore]
    public int Price => PriceAt(PlayerRank());

    /// <summary>
    /// The price at a rank: the lowest price up to the first rank, the highest from the last, a straight line between,
    /// snapped to a hundred with an exact fifty going up.
    /// </summary>
    public int PriceAt(int rank)
    {
        var span = Math.Max(1, maxLevel - minLevel);
        var t = rank < minLevel ? 0f : Math.Min(rank, maxLevel) - minLevel;
        var p = t / span * (maxPrice - minPrice) + minPrice;
        var hundreds = MathF.Floor(p / 100);
        var rest = p - hundreds * 100;
        return (int)(hundreds * 100) + (rest < 50 ? 0 : 100);
    }

    private static int PlayerRank() =>
        RanksSystem.Instance?.GetPlayerRank() ?? RanksSystem.RankOf(Foundation.DataManager.ExpAll.Value);

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (name.Length == 0)
            yield return ("$.name", "must name the card; its localization key is made from it");
        if (maxLevel <= minLevel)
            yield return ("$.maxLevel", "must be greater than minLevel");
        if (!Enum.IsDefined(tier))
            yield return ("$.tier", "must be one of S, A, B and C");
        if (!Enum.IsDefined(rewardType))
            yield return ("$.rewardType", "must be one of the eight effects");
    }
}
