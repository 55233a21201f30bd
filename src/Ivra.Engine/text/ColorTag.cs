namespace Ivra.Engine;

/// <summary>The only markup: <c>&lt;color=#f80&gt;</c>, which holds until <c>&lt;/color&gt;</c> or the end of the text.</summary>
static class ColorTag
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    /// <summary>Obeys the tag that the text begins with and gives its length; 0 when it begins with none.</summary>
    public static int Read(ReadOnlySpan<char> text, Stack<Color> open)
    {
        if (text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
        {
            open.TryPop(out _);
            return Closing.Length;
        }
        if (!text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase)
            || text.IndexOf('>') is not (> 0 and var end)
            || !Color.TryParse(text[Opening.Length..end].Trim("\" "), out var color))
            return 0;
        open.Push(color);
        return end + 1;
    }
}
