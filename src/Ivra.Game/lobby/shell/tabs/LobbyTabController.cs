namespace Ivra.Lobby;

/// <summary>Keeps the bar's lit button on the current tab when something other than the bar changes it.</summary>
public sealed class LobbyTabController : Component
{
    public readonly List<LobbyTabBtn> tabBtns = [];

    protected override void OnStarted()
    {
        LobbyUIManager.Instance.OnTabChanged += Light;
        Light(LobbyUIManager.Instance.selectLobbyTab);
    }

    void Light(LobbyTab tab) => tabBtns.Find(button => button.tab == tab)?.Select();
}
