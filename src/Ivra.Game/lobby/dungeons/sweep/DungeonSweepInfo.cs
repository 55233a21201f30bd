using TN;

namespace Ivra.Lobby;

/// <summary>Lets a single button sweep a dungeon a fixed number of times.</summary>
public sealed class DungeonSweepInfo : Component
{
    public required int sweepCount;

    ChapterData? chapterData;

    public void ShowInfo(ChapterData chapter) => chapterData = chapter;

    public void Click_Sweep()
    {
        if (chapterData is not null)
            ChapterManager.Instance.SendSweepTicket(chapterData.id, sweepCount, null);
    }
}
