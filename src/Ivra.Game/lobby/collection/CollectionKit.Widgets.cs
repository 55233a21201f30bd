namespace Ivra.Lobby;

/// <summary>The styled pieces of the screens that show characters and relics.</summary>
public static partial class CollectionKit
{
    const float CellGaugeHeight = 32;

    /// <summary>In ems: the two lines of a count that breaks sit close, as one figure on its gauge.</summary>
    const float CountLineHeight = 1.05f;

    /// <summary>How far the fill of a bar stands in from its edge; a count within it stays on the fill.</summary>
    const float FillInset = 4;

    public static CharacterUICell CharacterCell(float width) => Cell(new CharacterUICell { face = Face(width) });

    public static RelicUICell RelicCell(float width) => Cell(new RelicUICell { face = Face(width) });

    public static ItemUI ItemIcon(float size)
    {
        var bar = Kit.Bar(BarStyle.White, Kit.Label(TextStyle.Value).Out(out var quantity));
        (bar.Value, bar.Fill.Color) = (1, Palette.Gold);
        var item = new ItemUI { iconImg = Kit.Image(), gradeImg = Kit.GradeFrame(), fillImg = bar.Fill, quantity = quantity };
        return Kit.Column(Kit.Slot(size, item.gradeImg, item.iconImg), bar).Gap(4).Width(size).Attach(item);
    }

    public static StatUIObj StatRow()
    {
        var row = new StatUIObj
        {
            StatName = Kit.Label(TextStyle.Note).Wrapping(false).Left().Tinted(Palette.Mist).Flex(),
            formerValue = Kit.Label(TextStyle.Caption).Pad(0, 0, 24, 0).With(Kit.Icon("icon_arrow_right", 22).At(Anchor.Right)),
            StatValue = Kit.Label(TextStyle.Value).FontSize(24),
        };
        return Kit.Row(row.StatName, row.formerValue, row.StatValue).Gap(2).Height(31).Attach(row);
    }

    public static TraitUIObj TraitRow() =>
        Kit.Label(TextStyle.Body).Out(out var label).Attach(new TraitUIObj { traitValue = label });

    public static PieceGauge Gauge(TextStyle style)
    {
        var bar = Kit.Bar(BarStyle.White, Kit.Label(style).Out(out var count)).MinSize(0, 0).Pad(8, 0);
        return bar.Attach(new PieceGauge { slider = bar, PieceUpgradeText = count });
    }

    /// <summary>
    /// A count too long for one line at the smallest text, such as "10 / Gratis" in a wide face, breaks at its spaces, and
    /// the gauge grows to hold it; the gauges of one row of cells stretch alike.
    /// </summary>
    static PieceGauge CellGauge()
    {
        var gauge = Gauge(TextStyle.Caption).Flex().Pad(FillInset).Height(null).MinSize(0, CellGaugeHeight);
        var count = gauge.PieceUpgradeText.Wrapping();
        count.Format = count.Format with { LineHeight = CountLineHeight };
        return gauge;
    }

    /// <summary>A wash of a grade's colour behind the icon of a slot.</summary>
    public static Image GradeWash() => Kit.Image("kit_slot_white").Fill().Opacity(0.6f);

    /// <summary>On the lower edge of a slot, as wide as the slot less the inset at either side.</summary>
    public static Label LevelTag(float inset = 8) =>
        Kit.Label(TextStyle.Caption).At(Anchor.BottomEdge).Margin(inset, 0, inset, 6);

    static T Cell<T>(T cell) where T : CollectionCell => cell.face.Pressable("Cell", cell.OnClickCharacterUICell).Attach(cell);

    static CellFace Face(float width)
    {
        var face = new CellFace
        {
            iconBackGround = GradeWash(),
            icon = Kit.Image(),
            levelText = LevelTag(),
            lockImage = Kit.Icon("icon_lock", 38).Node.At(Anchor.TopLeft, 2, 2),
            equipImage = Kit.Icon("icon_check", 42).Node.At(Anchor.TopLeft, -2, -4),
            upgradeImage = Kit.Icon("icon_upgrade", 40).Node.At(Anchor.TopRight, 2, -4).Pulsing(),
            selectImage = Kit.Selection().Fill(-6),
            gauge = CellGauge(),
        };
        var slot = Kit.Slot(width,
            face.iconBackGround, face.icon, face.selectImage, face.levelText, face.lockImage, face.equipImage, face.upgradeImage);
        return Kit.Column(slot, face.gauge).Gap(2).Width(width).Attach(face);
    }
}
