namespace Ivra.Engine;

/// <summary>How a sprite meets a box of another shape. A nine-slice always stretches.</summary>
public enum ImageFit { Contain, Cover, Stretch, Tile }

public sealed class Image : Graphic
{
    /// <summary>Null draws nothing.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Resized();
        }
    }

    public ImageFit Fit { get; set; }
    public bool Additive { get; set; }

    /// <summary>The part that is drawn, from the left.</summary>
    public float Filled { get; set; } = 1;

    public Image Fitted(ImageFit fit)
    {
        Fit = fit;
        Resized();
        return this;
    }

    /// <summary>Fixes the box at the sprite's own size.</summary>
    public void UseNativeSize()
    {
        if (Sprite is not null)
            this.Size(Sprite.Size.X, Sprite.Size.Y);
    }

    protected internal override Vector2 Measure(float maxWidth) =>
        Sprite is { Slice: null, Size: var size } && Fit == ImageFit.Contain
            ? size * MathF.Min(maxWidth / size.X, 1)
            : default;

    protected internal override void Draw(DrawList list, Rect area, in Matrix3x2 toScreen, float opacity)
    {
        if (Sprite is null || Filled <= 0)
            return;
        var paint = new Paint(Color.Faded(opacity), Additive: Additive);
        var shown = area with { Max = area.Max with { X = float.Lerp(area.Min.X, area.Max.X, Filled) } };
        if (Fit == ImageFit.Tile)
        {
            list.Tiled(Sprite, shown, toScreen, paint);
            return;
        }
        // A partly filled nine-slice keeps its rounded end, for as long as there is room for both ends.
        if (Filled < 1 && Sprite.Slice is { } slice)
            area = shown with { Max = shown.Max with { X = MathF.Max(shown.Max.X, shown.Min.X + slice.Left + slice.Right) } };
        else if (Sprite.Slice is null && Fit != ImageFit.Stretch)
        {
            var ratio = area.Size / Sprite.Size;
            var scale = Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y);
            area = Rect.Around(area.Center, Sprite.Size * scale);
        }
        list.Stretched(Sprite, area, toScreen, paint, Filled < 1 || Fit == ImageFit.Cover ? shown : null);
    }
}
