/*
 * Draws a composed frame on the graphics device. Show sets the device's state, paints bars where
 * the game's picture leaves the window uncovered, then takes the batches in order: Upload brings
 * the page's texture up to date, and Draw turns quads into triangles. The vertex array and the
 * effect are shared by all these calls, so each Draw must finish before the next one fills them.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using Vector2 = System.Numerics.Vector2;

namespace Ivra.Desktop;

/// <summary>Shows a draw list with one draw call to a batch.</summary>
sealed class GpuBackend(GraphicsDevice device) : IDisposable
{
    /// <summary>As many as 16-bit indices can reach.</summary>
    const int MostQuads = 8192;

    static readonly Color Bars = new(0x16, 0x12, 0x2b);
    static readonly short[] cornerOrder = [0, 1, 2, 2, 1, 3];
    /// <summary>
    /// Must stay below cornerOrder, since static fields are initialized in textual order. Each quad
    /// has 4 vertices and 6 indices: i = 8 lies in quad 1, giving 1 * 4 + cornerOrder[2] = 6. The
    /// highest index is 8191 * 4 + 3 = 32767, the largest short.
    /// </summary>
    static readonly short[] indices =
        [.. Enumerable.Range(0, MostQuads * 6).Select(i => (short)(i / 6 * 4 + cornerOrder[i % 6]))];

    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MostQuads * 4];
    readonly BasicEffect effect = new(device) { VertexColorEnabled = true };
    /// <summary>
    /// Without culling a mirrored quad, whose triangles wind the other way, is still drawn.
    /// </summary>
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    public void Show(DrawList list, Rect screen)
    {
        var window = device.PresentationParameters.Bounds;
        device.Viewport = new(window);
        device.Clear(new Color(list.Background.R, list.Background.G, list.Background.B));
        device.RasterizerState = clipped;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // Quads are placed relative to the corner of the game's picture; the translation moves
        // them to window pixels.
        effect.Projection =
            Matrix.CreateTranslation(screen.Min.X, screen.Min.Y, 0) * Matrix.CreateOrthographicOffCenter(window, 0, 1);
        DrawBars(window, screen);

        effect.TextureEnabled = true;
        foreach (var batch in list.Batches)
        {
            effect.Texture = Upload(batch.Page);
            // The projection does not apply to the scissor rectangle, so the picture's corner is
            // added by hand.
            device.ScissorRectangle = ToPixels(batch.Clip, screen.Min);
            var pageSize = new Vector2(batch.Page.Width, batch.Page.Height);
            // A batch of 10000 quads takes two calls, of 8192 and 1808.
            for (var done = 0; done < batch.Count; done += MostQuads)
                Draw(list.Quads.Slice(batch.First + done, Math.Min(batch.Count - done, MostQuads)), pageSize);
        }
    }

    public void Dispose()
    {
        effect.Dispose();
        clipped.Dispose();
    }

    void DrawBars(Rectangle window, Rect screen)
    {
        static Quad Bar(Vector2 min, Vector2 max) =>
            new(min, new(max.X - min.X, 0), new(0, max.Y - min.Y), default, Bars.PackedValue);

        // The window's corners, seen from the picture's corner. With a window 1000 wide and a
        // picture 600 wide at x = 200, near.X is -200 and far.X is 800, so the bars span -200 to 0
        // and 600 to 800.
        var (near, far) = (-screen.Min, new Vector2(window.Width, window.Height) - screen.Min);
        effect.TextureEnabled = false;
        device.ScissorRectangle = window;
        if (screen.Width < window.Width)
            Draw([Bar(near, far with { X = 0 }), Bar(near with { X = screen.Width }, far)], Vector2.One);
        else if (screen.Height < window.Height)
            Draw([Bar(near, far with { Y = 0 }), Bar(near with { Y = screen.Height }, far)], Vector2.One);
    }

    void Draw(ReadOnlySpan<Quad> quads, Vector2 pageSize)
    {
        var next = 0;
        foreach (ref readonly var quad in quads)
        {
            // Texture coordinates run from 0 to 1, hence the division by the page's size. The bars
            // have no texels and pass One.
            var (tint, min, max) = (new Color(quad.Tint), quad.Texels.Min / pageSize, quad.Texels.Max / pageSize);
            vertices[next++] = new(new(quad.Corner, 0), tint, min);
            vertices[next++] = new(new(quad.Corner + quad.Across, 0), tint, new(max.X, min.Y));
            vertices[next++] = new(new(quad.Corner + quad.Down, 0), tint, new(min.X, max.Y));
            vertices[next++] = new(new(quad.Corner + quad.Across + quad.Down, 0), tint, max);
        }
        // Apply hands the effect's present texture and projection to the device, so it comes after
        // they are set and before the draw call.
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, next, indices, 0, quads.Length * 2);
    }

    /// <summary>
    /// The texture is created at the page's first use and kept on the page. Later calls copy only
    /// the pictures queued since, which must happen before quads that show them are drawn.
    /// </summary>
    Texture2D Upload(AtlasPage page)
    {
        var texture = (Texture2D)(page.Texture ??= new Texture2D(device, page.Width, page.Height));
        while (page.Added.TryDequeue(out var added))
        {
            var (x, y, pixels) = added;
            texture.SetData(0, new Rectangle(x, y, pixels.Width, pixels.Height), pixels.Data, 0, pixels.Data.Length);
        }
        return texture;
    }

    static Rectangle ToPixels(Rect area, Vector2 origin) =>
        new((int)(origin.X + area.Min.X), (int)(origin.Y + area.Min.Y), (int)area.Width, (int)area.Height);
}
