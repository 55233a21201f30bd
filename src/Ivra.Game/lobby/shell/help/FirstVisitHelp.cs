namespace Ivra.Lobby;

/// <summary>
/// Tips that each player sees once on each device. It is a popup of its own, so that the back key closes it first.
/// </summary>
public sealed class FirstVisitHelp : PopupUI
{
    public required string Screen { get; init; }

    public static void MarkSeen(string screen) => Preferences.SetInt(Key(screen), 1);

    public void ShowOnce()
    {
        if (Preferences.GetInt(Key(Screen)) != 0)
            return;
        MarkSeen(Screen);
        CommonUIManager.Instance.StartRoutine(OpenOverItsScreen());
    }

    static string Key(string screen) => QLDBManager.Player.OwnKey("Tutor_" + screen);

    // The screen that asks is still opening, and must reach the popup stack first.
    IEnumerator<Wait> OpenOverItsScreen()
    {
        yield return Wait.NextFrame;
        Node.SetParent(CommonUIManager.Instance.popupCanvasRect);
        ShowPopup(this);
    }
}
