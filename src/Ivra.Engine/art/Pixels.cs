using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ivra.Engine;

/// <summary>
/// A picture in memory, row by row from the top. A pixel's bytes are red, green, blue and alpha, premultiplied.
/// </summary>
public sealed class Pixels(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Data { get; } = new uint[width * height];

    internal Span<byte> Bytes => MemoryMarshal.AsBytes(Data.AsSpan());

    public Color this[int x, int y] => Unpack(Data[y * width + x]);

    /// <summary>A sprite's bounds stretched to a size, for use outside the frame.</summary>
    public static Pixels Of(Sprite sprite, int width, int height) => sprite.Rasterise(width, height);

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromPixelCopy(Format(width, height), Bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal static Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new Pixels(width, height);
        using var pinned = new PinnedGCHandle<uint[]>(pixels.Data);
        using var surface = SKSurface.Create(Format(width, height), Marshal.UnsafeAddrOfPinnedArrayElement(pixels.Data, 0));
        paint(surface.Canvas);
        return pixels;
    }

    /// <summary>The smallest rectangle around all that is not transparent.</summary>
    internal Rect PaintedArea()
    {
        Rect? area = null;
        for (var y = 0; y < height; y++)
        {
            if (Row(y).IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var painted = new Rect(new(first, y), new(Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1));
                area = area?.Union(painted) ?? painted;
            }
        }
        return area ?? default;
    }

    /// <summary>Turns the picture into its white silhouette.</summary>
    internal void Whiten()
    {
        foreach (ref var pixel in Data.AsSpan())
            pixel = (pixel >> 24) * 0x01010101;
    }

    /// <summary>A copy with a border, which is transparent or repeats the edge.</summary>
    internal Pixels Bordered(int border, bool repeatEdge)
    {
        var copy = new Pixels(width + 2 * border, height + 2 * border);
        for (var y = -border; y < height + border; y++)
        {
            if (!repeatEdge && (y < 0 || y >= height))
                continue;
            var from = Row(Math.Clamp(y, 0, height - 1));
            var to = copy.Row(y + border);
            from.CopyTo(to[border..]);
            if (!repeatEdge)
                continue;
            to[..border].Fill(from[0]);
            to[^border..].Fill(from[^1]);
        }
        return copy;
    }

    internal Span<uint> Row(int y) => Data.AsSpan(y * width, width);

    static Color Unpack(uint pixel) => pixel >> 24 is > 0 and var alpha
        ? new((pixel & 255) / (float)alpha, (pixel >> 8 & 255) / (float)alpha, (pixel >> 16 & 255) / (float)alpha, alpha / 255f)
        : Color.Clear;
}
