namespace Ivra.Engine;

/// <summary>The widths of a nine-slice's borders, in reference pixels.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>A picture in art space: reference pixels, y down, the pivot at the origin. It has no pixels until drawn.</summary>
public abstract class Sprite
{
    /// <summary>A plain square, to be stretched and tinted.</summary>
    public static readonly Sprite White = new WhiteSprite();

    /// <summary>Its places in the atlas: one for each level of detail, then the same again for its silhouette.</summary>
    internal readonly AtlasRegion?[] Regions = new AtlasRegion?[Detail.Levels * 2];

    private protected Sprite(string name) => Name = name;

    public string Name { get; }
    public abstract Rect Bounds { get; }
    public Vector2 Size => Bounds.Size;
    public Slice? Slice { get; private protected init; }

    /// <summary>The art may run right up to its bounds, as a tile's does, so its edge must not fade.</summary>
    internal virtual bool FillsBounds => true;

    /// <summary>The most pixels to a reference pixel that still add anything.</summary>
    internal virtual float FinestScale => float.MaxValue;

    /// <summary>From the bytes of a PNG, a JPEG or an SVG sheet of one sprite; null when they are no picture.</summary>
    public static Sprite? Decode(string name, byte[] file) => ImageSprite.From(name, file) ?? ForeignSvg.Read(name, file);

    /// <summary>Reads and decodes an image file off the main thread; null when it is missing or no picture.</summary>
    public static Task<Sprite?> LoadAsync(string path) => Task.Run(() =>
    {
        try { return Decode(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path)); }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { return null; }
    });

    public override string ToString() => Name;

    /// <summary>What lies within the bounds, stretched to a size in pixels.</summary>
    internal abstract Pixels Rasterise(int width, int height);

    sealed class WhiteSprite() : Sprite("white")
    {
        public override Rect Bounds => Rect.Around(default, new(Renderer.PixelsPerUnit));
        internal override float FinestScale => 1f / Renderer.PixelsPerUnit;

        internal override Pixels Rasterise(int width, int height)
        {
            var pixels = new Pixels(width, height);
            Array.Fill(pixels.Data, uint.MaxValue);
            return pixels;
        }
    }
}
