/*
 * Checks how TextLayout breaks, shrinks, colours and measures text. Widths are taken from the
 * measured size of other texts, not written as pixels, so the expected breaks do not hang on the
 * metrics of one font. Lay builds a layout from a text and its bounds, and Shown and Lines turn
 * the placed glyphs back into strings for comparison.
 */
namespace Ivra.Engine.Tests;

public class TextLayoutTests
{
    static TextLayout Lay(string text, TextFormat format, float width = TextLayout.Unbounded, float height = TextLayout.Unbounded)
    {
        var layout = new TextLayout();
        layout.Set(text, format, new(width, height));
        return layout;
    }

    static string Shown(TextLayout layout) => string.Concat(layout.Glyphs.ToArray().Select(glyph => glyph.Rune));

    /// <summary>
    /// Glyphs with the same pen height form one line. The trim hides the space left at a break, so
    /// the cases need not say which line keeps it.
    /// </summary>
    static string Lines(TextLayout layout) => string.Join('|', layout.Glyphs.ToArray()
        .GroupBy(glyph => glyph.Pen.Y, glyph => glyph.Rune)
        .Select(line => string.Concat(line).Trim()));

    [Fact]
    public void Text_wraps_shrinks_and_obeys_colour_tags() => Fresh.Run(() =>
    {
        var plain = new TextFormat(30);
        var wrapped = plain with { Wrap = true };
        (string Text, string Widest, string Lines)[] cases =
        [
            ("one two one two", "one two", "one two|one two"),
            ("a\nb", "wide", "a|b"),
            ("oooooo", "oooo", "oooo|oo"),
            ("灯台の火。海", "灯台の火", "灯台の|火。海"),
            ("灯台のランタン", "灯台のラン", "灯台の|ランタン"),
            ("敵を倒します", "敵を倒しま", "敵を|倒します"),
            ("灯塔的火”海", "灯塔的火", "灯塔的|火”海"),
            ("灯塔“火焰", "灯塔“", "灯塔|“火焰"),
            ("등대 불꽃을", "등대 불꽃", "등대|불꽃을"),
        ];
        // The width is exactly that of the widest text. In "灯台の火。海" four characters fit, but the
        // full stop may not begin a line, so 火 goes down with it. An opening quote likewise may
        // not end one, and a katakana word stays whole.
        foreach (var (text, widest, lines) in cases)
            Assert.Equal(lines, Lines(Lay(text, wrapped, Lay(widest, plain).Size.X)));

        var width = Lay("Lighthouse", plain).Size.X;
        // At 0.8 of its width the word fits at 30 * 0.8 = 24, above the smallest size of 20, so it
        // shrinks instead of breaking. Half the width would need 15, so the next layout stays on
        // one line and overflows.
        var shrunk = Lay("Lighthouse", wrapped with { MinSize = 20 }, width * 0.8f);
        Assert.Equal((24, 1, false), (shrunk.FontSize, shrunk.LineCount, shrunk.Overflowed));
        var tooLong = Lay("Lighthouse", plain with { MinSize = 20 }, width / 2);
        Assert.Equal((1, true), (tooLong.LineCount, tooLong.Overflowed));
        Assert.True(Lay("a\nb", plain, height: 40).Overflowed);
        // Aligned to the far edge, the text ends at 500, and the caret after its third letter
        // stands there.
        Assert.Equal(500, Lay("end", plain with { Align = Vector2.One }, 500).CaretAt(3).X, tolerance: 0.01f);

        // The unfinished "<e" is no tag, so both of its characters are shown and keep the blue of
        // the tag before them.
        const string Tagged = "a<color=#f00>b</color>c<color=blue>d<e";
        Assert.Equal(
            [null, "#FF0000", null, "#0000FF", "#0000FF", "#0000FF"],
            Lay(Tagged, plain).Glyphs.ToArray().Select(glyph => glyph.Color?.ToHtml()));
        Assert.Equal(Tagged, Lines(Lay(Tagged, plain with { Markup = false })));
        Assert.True(Fonts.CanShow("Ivra 1\n"));
        Assert.False(Fonts.CanShow("\U0010FFFD"));
    });

