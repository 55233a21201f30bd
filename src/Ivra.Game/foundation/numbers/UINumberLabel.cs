/*
 * Lays out a number's digits again on each frame, so a value given to SetValue shows on the next
 * one. Quad 0 holds the units whatever the alignment; only the direction in which OnFrame walks
 * the places differs.
 */
namespace Ivra.Foundation;

/// <summary>A number of digits from a sheet, aligned about its parent.</summary>
public sealed class UINumberLabel : DigitLabel
{
    public enum LabelAlign { Left, Right, Center }

    public float fontDefWidth = 32;
    public Vector2 fontSize = new(28, 32);
    public LabelAlign labelAlign = LabelAlign.Right;
    public float alpha;

    public void SetValue(int v) => Number = v;

    public void SetAlpha(float a) => alpha = a;

    protected override void OnFrame()
    {
        var count = intLen(Number);
        var way = labelAlign == LabelAlign.Left ? 1 : -1;
        var sum = 0f;
        for (var i = 0; i < count; i++)
        {
            var place = labelAlign == LabelAlign.Left ? count - 1 - i : i;
            var digit = get(place);
            // The bearing counts on both sides of a digit, except on the outer side of the units.
            if (place > 0)
                sum += way * fontDefWidthPrefix[digit];
            Place(place, sum, offsets[digit], fontSize);
            sum += way * (fontDefWidthPrefix[digit] + fontDefWidth);
        }
        HideFrom(count);

        // Quads are centred on their positions, hence half a zero's width: with the defaults, (-4
        // + 32) / 2 = 14.
        var x = way * (fontDefWidthPrefix[0] + fontDefWidth) / 2 - (labelAlign == LabelAlign.Center ? sum / 2 : 0);
        Node.LocalPosition = Node.LocalPosition with { X = x };
        foreach (var quad in Quads)
            quad.Color = Color.White.Faded(alpha);
    }
}
