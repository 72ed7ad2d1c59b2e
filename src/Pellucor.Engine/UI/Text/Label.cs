namespace Pellucor.Engine.UI;

/// <summary>
/// Rich text in its rectangle: wrapped to the width, aligned, optionally shrunk until it fits. It reports when the
/// text still overflows its box, when some character has no glyph, and when a key shows raw for want of a
/// translation, so that checks can catch these. Laid out in canvas units and rasterised at the exact pixel size.
/// </summary>
public sealed class Label : Graphic, ILayoutContent
{
    private TextLayout? layout;
    private Shape? layoutKey;
    private Vector2 offset;
    private TextPicture? picture;
    private (Shape Shape, float? Width, Vector2 Size)? measured;
    private (string Source, string Upper)? capitals;
    private (string Source, IReadOnlyList<string> Sprites, string Named)? named;

    public Label() => HitTarget = false;

    /// <summary>Colours that rich text may name instead of writing them out, such as red and green of the theme.</summary>
    public static Dictionary<string, Color> NamedColors { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Rich text with the tags that <see cref="TextLayout"/> reads. Ignored while a key is set.</summary>
    public string Text { get; set; } = "";

    /// <summary>A localization key; while set, the label shows the key's text in the current language.</summary>
    public string? Key { get; set; }

    public float FontSize { get; set; } = 40;

    public bool Bold { get; set; }

    public HorizontalAlign Align { get; set; } = HorizontalAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set; } = true;

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits its box.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The smallest size that shrinking goes to; the theme's floor of 32 units by default.</summary>
    public float MinFontSize { get; set; } = 32;

    /// <summary>A drop shadow under the glyphs; clear for none.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>What the label shows: the key's text while a key is set, else <see cref="Text"/>.</summary>
    public string ShownText
    {
        get
        {
            var text = Key is { } key ? Localizer.Resolve(key).Text : Text;
            if (!Uppercase)
                return text;
            if (capitals is not { } last || !ReferenceEquals(last.Source, text))
                capitals = last = (text, RichText.Capitals(text));
            return last.Upper;
        }
    }

    /// <summary>
    /// The text's own icons, by number: a sprite tag that gives a number, such as &lt;sprite=0&gt;, draws the icon
    /// named at that place in the list. A tag that gives a name draws that icon, whatever the list holds.
    /// </summary>
    public IReadOnlyList<string> Sprites { get; set; } = [];

    /// <summary>The shown text with its numbered sprites named, as it is laid out.</summary>
    private string LaidOutText
    {
        get
        {
            var text = ShownText;
            if (Sprites.Count == 0)
                return text;
            if (named is not { } last || !ReferenceEquals(last.Source, text) || !ReferenceEquals(last.Sprites, Sprites))
                named = last = (text, Sprites, RichText.NameSprites(text, Sprites));
            return last.Named;
        }
    }

    /// <summary>Shows the text in capitals, whether written or looked up by key; tags keep their case.</summary>
    public bool Uppercase { get; set; }

    /// <summary>A key is set and the language tables have no text for it, so the key itself shows.</summary>
    public bool ShowsRawKey => Key is { } key && !Localizer.Resolve(key).Found;

    /// <summary>The text does not fit its box, even shrunk.</summary>
    public bool Overflows
    {
        get
        {
            Refresh();
            return field;
        }
        private set;
    }

    public bool HasMissingGlyphs => Layout.HasMissingGlyphs;

    /// <summary>The text as laid out in the current box.</summary>
    public TextLayout Layout
    {
        get
        {
            Refresh();
            return layout!;
        }
    }

    /// <summary>The size the text was laid out at, after any shrinking.</summary>
    public float ShownFontSize { get; private set; }

    /// <summary>Raised with a link's id when the pointer clicks it; needs <see cref="Graphic.HitTarget"/> on.</summary>
    public event Action<string>? LinkClicked;

    public Vector2 Measure(float? width)
    {
        var shape = ShapeFor(LaidOutText, Vector2.Zero);
        var limit = Wrap ? width : null;
        if (measured is { } last && last.Shape == shape && last.Width == limit)
            return last.Size;
        var natural = TextLayout.Cached(shape.Text, Style(FontSize), limit, Align);
        var size = new Vector2(MathF.Ceiling(natural.Size.X + 2), MathF.Ceiling(natural.Size.Y));
        measured = (shape, limit, size);
        return size;
    }

    /// <summary>The id of the link at a canvas point, or null.</summary>
    public string? LinkAt(Vector2 canvasPoint)
    {
        var local = Rect.CanvasToLocal(canvasPoint);
        var box = Rect.LocalBox;
        var inText = new Vector2(local.X - box.X - offset.X, box.Max.Y - local.Y - offset.Y);
        foreach (var line in Layout.Lines)
        {
            var left = Layout.LineLeft(line, box.Width);
            foreach (var link in Layout.Links)
                if (link.Area.Y == line.Top && (link.Area with { X = link.Area.X + left }).Contains(inText))
                    return link.Id;
        }
        return null;
    }

    internal void ClickAt(Vector2 canvasPoint)
    {
        if (LinkAt(canvasPoint) is { } id)
            LinkClicked?.Invoke(id);
    }

    internal override void Emit(UiDrawList list, in UiNode node)
    {
        Refresh();
        if (layout!.LineCount == 0)
            return;
        var box = Rect.LocalBox;
        if (picture is null || picture.Box != box.Size || picture.Shadow != Shadow)
            picture = new TextPicture(layout, box.Size, offset, Shadow);
        list.Add(picture, box, node, Color.White.WithAlpha(Color.A));
    }

    private TextStyle Style(float size) => new(size, Bold, Color.WithAlpha(1));

    /// <summary>Lays the text out again when it, its style or its box changed since the last time.</summary>
    private void Refresh()
    {
        var size = Rect.Size;
        var text = LaidOutText;
        var key = ShapeFor(text, size);
        if (layout is not null && key == layoutKey)
            return;
        layoutKey = key;
        picture = null;

        var fontSize = FontSize;
        while (true)
        {
            layout = TextLayout.Cached(text, Style(fontSize), Wrap ? size.X : null, Align);
            var fits = Fits(layout, size);
            if (fits || !ShrinkToFit || fontSize <= MinFontSize)
            {
                Overflows = !fits;
                break;
            }
            fontSize = MathF.Max(MinFontSize, fontSize * 0.92f);
        }
        ShownFontSize = fontSize;
        var spare = size.Y - layout.Size.Y;
        offset = new Vector2(
            0,
            VerticalAlign switch
            {
                VerticalAlign.Top => 0,
                VerticalAlign.Bottom => spare,
                _ => spare / 2,
            }
        );
    }

    private Shape ShapeFor(string text, Vector2 size) =>
        new(
            text,
            FontSize,
            Bold,
            Color.WithAlpha(1),
            Align,
            VerticalAlign,
            Wrap,
            ShrinkToFit,
            MinFontSize,
            Round(size)
        );

    /// <summary>Everything that the laid-out text depends on; a change of any lays it out again.</summary>
    private readonly record struct Shape(
        string Text,
        float FontSize,
        bool Bold,
        Color Color,
        HorizontalAlign Align,
        VerticalAlign VerticalAlign,
        bool Wrap,
        bool Shrink,
        float MinFontSize,
        Vector2 Size
    );

    private static bool Fits(TextLayout layout, Vector2 size) =>
        !layout.HasOverlongWord && layout.Size.X <= size.X + 0.5f && layout.Size.Y <= size.Y + 0.5f;

    private static Vector2 Round(Vector2 size) => new(MathF.Round(size.X, 1), MathF.Round(size.Y, 1));
}
