/*
 * Rasterises a composed draw list with Skia, for pictures without a window. Render goes through
 * the batches in order, and Upload first brings the batch's atlas page up to date in a bitmap that
 * stays with the page. Draw then paints each quad under the batch's clip.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ivra.Engine;

/// <summary>Shows a draw list in memory, as the GPU would in a window.</summary>
static class SoftwareBackend
{
    public static Pixels Render(DrawList list) => Pixels.Paint((int)Screen.Size.X, (int)Screen.Size.Y, canvas =>
    {
        canvas.Clear(new SKColorF(list.Background.R, list.Background.G, list.Background.B));
        foreach (var batch in list.Batches)
        {
            using var texture = SKImage.FromPixels(Upload(batch.Page).PeekPixels());
            // Draw replaces the canvas matrix, so Restore must bring back both matrix and clip
            // before the next batch sets its own.
            canvas.Save();
            canvas.ClipRect(ToSkia(batch.Clip));
            foreach (var quad in list.Quads.Slice(batch.First, batch.Count))
                Draw(canvas, texture, quad);
            canvas.Restore();
        }
    });

    static void Draw(SKCanvas canvas, SKImage texture, Quad quad)
    {
        // Undoes Paint.Packed, since Skia expects straight colour: half-transparent red arrives as
        // (128, 0, 0, 128) and becomes (255, 0, 0, 128). Zero alpha marks additive light, which
        // also avoids dividing by it.
        var tint = new Vector4(quad.Tint & 255, quad.Tint >> 8 & 255, quad.Tint >> 16 & 255, quad.Tint >> 24);
        var additive = tint.W == 0;
        var straight = Vector4.Round(tint * (additive ? 1 : 255 / tint.W));
        var color = new SKColor((byte)straight.X, (byte)straight.Y, (byte)straight.Z, additive ? byte.MaxValue : (byte)tint.W);

        // The matrix maps texels to the screen. If 16 texels span 32 pixels, a step is 2, and a
        // Min.X of 10 moves the origin back by 20, so that texel 10 lands on the corner.
        var (across, down) = (quad.Across / quad.Texels.Width, quad.Down / quad.Texels.Height);
        var origin = quad.Corner - across * quad.Texels.Min.X - down * quad.Texels.Min.Y;
        canvas.SetMatrix(new SKMatrix(across.X, down.X, origin.X, across.Y, down.Y, origin.Y, 0, 0, 1));

        using var shader =
            texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        var blend = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        using var paint = new SKPaint { Shader = shader, ColorFilter = filter, BlendMode = blend };
        canvas.DrawRect(ToSkia(quad.Texels), paint);
    }

    static SKBitmap Upload(AtlasPage page)
    {
        var bitmap = (SKBitmap)(page.Texture ??= new SKBitmap(Pixels.Format(page.Width, page.Height)));
        var texels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // Dequeued pictures are copied just once. On a page 256 wide, one at (10, 3) starts at
        // index 778.
        while (page.Added.TryDequeue(out var added))
        {
            for (var y = 0; y < added.Pixels.Height; y++)
                added.Pixels.Row(y).CopyTo(texels[((added.Y + y) * page.Width + added.X)..]);
        }
        return bitmap;
    }

    static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);
}
