using System.Globalization;

namespace Pellucor.Game.Progression;

/// <summary>One stat row of a card or booster: its name, its value at a level and its value one level up.</summary>
public sealed record StatInfo(string Title, string Current, string Next)
{
    /// <summary>The row of a curve at a level, both values printed alike.</summary>
    public static StatInfo FromValues(int level, Curve curve, StatsInfoType type, string title)
    {
        ArgumentNullException.ThrowIfNull(curve);
        return new StatInfo(title, Print(curve.Evaluate(level), type), Print(curve.Evaluate(level + 1), type));
    }

    /// <summary>Integer truncates, Percent truncates the hundredfold and adds "%", Decimal keeps two places.</summary>
    public static string Print(float value, StatsInfoType type) =>
        type switch
        {
            StatsInfoType.Percent => ((int)(value * 100)).ToString(CultureInfo.InvariantCulture) + "%",
            StatsInfoType.Decimal => value.ToString("0.00", CultureInfo.InvariantCulture),
            _ => ((int)value).ToString(CultureInfo.InvariantCulture),
        };
}
