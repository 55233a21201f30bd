/*
 * Builds the pause dialog, hidden until PausePopup shows it. Resuming and closing both end in
 * returnTouch.
 */
namespace Ivra.Stage;

static class PausePopupTemplate
{
    public static PausePopup Build(Node pauseButton, Node bagButton)
    {
        // Made before the dialog because the buttons bind to its methods; it gets the two stage
        // buttons that it hides during a pause.
        var popup = new PausePopup { pauseButtonObj = pauseButton, rewardButtonObj = bagButton };
        return Kit.Dialog("Pause_Title",
                Kit.Well(Hint("icon_keys", "Pause_Keys"), Hint("icon_mouse", "Pause_Mouse")).Pad(24, 20),
                Kit.Button("Pause_Resume", ButtonStyle.Gold, popup.returnTouch).Height(108),
                Kit.Button("Pause_Leave", ButtonStyle.Red, popup.GotoLobby),
                Kit.Label(TextStyle.Note, "Pause_LeaveNote"))
            .OnClose(popup.returnTouch).Named(nameof(PausePopup)).Hidden().Attach(popup);
    }

    static Node Hint(string icon, string term) => Kit.Row(Kit.Icon(icon), Kit.Label(TextStyle.Body, term).Left().Flex());
}
