using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Pellucor.Engine.UI;

/// <summary>
/// The system's Noto Sans and, for characters that it lacks, whichever installed face the font manager offers for
/// them (Japanese, Arabic, Devanagari, Thai and so on). Faces and shapers are made once and kept.
/// </summary>
internal static class FontLibrary
{
    private const string Family = "Noto Sans";
    private static readonly string[] Languages = ["ja", "ar", "hi", "th"];

    private static readonly Dictionary<(int Codepoint, bool Bold), SKTypeface?> Fallbacks = [];
    private static readonly Dictionary<SKTypeface, SKShaper> Shapers = [];
    private static SKTypeface? regular;
    private static SKTypeface? bold;

    public static SKTypeface Primary(bool isBold) =>
        isBold ? bold ??= Match(SKFontStyle.Bold) : regular ??= Match(SKFontStyle.Normal);

    /// <summary>The face that draws a character: Noto Sans, else a fallback, else null when nothing installed has it.</summary>
    public static SKTypeface? ForCodepoint(int codepoint, bool isBold)
    {
        var primary = Primary(isBold);
        if (Has(primary, codepoint))
            return primary;
        if (Fallbacks.TryGetValue((codepoint, isBold), out var found))
            return found;
        var style = isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
        found = SKFontManager.Default.MatchCharacter(Family, style, Languages, codepoint);
        if (found is not null && !Has(found, codepoint))
            found = null;
        Fallbacks[(codepoint, isBold)] = found;
        return found;
    }

    public static SKShaper Shaper(SKTypeface typeface)
    {
        if (!Shapers.TryGetValue(typeface, out var shaper))
            Shapers[typeface] = shaper = new SKShaper(typeface);
        return shaper;
    }

    private static bool Has(SKTypeface typeface, int codepoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codepoint);
    }

    private static SKTypeface Match(SKFontStyle style) =>
        SKFontManager.Default.MatchFamily(Family, style) ?? SKTypeface.CreateDefault();
}
