namespace Ivra.Foundation;

/// <summary>The Card styles are dark, for parchment; all others are light, for panels and art.</summary>
public enum TextStyle { Banner, Title, Heading, Value, Highlight, Caption, Body, Note, Warning, CardTitle, CardBody, CardAccent }

public static partial class Kit
{
    /// <summary>In reference pixels, after any shrinking and any scale that a screen gives it.</summary>
    public const float SmallestText = 20;

    /// <summary>
    /// Shows a term, or nothing until its code fills it. Body, Note, Warning and CardBody wrap; all shrink to fit.
    /// </summary>
    public static Label Label(TextStyle style, string? term = null, params object?[] values)
    {
        var (size, color, outline, wraps) = style switch
        {
            TextStyle.Banner => (56, Color.White, 6, false),
            TextStyle.Title => (42, Color.White, 5, false),
            TextStyle.Heading => (32, Color.White, 3.5f, false),
            TextStyle.Value => (26, Color.White, 3, false),
            TextStyle.Highlight => (30, Palette.Gold, 3.5f, false),
            TextStyle.Caption => (20, Color.White, 2, false),
            TextStyle.Body => (28, Palette.Mist, 0, true),
            TextStyle.Note => (22, Palette.Dusk, 0, true),
            TextStyle.Warning => (24, Palette.Red, 0, true),
            TextStyle.CardTitle => (34, Palette.Ink, 0, false),
            TextStyle.CardBody => (25, Palette.SoftInk, 0, true),
            TextStyle.CardAccent => (27, Palette.Rust, 0, false),
            _ => throw new ArgumentOutOfRangeException(nameof(style)),
        };
        var label = new Node(term ?? "Label").Attach(new Label
        {
            Format = new(size) { MinSize = SmallestText, Outline = outline, Wrap = wraps },
            Color = color,
            OutlineColor = Palette.Ink,
        });
        label.SetTerm(term, values);
        return label;
    }

    /// <summary>Shows a text that is the same in every language.</summary>
    public static Label Text(TextStyle style, string text)
    {
        var label = Label(style);
        label.Text = text;
        return label;
    }

    /// <summary>Lay it over a list and show it while the list is empty.</summary>
    public static Node EmptyNotice(string term = "Common_Empty") =>
        Column(Icon("icon_box", 120).Opacity(0.5f), Label(TextStyle.Body, term).Tinted(Palette.Dusk)).At(Anchor.Center).Pad(24);
}
