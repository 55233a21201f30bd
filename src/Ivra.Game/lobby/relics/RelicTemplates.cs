/*
 * Builds the relic screen, its slots and the popup that reveals a relic. Screen creates the popup
 * with all its parts, then arranges those parts with the shared pieces of CollectionKit. The cells
 * of the grid and the reveal are passed as templates with a method to build them, while the slots
 * are built at once, because their number is fixed.
 */
namespace Ivra.Lobby;

static class RelicTemplates
{
    /// <summary>
    /// Five cells of 120 with four gaps of 12 take 648 across, close to the 654 of six slots of 104
    /// with five gaps of 6.
    /// </summary>
    const int Columns = 5;
    const float CellWidth = 120;

    /// <summary>
    /// Six slots fill the card's row. Their level tags span them whole, so that "MAX LV" at the smallest text keeps to one
    /// line clear of a slot's sides, in a wide face too.
    /// </summary>
    const float SlotSize = 104, SlotGap = 6;

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.RelicPopup))]
    static Node Screen()
    {
        // The grid is kept in cells as well, because the popup needs it as the parent of the relic
        // cells it spawns.
        var grid = Kit.Scroll(Kit.Grid(Columns).Gap(12).Out(out var cells));
        // Starts without a handler because the popup that handles the click needs this button's
        // node first. The handler is set once the popup exists.
        var release = Kit.Button("Relic_Release", ButtonStyle.Red, null);
        var popup = new RelicPopup
        {
            controls = CollectionKit.Controls(),
            exchange = ExchangeTemplates.Inline(),
            tutorialPopup = Kit.Help("Relic",
                ("icon_piece_relic", "Help_Relic_1"), ("icon_check", "Help_Relic_2"), ("icon_upgrade", "Help_Relic_3")),
            relicIcon = Kit.Icon(null, 190).At(Anchor.Center, x: -16).Floating(),
            relic_Name = Kit.Label(TextStyle.Heading),
            relic_Desc = Kit.Label(TextStyle.Highlight).Wrapping(),
            formerDesc = Kit.Label(TextStyle.Note).Tinted(Palette.Mist).Pad(0, 0, 0, 32)
                .With(Kit.Icon("icon_arrow_down", 30).At(Anchor.Bottom)),
            grade = CollectionKit.Grade(),
            EquipIcon = Kit.Icon("icon_check", 64).Node.At(Anchor.TopLeft, 24, 8).Popping(),
            ReleaseEquipBtn = release.Node,
            relicEquipInfo = [.. Enumerable.Range(1, QLDBRelic.SlotCount).Select(Slot)],
            relicUICell = new(nameof(RelicUICell), () => CollectionKit.RelicCell(CellWidth)),
            relicUICellparentTR = cells,
            relicListParam = Kit.Label(TextStyle.Highlight, "Collection_Count"),
            newRelicPopup = new(nameof(NewRelicPopup), Reveal),
        };
        release.Clicked = popup.ClickReleaseEquip;
        var relic = Kit.Stack(popup.relicIcon, popup.EquipIcon);
        // The former text stands above the new one, and the arrow at its bottom points down to it.
        // The arrow belongs to the former text and hides with it.
        var effect = Kit.Panel(popup.formerDesc, popup.relic_Desc).Gap(0).Pad(16, 10, 16, 18).Justify(Align.Center);
        return CollectionKit.Assemble(popup, Kit.TabPage("Tab_Relic", "backdrop_hall",
                CollectionKit.Showcase(popup.controls, popup.relic_Name, popup.grade, relic, effect).Height(304),
                CollectionKit.Actions(popup.controls, release),
                Kit.Card(CardStyle.Indigo, Kit.Row([.. popup.relicEquipInfo]).Gap(SlotGap)).Pad(10, 10, 10, 18),
                Kit.Well(CollectionKit.Tally("Relic_List", popup.relicListParam), grid).Gap(0).Pad(8).Flex())
            .WithHeader(Kit.Wallet(WealthType.GREEN_DIA), Kit.Wallet(WealthType.SOUL)));
    }

    /// <summary>
    /// Gets numbers from 1 up in the order of relicEquipInfo, which matches the index + 1 that
    /// RelicPopup uses to look up each slot's content. The number itself serves only to name the
    /// pressable node.
    /// </summary>
    static RelicEquipCell Slot(int number)
    {
        // These three are both children of IconObj and fields of the cell. Hiding IconObj
        // therefore clears an empty slot in one step, while RefreshEquip can still change each
        // part.
        var (wash, icon, level) = (CollectionKit.GradeWash(), Kit.Image().Fill(12), CollectionKit.LevelTag(inset: 0));
        var cell = new RelicEquipCell
        {
            IconObj = Kit.Stack(wash, icon, level).Fill().Popping(),
            Icon = icon,
            BGIcon = wash,
            value_text = level,
            selectImage = Kit.Selection().Fill(-6),
        };
        // Later children lie on top: the faint relic icon is the sign of an empty slot, the
        // equipped relic covers it, and the selection frame comes last, reaching past the edge
        // through its negative inset.
        return Kit.Slot(SlotSize, Kit.Image("icon_tab_relic").Opacity(0.16f), cell.IconObj, cell.selectImage)
            .Pressable($"Slot{number}", cell.OnClickEquipRelicUICell).Attach(cell);
    }

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.NewRelicPopup))]
    static Node Reveal()
    {
        var popup = new NewRelicPopup
        {
            relicIcon = Kit.Icon(null, 280).At(Anchor.Center).Floating(),
            background_Img = Kit.Icon("kit_slot_white", 340),
            relicName = Kit.Label(TextStyle.Banner),
            grade = CollectionKit.Grade(),
        };
        // The icon is made a child of the backdrop, so the two are placed as one and the icon
        // stays centred on it.
        return CollectionKit.Reveal(
            popup, "Relic_New", popup.background_Img.Node.With(popup.relicIcon), popup.relicName, popup.grade);
    }
}
