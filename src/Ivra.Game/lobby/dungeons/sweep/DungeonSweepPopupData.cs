/*
 * Carries the chapter to sweep, possibly null, to DungeonSweepPopup.
 */
namespace Ivra.Lobby;

public sealed class DungeonSweepPopupData(ChapterData? chapterData) : PopupData
{
    public readonly ChapterData? chapterData = chapterData;
}
