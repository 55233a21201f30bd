namespace Ivra.Engine.Tests;

public class TextLayoutTests
{
    static TextLayout Lay(string text, TextFormat format, float width = TextLayout.Unbounded, float height = TextLayout.Unbounded)
    {
        var layout = new TextLayout();
        layout.Set(text, format, new(width, height));
        return layout;
    }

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
        foreach (var (text, widest, lines) in cases)
            Assert.Equal(lines, Lines(Lay(text, wrapped, Lay(widest, plain).Size.X)));

        var width = Lay("Lighthouse", plain).Size.X;
        var shrunk = Lay("Lighthouse", wrapped with { MinSize = 20 }, width * 0.8f);
        Assert.Equal((24, 1, false), (shrunk.FontSize, shrunk.LineCount, shrunk.Overflowed));
        Assert.True(Lay("Lighthouse", plain with { MinSize = 20 }, width / 2).Overflowed);
        Assert.True(Lay("a\nb", plain, height: 40).Overflowed);
        Assert.Equal(500, Lay("end", plain with { Align = Vector2.One }, 500).CaretAt(3).X, tolerance: 0.01f);

        const string Tagged = "a<color=#f00>b</color>c<color=blue>d<e";
        Assert.Equal(
            [null, "#FF0000", null, "#0000FF", "#0000FF", "#0000FF"],
            Lay(Tagged, plain).Glyphs.ToArray().Select(glyph => glyph.Color?.ToHtml()));
        Assert.Equal(Tagged, Lines(Lay(Tagged, plain with { Markup = false })));
        Assert.True(Fonts.CanShow("Ivra 1\n"));
        Assert.False(Fonts.CanShow("\U0010FFFD"));
    });

    [Fact]
    public void An_outline_leaves_the_gap_between_words_as_wide_as_without_one() => Fresh.Run(() =>
    {
        // A raster's box is rounded out to whole pixels on both sides.
        const float Rounding = 2.5f;
        Detail.Follow(atOnce: true);
        static float InkGap(float outline)
        {
            var layout = Lay("H H", new TextFormat(40) { Outline = outline });
            var (first, second) = (layout.Glyphs[0], layout.Glyphs[2]);
            var cut = new GlyphCut(layout.FontSize, layout.Outline, 0);
            return second.Pen.X + second.Glyph.Raster(cut)!.Area.Min.X - (first.Pen.X + first.Glyph.Raster(cut)!.Area.Max.X);
        }

        foreach (var outline in (float[])[3, 6])
            Assert.Equal(InkGap(0), InkGap(outline), tolerance: Rounding);
    });
}
