/*
 * Presents the stage of the ranking chapter with the best player on it. InitSetting looks the
 * stage up first, since both refresh methods read it. While the popup is enabled, a changed list
 * redraws the champion and a change of the player's own rank redraws the dungeon's details.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>The ranking dungeon, with its best player and the way in.</summary>
public sealed class RankingDungeonSelectPopup : PopupUI
{
    public required DungeonSelectCell selectCell;
    public required DungeonSelectInfo dungeonSelectInfo;
    public required RankingCell firstRankCell;
    public required Node empty;

    StageData? rankingStageData;

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        InitSetting();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void InitSetting()
    {
        rankingStageData = StageTable.GetData_chapterId(ChapterRankingManager.RankChapterID);
        selectCell.InitDataSetting(rankingStageData);
        RefreshDungeon();
        RefreshRankList();
    }

    public void RefreshDungeon() => dungeonSelectInfo.RefreshSelectDungeon(rankingStageData);

    public void RefreshRankList()
    {
        // Without a stage or with an empty list this is null, and the notice then takes the place
        // of the champion's row.
        var best = rankingStageData is null
            ? null
            : ChapterRankingManager.Instance.GetRankingList(rankingStageData.ChapterId).FirstOrDefault();
        firstRankCell.Refresh(best, isDeactiveObj: true);
        empty.Active = best is null;
    }

    protected override void OnEnabled()
    {
        DungeonSelectCell.OnSelect += HandleSelect;
        ChapterRankingManager.Instance.OnChangeList += RefreshRankList;
        ChapterRankingManager.Instance.OnChangeMyRank += RefreshDungeon;
    }

    /// <summary>
    /// OnSelect is static, so a handler left on it would keep a closed popup reachable and still
    /// reacting to selections.
    /// </summary>
    protected override void OnDisabled()
    {
        DungeonSelectCell.OnSelect -= HandleSelect;
        ChapterRankingManager.Instance.OnChangeList -= RefreshRankList;
        ChapterRankingManager.Instance.OnChangeMyRank -= RefreshDungeon;
        base.OnDisabled();
    }

    /// <summary>
    /// Draws nothing itself: the next RefreshDungeon or RefreshRankList picks the stage up.
    /// </summary>
    void HandleSelect(StageData stage) => rankingStageData = stage;
}
