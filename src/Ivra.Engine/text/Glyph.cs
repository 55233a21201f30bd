using System.Text;
using SkiaSharp;

namespace Ivra.Engine;

/// <summary>One way to rasterise a glyph: its size and outline in reference pixels, and the level of detail.</summary>
readonly record struct GlyphCut(float Size, float Outline, int Level);

/// <summary>A glyph in the atlas, and the area that it covers from the pen on the baseline, in reference pixels.</summary>
sealed record GlyphRaster(AtlasRegion Region, Rect Area);

/// <summary>The shape of one character, and its white rasters.</summary>
sealed class Glyph
{
    /// <summary>In pixels to the em. Larger letters are stretched.</summary>
    const float LargestRaster = 320;

    readonly Dictionary<GlyphCut, GlyphRaster> rasters = [];
    readonly SKPath? shape;

    public Glyph(Rune rune, SKFont font)
    {
        var index = font.GetGlyph(rune.Value);
        IsMissing = index == 0;
        Advance = font.GetGlyphWidths([index])[0] / Fonts.ShapeSize;
        shape = !Rune.IsWhiteSpace(rune) && font.GetGlyphPath(index) is { IsEmpty: false } path ? path : null;
        if (shape is null)
            return;
        var bounds = shape.Bounds;
        Ink = (bounds.Left / Fonts.ShapeSize, bounds.Right / Fonts.ShapeSize);
        InkArea = new Rect(
            new Vector2(bounds.Left, bounds.Top) / Fonts.ShapeSize, new Vector2(bounds.Right, bounds.Bottom) / Fonts.ShapeSize);
    }

    public bool IsMissing { get; }

    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance { get; }

    /// <summary>Where its ink begins and ends from the pen, in ems, without an outline; null where it leaves none.</summary>
    public (float Left, float Right)? Ink { get; }

    /// <summary>All of its ink from the pen, in ems with y down, without an outline; null where it leaves none.</summary>
    public Rect? InkArea { get; }

    /// <summary>Null for a glyph that leaves no ink.</summary>
    public GlyphRaster? Raster(GlyphCut cut) =>
        shape is null ? null
        : rasters.TryGetValue(cut, out var raster) && !raster.Region.Page.IsReleased ? raster
        : rasters[cut] = Rasterise(shape, cut);

    static GlyphRaster Rasterise(SKPath shape, GlyphCut cut)
    {
        var density = MathF.Min(Detail.ScaleOf(cut.Level), LargestRaster / cut.Size);
        var scale = cut.Size * density / Fonts.ShapeSize;
        var outline = cut.Outline * density;
        var ink = SKRect.Inflate(SKMatrix.CreateScale(scale, scale).MapRect(shape.Bounds), outline, outline);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var pixels = Pixels.Paint(Math.Max(box.Width, 1), Math.Max(box.Height, 1), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            canvas.DrawPath(shape, paint);
            if (outline <= 0)
                return;
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline / scale);
            canvas.DrawPath(shape, paint);
        });
        var area = new Rect(box.Left, box.Top, pixels.Width, pixels.Height);
        return new(Atlas.Add(pixels, repeatEdge: false), new(area.Min / density, area.Max / density));
    }
}
