using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Progression;

/// <summary>
/// One kind of chest: what it holds (fixed content, a currency list with card drops, or cards and money drawn by the
/// player's rank), its closed and opened look, and whether its opening offers one more after a video.
/// </summary>
public sealed class ChestConfig : DataAsset
{
    /// <summary>More entries than the opening screen lays out.</summary>
    public const int MaxEntries = 8;

#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    public string ID = "";
    public string Name = "";

    /// <summary>Card counts may climb a rarity per pass.</summary>
    public bool CanIncreaseRarity = true;

    /// <summary>Booster cards of a regular chest, by player rank.</summary>
    public Curve CardAmountCurve = new();

    /// <summary>Coins of a regular chest, by player rank.</summary>
    public Curve MoneyAmountCurve = new();

    /// <summary>The gem draw: from the least, included, to the most, left out.</summary>
    [Range(0, 1_000_000)]
    public int MinGems;

    [Range(0, 1_000_000)]
    public int MaxGems;

    /// <summary>The budget of distinct cards of a regular chest.</summary>
    [Range(0, 3)]
    public int DifferentItemCount;

    /// <summary>The closed chest's picture, by name.</summary>
    [Named("icon")]
    public string IconClosed = "";

    /// <summary>The opened chest's picture, by name.</summary>
    [Named("icon")]
    public string IconOpened = "";

    /// <summary>The closed chest's model on the chest screen, by name; without one the screen shows the icon.</summary>
    [Named("model")]
    public string ModelClosed = "";

    /// <summary>The opened chest's model on the chest screen, by name.</summary>
    [Named("model")]
    public string ModelOpened = "";

    public List<ForcedRarity> ForcedRarities = [];

    /// <summary>Fixed content: when it has entries it replaces every draw.</summary>
    public List<ChestLoot.Loot> ForcedLoot = [];

    /// <summary>The opening screen offers one more opening after a video.</summary>
    public bool CanRVMore;

    /// <summary>Uses the currency list and card drops in place of the curves.</summary>
    public bool isSpecificChest;

    public List<CurrencyLootEntry> CurrencyLoot = [];

    [Range(0, 64)]
    public int MinCardsDrop;

    [Range(0, 64)]
    public int MaxCardsDrop;

    public bool overrideDronesInLootbox;

    [Range(0, 64)]
    public int overrideNumberOfDronesInLootbox = 4;
    public bool overrideTotalCardsInLootbox;

    [Range(0, 10_000)]
    public int overrideNumberOfCardsInLootbox = 10;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (ID.Length == 0)
            yield return ("$.ID", "must name the chest; offers, leagues and the base find it by it");
        if (MaxGems < MinGems)
            yield return ("$.MaxGems", "must not be below MinGems");
        if (MaxCardsDrop < MinCardsDrop)
            yield return ("$.MaxCardsDrop", "must not be below MinCardsDrop");
        if (ForcedLoot.Count > MaxEntries)
            yield return ("$.ForcedLoot", $"holds at most {MaxEntries} entries");
        for (var i = 0; i < ForcedLoot.Count; i++)
            if (ForcedLoot[i].Config is null)
                yield return ($"$.ForcedLoot[{i}].Config", "must name an item");
        for (var i = 0; i < CurrencyLoot.Count; i++)
            if (CurrencyLoot[i].MaxAmount < CurrencyLoot[i].MinAmount)
                yield return ($"$.CurrencyLoot[{i}].MaxAmount", "must not be below MinAmount");
    }

    /// <summary>A share of the card count given to a higher rarity: 0.2 moves a fifth.</summary>
    public sealed class ForcedRarity
    {
        public Rarity Rarity { get; set; }

        [Range(0, 1)]
        public float percent { get; set; }
    }

    /// <summary>A currency of a specific chest: an amount drawn between two bounds, both included.</summary>
    public sealed class CurrencyLootEntry
    {
        public ItemConfig? Config { get; set; }

        [Range(0, 10_000_000)]
        public int MinAmount { get; set; }

        [Range(0, 10_000_000)]
        public int MaxAmount { get; set; }

        /// <summary>Shown after the amount range in reward previews.</summary>
        public string currencyName { get; set; } = "";
    }
}
