/*
 * Builds the quit and review dialogs under the resource paths made from their PopupType names.
 * Each method creates the popup component first, since the buttons need its methods as callbacks,
 * and attaches it to the finished dialog last.
 */
namespace Ivra.Lobby;

static class LobbyPopupTemplates
{
    [Resource(PopupUI.ProjectFolder + nameof(PopupType.LobbyQuitPopup))]
    static LobbyQuitPopup Quit()
    {
        var popup = new LobbyQuitPopup();
        return Kit.Dialog("Quit_Title",
                Kit.Figure("lobby_cat", "idle"),
                Kit.Label(TextStyle.Body, "Quit_Question"),
                Kit.Row(
                    Kit.Button("Quit_Stay", ButtonStyle.Quiet, popup.OnClickCancel).Flex(),
                    Kit.Button("Quit_Leave", ButtonStyle.Red, popup.OnClickOK).Flex()))
            .Attach(popup);
    }

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.ReviewPopup))]
    static ReviewPopup Review()
    {
        var popup = new ReviewPopup();
        // The stars pop in one after another, from 0.08 for the first to 0.4 for the fifth.
        var stars = Enumerable.Range(1, 5).Select(star => Kit.Icon("icon_star", 84).Popping(0.08f * star));
        return Kit.Dialog("Review_Title",
                Kit.Row([.. stars]).Gap(8),
                Kit.Label(TextStyle.Body, "Review_Question"),
                Kit.Row(
                    Kit.Button("Common_Close", ButtonStyle.Quiet, popup.OnClickCancel).Flex(),
                    Kit.Button("Review_Write", ButtonStyle.Gold, popup.TouchButton).Flex()))
            .Attach(popup);
    }
}
