/*
 * Draws one group of an SVG sheet into pixels of a wanted size, and finds the area the group
 * covers. A hash of the group's extracted source names its cache entries, so a drawing or
 * measurement found there needs no SVG parsing. Inside the picture the sprite's origin lies at
 * (Reach, Reach), so Render and Measure must both shift by Reach to get to the sprite's own
 * coordinates.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ivra.Engine;

/// <summary>One group of a sheet. What it takes the SVG renderer to find out is kept in the <see cref="ArtCache"/>.</summary>
sealed class SvgSprite : Sprite
{
    /// <summary>How far from its pivot a sprite may reach, in reference pixels.</summary>
    const int Reach = 4096;

    readonly SpriteSheet sheet;
    readonly XElement group;
    Rect? bounds;

    public SvgSprite(string name, SpriteSheet sheet, XElement group) : base(name)
    {
        (this.sheet, this.group) = (sheet, group);
        if (FourNumbers("data-box") is [var x, var y, var width, var height])
            bounds = width > 0 && height > 0
                ? new(x, y, width, height)
                : throw sheet.Fault(group, $"the data-box of '{name}' is empty");
        if (FourNumbers("data-slice") is [var left, var top, var right, var bottom])
            Slice = new(left, top, right, bottom);
        // Must be decided here: so far only a data-box can have set the bounds, while later the
        // Bounds property fills the same field by measuring.
        FillsBounds = bounds is not null || Slice is not null;
    }

    public override Rect Bounds => bounds ??= CachedBounds();
    internal override bool FillsBounds { get; }

    string Source => sheet.Extract(group, Reach);
    string Hash => field ??= ArtCache.Hash(Source);

    SKPicture Picture
    {
        get
        {
            // After a failure nothing is stored, so the next use parses again and throws again.
            try { return field ??= new SKSvg().FromSvg(Source) ?? throw new FormatException("It is no SVG."); }
            catch (Exception exception) when (exception is not ContentException)
            {
                throw sheet.Fault(group, $"'{Name}' cannot be drawn: {exception.Message}", exception);
            }
        }
    }

    /// <summary>The renderer's first drawing takes some hundred times as long as any other.</summary>
    public static void WarmUp()
    {
        // One group only, since Single() refuses more. It is measured directly, because Bounds
        // might be answered from the cache without drawing anything.
        const string Sample = """
            <svg xmlns="http://www.w3.org/2000/svg">
              <linearGradient id="a"><stop stop-color="#fff"/></linearGradient><radialGradient id="b"><stop/></radialGradient>
              <g id="sample" transform="scale(2)" stroke="#000">
                <path d="M0 0q4 4 8 0z" fill="url(#a)"/><circle r="4" fill="url(#b)"/>
              </g>
            </svg>
            """;
        ((SvgSprite)SpriteSheet.Parse(nameof(Sample), Sample).Sprites.Single()).Measure();
    }

    /// <summary>Throws now whatever the first drawing would.</summary>
    public void Parse() => _ = Picture;

    internal override Pixels Rasterise(int width, int height)
    {
        // The size keeps this entry apart from other sizes and from the bounds, which are stored
        // under the bare hash.
        var entry = $"{Hash}-{width}x{height}";
        var pixels = new Pixels(width, height);
        if (ArtCache.TryRead(entry, pixels.Bytes))
            return pixels;
        pixels = Render(Bounds, width, height);
        ArtCache.Write(entry, pixels.Bytes);
        return pixels;
    }

    Pixels Render(Rect area, int width, int height) => Pixels.Paint(width, height, canvas =>
    {
        // The canvas applies the later call first: points are shifted, then scaled. With an area
        // from -10 to 10 drawn 40 wide, the origin goes from 4096 to 10, then to 20.
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.Min.X - Reach, -area.Min.Y - Reach);
        canvas.DrawPicture(Picture);
    });

    Rect CachedBounds()
    {
        Span<Rect> found = [default];
        if (ArtCache.TryRead(Hash, MemoryMarshal.AsBytes(found)))
            return found[0];
        found[0] = Measure();
        ArtCache.Write(Hash, MemoryMarshal.AsBytes(found));
        return found[0];
    }

    // A recording's bounds are generous about strokes and curves; the pixels inside them tell the truth.
    Rect Measure()
    {
        using var recorder = new SKPictureRecorder();
        // With the R-tree, the recording's CullRect shrinks to what was drawn; without it, it
        // would stay the whole square given here.
        Picture.Playback(recorder.BeginRecording(SKRect.Create(2 * Reach, 2 * Reach), useRTree: true));
        using var recording = recorder.EndRecording();
        var rough = SKRectI.Ceiling(recording.CullRect, outwards: true);
        if (rough.Width <= 0 || rough.Height <= 0)
            return default;
        var area = new Rect(rough.Left - Reach, rough.Top - Reach, rough.Width, rough.Height);
        // Drawn at one pixel to a unit, so painted pixels count as units. If area.Min.X is -6 and
        // paint starts at pixel 2, the left bound is -4.
        var painted = Render(area, rough.Width, rough.Height).PaintedArea();
        return new(area.Min + painted.Min, area.Min + painted.Max);
    }

    float[]? FourNumbers(string attribute)
    {
        // The group's own attribute wins over its parent's.
        if ((string?)(group.Attribute(attribute) ?? group.Parent?.Attribute(attribute)) is not { } text)
            return null;
        // A word that is no number becomes NaN, so the one check below catches it along with
        // infinities.
        var numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == 4 && numbers.All(float.IsFinite)
            ? numbers
            : throw sheet.Fault(group, $"the {attribute} of '{Name}' is not four numbers");
    }
}
