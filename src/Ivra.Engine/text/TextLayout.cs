using System.Runtime.InteropServices;
using System.Text;

namespace Ivra.Engine;

/// <summary>A character of a layout: its index in the text, the colour a tag gave it, and its place on the baseline.</summary>
record struct PlacedGlyph(Rune Rune, Glyph Glyph, int Index, Color? Color, Vector2 Pen = default);

/// <summary>A text broken into lines, placed in a box whose top left is the origin. Setting it anew allocates nothing.</summary>
public sealed class TextLayout
{
    /// <summary>A side of the box that sets no limit. Along it the text is aligned about the origin.</summary>
    public const float Unbounded = float.PositiveInfinity;

    /// <summary>In ems below the middle of a line, which centres the capitals.</summary>
    const float Baseline = 0.37f;

    /// <summary>A box made from a measured size must hold its text in spite of rounding.</summary>
    const float Slack = 0.01f;

    readonly List<char> source = [], shorterSource = [];
    readonly List<PlacedGlyph> glyphs = [];
    readonly List<(int First, int End, float Ems)> lines = [];
    readonly Stack<Color> openColors = [];
    TextFormat format;
    Vector2 box, endPen;
    bool wraps;

    /// <summary>The size that the letters have after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Of the widest line and all the lines' height.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>It does not fit its box even at the smallest size. It is drawn whole all the same.</summary>
    public bool Overflowed { get; private set; }

    /// <summary>The text did not fit and the shorter one, which did, is laid out in its place.</summary>
    public bool ShowsShorter { get; private set; }

    /// <summary>Around the lines and their outline.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Around the ink the letters and their outline leave, which may reach past the lines; empty for none.</summary>
    public Rect Ink { get; private set; }

    /// <summary>
    /// Of the background left between the outlined ink of two words that stand side by side on a line, the narrowest, in
    /// the layout's units; infinite when no two do. Zero or less means that their outlines touch. Ink that a letter sends
    /// past its own advance, as a j its tail, is left out: the face means it to tuck under the next letter or the last.
    /// </summary>
    public float NarrowestWordGap
    {
        get
        {
            var (narrowest, inked) = (float.PositiveInfinity, -1);
            for (var i = 0; i < glyphs.Count; i++)
            {
                var glyph = glyphs[i];
                if (glyph.Glyph.Ink is not { } ink)
                    continue;
                var afterSpace = inked >= 0 && i > inked + 1 && LineBreaks.IsSpace(glyphs[inked + 1].Rune);
                if (afterSpace && glyphs[inked].Pen.Y == glyph.Pen.Y)
                {
                    var last = glyphs[inked].Glyph;
                    var before = glyphs[inked].Pen.X + MathF.Min(last.Ink!.Value.Right, last.Advance) * FontSize;
                    narrowest = MathF.Min(narrowest, glyph.Pen.X + MathF.Max(ink.Left, 0) * FontSize - before - 2 * Outline);
                }
                inked = i;
            }
            return narrowest;
        }
    }

    internal float Outline => format.Outline * FontSize / format.Size;
    internal ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Does nothing when all is as it was.</summary>
    public void Set(ReadOnlySpan<char> text, in TextFormat textFormat, Vector2 boxSize) => Set(text, [], textFormat, boxSize);

    /// <summary>
    /// Does nothing when all is as it was. A text that is too wide at its smallest size breaks at its spaces, though its
    /// format does not wrap; a text that does not fit even so gives way to the shorter one, if that fits.
    /// </summary>
    public void Set(ReadOnlySpan<char> text, ReadOnlySpan<char> shorter, in TextFormat textFormat, Vector2 boxSize)
    {
        if (textFormat == format && boxSize == box && text.SequenceEqual(CollectionsMarshal.AsSpan(source))
            && shorter.SequenceEqual(CollectionsMarshal.AsSpan(shorterSource)))
            return;
        (format, box) = (textFormat, boxSize);
        source.Clear();
        source.AddRange(text);
        shorterSource.Clear();
        shorterSource.AddRange(shorter);

        var fits = Fit(text);
        ShowsShorter = !fits && !shorter.IsEmpty && Fit(shorter);
        if (!fits && !shorter.IsEmpty && !ShowsShorter)
            Fit(text);
        Place();
    }

    /// <summary>The middle of a caret that stands before the character at an index, or after the last.</summary>
    public Vector2 CaretAt(int index)
    {
        var next = 0;
        while (next < glyphs.Count && glyphs[next].Index < index)
            next++;
        return (next < glyphs.Count ? glyphs[next].Pen : endPen) - new Vector2(0, Baseline * FontSize);
    }

