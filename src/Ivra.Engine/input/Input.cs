namespace Ivra.Engine;

/// <summary>Input arrives as events, so that a press and its release inside one frame are both heard.</summary>
public static class Input
{
    static readonly Queue<InputEvent> queued = new();
    static uint held, pressed;

    /// <summary>Each event in turn, at the start of the frame.</summary>
    public static event Action<InputEvent>? Received;

    /// <summary>In screen pixels.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>The direction of WASD and the arrow keys, y up; each axis is -1, 0 or 1.</summary>
    public static Vector2 KeyAxes => new(
        Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    /// <summary>The key went down in this frame. Repeats do not count.</summary>
    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    /// <summary>The host's way in.</summary>
    public static void Post(InputEvent input) => queued.Enqueue(input);

    /// <summary>A window that loses the focus never hears the releases, not even of the presses that are still queued.</summary>
    internal static void ReleaseAll()
    {
        queued.Clear();
        held = 0;
        if (PointerHeld)
            Post(new(InputKind.PointerCancel, Pointer));
    }

    internal static void Dispatch()
    {
        pressed = 0;
        PointerPressed = false;
        while (queued.TryDequeue(out var input))
        {
            Track(input);
            try { Received?.Invoke(input); }
            catch (Exception exception) { Log.Exception(exception); }
        }
    }

    static void Track(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                (Pointer, PointerHeld, PointerPressed) = (input.Position, true, true);
                break;
            case InputKind.PointerMove:
                Pointer = input.Position;
                break;
            case InputKind.PointerUp or InputKind.PointerCancel:
                (Pointer, PointerHeld) = (input.Position, false);
                break;
            case InputKind.KeyDown:
                pressed |= Bit(input.Key) & ~held;
                held |= Bit(input.Key);
                break;
            case InputKind.KeyUp:
                held &= ~Bit(input.Key);
                break;
        }
    }

    static uint Bit(Key key) => 1u << (int)key;

    static int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
