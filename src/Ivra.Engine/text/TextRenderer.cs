using System.Globalization;
using System.Runtime.InteropServices;

namespace Ivra.Engine;

/// <summary>A text in the world, such as a damage number, aligned about its node. It is laid out only when it is drawn.</summary>
public sealed class TextRenderer : Renderer
{
    const int LongestNumber = 32;

    readonly List<char> characters = [];
    readonly TextLayout layout = new();

    public TextRenderer() => Layer = SortingLayer.Texts;

    public string Text
    {
        get => new(CollectionsMarshal.AsSpan(characters));
        set => SetText(value);
    }

    public TextFormat Format { get; set; } = new(Size: 30) { Outline = 3 };
    public Color OutlineColor { get; set; } = Color.Black;

    public override Rect Bounds => Layout.Bounds;

    TextLayout Layout
    {
        get
        {
            layout.Set(CollectionsMarshal.AsSpan(characters), Format, new(TextLayout.Unbounded));
            return layout;
        }
    }

    /// <summary>Shows a number without making a string of it.</summary>
    public void SetNumber(long number, ReadOnlySpan<char> numberFormat = default)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, numberFormat, CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    public void SetText(ReadOnlySpan<char> text)
    {
        characters.Clear();
        characters.AddRange(text);
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen) => list.Text(Layout, toScreen, Color, OutlineColor);
}
