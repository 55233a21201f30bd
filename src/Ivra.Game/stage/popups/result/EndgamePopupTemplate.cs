/*
 * Builds the node tree of the result popup and connects it to its components. Build creates the
 * EndgamePopup with its labels, images and rows, lays those same objects out in a column, and
 * attaches the popup to a hidden frame. Line supplies the result rows and BonusButton the button
 * for the advertisement.
 */
using static Ivra.Stage.InGameResultCell;

namespace Ivra.Stage;

static class EndgamePopupTemplate
{
    /// <summary>Small enough for the six rewards of the best rank to stand side by side.</summary>
    static readonly Template Reward = new(nameof(GachaResultCell), () => Kit.RewardCell(88).Popping(0.4f));

    public static EndgamePopup Build()
    {
        // Needed twice: its Content becomes resultTr, where reward cells are spawned, and the row
        // itself goes into the well.
        var rewards = Kit.ScrollRow();
        var popup = new EndgamePopup
        {
            crest = Kit.Figure("result"),
            title = Kit.Label(TextStyle.Title),
            rewardTemplate = Reward,
            resultTr = rewards.Content.Pad(12, 16).Gap(6),
            noRewards = Kit.Label(TextStyle.Note, "Result_NoRewards").Fill().Node,
            resultCells = [.. Enum.GetValues<InGameResultType>().Where(type => type != InGameResultType.NONE).Select(Line)],
            rankImg = Kit.Icon(null, 140),
        };
        // Comes after the popup is made, because the layout takes the popup's pieces and the
        // buttons take its methods as handlers.
        var column = Kit.Column(
            Kit.Stack(popup.crest, popup.title.Size(360, 64).At(Anchor.Center, y: 73).Popping(0.3f)).Height(300),
            Kit.Panel(
                    Kit.Row(
                        Kit.Stack(Kit.Glow(220), popup.rankImg.Popping(0.6f)).Size(140),
                        Kit.Column([.. popup.resultCells]).Gap(0).Flex()),
                    Kit.Row(
                        Kit.Label(TextStyle.Heading, "Common_Rewards").Left().Flex(),
                        Kit.Button("Result_Rates", ButtonStyle.Quiet, popup.Click_RateInfo,
                            Kit.Icon("icon_info", 40), Kit.Label(TextStyle.Value, "Result_Rates")).MinSize(0, Kit.TargetSize)),
                    Kit.Well(rewards, popup.noRewards).Pad(0).Height(124),
                    BonusButton())
                .Gap(12),
            Kit.Row(
                Kit.Button("Result_Restart", ButtonStyle.Blue, popup.RestartGame).Flex(),
                Kit.Button("Result_Lobby", ButtonStyle.Gold, popup.GotoMain).Flex()));
        // The popup sits on the frame's own node, so ActiveObj shows or hides the dimmed backdrop
        // together with the column.
        return Kit.Frame(Kit.Dim(), column.Width(640).At(Anchor.Center, y: -40), growsFrom: 0.8f)
            .Named(nameof(EndgamePopup)).Hidden().Attach(popup);
    }

    /// <summary>
    /// Build calls this for each type but NONE, in order of enum value: seven rows, from
    /// DungeonName to Rank. The texts stay unset until the cell's RefreshUI.
    /// </summary>
    static InGameResultCell Line(InGameResultType type)
    {
        var cell = new InGameResultCell
        {
            resultType = type,
            cellName = Kit.Label(TextStyle.Body).FontSize(25).Wrapping(false).Left(),
            cellValue = Kit.Label(TextStyle.Value).Right(),
            ScoreRankIcon = Kit.Icon(null, 36),
        };
        return Kit.Row(cell.cellName, cell.cellValue.Flex(), cell.ScoreRankIcon).Gap(8).Height(42).Attach(cell);
    }

    static InGameADBtn BonusButton()
    {
        // Button and component need each other, so the button starts without a handler and gets
        // Click_AD once both exist. The lookup below relies on the button having a node named
        // icon_ad.
        var button = Kit.AdButton("Result_Bonus", null);
        var bonus = button.Attach(new InGameADBtn { adBtn = button, ADObj = button.Node.Find("icon_ad")! });
        button.Clicked = bonus.Click_AD;
        return bonus;
    }
}
