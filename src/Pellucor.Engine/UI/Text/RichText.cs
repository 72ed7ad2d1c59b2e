/*
 * Turns marked-up text into a flat list of items for layout, and rewrites marked-up strings
 * without laying them out. Parse walks the matches of one tag pattern and gathers the text between
 * them in a buffer; a recognised tag first flushes that buffer under the style in force, then
 * changes the state. Nested sizes, colours, links and alignments sit on stacks, so an end tag
 * brings back the enclosing value. Plain reuses Parse and drops the styling, while NameSprites and
 * Capitals work on the tag matches directly and return text that is still markup.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pellucor.Engine.UI;

/// <summary>
/// Reads the tags of rich text: &lt;br&gt;, &lt;b&gt;, &lt;size=48&gt; or &lt;size=120%&gt;, &lt;color=#FFB020&gt;,
/// &lt;align=center&gt;, &lt;sprite=coin&gt; and &lt;link=id&gt;, each closed by its end tag. Tag names ignore case; a
/// tag that is not one of these stays in the text as written.
/// </summary>
internal static partial class RichText
{
    /// <summary>
    /// A tag left open lasts to the end of the text. An end tag of a style or alignment with
    /// nothing open changes nothing, yet is still removed from the output.
    /// </summary>
    public static List<RichItem> Parse(string text, TextStyle baseStyle)
    {
        var items = new List<RichItem>();
        var sizes = new Stack<float>();
        var colors = new Stack<Color>();
        var links = new Stack<string>();
        var aligns = new Stack<HorizontalAlign>();
        // A depth rather than a flag: in "<b>x<b>y</b>z</b>" the z is still bold, since the first
        // end tag only lowers the count from 2 to 1.
        var bold = 0;
        var style = baseStyle;
        HorizontalAlign? align = null;
        var plain = new System.Text.StringBuilder();

        // Emits the buffered text with the current style and alignment, so it has to run before
        // either changes, or text ahead of a tag would take on that tag's look. Line feeds become
        // breaks and empty stretches give no text item: "a\n\nb" yields text, break, break, text.
        void Flush()
        {
            if (plain.Length == 0)
                return;
            var run = plain.ToString();
            plain.Clear();
            var lines = run.Split('\n');
            for (var i = 0; i < lines.Length; i++)
            {
                if (i > 0)
                    items.Add(new RichItem(RichItemKind.Break, "", style, align));
                if (lines[i].Length > 0)
                    items.Add(new RichItem(RichItemKind.Text, lines[i], style, align));
            }
        }

        // Rebuilds the style from the tops of the stacks, falling back to the base where a stack
        // is empty. Tags can add bold to a base style but cannot take away the bold it already
        // has.
        void Restyle() =>
            style = new TextStyle(
                sizes.Count > 0 ? sizes.Peek() : baseStyle.Size,
                baseStyle.Bold || bold > 0,
                colors.Count > 0 ? colors.Peek() : baseStyle.Color,
                links.Count > 0 ? links.Peek() : null
            );

        // Index of the first character not yet copied or consumed as a tag.
        var at = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            plain.Append(text, at, tag.Index - at);
            at = tag.Index + tag.Length;
            var closing = tag.Groups["close"].Success;
            var name = tag.Groups["name"].Value.ToLowerInvariant();
            var value = tag.Groups["value"].Success ? tag.Groups["value"].Value.Trim() : "";
            // A refused tag joins the buffer without a flush, so the words around it stay in one
            // item.
            if (!Apply(name, value, closing))
            {
                plain.Append(tag.Value);
                continue;
            }
        }
        // Takes the tail after the last tag, or the whole text when there was none.
        plain.Append(text, at, text.Length - at);
        Flush();
        return items;

        // Returns false before touching any state when the tag is unknown or its value is
        // unusable. Cases that alter the style leave the switch to reach Restyle; breaks, icons
        // and alignment return early because the style does not depend on them.
        bool Apply(string name, string value, bool closing)
        {
            switch (name)
            {
                case "br":
                    Flush();
                    items.Add(new RichItem(RichItemKind.Break, "", style, align));
                    return true;
                case "b":
                    Flush();
                    bold = Math.Max(0, bold + (closing ? -1 : 1));
                    break;
                case "size" when closing:
                    Flush();
                    sizes.TryPop(out _);
                    break;
                // Percentages refer to the base size, not the enclosing tag: with a base of 40,
                // 50% inside a size of 80 gives 20.
                case "size" when ParseSize(value, baseStyle.Size) is { } size:
                    Flush();
                    sizes.Push(size);
                    break;
                case "color" when closing:
                    Flush();
                    colors.TryPop(out _);
                    break;
                case "color" when ParseColor(value) is { } color:
                    Flush();
                    colors.Push(color);
                    break;
                case "link" when closing:
                    Flush();
                    links.TryPop(out _);
                    break;
                case "link" when value.Length > 0:
                    Flush();
                    links.Push(value);
                    break;
                case "align" when closing:
                    Flush();
                    aligns.TryPop(out _);
                    // Null, unlike an explicit start alignment, leaves the choice to the layout's
                    // default.
                    align = aligns.Count > 0 ? aligns.Peek() : null;
                    return true;
                case "align" when ParseAlign(value) is { } parsed:
                    Flush();
                    aligns.Push(parsed);
                    align = parsed;
                    return true;
                case "sprite" when !closing && value.Length > 0:
                    Flush();
                    items.Add(new RichItem(RichItemKind.Sprite, value, style, align));
                    return true;
                default:
                    return false;
            }
            Restyle();
            return true;
        }
    }

    /// <summary>The text without its tags, as a reader would see it, with line breaks as line feeds.</summary>
    public static string Plain(string text)
    {
        var result = new System.Text.StringBuilder();
        // The style is arbitrary here, since only the kind and text of each item are read; icons
        // add nothing to the result.
        foreach (var item in Parse(text, new TextStyle(1, false, Color.White)))
            result.Append(
                item.Kind switch
                {
                    RichItemKind.Text => item.Text,
                    RichItemKind.Break => "\n",
                    _ => "",
                }
            );
        return result.ToString();
    }

    /// <summary>
    /// The text with each sprite tag that gives a number within the list rewritten to give the name at that place;
    /// other tags, and numbers past the list's end, stay as written.
    /// </summary>
    public static string NameSprites(string text, IReadOnlyList<string> sprites)
    {
        // Spares text without icons the pattern search.
        if (!text.Contains("sprite", StringComparison.OrdinalIgnoreCase))
            return text;
        // NumberStyles.None admits digits only, so signed numbers and names fail to parse and the
        // index cannot be negative. With the list coin, gem, "<sprite=1>" becomes "<sprite=gem>"
        // and "<sprite=2>" is left alone.
        return Tag()
            .Replace(text, tag =>
                !tag.Groups["close"].Success
                && tag.Groups["name"].Value.Equals("sprite", StringComparison.OrdinalIgnoreCase)
                && int.TryParse(
                    tag.Groups["value"].Value.Trim(),
                    NumberStyles.None,
                    CultureInfo.InvariantCulture,
                    out var index
                )
                && index < sprites.Count
                    ? "<sprite=" + sprites[index] + ">"
                    : tag.Value
            );
    }

    /// <summary>The text in capitals, its tags as written, so that icon names and link ids keep their case.</summary>
    public static string Capitals(string text)
    {
        var result = new System.Text.StringBuilder(text.Length);
        var at = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // Anything shaped like a tag is skipped, even one that Parse would keep as visible
            // text.
            result.Append(text.AsSpan(at, tag.Index - at).ToString().ToUpperInvariant());
            result.Append(tag.Value);
            at = tag.Index + tag.Length;
        }
        result.Append(text[at..].ToUpperInvariant());
        return result.ToString();
    }

    /// <summary>
    /// Null refuses the tag, as for zero, negative or unreadable numbers. With a base of 40, "120%"
    /// gives 48 and "48" gives 48.
    /// </summary>
    private static float? ParseSize(string value, float baseSize)
    {
        var percent = value.EndsWith('%');
        var number = percent ? value[..^1] : value;
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || size <= 0)
            return null;
        return percent ? baseSize * size / 100 : size;
    }

    /// <summary>
    /// Names are looked up before hex codes. A malformed hex code that throws FormatException
    /// becomes null, so a typing slip shows the tag as text instead of stopping the parse.
    /// </summary>
    private static Color? ParseColor(string value)
    {
        try
        {
            if (Label.NamedColors.TryGetValue(value, out var named))
                return named;
            return value.StartsWith('#') ? Color.Hex(value) : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static HorizontalAlign? ParseAlign(string value) =>
        value.ToLowerInvariant() switch
        {
            "left" or "start" => HorizontalAlign.Start,
            "center" or "centre" => HorizontalAlign.Center,
            "right" or "end" => HorizontalAlign.End,
            _ => null,
        };

    /// <summary>
    /// The value may follow "=" directly or a "name=" attribute, with or without quotes, so
    /// "&lt;sprite=coin&gt;" and "&lt;sprite name="coin"&gt;" fill the same groups. It ends at a
    /// quote or "&gt;", and may carry trailing spaces, which callers trim.
    /// </summary>
    [GeneratedRegex(
        """<(?<close>/)?(?<name>[a-zA-Z]+)(?:\s*=\s*"?(?<value>[^">]*)"?|\s+name\s*=\s*"?(?<value>[^">]*)"?)?\s*/?>"""
    )]
    private static partial Regex Tag();
}
