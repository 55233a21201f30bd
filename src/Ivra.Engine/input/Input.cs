namespace Ivra.Engine;

/// <summary>Input arrives as events, so that a press and its release inside one frame are both heard.</summary>
public static class Input
{
    static readonly Queue<InputEvent> queued = new();

    // The codes of the keys that are down, each with the moment of the press that began it; repeats keep it.
    static readonly Dictionary<int, long> downSince = [];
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

    /// <summary>The events dispatched so far: a moment between two of them.</summary>
    public static long Moment { get; private set; }

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    /// <summary>The key of this code is down, and its press began before the moment. Code 0 is no key and never is.</summary>
    public static bool HeldSinceBefore(int code, long moment) => downSince.TryGetValue(code, out var since) && since < moment;

    /// <summary>The key went down in this frame. Repeats do not count.</summary>
    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    /// <summary>The host's way in.</summary>
    public static void Post(InputEvent input) => queued.Enqueue(input);

    /// <summary>A window that loses the focus never hears the releases, not even of the presses that are still queued.</summary>
    internal static void ReleaseAll()
    {
        queued.Clear();
        downSince.Clear();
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
            Moment++;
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
                if (input.Code != 0)
                    downSince.TryAdd(input.Code, Moment);
                break;
            case InputKind.KeyUp:
                held &= ~Bit(input.Key);
                downSince.Remove(input.Code);
                break;
        }
    }

    static uint Bit(Key key) => 1u << (int)key;

    static int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
