/*
 * Draws a number when SetValue changes it, rather than on each frame. The styles' cells are read
 * from the grid at the first redraw and then kept. Redraw places quads from right to left: the
 * back icon if there is one, the digits from the units up, then the front icon.
 */
namespace Ivra.Foundation;

/// <summary>A number in one of up to three styles from a grid of cells, with an icon before or after it.</summary>
public sealed class UINumberUVLabel : DigitLabel
{
    const int StyleCount = 3;

    static float m_alpha = 1;

    public int colCnt = 7, rowCnt = 7;
    public int typeCnt = 1;

    /// <summary>The cell where the first style begins.</summary>
    public int prefixCnt;

    public int fontDefWidth = 38;
    public int backFontDefWidthPrefix, frontFontDefWidthPrefix;
    public Vector2 backFontSize, frontFontSize;
    public bool IsUseBackIcon, IsUseFrontIcon;
    public bool rightAlign = true;

    /// <summary>Each digit's scale.</summary>
    public Vector2[] size = DefaultOffsets();

    float m_appliedAlpha = 1;
    int m_currentType, shownStyle;

    /// <summary>
    /// Read once, so the grid's size, typeCnt and prefixCnt must be set before the first SetValue
    /// that draws.
    /// </summary>
    Style[] Styles => field ??= [.. Enumerable.Range(0, StyleCount).Select(ReadStyle)];

    /// <summary>For all such labels, from their next change: below 1 they hide.</summary>
    public static void SetAlpha(float a) => m_alpha = a;

    /// <summary>An unknown type keeps the last style.</summary>
    public void SetValue(int v, int type)
    {
        if (v == Number && type == m_currentType)
            return;
        (Number, m_currentType) = (v, type);
        // The unknown type is still remembered above, so repeating the same call returns early.
        if (type is >= 0 and < StyleCount)
            shownStyle = type;
        Redraw(Styles[shownStyle]);
    }

    Style ReadStyle(int type)
    {
        var style = new Style(type == 0 ? offsets : DefaultOffsets());
        if (type >= typeCnt)
            return style;
        // Styles lie one after another, each as long as its digits and icons: with one icon and
        // prefixCnt 0, type 1 begins at cell 11.
        var cell = prefixCnt + type * (style.Digits.Length + (IsUseBackIcon ? 1 : 0) + (IsUseFrontIcon ? 1 : 0));
        if (IsUseFrontIcon)
            style.Back = OffsetOf(cell++);
        for (var digit = 0; digit < style.Digits.Length; digit++)
            style.Digits[digit] = OffsetOf(cell++);
        if (IsUseBackIcon)
            style.Front = OffsetOf(cell);
        return style;
    }

    /// <summary>
    /// Cells count from the top left but offsets from the bottom left: in a grid of 7 by 7, cell 8
    /// gives (1/7, 5/7).
    /// </summary>
    Vector2 OffsetOf(int cell) => new Vector2(cell % colCnt, rowCnt - 1 - cell / colCnt) / new Vector2(colCnt, rowCnt);

    void Redraw(Style style)
    {
        int quad = 0, sum = 0;
        if (IsUseBackIcon)
        {
            Place(quad++, 0, style.Back, backFontSize);
            sum = -backFontDefWidthPrefix - fontDefWidth;
        }
        for (int place = 0, count = intLen(Number); place < count; place++)
        {
            var digit = get(place);
            // The rightmost item stays at 0, so it gets no bearing before it.
            if (quad > 0)
                sum -= fontDefWidthPrefix[digit];
            Place(quad++, sum, style.Digits[digit], size[digit]);
            // After the last item nothing is added, which leaves sum at the centre of the leftmost
            // quad.
            if (place < count - 1 || IsUseFrontIcon)
                sum -= fontDefWidthPrefix[digit] + fontDefWidth;
        }
        if (IsUseFrontIcon)
            Place(quad++, sum -= frontFontDefWidthPrefix, style.Front, frontFontSize);
        HideFrom(quad);

        // Two zeros at the default widths lie at 0 and -30, so the node moves to 15 and they
        // straddle its parent evenly.
        if (!rightAlign)
            Node.LocalPosition = Node.LocalPosition with { X = sum / -2 };
        // Children are switched only when the shared alpha has changed; HideFrom works by scale
        // and doesn't touch this.
        if (m_appliedAlpha == m_alpha)
            return;
        m_appliedAlpha = m_alpha;
        foreach (var child in Quads)
            child.Node.Active = m_alpha == 1;
    }

    record struct Style(Vector2[] Digits, Vector2 Back = default, Vector2 Front = default);
}
