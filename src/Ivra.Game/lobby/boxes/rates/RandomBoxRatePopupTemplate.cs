/*
 * Builds the node tree of the rate popup: four blocks in a scroll area, with a note below. Each
 * block has a title, a notice and a grid of cells, all made once here in fixed numbers.
 * RateBoxList later fills or hides those cells, so the count given here is the most entries that a
 * block can show.
 */
using static Ivra.Lobby.RateBoxList;

namespace Ivra.Lobby;

static class RandomBoxRatePopupTemplate
{
    /// <summary>
    /// RateBoxList asks for relic rates from 1 upwards, one for each cell, so five cells cover 1 to
    /// 5.
    /// </summary>
    const int RelicGrades = 5;
    const float SlotSize = 98;

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.RandomBoxRatePopup))]
    static RandomBoxRatePopup Build()
    {
        // The blocks must stand in the order of RateBoxType, because RateBoxList finds its title
        // by its place among its siblings.
        var popup = new RandomBoxRatePopup
        {
            boxList =
            [
                Block(RateBoxType.Wealth, Enum.GetValues<WealthType>().Length),
                Block(RateBoxType.Character, 1),
                Block(RateBoxType.Relic, RelicGrades),
                Block(RateBoxType.CharacterAndRelic, 1, RelicGrades),
            ],
        };
        return Kit.Dialog("Rates_Title",
                Kit.Scroll([.. popup.boxList]).MaxHeight(820),
                Kit.Label(TextStyle.Note, "Rates_Note"))
            .Attach(popup);
    }

    static RateBoxList Block(RateBoxType type, int cells, int otherCells = 0)
    {
        var block = new RateBoxList
        {
            rateBoxType = type,
            titleName = Kit.Label(TextStyle.Highlight).Left(),
            rateCells = Cells(cells),
            otherCells = Cells(otherCells),
            noneNotice = Kit.Label(TextStyle.Note, "Rates_None").Left().Node,
        };
        // The joint block has 1 + 5 = 6 cells, so its last one wraps to a second row. A block
        // stays hidden until ShowBox decides on it.
        return Kit.Well(block.titleName, block.noneNotice, Kit.Grid(5, [.. block.rateCells, .. block.otherCells]).Gap(8))
            .Named(type.ToString()).Gap(8).Hidden().Attach(block);
    }

    static RateCell[] Cells(int count) => [.. Enumerable.Range(0, count).Select(_ => Cell())];

    static RateCell Cell()
    {
        var cell = new RateCell
        {
            basicFrameIcon = Kit.GradeFrame().Tinted(Palette.Dusk.Faded(0.4f)),
            relicGrade = Kit.GradeFrame(),
            wealthIcon = Kit.Image(),
            characterObj = Kit.Image("icon_piece_character").Node,
            relicObj = Kit.Image("icon_piece_relic").Node,
            randomMark = Kit.Icon("icon_random", 38).At(Anchor.TopLeft, -6, -6).Node,
            rate = Kit.Label(TextStyle.Value),
            value = Kit.Label(TextStyle.Caption).FontSize(22).At(Anchor.BottomRight, -8, -8),
        };
        // The images for each kind of entry share one slot, and RateCell.ShowCell turns on those
        // that suit its entry.
        var slot = Kit.Slot(SlotSize,
            cell.basicFrameIcon, cell.relicGrade, cell.wealthIcon, cell.characterObj, cell.relicObj, cell.randomMark, cell.value);
        return Kit.Column(slot, cell.rate).Gap(2).Attach(cell);
    }
}
