using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// The whole deck: every card in deck order, the copies needed to upgrade from each level, and the price of each
/// upgrade, which grows geometrically with the level.
/// </summary>
public sealed class DeckGlobalConfig : DataAsset
{
    /// <summary>The most level rows: the price of a further row would not fit an integer.</summary>
    public const int MaxLevelRows = 145;

#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    public List<DeckCardGenericConfig> _configs = [];

    [Range(0, 10_000)]
    public List<int> _levelsCards = [];
    public List<StatIcon> _statsIcons = [];

    [Range(1, 64)]
    public int MaxSelectedCards = 4;

    [Range(0, 1)]
    public float RVReduction = 0.75f;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    [JsonIgnore]
    public Dictionary<string, DeckCardGenericConfig> ConfigsDic { get; } = [];

    [JsonIgnore]
    public DeckCardGenericConfig? DefaultBoosterConfig { get; private set; }

    [JsonIgnore]
    public Dictionary<Type, List<DeckCardGenericConfig>> ConfigsTypeDic { get; } = [];

    [JsonIgnore]
    public List<LevelConfig> Levels { get; } = [];

    [JsonIgnore]
    public Dictionary<DeckCardGenericConfig.StatsType, string> StatsIcons { get; } = [];

    /// <summary>Indexes the cards, applies the remote unlock ranks and builds the level table.</summary>
    public void Load()
    {
        var remote = RemoteConfigLoader.BoosterIncrementalConfig;
        ConfigsDic.Clear();
        ConfigsTypeDic.Clear();
        DefaultBoosterConfig = null;
        foreach (var card in _configs)
        {
            ConfigsDic[card.ID] = card;
            if (RemoteRank(card.ID, remote) is { } rank)
                // A negative remote rank leaves the card's own minimum in force.
                card.LevelRequired = rank;
            if (!ConfigsTypeDic.TryGetValue(card.GetType(), out var kind))
                ConfigsTypeDic[card.GetType()] = kind = [];
            kind.Add(card);
            if (card.IsDefault)
                DefaultBoosterConfig = card;
        }
        Levels.Clear();
        var perLevel = remote.CardsPerLevel is { Count: > 0 } list ? list.Count : 0;
        for (var level = 0; level < _levelsCards.Count; level++)
        {
            var entry = perLevel > 0 ? Math.Min(level, perLevel - 1) : level;
            Levels.Add(
                new LevelConfig(
                    GetPrice(level, remote.CardCostBase, remote.CardCostIncrement, remote.CardCostIncrementAfter50),
                    _levelsCards[Math.Min(entry, _levelsCards.Count - 1)]
                )
            );
        }
        StatsIcons.Clear();
        foreach (var icon in _statsIcons)
            StatsIcons[icon.Info] = icon.Sprite;
    }

    /// <summary>The coins of the upgrade from a level: the growth switches at level 47; 0 when upgrades are free.</summary>
    public static int GetPrice(int level, int basePrice, float increment, float incrementAfterSwitch)
    {
        if (!RemoteConfigLoader.BoosterIncrementalConfig.UseCardsAndCoinsToUpgrade)
            return 0;
        return GrowingPrice(level, basePrice, increment, incrementAfterSwitch);
    }

    /// <summary>The geometric price shared by the cards and the classic boosters, in single precision.</summary>
    public static int GrowingPrice(int level, int basePrice, float increment, float incrementAfterSwitch)
    {
        var a = MathF.Pow(1 + increment, Math.Min(level, 47));
        var b = MathF.Pow(1 + incrementAfterSwitch, Math.Max(level - 47, 0));
        return (int)MathF.Round(a * basePrice * b, MidpointRounding.ToEven);
    }

    public DeckCardGenericConfig? GetBooster(string? id) =>
        id is { Length: > 0 } && ConfigsDic.TryGetValue(id, out var card) ? card : null;

    public DeckCardGenericConfig? GetDefaultBooster() => DefaultBoosterConfig;

    private static int? RemoteRank(string id, Foundation.RemoteParameters.BoosterIncrementalConfig remote) =>
        id switch
        {
            "booster_card_drone" => remote.RankUnlock_Drone,
            "booster_card_electricity" => remote.RankUnlock_Electricity,
            "booster_card_kamikaze" => remote.RankUnlock_Kamikaze,
            "booster_card_airstrike" => remote.RankUnlock_Airstrike,
            "booster_card_passiveCoins" => remote.RankUnlock_PassiveCoins,
            "booster_card_passiveDmg" => remote.RankUnlock_PassiveDmg,
            "booster_card_passivehp" => remote.RankUnlock_PsssiveHP,
            "booster_card_passiveXP" => remote.RankUnlock_PassiveXP,
            _ => null,
        };

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (_levelsCards.Count > MaxLevelRows)
            yield return (
                "$._levelsCards",
                $"holds at most {MaxLevelRows} levels; the price of a further one overflows"
            );
        if (_levelsCards.Exists(copies => copies < 1))
            yield return ("$._levelsCards", "must ask at least one copy for every level");
        if (MaxSelectedCards < 0)
            yield return ("$.MaxSelectedCards", "must not be negative");
    }

    /// <summary>The coins and copies that take a card from one level to the next.</summary>
    public sealed record LevelConfig(int Cost, int CardsNeeded);

    /// <summary>The icon of a kind of stat, by name.</summary>
    public sealed record StatIcon(DeckCardGenericConfig.StatsType Info, string Sprite);
}
