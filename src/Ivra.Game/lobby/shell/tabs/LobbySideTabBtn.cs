/*
 * Passes its own side tab to LobbyUIManager when clicked.
 */
namespace Ivra.Lobby;

public sealed class LobbySideTabBtn : Component
{
    public required LobbySideTab tab;

    public void Click_Btn() => LobbyUIManager.Instance.ClickSideTabBtn(tab);
}
