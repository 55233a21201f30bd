/*
 * Switches Filter once, at the start, by the selected stage: on for late chapters that are no rank
 * chapters, off without a selection.
 */
namespace Ivra.Stage;

/// <summary>Lets night fall on the last chapters.</summary>
public sealed class StageObj : Component
{
    /// <summary>
    /// Chapter 10 is still day, 11 is night.
    /// </summary>
    const int LastDayChapter = 10;

    public Node? Filter;

    protected override void OnStarted()
    {
        if (Filter is null)
            Log.Error("Filter is Null");
        else
            Filter.Active = QLDBManager.Dungeon.SelectedStage
                is { ChapterId: > LastDayChapter, ChapterData: not { IsRankChapter: true } };
    }
}
