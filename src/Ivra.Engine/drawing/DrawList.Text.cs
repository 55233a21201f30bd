namespace Ivra.Engine;

public sealed partial class DrawList
{
    /// <summary>Laid-out text. A colour tag replaces the colour but keeps its alpha, which fades the outline too.</summary>
    public void Text(TextLayout layout, in Matrix3x2 toScreen, Color color, Color outlineColor = default)
    {
        if (!Shows(layout.Bounds, toScreen, color))
            return;
        var level = Detail.LevelFor(toScreen);

        // All outlines lie under all letters, or each would bite into its neighbour.
        if (layout.Outline > 0 && outlineColor.A > 0)
        {
            foreach (var placed in layout.Glyphs)
                AddGlyph(placed, new(layout.FontSize, layout.Outline, level), toScreen, outlineColor.Faded(color.A));
        }
        foreach (var placed in layout.Glyphs)
            AddGlyph(placed, new(layout.FontSize, 0, level), toScreen, placed.Color?.Faded(color.A) ?? color);
    }

    void AddGlyph(in PlacedGlyph placed, GlyphCut cut, in Matrix3x2 toScreen, Color color)
    {
        if (placed.Glyph.Raster(cut) is not var (region, area))
            return;
        var pen = Vector2.Transform(placed.Pen, toScreen);
        // A level baseline on a whole pixel keeps the letters' horizontal edges sharp.
        if (toScreen.M12 == 0)
            pen.Y = MathF.Round(pen.Y);
        var atPen = toScreen with { Translation = pen };
        if (Shows(area, atPen, color))
            AddWhole(region, area, atPen, color, softEdge: true);
    }
}
