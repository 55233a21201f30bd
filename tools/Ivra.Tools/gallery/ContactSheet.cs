/*
 * Lays pictures out from left to right in rows on a page of fixed width, and saves the page as a
 * screenshot. Callers Add their pictures, with EndRow where a new row must start, and Save at the
 * end, which shows the sheet as an overlay for the length of one shot. The cursor is the corner of
 * the next cell, and bottom is the lowest edge so far, captions included, from which both the next
 * row and the page's height follow.
 */
namespace Ivra.Tools;

/// <summary>Many small pictures on one page, each over its name.</summary>
sealed class ContactSheet : IOverlay
{
    const float PageWidth = 1600, Gap = 12, NarrowestCell = 132, CaptionHeight = 22;

    static readonly Color page = Color.Rgb(0x2c3160), mount = Color.Rgb(0x454c8a);
    static readonly TextFormat captionFormat = new(Size: 13) { MinSize = 8, Align = new(.5f, .5f) };

    readonly List<Cell> cells = [];
    Vector2 cursor = new(Gap);
    float bottom;

    public int Order => int.MaxValue;

    /// <summary>Draws a picture from its art space.</summary>
    public delegate void Picture(DrawList list, Matrix3x2 toScreen);

    /// <summary>
    /// Adds a picture at the size that a player sees it, unless a side would be longer than <paramref name="longestSide"/>.
    /// </summary>
    public void Add(string name, Rect bounds, float longestSide, Picture picture)
    {
        // Pictures shrink but never grow: 768 x 384 with a longest side of 384 is drawn at half
        // size, while 100 x 50 stays as it is.
        var scale = MathF.Min(1, longestSide / MathF.Max(bounds.Width, bounds.Height));
        var size = Vector2.Max(bounds.Size * scale, new(NarrowestCell, 0));
        if (cursor.X + size.X + Gap > PageWidth)
            EndRow();

        var area = new Rect(cursor, cursor + size);
        // The order matters: the picture's centre goes to the origin, is scaled there, and then
        // moves to the middle of the cell, which may be wider than the picture.
        var toScreen = Matrix3x2.CreateTranslation(-bounds.Center)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(area.Center);
        cells.Add(new(name, area, toScreen, picture));
        cursor.X = area.Max.X + Gap;
        bottom = MathF.Max(bottom, MathF.Ceiling(area.Max.Y) + CaptionHeight);
    }

    /// <summary>
    /// A second call without an Add between changes nothing, as only Add moves bottom.
    /// </summary>
    public void EndRow() => cursor = new(Gap, bottom + Gap);

    public void Save(HeadlessHost host, string pngPath)
    {
        // The screen's size is shared by the whole process, so it is put back even when the shot
        // fails.
        var screen = Screen.Size;
        Screen.Size = new(PageWidth, bottom + Gap);
        Drawing.AddOverlay(this);
        try { host.Screenshot(pngPath); }
        finally
        {
            Drawing.RemoveOverlay(this);
            Screen.Size = screen;
        }
    }

    public void Draw(DrawList list)
    {
        list.Fill(new(default, Screen.Size), Matrix3x2.Identity, page);
        // All mounts come before the first picture, so that no mount covers a picture that reaches
        // out of its own cell.
        foreach (var cell in cells)
            list.Fill(cell.Area, Matrix3x2.Identity, mount);
        foreach (var (name, area, toScreen, picture) in cells)
        {
            picture(list, toScreen);

            var caption = new TextLayout();
            caption.Set(name, captionFormat, new(area.Width, CaptionHeight));
            list.Text(caption, Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y), Color.White);
        }
    }

    sealed record Cell(string Name, Rect Area, Matrix3x2 ToScreen, Picture Picture);
}
