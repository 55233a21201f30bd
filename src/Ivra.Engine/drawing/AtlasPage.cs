namespace Ivra.Engine;

/// <summary>A raster's place in the atlas. It is void once its page is released.</summary>
sealed record AtlasRegion(AtlasPage Page, Rect Texels);

/// <summary>
/// One texture, filled shelf by shelf. The engine keeps no copy of its pixels: a backend takes them as they are added.
/// </summary>
public sealed class AtlasPage(int width, int height)
{
    /// <summary>Shelves come in multiples of this height, so that rasters of nearly one size share them.</summary>
    const int ShelfStep = 8;

    readonly List<(int Top, int Height, int Filled)> shelves = [];
    int bottom;

    public int Width => width;
    public int Height => height;

    /// <summary>The backend's texture, disposed of with the page.</summary>
    public IDisposable? Texture { get; set; }

    /// <summary>What the backend has yet to copy into its texture.</summary>
    public Queue<(int X, int Y, Pixels Pixels)> Added { get; } = [];

    internal bool IsReleased { get; private set; }
    internal int LastDrawn { get; set; }

    /// <summary>The top left corner that the pixels were given, or null when they do not fit.</summary>
    internal Vector2? TryAdd(Pixels pixels)
    {
        var wanted = Math.Min((pixels.Height + ShelfStep - 1) / ShelfStep * ShelfStep, height);
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= wanted && shelf.Height <= wanted * 3 / 2 && shelf.Filled + pixels.Width <= width);
        if (index < 0)
        {
            if (bottom + wanted > height)
                return null;
            index = shelves.Count;
            shelves.Add((bottom, wanted, 0));
            bottom += wanted;
        }
        var (top, shelfHeight, left) = shelves[index];
        shelves[index] = (top, shelfHeight, left + pixels.Width);
        Added.Enqueue((left, top, pixels));
        return new(left, top);
    }

    internal void Release()
    {
        IsReleased = true;
        Added.Clear();
        Texture?.Dispose();
    }
}
