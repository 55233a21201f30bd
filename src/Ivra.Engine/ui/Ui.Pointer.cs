/*
 * Turns input events into calls on the UI's controls. A press finds the topmost control and holds
 * it, so later moves and the release go to that control wherever the pointer is. The held control,
 * the scroll view that may take over and the press position are shared by these steps, and a
 * release clears the first two.
 */
namespace Ivra.Engine;

public static partial class Ui
{
    /// <summary>How far, in reference pixels, a press may wander before a scroll view takes it for a drag.</summary>
    const float DragThreshold = 12;

    static Control? held;
    static ScrollView? wouldScroll;
    static Vector2 pressedAt;

    /// <summary>The topmost node that takes a pointer at a screen position. Nothing does in the letterbox.</summary>
    public static Node? NodeAt(Vector2 point)
    {
        if (!new Rect(default, Screen.Size).Contains(point))
            return null;
        Layout();
        // Canvases are stored back to front, so the search runs from the end.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Node.Box;
            if (root.Hit(root.FromScreen(point)) is { } hit)
                return hit.Node;
        }
        return null;
    }

    /// <summary>The control that a press at a screen position would go to.</summary>
    public static Control? ControlAt(Vector2 point) => NodeAt(point)?.GetAbove<Control>();

    internal static void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Press(input.Position);
                break;
            case InputKind.PointerMove:
                Drag(input.Position);
                break;
            case InputKind.PointerUp or InputKind.PointerCancel:
                Release(input.Position, cancelled: input.Kind == InputKind.PointerCancel);
                break;
            case InputKind.Wheel:
                NodeAt(input.Position)?.GetAbove<ScrollView>()?.Turn(input.Notches);
                break;
            case InputKind.KeyDown or InputKind.Text:
                TextInput.Focused?.Edit(input);
                break;
        }
    }

    static void Press(Vector2 point)
    {
        // A press still held ends here without a click, so its control gets its release before
        // another is held.
        Release(point, cancelled: true);
        var control = ControlAt(point);
        if (TextInput.Focused != control)
            TextInput.Focused?.Blur();
        pressedAt = point;
        wouldScroll = control is { KeepsDrag: false } ? control.Node.GetAbove<ScrollView>() : null;
        wouldScroll?.Halt();
        Hold(control, point);
    }

    static void Hold(Control? control, Vector2 point)
    {
        // An unusable control is still found, so it blocks what lies behind it, but nothing is
        // held.
        held = control is { IsUsable: true } ? control : null;
        held?.OnPress(held.Node.Box.FromScreen(point));
    }

    static void Drag(Vector2 point)
    {
        // Both points are converted to the box's space first, so at a canvas scale of 2 the
        // threshold of 12 spans 24 screen pixels.
        if (wouldScroll is { IsUsable: true } scroll
            && Vector2.Distance(scroll.Node.Box.FromScreen(point), scroll.Node.Box.FromScreen(pressedAt)) > DragThreshold)
        {
            Release(point, cancelled: true);
            // Starting from the original press point lets the content catch up with the distance
            // already moved.
            Hold(scroll, pressedAt);
        }
        if (held is { IsUsable: true })
            held.OnDrag(held.Node.Box.FromScreen(point));
    }

    static void Release(Vector2 point, bool cancelled)
    {
        // The fields are cleared before the callback, so a handler that causes another release
        // finds nothing held.
        var control = held;
        (held, wouldScroll) = (null, null);
        if (control.IsAlive())
            control.OnRelease(isClick: !cancelled && control.IsUsable && ControlAt(point) == control);
    }
}
