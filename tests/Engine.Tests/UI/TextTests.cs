/*
 * Checks text at two levels. Some tests call TextLayout.Create directly and look at lines, pieces
 * and missing glyphs; the others put a Label on the fixture's canvas and read what it shows, how
 * it fits and how it reacts to a click. Labels take their text either from Text or, through
 * Localizer.Lookup, from Key. Localizer is static, so a test that expects a raw key needs a lookup
 * with no translation for it.
 */
namespace Pellucor.Engine.Tests.UI;

public sealed class TextTests : UiFixture
{
    /// <summary>
    /// The node gets no image, which leaves the label as its only graphic; the drawing test relies
    /// on that when it asks for a single quad. The setup runs once the label is on its node.
    /// </summary>
    private Label AddLabel(string text, Vector2 size, Action<Label>? setup = null)
    {
        var node = Box("Text", Root, new Vector2(1000, 1000), size, image: false);
        var label = node.Add(new Label { Text = text, FontSize = 40 });
        setup?.Invoke(label);
        return label;
    }

    private static TextStyle Style => new(40, false, Color.White);

    [Fact]
    public void Wrapping_keeps_every_line_within_the_width()
    {
        var layout = TextLayout.Create(
            "Destroy the radar first, then the launchers that it guides.",
            Style,
            width: 400,
            HorizontalAlign.Start
        );

        Assert.True(layout.LineCount >= 3);
        Assert.True(layout.Size.X <= 400);
        Assert.False(layout.HasOverlongWord);
    }

    [Fact]
    public void Line_break_tags_and_line_feeds_start_new_lines()
    {
        Assert.Equal(3, TextLayout.Create("one<BR>two\nthree", Style, null, HorizontalAlign.Start).LineCount);
        // The plain text keeps a line feed where the tag stood, so the words on either side do not
        // run together.
        Assert.Equal("one\ntwo", TextLayout.Create("one<br/>two", Style, null, HorizontalAlign.Start).PlainText);
    }

    [Fact]
    public void Tags_change_size_weight_and_colour_and_unknown_tags_stay_as_text()
    {
        var plain = TextLayout.Create("ab", Style, null, HorizontalAlign.Start);
        var sized = TextLayout.Create("a<size=80>b</size>", Style, null, HorizontalAlign.Start);
        var bold = TextLayout.Create("<b>ab</b>", Style, null, HorizontalAlign.Start);
        var coloured = TextLayout.Create("<color=#FF4D3D>ab</color>", Style, null, HorizontalAlign.Start);

        // The tag doubles the size from 40 to 80; asking for only half as much again leaves room
        // for the line metrics of the face.
        Assert.True(sized.Size.Y > plain.Size.Y * 1.5f);
        Assert.True(bold.Size.X > plain.Size.X);
        Assert.Equal(Color.Hex("#FF4D3D"), coloured.Lines[0].Pieces[0].Style.Color);
        Assert.Equal("<blink>ab", TextLayout.Create("<blink>ab", Style, null, HorizontalAlign.Start).PlainText);
    }

    [Theory]
    [InlineData("Japanese", "新しい任務を開始します")]
    [InlineData("Arabic", "مهمة جديدة")]
    [InlineData("Hindi", "नया मिशन शुरू करें")]
    [InlineData("Thai", "ภารกิจใหม่")]
    public void Other_scripts_find_a_face_that_has_their_glyphs(string script, string text)
    {
        // The script only labels the case in the test output.
        _ = script;
        var layout = TextLayout.Create(text, Style, null, HorizontalAlign.Start);

        Assert.False(layout.HasMissingGlyphs);
        // A width above 40, one font size, shows that more than a single glyph was laid out.
        Assert.True(layout.Size.X > 40);
    }

    [Fact]
    public void A_character_that_no_face_has_is_reported()
    {
        // U+F0001 lies in a private use plane, where Unicode assigns no characters.
        Assert.True(TextLayout.Create("ok \U000F0001", Style, null, HorizontalAlign.Start).HasMissingGlyphs);
    }

    [Fact]
    public void Arabic_words_read_from_right_to_left_and_a_latin_word_inside_keeps_its_order()
    {
        var layout = TextLayout.Create("مهمة جديدة F16", Style, null, HorizontalAlign.Start);
        // Sorting by X gives the order on screen from left to right, whatever order the layout
        // stores its pieces in.
        var words = layout.Lines[0].Pieces.Where(piece => !piece.IsSpace).OrderBy(piece => piece.X);

        Assert.True(layout.Lines[0].RightToLeft);
        // The first word of the sentence stands furthest right, so it comes last here, and F16,
        // which ends the sentence, comes first. Its own characters still read F, 1, 6.
        Assert.Equal(["F16", "جديدة", "مهمة"], words.Select(piece => piece.Text));
    }

    [Fact]
    public void Japanese_breaks_between_characters_without_spaces()
    {
        // Eleven full-width characters at size 40 need about 440 units, so a width of 200 forces
        // breaks although the text has no space to break at.
        var layout = TextLayout.Create("新しい任務を開始します", Style, width: 200, HorizontalAlign.Start);

        Assert.True(layout.LineCount >= 2);
        Assert.False(layout.HasOverlongWord);
    }

    [Fact]
    public void A_text_too_long_for_its_box_overflows_unless_it_shrinks_to_fit()
    {
        const string Text = "Air defence is active over the river crossing";
        var plain = AddLabel(Text, new Vector2(300, 60));
        var shrinking = AddLabel(Text, new Vector2(300, 160), label => label.ShrinkToFit = true);
        // Shrinking stops at 32, four fifths of the set size of 40. In a box 60 high the text is
        // still too tall at that size, so the label keeps the floor and reports the overflow.
        var tooSmall = AddLabel(Text, new Vector2(300, 60), label => label.ShrinkToFit = true);

        Assert.True(plain.Overflows);
        Assert.False(shrinking.Overflows);
        Assert.True(shrinking.ShownFontSize < 40);
        Assert.True(tooSmall.Overflows);
        Assert.Equal(32, tooSmall.ShownFontSize);
    }

