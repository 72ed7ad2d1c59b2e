namespace Pellucor.Game.Progression;

/// <summary>
/// One bundle of rewards: the chest it stands for and its entries, in the order they are granted and shown.
/// </summary>
public sealed class ChestLoot
{
    public ChestConfig? Config { get; init; }

    public List<Loot> Loots { get; } = [];

    /// <summary>Grants every entry in order.</summary>
    public void CollectAll()
    {
        foreach (var loot in Loots)
            loot.Config?.Collect(loot.Amount);
    }

    /// <summary>An amount of one item.</summary>
    public sealed class Loot
    {
        public int Amount { get; set; }

        public ItemConfig? Config { get; set; }
    }
}
