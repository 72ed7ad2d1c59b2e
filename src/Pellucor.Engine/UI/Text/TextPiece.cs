using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>
/// A shaped piece of a line: a word, a space, one character of a script written without spaces, or an inline icon.
/// Lines break only before a piece that allows it. Positions are in canvas units, y down from the baseline.
/// </summary>
public sealed class TextPiece
{
    public required TextStyle Style { get; init; }

    /// <summary>The characters of the piece, or the icon's name.</summary>
    public string Text { get; internal init; } = "";

    public SKTypeface? Typeface { get; internal init; }

    public ushort[] Glyphs { get; internal init; } = [];

    public SKPoint[] Positions { get; internal init; } = [];

    public string? Sprite { get; internal init; }

    public float Width { get; internal init; }

    public float Ascent { get; internal init; }

    public float Descent { get; internal init; }

    public bool IsSpace { get; internal init; }

    public bool RightToLeft { get; internal init; }

    /// <summary>Punctuation or symbols only: it takes the direction of the text around it.</summary>
    public bool IsNeutral { get; internal init; }

    public bool BreakBefore { get; internal init; }

    /// <summary>Left edge within its line, set when the line is ordered and aligned.</summary>
    public float X { get; internal set; }
}
