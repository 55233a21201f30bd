using System.Text;
using SkiaSharp;

namespace Ivra.Engine;

/// <summary>The game's one bold face, pieced together from the fonts that the machine has.</summary>
public static class Fonts
{
    /// <summary>The size at which shapes are read from a font, before they are scaled.</summary>
    internal const float ShapeSize = 256;

    static readonly string[] preferred = ["Noto Sans CJK JP", "Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Arial"];
    static readonly Lazy<SKTypeface> main = new(FindMain);
    static readonly Dictionary<SKTypeface, SKFont> fonts = [];
    static readonly Dictionary<Rune, Glyph> glyphs = [];

    /// <summary>Some font on this machine has each of its characters.</summary>
    public static bool CanShow(string text) => text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || !GlyphOf(rune).IsMissing);

    internal static void WarmUp() => _ = main.Value;

    internal static Glyph GlyphOf(Rune rune)
    {
        if (glyphs.TryGetValue(rune, out var glyph))
            return glyph;
        var font = FontOf(main.Value);
        if (!font.ContainsGlyph(rune.Value) && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, rune.Value) is { } other)
            font = FontOf(other);
        return glyphs[rune] = new(rune, font);
    }

    static SKFont FontOf(SKTypeface face) => fonts.TryGetValue(face, out var font)
        ? font
        : fonts[face] = new(face, ShapeSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Embolden = !face.IsBold,
        };

    // Asked for a family that it lacks, a font manager may answer with any other.
    static SKTypeface FindMain() => preferred
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(face => preferred.Contains(face?.FamilyName))
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default;
}
