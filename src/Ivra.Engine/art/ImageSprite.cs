using SkiaSharp;

namespace Ivra.Engine;

/// <summary>A sprite from an image file, one reference pixel to each of its own, with the pivot in the middle.</summary>
sealed class ImageSprite(string name, SKImage image) : Sprite(name)
{
    /// <summary>A downloaded file is not trusted with more memory than this.</summary>
    const long MostPixels = 4096 * 4096;

    public override Rect Bounds { get; } = Rect.Around(default, new(image.Width, image.Height));
    internal override float FinestScale => 1;

    public static ImageSprite? From(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : new(name, SKImage.FromBitmap(bitmap));
    }

    internal override Pixels Rasterise(int width, int height) => Pixels.Paint(width, height, canvas =>
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
}
