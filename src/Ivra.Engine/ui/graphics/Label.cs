using System.Globalization;

namespace Ivra.Engine;

/// <summary>A text that wraps or shrinks to fit its box. Given a term, it follows the language.</summary>
public sealed class Label : Graphic
{
    readonly TextLayout measuring = new(), shown = new(), alone = new();
    Dictionary<string, string>? parameters;
    object?[] values = [];
    string text = "", shorter = "";
    string? term;

    public TextFormat Format
    {
        get;
        set
        {
            field = value;
            Resized();
        }
    } = new(24);

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The labels beside it that shrink with it, if any.</summary>
    public TextSizeGroup? SizeGroup { get; internal set; }

    /// <summary>Setting it lets go of the term.</summary>
    public string Text
    {
        get => text;
        set
        {
            term = null;
            Show(value, "");
        }
    }

    /// <summary>
    /// Shows a text, or the shorter one where the text fits neither whole nor broken at its spaces. Lets go of the term.
    /// </summary>
    public void SetText(string newText, string newShorter)
    {
        term = null;
        Show(newText, newShorter);
    }

    /// <summary>What is drawn: the text, or the shorter one where only that fits.</summary>
    public string ShownText => Set(Node.Box.Size).ShowsShorter ? shorter : text;

    /// <summary>A term without a text is shown as itself.</summary>
    public string? Term
    {
        get => term;
        set => SetTerm(value);
    }

    /// <summary>The text is larger than its box even at its smallest size.</summary>
    public bool Overflows => Set(Node.Box.Size).Overflowed;

    /// <summary>The size of the letters as drawn in the box, after any shrinking, in the box's own units.</summary>
    public float ShownFontSize => Set(Node.Box.Size).FontSize;

    public int ShownLineCount => Set(Node.Box.Size).LineCount;

    /// <summary>Around the ink of the letters and their outline as drawn, from the centre of the box; empty for none.</summary>
    public Rect ShownInk =>
        Set(Node.Box.Size).Ink is { IsEmpty: false } ink ? new(ink.Min + ContentStart, ink.Max + ContentStart) : default;

    /// <summary>As <see cref="TextLayout.NarrowestWordGap"/>, as drawn in the box.</summary>
    public float NarrowestWordGap => Set(Node.Box.Size).NarrowestWordGap;

    TextFormat LocalFormat => Format with { Forms = Format.Forms ?? Localization.FormsOf(Localization.Language) };

    /// <summary>The top left of the text's room, inside the padding, from the centre of the box.</summary>
    Vector2 ContentStart => Node.Box.Rect.Min + Node.Box.Rules.Padding.Start;

    /// <summary>A term whose <c>{0}</c>, <c>{1}</c>... stand for the values.</summary>
    public void SetTerm(string? newTerm, params object?[] numbered)
    {
        (term, values) = (newTerm, numbered);
        if (term is null)
            Show("", "");
        Translate();
    }

    /// <summary>What the term's <c>{[name]}</c> stands for.</summary>
    public void SetParameter(string name, string value)
    {
        (parameters ??= [])[name] = value;
        Translate();
    }

    /// <summary>The middle of a caret before a character, from the centre of the box.</summary>
    public Vector2 CaretAt(int index) => Set(Node.Box.Size).CaretAt(index) + ContentStart;

    public Label Left() => Aligned(0, 0.5f);

    public Label Right() => Aligned(1, 0.5f);

    /// <summary>The text's place in the box, from (0, 0) for the top left to (1, 1).</summary>
    public Label Aligned(float x, float y) => Formatted(Format with { Align = new(x, y) });

    public Label FontSize(float size) => Formatted(Resized(Format, size));

    public Label Wrapping(bool wraps = true) => Formatted(Format with { Wrap = wraps });

    /// <summary>Shows colour tags as they are written: for whatever a player has typed.</summary>
    public Label Verbatim() => Formatted(Format with { Markup = false });

    /// <summary>Keeps the letter forms of one language, whichever the player reads.</summary>
    public Label WrittenIn(string language) => Formatted(Format with { Forms = Localization.FormsOf(language) });

    protected internal override void OnEnabled()
    {
        Localization.Changed += Translate;
        Translate();
    }

    protected internal override void OnDisabled() => Localization.Changed -= Translate;

    protected internal override Vector2 Measure(float maxWidth)
    {
        measuring.Set(text, shorter, LocalFormat, new(maxWidth, TextLayout.Unbounded));
        // The spare pixel keeps rounding in the layout from wrapping a text that was measured to fit.
        return new(MathF.Ceiling(measuring.Size.X) + 1, MathF.Max(measuring.Size.Y, Format.Size * Format.LineHeight));
    }

    protected internal override void Draw(DrawList list, Rect area, in Matrix3x2 toScreen, float opacity)
    {
        var place = Matrix3x2.CreateTranslation(area.Min + Node.Box.Rules.Padding.Start) * toScreen;
        list.Text(Set(area.Size), place, Color.Faded(opacity), OutlineColor);
    }

    /// <summary>Of its full size, the share that it would shrink to if it stood alone.</summary>
    internal float OwnShare
    {
        get
        {
            var format = LocalFormat;
            alone.Set(text, shorter, format, Node.Box.Size - Node.Box.Rules.Padding.Total);
            return alone.FontSize / format.Size;
        }
    }

    TextLayout Set(Vector2 boxSize)
    {
        var format = LocalFormat;
        if (SizeGroup?.Share is { } share && share < 1)
        {
            // The group's share, as if it had shrunk that far by itself; its own fitting may take it smaller still.
            format = Resized(format, MathF.Max(format.Size * share, format.MinSize));
        }
        shown.Set(text, shorter, format, boxSize - Node.Box.Rules.Padding.Total);
        return shown;
    }

    /// <summary>The format at another size, its outline in proportion; its smallest is never above the new size.</summary>
    static TextFormat Resized(TextFormat format, float size) =>
        format with { Size = size, MinSize = MathF.Min(format.MinSize, size), Outline = format.Outline * size / format.Size };

    Label Formatted(TextFormat format)
    {
        Format = format;
        return this;
    }

    void Translate()
    {
        if (term is null)
            return;
        Show(Filled(Localization.Translate(term) is { Length: > 0 } found ? found : term),
            Localization.Shorter(term) is { Length: > 0 } brief ? Filled(brief) : "");
    }

    string Filled(string translated)
    {
        if (values.Length > 0)
        {
            // A {[name]} parameter is left for Localization.Fill, so its braces are doubled for the numbered format.
            var escaped = translated.Replace("{[", "{{[").Replace("]}", "]}}");
            translated = string.Format(CultureInfo.InvariantCulture, escaped, values);
        }
        return parameters is null ? translated : Localization.Fill(translated, parameters);
    }

    void Show(string newText, string newShorter)
    {
        if (text == newText && shorter == newShorter)
            return;
        (text, shorter) = (newText, newShorter);
        Resized();
    }
}
