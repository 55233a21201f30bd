/*
 * Each time it is enabled, takes the start stage of the last cleared normal chapter, or the first
 * normal stage if none is cleared; without a stage, the order is left blank.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>Names the dungeon at which the list will open.</summary>
public sealed class NextDungeonLabel : Component
{
    public required Label order, title;

    protected override void OnEnabled()
    {
        var stage = ChapterManager.Instance.getLastClearChapter(ChapterData.NormalChapterType)?.ChapterData is { } furthest
            ? StageTable.GetData(furthest.StartStage)
            : StageTable.GetDataTypes(ChapterData.NormalChapterType).FirstOrDefault();
        order.Text = stage is null ? "" : DungeonSelectCell.OrderOf(stage);
        title.Term = stage?.TitleName;
    }
}
