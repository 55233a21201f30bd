using TN;

namespace Ivra.Progression;

/// <summary>The stage of the next run. It is chosen anew before each, so nothing of it is saved.</summary>
public sealed class QLDungeonStage() : QLDBData("Dungeon")
{
    public StageData? SelectedStage { get; private set; }

    public void SetDungeon(StageData? stage) => SelectedStage = stage;

    /// <summary>Starts the selected stage's chapter; see <see cref="ChapterManager.SendChapterStart"/>.</summary>
    public void StartChapter(Action<bool, int>? callback)
    {
        var chapter = SelectedStage?.ChapterData ?? throw new InvalidOperationException("No stage of a chapter is selected.");
        ChapterManager.Instance.SendChapterStart(chapter.id, callback);
    }

    public override void Clear() => SelectedStage = null;

    public override void ImportJson(JSONObject data) { }

    public override JSONObject ExportJson() => new();
}
