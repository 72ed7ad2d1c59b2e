namespace Pellucor.Game.Progression;

/// <summary>
/// A booster card as a reward: collecting it adds copies to the card's saved count. A card is either active (it gets a
/// button in battle) or passive (it acts by itself).
/// </summary>
public class DeckCardGenericConfig : ItemConfig
{
#pragma warning disable CA1051 // Data fields under their stored names.
    /// <summary>The starter card, owned from the first start.</summary>
    public bool IsDefault;

    public ActivationType Activation;
#pragma warning restore CA1051

    /// <summary>Whether a slotted card of this kind gets a button in battle.</summary>
    public enum ActivationType
    {
        ACTIVE = 0,
        PASSIVE = 1,
    }

    /// <summary>Keys of the stat icon table.</summary>
    public enum StatsType
    {
        Damage = 0,
        HP = 1,
        Speed = 2,
        Amount = 3,
        Range = 4,
        SlowRate = 5,
    }

    public override void Collect(int amount) => DeckManager.Instance?.CollectCards(ID, amount);

    /// <summary>The card's stat rows at a level; none for a plain card.</summary>
    public virtual List<StatInfo> GetStats(int level) => [];

    /// <summary>The card's kind in words; empty for a plain card.</summary>
    public virtual string TypeToText() => "";
}
