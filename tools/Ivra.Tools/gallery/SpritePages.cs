namespace Ivra.Tools;

/// <summary>A contact sheet for each folder of the art.</summary>
static class SpritePages
{
    const float LongestSide = 384;

    /// <summary>Writes a picture for each folder, and tells how many there are.</summary>
    public static int Write(HeadlessHost host, string folder)
    {
        Directory.CreateDirectory(folder);
        var pages = Content.Files("art", "*.svg")
            .Select(SpriteSheet.Load)
            .Where(sheet => sheet.Sprites.Count > 0)
            .GroupBy(sheet => Path.GetFileName(Path.GetDirectoryName(sheet.File)))
            .ToList();
        foreach (var sheets in pages)
            PageOf(sheets).Save(host, Path.Combine(folder, sheets.Key + ".png"));
        return pages.Count;
    }

    static ContactSheet PageOf(IEnumerable<SpriteSheet> sheets)
    {
        var page = new ContactSheet();
        foreach (var sheet in sheets)
        {
            foreach (var sprite in sheet.Sprites)
                page.Add(sprite.Name, sprite.Bounds, LongestSide, (list, toScreen) => list.Sprite(sprite, toScreen, Color.White));
            page.EndRow();
        }
        return page;
    }
}
