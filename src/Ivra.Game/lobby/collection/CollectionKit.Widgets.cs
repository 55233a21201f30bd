namespace Ivra.Lobby;

/// <summary>The styled pieces of the screens that show characters and relics.</summary>
public static partial class CollectionKit
{
    const float CellGaugeHeight = 32;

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
    /// Its count keeps to one line: one of a free step too long for it, such as "120 / Gratis", gives way to the word
    /// alone, since the step needs none of the pieces counted.
    /// </summary>
    static PieceGauge CellGauge()
    {
        var gauge = Gauge(TextStyle.Caption).Flex().Pad(FillInset).Height(CellGaugeHeight);
        gauge.IsNarrow = true;
        return gauge;
    }

    /// <summary>A wash of a grade's colour behind the icon of a slot.</summary>
    public static Image GradeWash() => Kit.Image("kit_slot_white").Fill().Opacity(0.6f);

    /// <summary>On the lower edge of a slot.</summary>
    public static Label LevelTag() => Kit.Label(TextStyle.Caption).At(Anchor.BottomEdge).Margin(8, 0, 8, 6);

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
