using System.Numerics;
using System.Runtime.InteropServices;

namespace Ivra.Desktop;

/// <summary>Hears each of the window's events as it arrives, and passes it on to the engine.</summary>
sealed class WindowEvents : IDisposable
{
    enum Kind { Window = 0x200, KeyDown = 0x300, KeyUp = 0x301, Text = 0x303, Motion = 0x400, ButtonDown, ButtonUp, Wheel }

    enum Change : byte { Minimised = 7, FocusGained = 12, FocusLost = 13 }

    // Where the fields lie in an event, in bytes.
    const int ChangeAt = 12, TextAt = 12, ButtonAt = 16, XAt = 20, YAt = 24, NotchesAt = 32;
    const int ScanCodeAt = 16, KeyCodeAt = 20, ModifiersAt = 24;

    const int LeftButton = 1;
    const int ControlOrCommand = 0x0CC0;

    readonly Sdl.Watcher watcher;
    Vector2 pointer;

    // The key whose press came last and is still down: the system sends a press's text right after the press.
    int typing;

    public WindowEvents() => Sdl.SDL_AddEventWatch(watcher = Hear, 0);

    /// <summary>Where the game's screen begins in the window.</summary>
    public Vector2 Origin { get; set; }

    public bool InBackground { get; private set; }

    public void Dispose() => Sdl.SDL_DelEventWatch(watcher, 0);

    int Hear(nint userData, nint data)
    {
        var kind = (Kind)Marshal.ReadInt32(data);
        if (kind == Kind.Window && (Change)Marshal.ReadByte(data, ChangeAt) is var change && Enum.IsDefined(change))
            InBackground = change != Change.FocusGained;
        else if (Translate(kind, data) is { } input && !InBackground)
            Input.Post(input);
        return 0;
    }

    InputEvent? Translate(Kind kind, nint data)
    {
        if (kind is Kind.Motion or Kind.ButtonDown or Kind.ButtonUp)
            pointer = new Vector2(Marshal.ReadInt32(data, XAt), Marshal.ReadInt32(data, YAt)) - Origin;
        if (kind is Kind.KeyDown or Kind.KeyUp)
            return KeyEvent(kind, data);
        return kind switch
        {
            Kind.Motion => InputEvent.PointerMove(pointer),
            Kind.ButtonDown when Marshal.ReadByte(data, ButtonAt) == LeftButton => InputEvent.PointerDown(pointer),
            Kind.ButtonUp when Marshal.ReadByte(data, ButtonAt) == LeftButton => InputEvent.PointerUp(pointer),
            Kind.Wheel => InputEvent.Wheel(pointer, BitConverter.Int32BitsToSingle(Marshal.ReadInt32(data, NotchesAt))),
            Kind.Text => InputEvent.Typed(Marshal.PtrToStringUTF8(data + TextAt) ?? "", typing),
            _ => null,
        };
    }

    /// <summary>Every key, even one that means nothing to the game, so that the engine knows which keys are down.</summary>
    InputEvent KeyEvent(Kind kind, nint data)
    {
        var code = Marshal.ReadInt32(data, ScanCodeAt);
        var pasting = IsV(data) && (kind == Kind.KeyUp || (Marshal.ReadInt16(data, ModifiersAt) & ControlOrCommand) != 0);
        var key = pasting ? Key.Paste : KeyOf(code);
        if (kind == Kind.KeyUp)
        {
            if (typing == code)
                typing = 0;
            return InputEvent.KeyUp(key, code);
        }
        typing = code;
        return InputEvent.KeyDown(key, code);
    }

    static bool IsV(nint data) => Marshal.ReadInt32(data, KeyCodeAt) == 'v';

    // By the key's place (its USB usage number), so that WASD lies the same on every layout.
    static Key KeyOf(int scanCode) => scanCode switch
    {
        4 => Key.A,
        7 => Key.D,
        22 => Key.S,
        26 => Key.W,
        40 or 88 => Key.Enter,
        41 => Key.Back,
        42 => Key.Backspace,
        44 => Key.Space,
        74 => Key.Home,
        76 => Key.Delete,
        77 => Key.End,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        _ => Key.None,
    };
}
