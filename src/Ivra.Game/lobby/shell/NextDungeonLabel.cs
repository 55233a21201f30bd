using TN;

namespace Ivra.Lobby;

/// <summary>Names the dungeon at which the list will open.</summary>
public sealed class NextDungeonLabel : Component
{
    public required Label order, title;

    protected override void OnEnabled()
    {
        var stage = ChapterManager.Instance.getLastClearChapter(1)?.ChapterData is { } furthest
            ? StageTable.GetData(furthest.StartStage)
            : StageTable.GetDataTypes(1).FirstOrDefault();
        order.Text = $"DUNGEON.{stage?.ChapterId}";
        title.Term = stage?.TitleName;
    }
}
