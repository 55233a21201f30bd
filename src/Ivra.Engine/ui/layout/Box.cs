namespace Ivra.Engine;

/// <summary>
/// A node's rectangle in a canvas, in reference pixels with y down and the origin at its centre. The layout gives it a size and
/// a place; the node's own position, rotation and scale come on top of that, so moving a node never disturbs its neighbours.
/// </summary>
public sealed partial class Box
{
    internal Box(Node node) => Node = node;

    /// <summary>The layout has placed this box's children anew.</summary>
    public event Action? Arranged;

    public Node Node { get; }

    public LayoutRules Rules
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    } = new();

    /// <summary>Multiplies the opacity of everything here and below.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Nothing below is drawn, or can be pressed, outside this rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Hides what lies behind from the pointer, even without a control.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>As of the last layout; see <see cref="Ui.Layout"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where the layout put the centre, from the parent's centre.</summary>
    public Vector2 Center { get; private set; }

    public Rect Rect => Rect.Around(default, Size);

    /// <summary>From this box's space to screen pixels.</summary>
    public Matrix3x2 ScreenMatrix =>
        Canvas?.Matrix ?? (Node.Parent is { } parent ? LocalMatrix * parent.Box.ScreenMatrix : LocalMatrix);

    public Rect ScreenRect => Rect.Transformed(ScreenMatrix);

    internal Canvas? Canvas { get; set; }

    // With y down, turning the other way keeps positive angles counter-clockwise on the screen.
    internal Matrix3x2 LocalMatrix => Maths.Transform(Center + Node.LocalPosition, -Node.LocalRotation, Node.LocalScale);

    /// <summary>A canvas is a root of its own wherever it sits in the tree.</summary>
    internal bool IsShownByParent => Node.IsActiveInScene && Canvas is null;

    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>
    /// The content changed its size: this box and those around it are laid out again before they are next seen.
    /// </summary>
    public void Invalidate()
    {
        measuredWithin = float.NaN;
        isArranged = false;
        if (Canvas is null)
            Node.Parent?.Box.Invalidate();
    }

    internal void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        opacity *= Opacity;
        if (opacity <= 0)
            return;
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is Graphic { IsRunning: true } graphic)
                graphic.Draw(list, Rect, toScreen, opacity);
            else if (Node.Components[i] is Renderer { IsRunning: true } renderer)
                DrawFaded(renderer, list, toScreen, opacity);
        }

        if (Clips)
            list.PushClip(Rect.Transformed(toScreen));
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Box is { IsShownByParent: true } child)
                child.Draw(list, child.LocalMatrix * toScreen, opacity);
        }
        if (Clips)
            list.PopClip();
    }

    static void DrawFaded(Renderer renderer, DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        var color = renderer.Color;
        renderer.Color = color.Faded(opacity);
        renderer.Draw(list, toScreen);
        renderer.Color = color;
    }

    /// <summary>The topmost box here or below that takes a pointer at a point in this box's space.</summary>
    internal Box? Hit(Vector2 point)
    {
        var isInside = Rect.Contains(point);
        if (Clips && !isInside)
            return null;
        for (var i = Node.Children.Count - 1; i >= 0; i--)
        {
            var child = Node.Children[i].Box;
            if (child.IsShownByParent && Matrix3x2.Invert(child.LocalMatrix, out var inverse)
                && child.Hit(Vector2.Transform(point, inverse)) is { } hit)
                return hit;
        }
        return isInside && (BlocksPointer || Node.Get<Control>() is { IsRunning: true }) ? this : null;
    }
}
