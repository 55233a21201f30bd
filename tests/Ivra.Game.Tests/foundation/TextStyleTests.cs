namespace Ivra.Game.Tests;

public class TextStyleTests
{
    /// <summary>
    /// Without f and j, whose ink reaches past their advance: the gap leaves it out, and so gives them no bearing there.
    /// </summary>
    const string Characters = "abcdeghiklmnopqrstuvwxyz0123456789";

    [Fact]
    public void No_outlined_style_lets_the_outlines_of_two_words_touch() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var layout = new TextLayout();
        var touching =
            from style in Enum.GetValues<TextStyle>()
            let format = Kit.Label(style).Format
            where format.Outline > 0
            from before in Characters
            from after in Characters
            let gap = Gap($"{before} {after}", format)
            where gap <= 0
            select $"{style} \"{before} {after}\": {gap:0.##} px";
        Assert.Empty(touching);

        float Gap(string text, TextFormat format)
        {
            layout.Set(text, format, new(TextLayout.Unbounded));
            return layout.NarrowestWordGap;
        }
    });
}
