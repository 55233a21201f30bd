namespace Ivra.Engine;

/// <summary>The keys that mean something to a game played with one finger. <see cref="Back"/> is Escape.</summary>
public enum Key { None, Back, Enter, Backspace, Delete, Home, End, Left, Right, Up, Down, W, A, S, D, Space, Paste }

public enum InputKind { PointerDown, PointerMove, PointerUp, PointerCancel, Wheel, KeyDown, KeyUp, Text }

/// <summary>
/// One thing that the player did. Positions are screen pixels. <see cref="Code"/> names the physical key of a key
/// event, and of a text the key whose press typed it, in the host's own numbering; 0 is no key, as for a paste.
/// </summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Notches = 0, Key Key = Key.None, string Text = "", int Code = 0)
{
    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp, position);

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, notches);

    /// <summary>May repeat while held. A host without codes of its own numbers a key by its <see cref="Key"/>.</summary>
    public static InputEvent KeyDown(Key key, int code = 0) => new(InputKind.KeyDown, Key: key, Code: CodeOf(key, code));

    public static InputEvent KeyUp(Key key, int code = 0) => new(InputKind.KeyUp, Key: key, Code: CodeOf(key, code));

    public static InputEvent Typed(string text, int code = 0) => new(InputKind.Text, Text: text, Code: code);

    static int CodeOf(Key key, int code) => code != 0 ? code : (int)key;
}
