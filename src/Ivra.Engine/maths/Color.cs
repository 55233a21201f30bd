/*
 * Holds a colour as four floats and converts it from and to HTML notation. TryParse does the
 * reading: a name is looked up in Names and its hex form is parsed by a second call, while hex
 * digits are split into channels by bit shifts. Parse wraps it and throws on failure. The
 * arithmetic works on each channel, alpha included, and only Lerp limits its factor; channels are
 * clamped when ToHtml turns them into bytes.
 */
using System.Globalization;

namespace Ivra.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>
    /// White changes nothing as a factor. Alphas multiply too, so two half-transparent colours give
    /// a quarter.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>This colour with its alpha multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    public static Color Parse(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"'{html}' is no colour.");

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA and the basic HTML colour names.</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        // A caller that ignores a failure is left with white.
        color = White;
        if (!html.StartsWith('#'))
            return Names.TryGetValue(html, out var hex) && TryParse(hex, out color);

        var digits = html[1..];
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // Short forms have 4 bits a channel and a full value of 15, long ones 8 bits and 255.
        var bits = digits.Length <= 4 ? 4 : 8;
        var full = (1u << bits) - 1;
        // Three or six digits carry no alpha, so an opaque one is appended: #f80 becomes f80f.
        if (digits.Length % 3 == 0)
            value = value << bits | full;
        // Channels count from the right, with alpha at 0 and red at 3. Dividing by the full value
        // makes #f80 equal #ff8800, as 8/15 is 136/255.
        float Channel(int fromRight) => (value >> fromRight * bits & full) / (float)full;
        color = new(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;
    }

    /// <summary>"#RRGGBB", as a colour tag takes it.</summary>
    public string ToHtml() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Adding a half rounds to the nearest byte: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    /// <summary>
    /// Looks names up by span, without making a string, and ignores case. Each value must start
    /// with #, or TryParse would take it for another name.
    /// </summary>
    static readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> Names =
        new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = "#fff",
            ["black"] = "#000",
            ["grey"] = "#808080",
            ["red"] = "#f00",
            ["green"] = "#008000",
            ["blue"] = "#00f",
            ["yellow"] = "#ff0",
            ["orange"] = "#ffa500",
            ["purple"] = "#800080",
            ["cyan"] = "#0ff",
            ["magenta"] = "#f0f",
        }.GetAlternateLookup<ReadOnlySpan<char>>();
}
