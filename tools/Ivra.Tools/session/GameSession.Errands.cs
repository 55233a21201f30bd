namespace Ivra.Tools;

sealed partial class GameSession
{
    /// <summary>Presses one control after another, and lets the game settle after each.</summary>
    public void PressInTurn(params string[] controls)
    {
        foreach (var control in controls)
        {
            Host.Press(control);
            Settle();
        }
    }

    /// <summary>
    /// Runs until the notice that was pressed is open and filled. Its picture is fetched and decoded in wall time.
    /// </summary>
    public NoticeDetailPopup AwaitNotice()
    {
        SpinWait.SpinUntil(() =>
        {
            Host.RunFrames();
            return PopupUI.popupStack is [.., NoticeDetailPopup { Name.Text.Length: > 0 }];
        }, TimeSpan.FromSeconds(30));
        Settle();
        return (NoticeDetailPopup)PopupUI.popupStack[^1];
    }
}
