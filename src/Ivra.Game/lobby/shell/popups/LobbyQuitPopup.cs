namespace Ivra.Lobby;

/// <summary>What the back key asks when there is nothing left to close.</summary>
public sealed class LobbyQuitPopup : PopupUI
{
    public override void OnClickOK()
    {
        App.Quit();
        base.OnClickOK();
    }
}
