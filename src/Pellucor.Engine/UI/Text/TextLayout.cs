/*
 * Builds positioned lines of glyphs from rich text in successive passes. Create parses the text,
 * has Shape cut and measure each run, then fills lines greedily; Finish trims and measures a line,
 * and Order gives its pieces their visual order and x positions. Pieces are in reading order until
 * Finish runs and in visual order afterwards. The constructor derives the block size and link
 * boxes from finished lines, and horizontal alignment is left to LineLeft, so one layout can serve
 * boxes of different widths. Cached keeps recent results in a static store shared by its callers.
 */
using System.Globalization;
using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>
/// Rich text shaped with HarfBuzz and broken into lines, in canvas units. Words break at spaces, Japanese and Thai
/// between characters; Arabic runs read right to left. A layout is immutable and drawn by <see cref="TextPicture"/>.
/// </summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.05f;

    /// <summary>
    /// Expects lines that have been through Finish. Lines is assigned before FindLinks runs,
    /// because that method reads it.
    /// </summary>
    private TextLayout(List<TextLine> lines, bool missingGlyphs, string plain)
    {
        Lines = lines;
        HasMissingGlyphs = missingGlyphs;
        PlainText = plain;
        // Lines are stacked without gaps, so the bottom of the last one is the height of the
        // block.
        Size = new Vector2(
            lines.Count == 0 ? 0 : lines.Max(line => line.Width),
            lines.Count == 0 ? 0 : lines[^1].Top + lines[^1].Height
        );
        Links = [.. FindLinks()];
    }

    public IReadOnlyList<TextLine> Lines { get; }

    public int LineCount => Lines.Count;

    /// <summary>The block's width (its widest line) and height.</summary>
    public Vector2 Size { get; }

    /// <summary>Some character has no glyph in any installed face and shows as an empty box.</summary>
    public bool HasMissingGlyphs { get; }

    /// <summary>Some single word is wider than the width that the text was broken to.</summary>
    public bool HasOverlongWord { get; private init; }

    public string PlainText { get; }

    public IReadOnlyList<TextLink> Links { get; }

    private const int CacheSize = 512;
    private static readonly Dictionary<CacheKey, TextLayout> Cache = [];
    /// <summary>
    /// Holds the keys of the cache in the order they were added. A key is queued only on a miss, so
    /// it appears once, and a hit does not renew its place.
    /// </summary>
    private static readonly Queue<CacheKey> CacheOrder = [];

    /// <summary>
    /// A layout from the shared cache, made on first use: labels that show the same text in the same style and width,
    /// and a label measured and then drawn at one width, shape it once. The oldest layouts leave first.
    /// </summary>
    public static TextLayout Cached(string richText, TextStyle style, float? width, HorizontalAlign align)
    {
        // Rounding to a tenth lets nearly equal widths share an entry: 199.96 and 200.04 both
        // become 200.
        var key = new CacheKey(richText, style, width is { } w ? MathF.Round(w, 1) : null, align);
        if (Cache.TryGetValue(key, out var layout))
            return layout;
        // Breaks to the rounded width, not the caller's, so the layout depends on the key alone
        // and not on who asked first.
        layout = Create(richText, style, key.Width, align);
        // Evicts before adding, which keeps the store at or below its limit.
        if (CacheOrder.Count >= CacheSize)
            Cache.Remove(CacheOrder.Dequeue());
        Cache[key] = layout;
        CacheOrder.Enqueue(key);
        return layout;
    }

    /// <summary>Lays out rich text; with a width the lines break to it, without one only at line breaks.</summary>
    public static TextLayout Create(string richText, TextStyle style, float? width, HorizontalAlign align)
    {
        var missing = false;
        // A null piece stands for a forced line break. Everything is shaped before lines are
        // filled, since wrapping needs the widths.
        var pieces = new List<(TextPiece? Piece, HorizontalAlign? Align)>();
        foreach (var item in RichText.Parse(richText, style))
            switch (item.Kind)
            {
                case RichItemKind.Break:
                    pieces.Add((null, item.Align));
                    break;
                case RichItemKind.Sprite:
                    pieces.Add((SpritePiece(item), item.Align));
                    break;
                case RichItemKind.Text:
                default:
                    foreach (var piece in Shape(item.Text, item.Style, ref missing))
                        pieces.Add((piece, item.Align));
                    break;
            }

        var lines = new List<TextLine>();
        var overlong = false;
        var line = NewLine(align, null);
        var lineWidth = 0f;
        // Greedy filling: each piece goes on the current line unless it must wrap. Spaces that
        // would open a line after the first are dropped, also after an explicit break; only the
        // first line keeps its leading spaces.
        foreach (var (piece, pieceAlign) in pieces)
        {
            if (piece is null)
            {
                Finish(line, lines, style.Size);
                line = NewLine(align, pieceAlign);
                lineWidth = 0;
                continue;
            }
            // The first piece fixes the alignment of its line; a change further along takes effect
            // from the next line.
            if (line.Pieces.Count == 0)
                line.Align = pieceAlign ?? align;
            // Spaces never wrap; they may hang past the limit and are trimmed by Finish. A line
            // must already hold something, so an overlong word gets a line of its own rather than
            // leaving an empty one before it. The small tolerance absorbs rounding in summed
            // widths: with a limit of 100 and 70 used, a piece of 30 stays and one of 31 wraps.
            var wraps =
                width is { } limit
                && piece.BreakBefore
                && !piece.IsSpace
                && line.Pieces.Count > 0
                && lineWidth + piece.Width > limit + 0.01f;
            if (wraps)
            {
                Finish(line, lines, style.Size);
                line = NewLine(align, pieceAlign);
                lineWidth = 0;
            }
            // A line that a wrap began does not start with the space that the wrap fell on.
            if (piece.IsSpace && line.Pieces.Count == 0 && lines.Count > 0)
                continue;
            line.Pieces.Add(piece);
            lineWidth += piece.Width;
            if (width is { } max && !piece.IsSpace && piece.Width > max + 0.01f)
                overlong = true;
        }
        // Runs even when nothing is pending, so empty text still yields one line and a trailing
        // break yields a blank last line.
        Finish(line, lines, style.Size);
        return new TextLayout(lines, missing, RichText.Plain(richText)) { HasOverlongWord = overlong };
    }

    /// <summary>Places each line across a box of the given width, by its own alignment.</summary>
    public float LineLeft(TextLine line, float boxWidth)
    {
        // Start and end follow the reading direction, so they swap for a right-to-left line. In a
        // box of 200, a line of 150 set to start sits at 0 when read left to right and at 50 when
        // read right to left.
        var align = line.Align;
        if (line.RightToLeft && align != HorizontalAlign.Center)
            align = align == HorizontalAlign.Start ? HorizontalAlign.End : HorizontalAlign.Start;
        return align switch
        {
            HorizontalAlign.Center => (boxWidth - line.Width) / 2,
            HorizontalAlign.End => boxWidth - line.Width,
            _ => 0,
        };
    }

    private static TextLine NewLine(HorizontalAlign align, HorizontalAlign? pieceAlign) =>
        new() { Align = pieceAlign ?? align };

    private static void Finish(TextLine line, List<TextLine> lines, float baseSize)
    {
        // Trimming must come before Order, while the end of the list is still the end of the
        // reading order.
        while (line.Pieces.Count > 0 && line.Pieces[^1].IsSpace)
            line.Pieces.RemoveAt(line.Pieces.Count - 1);
        // A blank line has no pieces to measure, so its height comes from the base size: at size
        // 100, 107 up and 29 down.
        var ascent = line.Pieces.Count == 0 ? baseSize * 1.07f : line.Pieces.Max(piece => piece.Ascent);
        var descent = line.Pieces.Count == 0 ? baseSize * 0.29f : line.Pieces.Max(piece => piece.Descent);
        line.Top = lines.Count == 0 ? 0 : lines[^1].Top + lines[^1].Height;
        line.Height = (ascent + descent) * LineSpacing;
        // Splits the extra spacing evenly above and below: ascent 40 and descent 10 give a height
        // of 52.5 and a baseline 41.25 below the top.
        line.Baseline = line.Top + ascent + (line.Height - ascent - descent) / 2;
        // The first piece that is neither space nor icon sets the direction, and a line with none
        // reads left to right. Order depends on this value.
        line.RightToLeft = line.Pieces.FirstOrDefault(piece => !piece.IsSpace && piece.Sprite is null)?.RightToLeft
            ?? false;
        Order(line);
        lines.Add(line);
    }

    /// <summary>
    /// Puts the pieces in visual order: runs of one direction stay together, a right-to-left run reads backward, and
    /// in a right-to-left line the runs themselves go from right to left.
    /// </summary>
    private static void Order(TextLine line)
    {
        // Weak pieces join the run before them, and a new run starts only where a definite
        // direction flips. In a left-to-right line, the pieces L1, space, R1, space, R2 form the
        // runs "L1 space" and "R1 space R2"; the second is reversed, giving L1, space, R2, space,
        // R1.
        var runs = new List<List<TextPiece>>();
        foreach (var piece in line.Pieces)
        {
            var rtl = IsWeak(piece) ? (bool?)null : piece.RightToLeft;
            if (runs.Count == 0 || (rtl is { } direction && RunDirection(runs[^1]) is { } last && last != direction))
                runs.Add([]);
            runs[^1].Add(piece);
        }
        if (line.RightToLeft)
            runs.Reverse();
        line.Pieces.Clear();
        foreach (var run in runs)
        {
            // A run of weak pieces alone follows the direction of the line.
            if (RunDirection(run) ?? line.RightToLeft)
                run.Reverse();
            line.Pieces.AddRange(run);
        }
        // Positions can be summed only now that the visual order is final.
        var x = 0f;
        foreach (var piece in line.Pieces)
        {
            piece.X = x;
            x += piece.Width;
        }
        line.Width = x;
    }

    /// <summary>
    /// The first piece with a definite direction speaks for the run, since a run never mixes two;
    /// null means that all its pieces are weak.
    /// </summary>
    private static bool? RunDirection(List<TextPiece> run) => run.FirstOrDefault(piece => !IsWeak(piece))?.RightToLeft;

    private static bool IsWeak(TextPiece piece) => piece.IsSpace || piece.IsNeutral || piece.Sprite is not null;

    /// <summary>
    /// The advance is wider than the icon that TextPicture draws, 1.15 against 1.05 times the size,
    /// which leaves a gap after it: at size 40, 46 against 42. A line may break before an icon even
    /// in the middle of a word.
    /// </summary>
    private static TextPiece SpritePiece(RichItem item) =>
        new()
        {
            Style = item.Style,
            Sprite = item.Text,
            Text = item.Text,
            Width = item.Style.Size * 1.15f,
            Ascent = item.Style.Size * 0.95f,
            Descent = item.Style.Size * 0.2f,
            BreakBefore = true,
        };

    /// <summary>Cuts a run of one style into pieces by face and break opportunity, and shapes each.</summary>
    private static IEnumerable<TextPiece> Shape(string text, TextStyle style, ref bool missing)
    {
        // Results are gathered in a list because an iterator method cannot take a ref parameter.
        var result = new List<TextPiece>();
        SKTypeface? face = null;
        var kind = ClusterKind.Word;
        // True at first, so a line may break where a new run starts.
        var breakBefore = true;
        // Walks text elements rather than chars, so surrogate pairs and combining marks stay with
        // their base character.
        var clusters = StringInfo.GetTextElementEnumerator(text);
        var pending = new System.Text.StringBuilder();

        // Shapes the pending text using the face, kind and break flag recorded for it, so it must
        // run before those change. The face is set whenever the first cluster enters an empty
        // buffer, hence not null here. The flag is passed in because a local function cannot
        // capture a ref parameter.
        void Emit(ref bool missingGlyph)
        {
            if (pending.Length == 0)
                return;
            result.Add(
                ShapePiece(pending.ToString(), face!, style, kind == ClusterKind.Space, breakBefore, ref missingGlyph)
            );
            pending.Clear();
        }

        while (clusters.MoveNext())
        {
            var cluster = clusters.GetTextElement();
            var codepoint = char.ConvertToUtf32(cluster, 0);
            var clusterKind = Classify(codepoint);
            var clusterFace = FontLibrary.ForCodepoint(codepoint, style.Bold);
            // Without a face the cluster stays in the current one, or the primary face at the
            // start of a run, so that shaping can go on. Spaces and invisible characters do not
            // count as missing.
            if (clusterFace is null)
            {
                if (clusterKind != ClusterKind.Space && !IsInvisible(cluster))
                    missing = true;
                clusterFace = face ?? FontLibrary.Primary(style.Bold);
            }
            // Text may be cut between a word and a space, and on both sides of a character from a
            // script without spaces. "ab cd" gives "ab", " " and "cd", while two spaces in a row
            // stay one piece.
            var opportunity =
                pending.Length > 0
                && (
                    (kind == ClusterKind.Space) != (clusterKind == ClusterKind.Space)
                    || clusterKind == ClusterKind.Character
                    || kind == ClusterKind.Character
                );
            var faceChange = pending.Length > 0 && clusterFace != face && clusterKind != ClusterKind.Space;
            if (opportunity || faceChange)
            {
                Emit(ref missing);
                // A change of face alone cuts the piece but forbids a break, so a word that needs
                // a fallback font stays whole. Set after Emit, which still needs the old value.
                breakBefore = opportunity && clusterKind != ClusterKind.Space;
            }
            if (pending.Length == 0)
            {
                face = clusterFace;
                kind = clusterKind;
            }
            pending.Append(cluster);
        }
        Emit(ref missing);
        return result;
    }

    private static TextPiece ShapePiece(
        string text,
        SKTypeface face,
        TextStyle style,
        bool space,
        bool breakBefore,
        ref bool missing
    )
    {
        using var font = TextFont(face, style.Size);
        var shaped = FontLibrary.Shaper(face).Shape(text, font);
        var glyphs = new ushort[shaped.Codepoints.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            // After shaping, these values are glyph indices, and index 0 is the font's
            // missing-glyph box.
            glyphs[i] = (ushort)shaped.Codepoints[i];
            if (glyphs[i] == 0 && !space)
                missing = true;
        }
        // Skia gives the ascent as a negative offset above the baseline; it is negated below so
        // that ascent and descent can be added as heights.
        var metrics = font.Metrics;
        return new TextPiece
        {
            Style = style,
            Text = text,
            Typeface = face,
            Glyphs = glyphs,
            Positions = shaped.Points,
            Width = shaped.Width,
            Ascent = -metrics.Ascent,
            Descent = metrics.Descent,
            IsSpace = space,
            IsNeutral = !text.Any(char.IsLetterOrDigit),
            RightToLeft = IsRightToLeft(char.ConvertToUtf32(text, 0)),
            BreakBefore = breakBefore,
        };
    }

    /// <summary>
    /// Used for both measuring and drawing, which must agree or glyphs would drift from their
    /// measured positions. Unhinted, linear metrics keep widths in proportion to the size.
    /// </summary>
    internal static SKFont TextFont(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };

    /// <summary>
    /// Yields one box per unbroken stretch of a link on a line, so a link that wraps gives several
    /// entries with the same id.
    /// </summary>
    private IEnumerable<TextLink> FindLinks()
    {
        foreach (var line in Lines)
        {
            TextLink? open = null;
            foreach (var piece in line.Pieces)
            {
                if (piece.Style.Link is { } id && open is { } current && current.Id == id)
                {
                    // Stretches the box to the right edge of this piece: from 10, a piece at 45
                    // that is 20 wide makes the width 55.
                    open = current with { Area = current.Area with { Width = piece.X + piece.Width - current.Area.X } };
                    continue;
                }
                if (open is { } done)
                    yield return done;
                open = piece.Style.Link is { } link
                    ? new TextLink(link, new Box(piece.X, line.Top, piece.Width, line.Height))
                    : null;
            }
            if (open is { } last)
                yield return last;
        }
    }

    /// <summary>
    /// Compared by value; anything that affects a layout has to be part of it, or different
    /// requests would share a result.
    /// </summary>
    private readonly record struct CacheKey(string Text, TextStyle Style, float? Width, HorizontalAlign Align);

    private enum ClusterKind
    {
        Word,
        Space,

        /// <summary>A character of a script written without spaces, which lines may break around.</summary>
        Character,
    }

    /// <summary>
    /// The whitespace arm comes first, so the ideographic space U+3000 counts as a space although
    /// it lies in a character range. The no-break space is left out and counts as part of a word,
    /// which holds its neighbours together.
    /// </summary>
    private static ClusterKind Classify(int codepoint) =>
        codepoint switch
        {
            _ when codepoint < 0x10000 && char.IsWhiteSpace((char)codepoint) && codepoint != 0xA0 => ClusterKind.Space,
            >= 0x0E00 and <= 0x0E7F => ClusterKind.Character, // Thai
            >= 0x3000 and <= 0x30FF => ClusterKind.Character, // Japanese punctuation and kana
            >= 0x3400 and <= 0x9FFF => ClusterKind.Character, // Han
            >= 0xFF00 and <= 0xFFEF => ClusterKind.Character, // full-width forms
            _ => ClusterKind.Word,
        };

    /// <summary>
    /// Control and format characters, such as the zero-width joiner, have nothing to show, so
    /// lacking a glyph for them is no loss.
    /// </summary>
    private static bool IsInvisible(string cluster) =>
        char.IsControl(cluster, 0) || char.GetUnicodeCategory(cluster, 0) == UnicodeCategory.Format;

    /// <summary>
    /// Covers the main Hebrew and Arabic blocks and their presentation forms.
    /// </summary>
    private static bool IsRightToLeft(int codepoint) =>
        codepoint is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF);
}
