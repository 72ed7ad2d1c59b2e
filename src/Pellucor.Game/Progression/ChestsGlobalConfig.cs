using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;

namespace Pellucor.Game.Progression;

/// <summary>Every chest, the ones that the game hands out by itself, and the coin and gem items of drawn chests.</summary>
public sealed class ChestsGlobalConfig : DataAsset
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    public List<ChestConfig> _configs = [];
    public ChestConfig? _defaultChest;
    public ChestConfig? _freeChest;
    public ChestConfig? _lootboxChest;

    /// <summary>The chance of each rarity upgrade try, from 0 to 1.</summary>
    [Range(0, 1)]
    public float _lootUpgradePercent;
    public ItemConfig? GoldConfig;
    public ItemConfig? GemConfig;
    public ChestConfig? BoostsForGemsConfig;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    /// <summary>Lower-cased id to chest, built at load.</summary>
    [JsonIgnore]
    public Dictionary<string, ChestConfig> Configs { get; } = [];

    [JsonIgnore]
    public float LootUpgradePercent { get; set; }

    [JsonIgnore]
    public ChestConfig? DefaultChest => _defaultChest;

    [JsonIgnore]
    public ChestConfig? FreeChest => _freeChest;

    [JsonIgnore]
    public ChestConfig? LootboxChest => _lootboxChest;

    public void Load()
    {
        Configs.Clear();
        foreach (var chest in _configs)
            if (chest is not null)
                Configs[chest.ID.ToLowerInvariant()] = chest;
        LootUpgradePercent = _lootUpgradePercent;
    }

    /// <summary>The first chest of exactly this id, else the default chest.</summary>
    public ChestConfig? GetChestByID(string id) => _configs.Find(chest => chest?.ID == id) ?? _defaultChest;

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (_defaultChest is null)
            yield return ("$._defaultChest", "must name the chest of won levels");
        if (GoldConfig is null)
            yield return ("$.GoldConfig", "must name the coin item");
        if (GemConfig is null)
            yield return ("$.GemConfig", "must name the gem item");
    }
}
