/*
 * Builds three lobby tips as a hidden overlay and hands it to a LobbyTutorialManager, which calls
 * ShowOnce on it when started.
 */
namespace Ivra.Server;

public static class LobbyTutorialTemplate
{
    public static Node Build()
    {
        var help = HelpOverlay.Build("Help_Lobby_Title",
            ("icon_tab_dungeon", "Help_Lobby_Play"),
            ("icon_tab_character", "Help_Lobby_Grow"),
            ("icon_tab_mail", "Help_Lobby_Gifts"));
        return Kit.Stack(help).Named("LobbyTutorial").Fill().Add(new LobbyTutorialManager { tutorialPopup = help });
    }
}
