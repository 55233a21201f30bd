using System.Diagnostics;

namespace Ivra.Engine;

/// <summary>
/// Gives sprites and glyphs their texels when they are first drawn, and starts afresh with each scene or when the pages get
/// untidy.
/// </summary>
static class Atlas
{
    /// <summary>Texels around each raster, so that filtering never reaches a neighbour.</summary>
    public const int Border = 2;

    const int PageSide = 2048;
    const int LongestSide = PageSide - 2 * Border;

    /// <summary>A raster of more texels than this, such as a backdrop, gets a page to itself.</summary>
    const int MostSharedTexels = 512 * 512;

    const int MostSharedPages = 3;
    const int MostBatches = 32;
    const int FramesBetweenRepacks = 600;
    const int FramesToKeepUnused = 300;

    /// <summary>After this much of a frame, a sprite that has a raster at any level makes do with it.</summary>
    static readonly TimeSpan RefiningBudget = TimeSpan.FromMilliseconds(4);

    static readonly List<AtlasPage> shared = [], single = [];
    static int frame, repackedAt, pagesNeeded;
    static TimeSpan budgetLeft;
    static Node? packedScene;

    public static void BeginFrame(int lastBatches, bool unhurried)
    {
        if (frame++ == repackedAt)
            pagesNeeded = Math.Max(shared.Count, 1);
        budgetLeft = unhurried ? TimeSpan.MaxValue : RefiningBudget;

        // Starting afresh drops what is no longer shown, and brings what is drawn together onto one page.
        var untidy = shared.Count > pagesNeeded && (shared.Count > MostSharedPages || lastBatches > MostBatches);
        if (Detail.Follow(unhurried) || packedScene != Scenes.Root || (untidy && frame > repackedAt + FramesBetweenRepacks))
        {
            Release(shared, static _ => true);
            Release(single, static _ => true);
            (repackedAt, packedScene) = (frame, Scenes.Root);
        }
        Release(single, static page => frame - page.LastDrawn > FramesToKeepUnused);
    }

    public static void MarkDrawn(AtlasPage page) => page.LastDrawn = frame;

    public static AtlasRegion RegionOf(Sprite sprite, int level, bool silhouette = false)
    {
        var regions = sprite.Regions.AsSpan(silhouette ? Detail.Levels : 0, Detail.Levels);
        if (regions[level] is { Page.IsReleased: false } ready)
            return ready;
        for (var other = Detail.Levels - 1; other >= 0 && budgetLeft <= TimeSpan.Zero; other--)
        {
            if (regions[other] is { Page.IsReleased: false } standIn)
                return standIn;
        }

        var size = RasterSize(sprite, level);
        if (level > 0 && size == RasterSize(sprite, level - 1))
            return regions[level] = RegionOf(sprite, level - 1, silhouette);

        var started = Stopwatch.GetTimestamp();
        var pixels = sprite.Rasterise((int)size.X, (int)size.Y);
        if (silhouette)
            pixels.Whiten();
        regions[level] = Add(pixels, sprite.FillsBounds);
        budgetLeft -= Stopwatch.GetElapsedTime(started);
        return regions[level]!;
    }

    public static AtlasRegion Add(Pixels pixels, bool repeatEdge)
    {
        var bordered = pixels.Bordered(Border, repeatEdge);
        var alone = bordered.Data.Length > MostSharedTexels;
        for (var i = 0; i < shared.Count && !alone; i++)
        {
            if (TryAdd(shared[i], bordered) is { } region)
                return region;
        }
        var page = alone ? new AtlasPage(bordered.Width, bordered.Height) : new(PageSide, PageSide);
        (alone ? single : shared).Add(page);
        MarkDrawn(page);
        return TryAdd(page, bordered)!;
    }

    static AtlasRegion? TryAdd(AtlasPage page, Pixels bordered) => page.TryAdd(bordered) is { } corner
        ? new(page, new Rect(corner.X, corner.Y, bordered.Width, bordered.Height).Grown(-Border))
        : null;

    static Vector2 RasterSize(Sprite sprite, int level)
    {
        var scale = MathF.Min(
            MathF.Min(Detail.ScaleOf(level), sprite.FinestScale), LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        return Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
    }

    static void Release(List<AtlasPage> pages, Predicate<AtlasPage> unwanted)
    {
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (!unwanted(pages[i]))
                continue;
            pages[i].Release();
            pages.RemoveAt(i);
        }
    }
}
