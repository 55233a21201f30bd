/*
 * Builds small node trees under a parentless canvas and lays them out at once, so a test can read
 * rectangles without advancing a frame.
 */
namespace Ivra.Engine.Tests;

/// <summary>Bare pieces of UI for the tests to arrange.</summary>
static class UiBench
{
    public static Node Show(params ReadOnlySpan<IHasNode?> children)
    {
        var canvas = new Node("Canvas").Add(new Canvas()).With(children);
        canvas.SetParent(null);
        Ui.Layout();
        return canvas;
    }

    public static Node Piece(params ReadOnlySpan<IHasNode?> children) => new Node().With(children);

    public static Label Words(string text) =>
        Piece().Attach(new Label { Text = text, Format = new(30) { Wrap = true, MinSize = 20 } });

    public static Button Knob(string name, Action? clicked = null) =>
        new Node(name).Size(200, 100).Attach(new Button { Clicked = clicked });

    public static ScrollView Scroller(Node content) =>
        new Node("Scroll").Size(400).At(Anchor.TopLeft).Attach(new ScrollView { Content = content });

    /// <summary>
    /// Lays everything out again before reading, so a change made to the tree since the last layout
    /// already counts in the rectangle.
    /// </summary>
    public static Rect Place(this IHasNode item)
    {
        Ui.Layout();
        return item.Node.Box.ScreenRect;
    }
}
