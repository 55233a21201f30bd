using System.Text;
using SkiaSharp;

namespace Ivra.Engine;

/// <summary>The game's one bold face, pieced together from the fonts that the machine has.</summary>
public static class Fonts
{
    /// <summary>The size at which shapes are read from a font, before they are scaled.</summary>
    internal const float ShapeSize = 256;

    static readonly string[] latinFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Arial"];

    /// <summary>By <see cref="HanForms"/>: the face to try first, and the locale for which the system picks another.</summary>
    static readonly (Lazy<SKTypeface> Main, string Locale)[] regions =
    [
        (new(() => FindMain("Noto Sans CJK JP")), "ja"),
        (new(() => FindMain("Noto Sans CJK SC")), "zh-CN"),
        (new(() => FindMain("Noto Sans CJK TC")), "zh-TW"),
    ];

    static readonly Dictionary<SKTypeface, SKFont> fonts = [];
    static readonly Dictionary<(Rune, HanForms), Glyph> glyphs = [];

    /// <summary>Some font on this machine has each of its characters.</summary>
    public static bool CanShow(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || !GlyphOf(rune).IsMissing);

    internal static void WarmUp() => _ = regions[0].Main.Value;

    internal static Glyph GlyphOf(Rune rune, HanForms forms = default)
    {
        if (glyphs.TryGetValue((rune, forms), out var glyph))
            return glyph;
        var (main, locale) = regions[(int)forms];
        var font = FontOf(main.Value);
        if (!font.ContainsGlyph(rune.Value)
            && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [locale], rune.Value) is { } other)
            font = FontOf(other);
        return glyphs[(rune, forms)] = new(rune, font);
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
    static SKTypeface FindMain(string wanted) => latinFamilies.Prepend(wanted)
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(face => face?.FamilyName == wanted || latinFamilies.Contains(face?.FamilyName))
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default;
}
