namespace Ivra.Engine;

/// <summary>The keys that mean something to a game played with one finger. <see cref="Back"/> is Escape.</summary>
public enum Key { None, Back, Enter, Backspace, Delete, Home, End, Left, Right, Up, Down, W, A, S, D, Space, Paste }

public enum InputKind { PointerDown, PointerMove, PointerUp, PointerCancel, Wheel, KeyDown, KeyUp, Text }

/// <summary>One thing that the player did. Positions are screen pixels.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Notches = 0, Key Key = Key.None, string Text = "")
{
    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp, position);

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, notches);

    /// <summary>May repeat while the key is held.</summary>
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
