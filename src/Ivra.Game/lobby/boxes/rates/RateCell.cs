/*
 * Draws one rate entry by switching on the images that belong to its kind, then writing its chance
 * and amount. RateBoxList calls ShowCell for each cell and afterwards reads the node's active
 * state to learn whether the block is empty.
 */
using static Ivra.Tables.RandomBoxRate;

namespace Ivra.Lobby;

/// <summary>One thing that a box may hold, with its chance and amount.</summary>
public sealed class RateCell : Component
{
    public required Image basicFrameIcon, wealthIcon, relicGrade;
    public required Node characterObj, relicObj, randomMark;
    public required Label rate, value;

    /// <summary>The cell hides when there is no entry.</summary>
    public void ShowCell(ConsumeRate? entry)
    {
        Node.Active = entry is not null;
        if (entry is null)
            return;

        basicFrameIcon.Node.Active = entry.type != RateType.Relic;
        wealthIcon.Node.Active = entry.type == RateType.Wealth;
        characterObj.Active = entry.type == RateType.Character;
        relicObj.Active = relicGrade.Node.Active = entry.type == RateType.Relic;
        randomMark.Active = entry.type != RateType.Wealth;
        // Grade is read according to the kind: it picks the icon of a wealth and the frame colour
        // of a relic.
        if (entry.type == RateType.Wealth)
            Util.SetUISpriteFileName(wealthIcon, QLWealth.GetWealthIcon(entry.Grade));
        else if (entry.type == RateType.Relic)
            relicGrade.Color = PBUtill.GradeColor(entry.Grade);
        // The rate counts hundredths of a percent: 1234 gives 12.34%, and 50 gives 0.5%.
        rate.Text = $"{entry.rate / 100f:##0.##}%";
        value.Text = entry.value;
    }
}
