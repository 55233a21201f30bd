namespace Ivra.Engine;

/// <summary>
/// A sliver along the far edge of its box that shows which part of a scroll view's content is in sight, when not all of it is.
/// </summary>
public sealed class ScrollThumb : Graphic
{
    const float Thickness = 7, Shortest = 48;

    public required ScrollView View { get; init; }
    public required Sprite Sprite { get; init; }

    protected internal override Vector2 Measure(float maxWidth) => default;

    protected internal override void Draw(DrawList list, Rect area, in Matrix3x2 toScreen, float opacity)
    {
        if (View.MaxOffset < 1)
            return;
        var track = area.Size[(int)View.Axis];
        var length = MathF.Max(track * View.ViewLength / (View.ViewLength + View.MaxOffset), Shortest);
        var start = (track - length) * Maths.Clamp01(View.Fraction);
        var thumb = View.Axis == Axis.Vertical
            ? new Rect(area.Max.X - Thickness, area.Min.Y + start, Thickness, length)
            : new Rect(area.Min.X + start, area.Max.Y - Thickness, length, Thickness);
        list.Stretched(Sprite, thumb, toScreen, Color.Faded(opacity));
    }
}