    [Fact]
    public void A_text_too_wide_at_its_smallest_size_breaks_at_its_spaces_or_gives_way_to_a_shorter_one() => Fresh.Run(() =>
    {
        var format = new TextFormat(30) { MinSize = 20 };
        // At the smallest size the text needs 1 / 0.8 = 1.25 times this width, so shrinking alone
        // can never make it fit. The height has room for one line at full size.
        var (narrow, oneLine) = (Lay("Daily gifts", format with { Size = 20 }).Size.X * 0.8f, format.Size * format.LineHeight);
        (string Text, string Shorter, float Height, string Shown, int Lines, float Size, bool Overflowed)[] cases =
        [
            ("Daily gifts", "", TextLayout.Unbounded, "Daily gifts", 2, 30, false),
            ("Daily gifts", "", oneLine, "Daily gifts", 1, 20, true),
            ("Daily gifts", "Gifts", oneLine, "Gifts", 1, 30, false),
            ("Daily gifts", "Daily gifts and more", oneLine, "Daily gifts", 1, 20, true),
            ("Gifts", "Gi", oneLine, "Gifts", 1, 30, false),
            ("Lighthouses", "", TextLayout.Unbounded, "Lighthouses", 1, 20, true),
        ];
        foreach (var (text, shorter, height, shown, lines, size, overflowed) in cases)
        {
            var layout = new TextLayout();
            layout.Set(text, shorter, format, new(narrow, height));
            // With free height the text breaks at its space and keeps size 30. With one line it
            // takes the shorter text, but only if that fits: "Daily gifts and more" is refused.
            // "Gifts" fits as it is and ignores its alternative, and a single word has no space to
            // break at.
            Assert.Equal((shown, lines, size, overflowed, shown != text),
                (Shown(layout), layout.LineCount, layout.FontSize, layout.Overflowed, layout.ShowsShorter));
        }

        var wrapped = new TextLayout();
        // Wrapping could split the word between letters, but the shorter text is preferred to
        // that.
        wrapped.Set("Lighthouses", "Lamp", format with { Wrap = true }, new(narrow, TextLayout.Unbounded));
        Assert.Equal(("Lamp", 1), (Shown(wrapped), wrapped.LineCount));
    });

    [Fact]
    public void An_outline_is_paint_that_moves_no_letter_and_widens_no_space() => Fresh.Run(() =>
    {
        const string Text = "Lighthouse Meadow";
        var heading = new TextFormat(32) { Outline = 4 };
        var bare = Lay(Text, heading with { Outline = 0 });
        var outlined = Lay(Text, heading);
        // Equal pens for every glyph show that the outline takes no part in spacing, so switching
        // it on cannot change where a text breaks.
        Assert.Equal(bare.Glyphs.ToArray().Select(glyph => glyph.Pen), outlined.Glyphs.ToArray().Select(glyph => glyph.Pen));
        Assert.Equal(bare.Size, outlined.Size);
        // "Lighthouse" fills glyphs 0 to 9, so the space is 10 and the M is 11. Advance is a
        // fraction of the font size, hence the factor of 32.
        var (space, meadow) = (outlined.Glyphs[10], outlined.Glyphs[11]);
        Assert.Equal(space.Glyph.Advance * 32, meadow.Pen.X - space.Pen.X, tolerance: 0.01f);

        // Each outline takes its own width from the gap between the words' ink.
        Assert.InRange(bare.NarrowestWordGap, 2, 32);
        // An outline of 4 grows from the ink on both sides of the gap, so the gap loses 4 + 4 = 8.
        Assert.Equal(bare.NarrowestWordGap - 8, outlined.NarrowestWordGap, tolerance: 0.01f);
        // Half the width forces size 16, half of 32, and the gap must shrink in step with the
        // letters.
        var halved = Lay(Text, new TextFormat(32) { MinSize = 16 }, bare.Size.X / 2);
        Assert.Equal(bare.NarrowestWordGap / 2, halved.NarrowestWordGap, tolerance: 0.01f);
        // The tail of a j, or the roof of an f, is the face's to tuck under a neighbour: only the space stands between words.
        foreach (var pair in (string[])["Cómo jugar", "half full", "AVA YAY", "chief jest"])
            Assert.InRange(Lay(pair, heading).NarrowestWordGap, space.Glyph.Advance * 32 - 8 - 0.01f, 32);
        // None of these has two words with a space between them on the same line, so there is no
        // gap to measure and the answer is infinity, which passes any minimum.
        foreach (var alone in (string[])["Lighthouse", "Light\nhouse", "Light-house", "Light ", " house"])
            Assert.Equal(float.PositiveInfinity, Lay(alone, heading).NarrowestWordGap);
        // At 0.7 of its width the text wraps at its only space, which leaves one word on each line
        // and no gap.
        Assert.Equal(float.PositiveInfinity, Lay(Text, new TextFormat(32) { Wrap = true }, bare.Size.X * 0.7f).NarrowestWordGap);
    });
}
