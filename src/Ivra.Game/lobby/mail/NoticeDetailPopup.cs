/*
 * Shows a single notice under its optional picture. SetPopupInfo takes the notice out of the popup
 * data and starts show without awaiting it, so the base setup does not wait for the picture to
 * load.
 */
using TN;

namespace Ivra.Lobby;

public sealed class NoticeDetailPopupData(Notice notice) : PopupData
{
    public readonly Notice notice = notice;
}

/// <summary>One notice in full, under its picture if it has one.</summary>
public sealed class NoticeDetailPopup : PopupUI
{
    const float BannerWidth = 516, BannerHeight = 146;

    public Image? bannerImage;
    public required Label Name, Date, Text;

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        if (popupData is NoticeDetailPopupData detailPopupData)
            show(detailPopupData.notice).Forget();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public async Task show(Notice notice)
    {
        Node.Active = true;
        var picture = await notice.GetTexture();
        // The popup may be gone by the time the picture arrives, so none of its parts are touched
        // until this check has passed.
        if (!this.IsAlive())
            return;

        bannerImage?.Size(BannerWidth, BannerHeight).Sprite = picture;
        bannerImage?.Node.Active = picture is not null;
        Name.Text = notice.Name;
        Date.Text = NoticeCell.DateOf(notice);
        Text.Text = notice.Text;
    }
}