    [Fact]
    public void A_key_without_a_translation_shows_raw_and_a_language_switch_shows_the_new_text()
    {
        var label = AddLabel("", new Vector2(600, 100), label => label.Key = "hangar_title");
        Assert.True(label.ShowsRawKey);
        Assert.Equal("hangar_title", label.ShownText);

        var table = new Dictionary<string, string> { ["hangar_title"] = "Hangar" };
        // The lookup reads the table at each call and gives null for an absent key, which is what
        // makes a label fall back to its raw key.
        Localizer.Lookup = key => table.GetValueOrDefault(key);
        Localizer.Refresh();
        Assert.False(label.ShowsRawKey);
        Assert.Equal("Hangar", label.Layout.PlainText);

        // No Refresh follows this change, so the layout must pick up the new text when it is next
        // read, not keep the one it made for the old translation.
        table["hangar_title"] = "Hangar (FR)";
        Assert.Equal("Hangar (FR)", label.Layout.PlainText);
    }

    [Fact]
    public void Capitals_leave_the_tags_alone_and_follow_a_keyed_text()
    {
        var label = AddLabel("fire <sprite=coin> <link=shop>now</link>", new Vector2(900, 100));
        label.Uppercase = true;

        Assert.Equal("FIRE <sprite=coin> <link=shop>NOW</link>", label.ShownText);

        // The key takes the place of the text set above, and the capitals apply to the
        // translation: "jouer" is shown as "JOUER".
        Localizer.Lookup = key => key == "menu_play" ? "jouer" : null;
        label.Key = "menu_play";
        Assert.Equal("JOUER", label.ShownText);
    }

    [Theory]
    // A number names the label's sprite at that place; a name, or a number past the list, is drawn as written.
    [InlineData("270<sprite=0>", "experience")]
    [InlineData("270<sprite=1>", "base")]
    [InlineData("270<sprite=coin>", "coin")]
    [InlineData("270<sprite=2>", "2")]
    public void A_numbered_sprite_draws_the_labels_own_icon_at_that_place(string text, string drawn)
    {
        var label = AddLabel(text, new Vector2(600, 100), label => label.Sprites = ["experience", "base"]);
        var sprites = label.Layout.Lines.SelectMany(line => line.Pieces).Where(piece => piece.Sprite is not null);
        Assert.Equal(drawn, Assert.Single(sprites).Sprite);
        // The number is replaced only in the pieces that are drawn; the shown text keeps the tag
        // as it was written.
        Assert.Equal(text, label.ShownText);
    }

    [Fact]
    public void Clicking_a_link_raises_its_id()
    {
        var label = AddLabel("Read the <link=terms>terms</link> first", new Vector2(1200, 100));
        label.HitTarget = true;
        // Aligned to the start, the line begins at the left edge of the box, so the link's X can
        // simply be added to box.X below.
        label.Align = HorizontalAlign.Start;
        string? clicked = null;
        label.LinkClicked += id => clicked = id;
        var link = label.Layout.Links.Single();
        var rect = label.Rect;
        var box = rect.CanvasBox;
        // The text block is centred in the box's height: a layout 50 high in this box of 100 would
        // begin 25 below the top. Link areas count downwards from there while canvas points count
        // upwards, hence the subtraction in the click.
        var top = box.Max.Y - (rect.Size.Y - label.Layout.Size.Y) / 2;

        Click(new Vector2(box.X + link.Area.Center.X, top - link.Area.Center.Y));

        Assert.Equal("terms", clicked);
    }

    [Fact]
    public void A_drawn_label_rasterises_at_its_pixel_size_with_ink_in_it()
    {
        AddLabel("<b>MISSION</b>", new Vector2(600, 120));

        var quad = UiDrawList.Build().Quads.Single();
        using var bitmap = UiRaster.Render(quad.Picture, quad.RasterSize, quad.RasterScale);

        // Both sides shrink by the same ratio of about 0.47 (600 to 281, 120 to 56): the bitmap is
        // sized in screen pixels, not canvas units.
        Assert.Equal((281, 56), (quad.RasterSize.Width, quad.RasterSize.Height));
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 200);
    }

    [Fact]
    public void The_text_faults_name_each_shown_label_that_overflows_lacks_glyphs_or_shows_a_raw_key()
    {
        AddLabel("fits", new Vector2(600, 100));
        AddLabel("this sentence is far too long for its little box", new Vector2(200, 50)).Owner.Name = "Long";
        AddLabel("tofu \U000F0001", new Vector2(600, 100)).Owner.Name = "Tofu";
        AddLabel("", new Vector2(600, 100), label => label.Key = "menu_play").Owner.Name = "Keyed";
        var hidden = AddLabel("also far too long for its box", new Vector2(100, 50));
        // This label overflows too, but at zero alpha it is not shown and must not be reported.
        hidden.Alpha = 0;

        var faults = UiQuery.TextFaults();

        // The exact count proves that neither the label that fits nor the hidden one is listed;
        // the checks below only prove that the other three are.
        Assert.Equal(3, faults.Count);
        Assert.Contains(faults, fault =>
            fault.StartsWith("Canvas/Long:", StringComparison.Ordinal) && fault.Contains("overflows")
        );
        Assert.Contains(faults, fault =>
            fault.StartsWith("Canvas/Tofu:", StringComparison.Ordinal) && fault.Contains("glyph")
        );
        Assert.Contains("Canvas/Keyed: shows the raw key 'menu_play'", faults);
    }
}
