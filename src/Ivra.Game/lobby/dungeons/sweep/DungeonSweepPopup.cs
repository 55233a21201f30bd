/*
 * Lets the player choose a number of sweeps and sends them as one request. SetPopupInfo stores the
 * chapter and calls Init, which reads the tickets and the chapter record, resets the count and
 * redraws. Every change of the count passes through SweepCount, whose setter refreshes the buttons
 * that limit the next choice. A successful sweep shows the reward and runs Init again.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>Wins a cleared dungeon several times at once, for a ticket each.</summary>
public sealed class DungeonSweepPopup : PopupUI
{
    public required Label MyTicketCount, myScore, SweepCountText;
    public required Button sweepBtn, Plus, Minus;
    public required Image NomalChapterRankImg;
    public required Node mLock, SweepBox;

    ChapterData? chapterData;
    Chapter? chapter;
    int possessTicketCount;

    /// <summary>
    /// A chapter without a record is not available either.
    /// </summary>
    public bool Available => chapter is { isClear: true };

    public int SweepCount
    {
        get;
        set
        {
            // Only the lower bound is held here, so 0 minus 1 stays 0. The upper one comes from
            // the Plus button and Click_Max.
            field = Math.Max(value, 0);
            RefreshButtons();
        }
    }

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        chapterData = (popupData as DungeonSweepPopupData)?.chapterData;
        Init();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void Init()
    {
        // An amount beyond the range of int becomes int.MaxValue instead of wrapping to a wrong
        // number.
        possessTicketCount = int.CreateSaturating(QLDBManager.Wealth.GetWealth(WealthType.SWEEP_TICKET));
        chapter = chapterData is null ? null : ChapterManager.Instance.Get(chapterData.id);
        // Follows the ticket count, because the setter redraws the buttons from it.
        SweepCount = 0;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (chapterData is null)
            return;
        (mLock.Active, SweepBox.Active) = (!Available, Available);
        RefreshButtons();
        myScore.Text = chapter is null ? "-" : $"{chapter.lastHighScore}";
        // Without a record the score reads "-", while the badge is chosen for a score of 0.
        DungeonSelectInfo.ShowRankBadge(NomalChapterRankImg, chapterData, chapter?.lastHighScore ?? 0);
    }

    public void Click_Plus() => Choose(SweepCount + 1);

    public void Click_Minus() => Choose(SweepCount - 1);

    public void Click_Max() => Choose(possessTicketCount);

    public void Click_Sweep()
    {
        if (chapterData is null || !Available || SweepCount < 1)
            return;
        // The buttons keep the count within the tickets, so what can be lacking is the dungeon's own currency.
        var price = new WealthData((WealthType)chapterData.CostID, SweepCount);
        if (QLDBManager.Wealth.CheckWealth(price))
            ChapterManager.Instance.SendSweepTicket(chapterData.id, SweepCount, OnSwept);
        else
            new TostMessagePopupData(price).Show();
    }

    void Choose(int count)
    {
        SoundController.Instance.UI_MainBTN();
        SweepCount = count;
    }

    void RefreshButtons()
    {
        // With 3 tickets, a count of 0 allows only Plus, 1 or 2 allow both, and 3 allows only
        // Minus.
        Plus.Interactable = SweepCount < possessTicketCount;
        Minus.Interactable = SweepCount > 0;
        sweepBtn.Interactable = Available && SweepCount > 0;
        MyTicketCount.Text = $"{possessTicketCount}";
        SweepCountText.Text = $"{SweepCount}";
    }

    void OnSwept(bool success, JSONObject? reply)
    {
        // A failed request leaves the chosen count as it was.
        if (!success)
            return;
        LobbyUIManager.Instance.ShowCommonRewardPopup(reply?.GetJSONObject("result"));
        // The popup may have been closed before the reply came. If it is still there, tickets and
        // score are read again and the count returns to 0.
        if (this.IsAlive())
            Init();
    }
}
