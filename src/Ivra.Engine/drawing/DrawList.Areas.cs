/*
 * Cuts a sprite into pieces that cover an area, either as nine stretched cells or as repeated
 * tiles. Both ways take one atlas region and pass each piece through AddCropped, which trims it
 * and hands it to Add as a quad. A plain stretch without a crop skips the cutting and goes to
 * Whole. Quads are appended back to front, so call order decides what covers what.
 */
namespace Ivra.Engine;

public sealed partial class DrawList
{
    /// <summary>A sprite over an area. A nine-slice keeps its borders, which shrink only when the area is too small.</summary>
    /// <param name="crop">The only part of the area that is shown, as of a bar that is partly filled.</param>
    public void Stretched(Sprite sprite, Rect area, in Matrix3x2 toScreen, Paint paint, Rect? crop = null, float borderScale = 1)
    {
        var shown = crop?.Intersect(area) ?? area;
        if (!Shows(shown, toScreen, paint) || sprite.Bounds.IsEmpty)
            return;

        var slice = sprite.Slice ?? default;
        var (near, far) = (new Vector2(slice.Left, slice.Top), new Vector2(slice.Right, slice.Bottom));
        // How often the two borders fit into the area on each axis. Borders of 20 + 20 in a width
        // of 30 give 0.75, so each shrinks to 15 and the middle column has no width. Without a
        // slice the epsilon avoids a division by zero.
        var room = area.Size / Vector2.Max(near + far, new(Maths.Epsilon));
        borderScale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        // Sliced art takes its detail from the border scale, as its middle may stretch by any
        // amount.
        var level = Detail.LevelFor(
            Matrix3x2.CreateScale(sprite.Slice is null ? area.Size / sprite.Size : new(borderScale)) * toScreen);
        if (sprite.Slice is null && crop is null)
        {
            Whole(sprite, area, toScreen, level, paint);
            return;
        }

        // Cuts are in art space and shares are fractions of the raster; equal indices must mark
        // the same edge.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * borderScale, area.Max - far * borderScale, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        AddSlices(Atlas.RegionOf(sprite, level), cuts, shares, shown, toScreen, paint);
        if (paint.Flash > 0)
            AddSlices(Atlas.RegionOf(sprite, level, silhouette: true), cuts, shares, shown, toScreen, FlashOf(paint));
    }

    /// <summary>A sprite repeated at its natural size from the area's top left. Only the tiles that show cost anything.</summary>
    public void Tiled(Sprite sprite, Rect area, in Matrix3x2 toScreen, Paint paint)
    {
        if (!Shows(area, toScreen, paint) || sprite.Bounds.IsEmpty || !Matrix3x2.Invert(toScreen, out var toArt))
            return;
        var region = Atlas.RegionOf(sprite, Detail.LevelFor(toScreen));
        var seen = Clip.Transformed(toArt).Intersect(area);
        var size = sprite.Size;
        // Skips whole tiles before the visible part: with tiles 10 wide from 0 and a view from 37,
        // drawing starts at 30, keeping the pattern anchored to the area.
        var first = area.Min + Vector2.Truncate((seen.Min - area.Min) / size) * size;
        for (var y = first.Y; y < seen.Max.Y; y += size.Y)
        {
            for (var x = first.X; x < seen.Max.X; x += size.X)
                AddCropped(region.Page, region.Texels, new(x, y, size.X, size.Y), area, toScreen, paint);
        }
    }

    void AddSlices(
        AtlasRegion region,
        ReadOnlySpan<Vector2> cuts,
        ReadOnlySpan<Vector2> shares,
        Rect crop,
        in Matrix3x2 toScreen,
        Paint paint)
    {
        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                AddCropped(
                    region.Page,
                    Within(region.Texels, Cell(shares, column, row)),
                    Cell(cuts, column, row),
                    crop,
                    toScreen,
                    paint);
        }
    }

    /// <summary>
    /// Trims texels by the same fraction as the area, so a crop hides art instead of squeezing it.
    /// </summary>
    void AddCropped(AtlasPage page, Rect texels, Rect area, Rect crop, in Matrix3x2 toScreen, Paint paint)
    {
        if (area.Intersect(crop) is { IsEmpty: false } shown)
            Add(
                page,
                Within(texels, new((shown.Min - area.Min) / area.Size, (shown.Max - area.Min) / area.Size)),
                shown,
                toScreen,
                paint);
    }

    static Rect Within(Rect whole, Rect share) => new(whole.Min + share.Min * whole.Size, whole.Min + share.Max * whole.Size);
}
