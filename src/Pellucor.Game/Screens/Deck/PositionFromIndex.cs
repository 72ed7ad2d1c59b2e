using System.Globalization;

namespace Pellucor.Game.Screens.Deck;

/// <summary>A slot's ordinal label: the number and its suffix, 1st to 4th.</summary>
public sealed class PositionFromIndex : Component
{
    public required Label Number { get; init; }

    public required Label Text { get; init; }

    public void Set(int index)
    {
        Number.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        Text.Text = Suffix(index);
    }

    /// <summary>The English ordinal suffix of a zero-based index: st, nd, rd, then th (also 11th to 13th).</summary>
    public static string Suffix(int index)
    {
        var number = index + 1;
        if (number % 100 is >= 11 and <= 13)
            return "th";
        return (number % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
    }
}
