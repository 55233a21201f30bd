namespace Ivra.Engine;

/// <summary>
/// Something drawn into its node's box, behind the node's children. A plain <see cref="Renderer"/> is drawn at the centre.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The size that it gives a box with no size and no children of its own.</summary>
    protected internal abstract Vector2 Measure(float maxWidth);

    protected internal abstract void Draw(DrawList list, Rect area, in Matrix3x2 toScreen, float opacity);

    protected internal override void OnCreated() => Resized();

    /// <summary>To be called when <see cref="Measure"/> may answer differently.</summary>
    protected void Resized() => Node?.Box.Invalidate();
}

public static class GraphicWords
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
