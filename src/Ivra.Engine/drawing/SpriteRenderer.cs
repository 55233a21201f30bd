namespace Ivra.Engine;

/// <summary>Shows a sprite with its pivot at the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>
    /// In world units, centred on the node: the sprite is stretched, sliced or tiled over it. Null for its natural size.
    /// </summary>
    public Vector2? Size { get; set; }

    public bool Tiled { get; set; }

    public override Rect Bounds => Area.Transformed(Flip);

    Rect Area => Size is { } size ? Rect.Around(default, size * PixelsPerUnit) : Sprite?.Bounds ?? default;
    Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        if (Sprite is null)
            return;
        if (Size is null)
            list.Sprite(Sprite, Flip * toScreen, Paint);
        else if (Tiled)
            list.Tiled(Sprite, Area, Flip * toScreen, Paint);
        else
            list.Stretched(Sprite, Area, Flip * toScreen, Paint);
    }
}
