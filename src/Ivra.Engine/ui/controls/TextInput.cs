using System.Globalization;

namespace Ivra.Engine;

/// <summary>One line of text that the player types into, from a click on it until Enter or a press elsewhere.</summary>
public sealed class TextInput : Control
{
    const double BlinkSeconds = 0.5;

    /// <summary>
    /// In real seconds: how long the keys must rest before an input that took the keyboard unasked hears them, unless the
    /// player clicks it.
    /// </summary>
    public const double SettleSeconds = 1;

    string text = "";
    int caret;
    double editedAt;
    long focusedAt;

    // Real time until which keys type nothing, put off by each key pressed meanwhile; null once the input hears them.
    double? deafUntil;

    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>It took the keyboard, or gave it up. Both carry its text.</summary>
    public event Action<string>? Selected, Deselected;

    /// <summary>The input that has the keyboard.</summary>
    public static TextInput? Focused { get; private set; }

    /// <summary>Shows the text; it should not obey colour tags.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>A child of the label, anchored to its centre.</summary>
    public required Node Caret { get; init; }

    public int MaxLength { get; set; } = 200;
    public bool IsFocused => Focused == this;

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    protected internal override bool KeepsDrag => false;

    int BeforeCaret => caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(text[..caret])[^1];
    int AfterCaret => caret + StringInfo.GetNextTextElementLength(text, caret);

    /// <summary>It has the keyboard, and keys pressed now type.</summary>
    public bool IsListening => IsFocused && (deafUntil is not { } until || Time.Real >= until);

    /// <summary>
    /// Takes the keyboard unasked, as a field that opens in the middle of play. Keys type nothing, nor are they kept for later,
    /// until they have rested for <see cref="SettleSeconds"/> or the player clicks the input: however long she goes on
    /// tapping them for what came before, they are not meant for it.
    /// </summary>
    public void Focus() => TakeKeyboard(deafUntil: Time.Real + SettleSeconds);

    public void Blur()
    {
        if (!IsFocused)
            return;
        Focused = null;
        Deselected?.Invoke(text);
    }

    /// <summary>
    /// A key that was already down when the input began to hear keys edits nothing, repeats and all, until it is pressed again.
    /// </summary>
    internal void Edit(InputEvent input)
    {
        if (deafUntil is { } until)
        {
            if (Time.Real < until)
            {
                deafUntil = Time.Real + SettleSeconds;
                return;
            }
            (deafUntil, focusedAt) = (null, Input.Moment);
        }
        if (Input.HeldSinceBefore(input.Code, focusedAt))
            return;
        if (input.Kind == InputKind.Text)
        {
            Replace(caret, caret, input.Text);
            return;
        }
        switch (input.Key)
        {
            case Key.Paste: Replace(caret, caret, App.Device.Clipboard); break;
            case Key.Backspace: Replace(BeforeCaret, caret, ""); break;
            case Key.Delete: Replace(caret, AfterCaret, ""); break;
            case Key.Left: MoveCaret(BeforeCaret); break;
            case Key.Right: MoveCaret(AfterCaret); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(text.Length); break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(text);
                break;
        }
    }

    /// <summary>The player chose the input: it hears her keys at once.</summary>
    protected internal override void OnRelease(bool isClick)
    {
        if (isClick)
            TakeKeyboard(deafUntil: null);
    }

    /// <summary>
    /// The caret shows only while keys type. Before an empty text it stands at the placeholder's start, not across it.
    /// </summary>
    protected internal override void OnLateFrame()
    {
        Caret.Box.Opacity = IsListening && (int)((Time.Real - editedAt) / BlinkSeconds) % 2 == 0 ? 1 : 0;
        if (!IsFocused)
            return;
        Caret.LocalPosition = text.Length == 0 && Placeholder.Node.IsActiveInScene
            ? Label.Node.Box.FromScreen(Vector2.Transform(Placeholder.CaretAt(0), Placeholder.Node.Box.ScreenMatrix))
            : Label.CaretAt(caret);
    }

    protected internal override void OnDisabled() => Blur();

    void TakeKeyboard(double? deafUntil)
    {
        MoveCaret(text.Length);
        if (IsFocused)
        {
            // A click ends the wait; a second call from code does not begin one.
            if (this.deafUntil is not null && deafUntil is null)
                (this.deafUntil, focusedAt) = (null, Input.Moment);
            return;
        }
        Focused?.Blur();
        (Focused, focusedAt, this.deafUntil) = (this, Input.Moment, deafUntil);
        Selected?.Invoke(text);
    }

    void Replace(int start, int end, string typed)
    {
        var inserted = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            if (text.Length - (end - start) + inserted.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            if (!System.Text.Rune.IsControl(rune))
                inserted += rune;
        }
        var before = text;
        Label.Text = text = text[..start] + inserted + text[end..];
        Placeholder.Node.Active = text.Length == 0;
        MoveCaret(start + inserted.Length);
        if (text != before)
            Changed?.Invoke(text);
    }

    void MoveCaret(int position)
    {
        (caret, editedAt) = (position, Time.Real);
    }
}
