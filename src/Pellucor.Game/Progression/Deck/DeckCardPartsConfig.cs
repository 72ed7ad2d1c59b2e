using System.Text.Json.Serialization;

namespace Pellucor.Game.Progression;

/// <summary>
/// The booster card in use: the effect that it drives and two stats that grow with its level. Battle code reads the
/// first stat (uses, or the passive bonus) and the second (the effect's strength) at the card's saved level.
/// </summary>
public sealed class DeckCardPartsConfig : DeckCardGenericConfig
{
#pragma warning disable CA1051 // Data fields under their stored names.
    public Curve ValueImprovement = new();
    public string ValueDescription = "";
    public StatsInfoType ValueType;
    public Curve ValueImprovement2 = new();
    public string ValueDescription2 = "";
    public StatsInfoType ValueType2;
    public BonusType Type;
#pragma warning restore CA1051

    /// <summary>The part that a slotted card of this kind bolts onto the aircraft in the hangar; none shows nothing.</summary>
    [JsonIgnore]
    public Template? VisualProvider { get; set; }

    /// <summary>The effect that plays on that part when the card goes up a level.</summary>
    [JsonIgnore]
    public Template? UpgradeFX { get; set; }

    public override List<StatInfo> GetStats(int level)
    {
        var stats = new List<StatInfo>();
        if (ValueDescription.Length > 0)
            stats.Add(StatInfo.FromValues(level, ValueImprovement, ValueType, ValueDescription));
        if (ValueDescription2.Length > 0)
            stats.Add(StatInfo.FromValues(level, ValueImprovement2, ValueType2, ValueDescription2));
        return stats;
    }

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        foreach (var problem in base.Validate())
            yield return problem;
        if (Type == BonusType.None)
            yield return ("$.Type", "must name the effect that the card drives");
    }
}
