using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>
/// A shaped piece of a line: a word, a space, one character of a script written without spaces, or an inline icon.
/// Lines break only before a piece that allows it. Positions are in canvas units, y down from the baseline.
/// </summary>
internal sealed class TextPiece
{
    public required TextStyle Style { get; init; }

    public SKTypeface? Typeface { get; init; }

    public ushort[] Glyphs { get; init; } = [];

    public SKPoint[] Positions { get; init; } = [];

    public string? Sprite { get; init; }

    public float Width { get; init; }

    public float Ascent { get; init; }

    public float Descent { get; init; }

    public bool IsSpace { get; init; }

    public bool RightToLeft { get; init; }

    public bool BreakBefore { get; init; }

    /// <summary>Left edge within its line, set when the line is ordered and aligned.</summary>
    public float X { get; set; }
}
