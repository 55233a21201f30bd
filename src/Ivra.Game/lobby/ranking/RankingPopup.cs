/*
 * Fills the leaderboard when the popup is set up. It listens to no events, so the rows stay as
 * they are until RefreshCells runs again.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>The ranking dungeon's leaderboard, with the player's own place beneath it.</summary>
public sealed class RankingPopup : PopupUI
{
    public required List<RankingCell> cells;
    public required RankingCell myRankCell;
    public required Node empty;

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        RefreshCells();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void RefreshCells()
    {
        var rows = ChapterRankingManager.Instance.GetRankingList(ChapterRankingManager.RankChapterID);
        // Cells past the end of the list get null and hide: with 3 rows, the fourth cell onwards
        // disappears.
        foreach (var (place, cell) in cells.Index())
            cell.Refresh(rows.ElementAtOrDefault(place), isDeactiveObj: true);
        empty.Active = rows.Count == 0;
        myRankCell.Refresh(ChapterRankingManager.Instance.GetMyData(ChapterRankingManager.RankChapterID), isDeactiveObj: false);
    }
}
