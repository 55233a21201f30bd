using TN;

namespace Ivra.Lobby;

/// <summary>The list of notices.</summary>
public sealed class NoticePopup : PopupUI
{
    public required Template cellTemplate;
    public required Node cellParent;
    public required Node emptyNotice;

    /// <summary>For a template that shows a notice in place and not in a popup of its own.</summary>
    public Node? noticeDetailPopup;

    public void Init() => CreateCell();

    public void CreateCell()
    {
        var notices = NoticeManager.Instance.Datas;
        cellParent.DestroyChildren();
        foreach (var notice in notices)
            cellTemplate.Spawn(cellParent).Named($"Notice{notice.id}").Require<NoticeCell>().InitSetting(notice, this);
        emptyNotice.Active = notices is [];
    }

    public void OkButtonClick()
    {
        SoundController.Instance.UI_MainBTN();
        noticeDetailPopup?.Active = false;
    }

    public void CreateDetailPopup() { }

    protected override void OnStarted() => CreateCell();
}
