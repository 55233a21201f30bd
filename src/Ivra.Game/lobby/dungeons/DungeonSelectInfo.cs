/*
 * Holds the selected stage and acts on it for the buttons of a dungeon screen.
 * RefreshSelectDungeon has to run first: it stores the stage from which the click handlers take
 * their chapter, and fills in price, score and badge. Without a chapter, starting and ranking do
 * nothing.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>The selected dungeon's price and best score, and the ways into it.</summary>
public sealed class DungeonSelectInfo : Component
{
    public required Label cost, myScore;
    public required Image WealthImg;
    public Image? NomalChapterRankImg;

    public IScore? myRankgScore { get; private set; }
    public StageData? selectSto { get; private set; }
    public ChapterData? chapterData => selectSto?.ChapterData;

    /// <summary>A ranking chapter has places instead of ranks, and so no badge.</summary>
    public static void ShowRankBadge(Image? badge, ChapterData chapter, int score)
    {
        // The badge is optional, since a screen may leave NomalChapterRankImg null.
        badge?.Node.Active = !chapter.IsRankChapter;
        Util.SetUISpriteFileName(badge, chapter.GetRankIcon(chapter.GetRank(score)));
    }

    public void RefreshSelectDungeon(StageData? stage)
    {
        selectSto = stage;
        if (chapterData is not { } chapter)
            return;
        cost.Text = $"-{chapter.CostValue}";
        Util.SetUISpriteFileName(WealthImg, QLWealth.GetWealthIcon((WealthType)chapter.CostID));
        // Normal chapters keep their score in ChapterManager and other types in
        // ChapterRankingManager. Both records are read as IScore, and a missing one counts as a
        // score of 0.
        myRankgScore = chapter.Type == ChapterData.NormalChapterType
            ? ChapterManager.Instance.Get(chapter.id)
            : ChapterRankingManager.Instance.GetMyData(chapter.id);
        var score = myRankgScore?.Score ?? 0;
        myScore.Text = $"{score}";
        ShowRankBadge(NomalChapterRankImg, chapter, score);
    }

    public void Click_Start()
    {
        if (chapterData is not { } chapter)
            return;
        // The lock is checked before the price, so a locked dungeon reports the lock even when the
        // player is also short of currency.
        if (!ChapterManager.Instance.IsOpenChapter(chapter.id))
        {
            new TostMessagePopupData(TostMessagePopupData.LackWealthType.LOCK_STAGE).Show();
            return;
        }

        // StartChapter is not given the stage, so it is set here beforehand. This happens even if
        // the price then turns out to be too high.
        QLDBManager.Dungeon.SetDungeon(selectSto);
        SoundController.Instance.UI_MainBTN();
        var price = new WealthData((WealthType)chapter.CostID, chapter.CostValue);
        if (QLDBManager.Wealth.CheckWealth(price))
            QLDBManager.Dungeon.StartChapter(null);
        else
            new TostMessagePopupData(price).Show();
    }

    public void Click_Sweep()
    {
        SoundController.Instance.UI_MainBTN();
        PopupUI.ShowPopup(PopupType.DungeonSweepPopup, new DungeonSweepPopupData(chapterData));
    }

    public void Click_Rank()
    {
        // The popup opens from the callback, once the list has been loaded.
        if (chapterData is { IsRankChapter: true } chapter)
            ChapterRankingManager.Instance.LoadRankingList(_ => PopupUI.ShowPopup(PopupType.RankingPopup), chapter.id);
    }
}
