using System.Globalization;
using TN;

namespace Ivra.Lobby;

/// <summary>One line of the notice list.</summary>
public sealed class NoticeCell : Component
{
    public required Label nameText, dateText;
    public Node? redDot;

    Notice? noticeData;
    NoticePopup? noticePopup;

    public static string DateOf(Notice notice) => notice.sendDate.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    public void InitSetting(Notice notice, NoticePopup popup)
    {
        (noticeData, noticePopup) = (notice, popup);
        nameText.Text = notice.Name;
        dateText.Text = DateOf(notice);
        redDot?.Active = !notice.read;
    }

    public void CellOkButtonClick()
    {
        SoundController.Instance.UI_MainBTN();
        noticeData?.GetDetail(success =>
        {
            // Nothing blocks the screen while the picture downloads: the list may be gone, or another notice open.
            if (!success || !noticePopup.IsAlive())
                return;
            redDot?.Active = !noticeData.read;
            if (!PopupUI.ConatinPopup(PopupType.NoticeDetailPopup))
                PopupUI.ShowPopup(PopupType.NoticeDetailPopup, new NoticeDetailPopupData(noticeData));
        });
    }
}