    /// <summary>True when the text fits its box with its words whole.</summary>
    bool Fit(ReadOnlySpan<char> text)
    {
        Read(text);
        if (Shrink(format.Wrap))
            return true;
        if (format.Wrap)
            return false;
        if (Shrink(wrap: true))
            return true;
        // Broken, it fits no better: it is left on one line, too wide.
        Shrink(wrap: false);
        return false;
    }

    /// <summary>From the full size down to the smallest, until the text fits; true when it did with its words whole.</summary>
    bool Shrink(bool wrap)
    {
        wraps = wrap;
        var smallest = format.MinSize > 0 ? format.MinSize : format.Size;
        for (FontSize = format.Size; ; FontSize = MathF.Max(FontSize - 1, smallest))
        {
            var keptWordsWhole = BreakLines();
            Overflowed = Size.X > box.X + Slack || Size.Y - (format.LineHeight - 1) * FontSize > box.Y + Slack;
            if ((keptWordsWhole && !Overflowed) || FontSize <= smallest)
                return keptWordsWhole && !Overflowed;
        }
    }

    void Read(ReadOnlySpan<char> text)
    {
        glyphs.Clear();
        openColors.Clear();
        for (int index = 0, length; index < text.Length; index += length)
        {
            if (format.Markup && text[index] == '<' && (length = ColorTag.Read(text[index..], openColors)) > 0)
                continue;
            Rune.DecodeFromUtf16(text[index..], out var rune, out length);
            if (Rune.IsControl(rune) && rune.Value is not ('\n' or '\t'))
                continue;
            var glyph = Fonts.GlyphOf(Rune.IsControl(rune) ? new(' ') : rune, format.Forms ?? default);
            glyphs.Add(new(rune, glyph, index, openColors.TryPeek(out var color) ? color : null));
        }
    }

    /// <summary>False when a word was longer than a line and had to be cut.</summary>
    bool BreakLines()
    {
        lines.Clear();
        var limit = wraps ? (box.X + Slack) / FontSize : Unbounded;
        var (keptWordsWhole, widest) = (true, 0f);
        for (var first = 0; first <= glyphs.Count;)
        {
            var (end, ems) = FillLine(first, limit, ref keptWordsWhole);
            lines.Add((first, end, ems));
            widest = MathF.Max(widest, ems);
            first = end;
        }
        Size = new Vector2(widest, lines.Count * format.LineHeight) * FontSize;
        return keptWordsWhole;
    }

    /// <summary>Where the next line begins, and this one's width without trailing spaces. The text's end is a break.</summary>
    (int End, float Ems) FillLine(int first, float limit, ref bool keptWordsWhole)
    {
        (int, float)? lastBreak = null;
        var (pen, inked, next) = (0f, 0f, first);
        for (; next < glyphs.Count && glyphs[next].Rune is { Value: not '\n' } rune; next++)
        {
            if (next > first && LineBreaks.Allowed(glyphs[next - 1].Rune, rune))
                lastBreak = (next, inked);
            pen += glyphs[next].Glyph.Advance;
            if (LineBreaks.IsSpace(rune))
                continue;
            if (pen > limit && next > first)
            {
                keptWordsWhole &= lastBreak is not null;
                return lastBreak ?? (next, inked);
            }
            inked = pen;
        }
        return (next + 1, inked);
    }

    void Place()
    {
        var room = new Vector2(float.IsFinite(box.X) ? box.X : 0, float.IsFinite(box.Y) ? box.Y : 0);
        var corner = (room - Size) * format.Align;
        var baseline = corner.Y + (format.LineHeight / 2 + Baseline) * FontSize;
        foreach (var (first, end, ems) in lines)
        {
            endPen = new((room.X - ems * FontSize) * format.Align.X, baseline);
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[first..Math.Min(end, glyphs.Count)])
            {
                glyph.Pen = endPen;
                endPen.X += glyph.Glyph.Advance * FontSize;
            }
            baseline += format.LineHeight * FontSize;
        }
        Bounds = new Rect(corner, corner + Size).Grown(Outline);
        Ink = default;
        foreach (var glyph in glyphs)
        {
            if (glyph.Glyph.InkArea is not { } area)
                continue;
            var placed = new Rect(glyph.Pen + area.Min * FontSize, glyph.Pen + area.Max * FontSize).Grown(Outline);
            Ink = Ink.IsEmpty ? placed : Ink.Union(placed);
        }
    }
}
