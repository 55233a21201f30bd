namespace Ivra.Foundation;

/// <summary>A square of one unit that shows one cell of a sheet of digits.</summary>
public sealed class DigitQuad : Renderer
{
    public required Sprite Sheet { get; init; }

    /// <summary>In fractions of the sheet.</summary>
    public required Vector2 CellSize { get; init; }

    /// <summary>From the sheet's bottom left to the cell's, in fractions of the sheet.</summary>
    public Vector2 TextureOffset { get; set; }

    public override Rect Bounds => Rect.Around(default, new(PixelsPerUnit));

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var whole = Bounds.Size / CellSize;
        var corner = Bounds.Min - whole * new Vector2(TextureOffset.X, 1 - TextureOffset.Y - CellSize.Y);
        list.Stretched(Sheet, new(corner, corner + whole), toScreen, Paint, crop: Bounds);
    }
}
