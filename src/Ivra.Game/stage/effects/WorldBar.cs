/*
 * Draws a dark pill and, inside its rim, a second one cropped to the share that Value gives.
 */
namespace Ivra.Stage;

/// <summary>A small health bar over the field, filled in the renderer's colour.</summary>
public sealed class WorldBar : Renderer
{
    const float Rim = 3;

    public WorldBar() => Layer = SortingLayer.Sky;

    /// <summary>In reference pixels.</summary>
    public required Vector2 Size { get; init; }

    public float Value { get; set => field = Maths.Clamp01(value); } = 1;

    public override Rect Bounds => Rect.Around(default, Size);

    static Sprite Pill => field ??= Sprites.Get("kit_pill");

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var inside = Bounds.Grown(-Rim);
        list.Stretched(Pill, Bounds, toScreen, Palette.Ink);
        // Cropping keeps the pill's shape, where a narrower pill would squeeze its round ends.
        // With a width of 60, the inside is 54 and a Value of 0.5 shows 27.
        list.Stretched(Pill, inside, toScreen, Paint, crop: new(inside.Min.X, inside.Min.Y, inside.Width * Value, inside.Height));
    }
}
