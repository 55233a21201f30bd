/*
 * Builds the leaderboard popup and the ranking dungeon's page. Each method first creates the popup
 * with the parts it needs and then places those same objects in the layout, so that a later
 * refresh of the popup changes what is on screen. Cell makes the rows for both, and only the card
 * style differs.
 */
namespace Ivra.Lobby;

static class RankingTemplates
{
    /// <summary>As many as the game server lists.</summary>
    const int Places = 100;

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.RankingPopup))]
    static RankingPopup Leaderboard()
    {
        // All the rows are built up front, and RefreshCells hides those that have no ranking, so
        // showing a new list creates no nodes.
        var popup = new RankingPopup
        {
            cells = [.. Enumerable.Range(0, Places).Select(_ => Cell(CardStyle.Parchment))],
            myRankCell = Cell(CardStyle.Gold).Named("MyRank"),
            empty = Kit.EmptyNotice("Ranking_Empty"),
        };
        var board = Kit.Scroll([.. popup.cells]).Height(690);
        board.Content.Gap(8).Pad(10, 0);
        // The empty notice can share the board's area because it shows only when the list has no
        // rows, and then the board's cells are all hidden.
        return Kit.Dialog("Tab_Ranking",
                Kit.Well(Kit.Stack(board, popup.empty)).Pad(4, 12),
                Kit.Label(TextStyle.Highlight, "Ranking_Mine"),
                popup.myRankCell)
            .Attach(popup);
    }

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.RankingDungeonSelectPopup))]
    static RankingDungeonSelectPopup Dungeon()
    {
        // Made before the popup because three places need the same object: the popup's field, the
        // handler of the leaderboard button, and the panel that carries it as a component.
        var info = DungeonTemplates.Info();
        var popup = new RankingDungeonSelectPopup
        {
            selectCell = DungeonTemplates.Cell(restingScale: 1),
            dungeonSelectInfo = info,
            firstRankCell = Cell(CardStyle.Gold),
            empty = Kit.Label(TextStyle.Body, "Ranking_Empty").Node,
        };
        var champion = Kit.Well(
            Kit.Stack(Kit.Rays(300).At(Anchor.Center), Kit.Icon("icon_crown", 140).At(Anchor.Center)).Flex(),
            Kit.Label(TextStyle.Highlight, "Ranking_Champion"),
            popup.firstRankCell,
            popup.empty).Gap(8).Clipping();
        var board = Kit.Button("Leaderboard", ButtonStyle.Blue, info.Click_Rank,
            Kit.Icon("icon_tab_ranking", 48), Kit.Label(TextStyle.Value, "Tab_Ranking"));

        return Kit.Page("Lobby_Endless",
                popup.selectCell,
                Kit.Label(TextStyle.Body, "Ranking_Hint"),
                champion.Flex(),
                Kit.Panel(
                        DungeonTemplates.Readout("Dungeon_BestScore", info.myScore, null),
                        board,
                        DungeonTemplates.StartButton(info))
                    .Attach(info))
            .WithHeader(Kit.Wallet(WealthType.RANKING_TICKET)).Attach(popup);
    }

    /// <summary>
    /// The rank and the medal's stack have fixed widths, so names begin at the same place in each
    /// row. The medal starts without a picture: RankingCell.Refresh hides only the medal inside the
    /// stack and loads a picture for the first three places.
    /// </summary>
    static RankingCell Cell(CardStyle style)
    {
        var cell = new RankingCell
        {
            rank = Kit.Label(TextStyle.CardAccent),
            nick = Kit.Label(TextStyle.CardTitle).FontSize(28).Left().Verbatim(),
            score = Kit.Label(TextStyle.CardAccent).FontSize(28).Right(),
            medal = Kit.Icon(null, 52).At(Anchor.Center),
        };
        return Kit.Card(
                style, Kit.Row(cell.rank.Width(64), Kit.Stack(cell.medal).Size(44, 52), cell.nick.Flex(), cell.score).Gap(10))
            .Pad(12, 8, 20, 16).Attach(cell);
    }
}
