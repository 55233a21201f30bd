using System.Text;

namespace Ivra.Foundation;

public static partial class Util
{
    /// <summary>Abbreviates every <see cref="NumberSymbol"/>, whatever its caller asks.</summary>
    public static bool numberSymbol { get; set; }

    /// <summary>Null for an empty text; empty parts stay.</summary>
    public static string[]? GetStringtoStrtingArray(string? spiltstring, char spilt) =>
        string.IsNullOrEmpty(spiltstring) ? null : spiltstring.Split(spilt);

    /// <summary>Strict, unlike <c>TNUtil</c>'s lists: a part that is no integer throws.</summary>
    public static int[]? GetStringtoIntArray(string? spiltstring, char spilt) =>
        GetStringtoStrtingArray(spiltstring, spilt)?.Select(int.Parse).ToArray();

    public static float[]? GetStringtofloatArray(string? spiltstring, char spilt) =>
        GetStringtoStrtingArray(spiltstring, spilt)?.Select(float.Parse).ToArray();

    public static string NumberSymbol(long lnum, bool numberSym = false) => (numberSym || numberSymbol ? lnum : 0) switch
    {
        > 10_000_000_000 => $"{lnum / 1_000_000_000:#,##0.0}G",
        > 10_000_000 => $"{lnum / 1_000_000:#,##0.0}M",
        > 10_000 => $"{lnum / 1_000:#,##0.#}K",
        _ => $"{lnum:#,##0}",
    };

    public static int TextByteLength(string text) => Encoding.UTF8.GetByteCount(text);

    /// <summary>Shortens to a display width, in which ASCII counts 1 and everything else 2.</summary>
    public static string CutLongText(string longText, int byteLength)
    {
        var width = 0;
        for (var i = 0; i < longText.Length; i++)
        {
            width += char.IsAscii(longText[i]) ? 1 : 2;
            if (width > byteLength)
                return $"{longText[..i]}...";
        }
        return longText;
    }

    /// <summary>A piece by byte positions, without the two-byte characters that straddle either end.</summary>
    public static string SubStringB(string? str, int nStart, int nLen)
    {
        var bytes = Encoding.Default.GetBytes(str ?? "");
        nStart = Math.Clamp(nStart, 0, bytes.Length);
        var limit = nStart + Math.Clamp(nLen, 0, bytes.Length - nStart);
        int After(int position) => position + (bytes[position] >= 0x80 ? 2 : 1);

        var start = 0;
        while (start < nStart)
            start = After(start);
        var end = start;
        while (end < limit && After(end) <= limit)
            end = After(end);
        return end > start ? Encoding.Default.GetString(bytes, start, end - start) : "";
    }
}
