namespace Ivra.Lobby;

/// <summary>Presents a character or relic that was just unlocked. It stands outside the popup stack.</summary>
public abstract class RevealPopup : PopupUI
{
    public abstract void InitSetting(ItemData row);

    public void OnClickOkBtn() => Node.Destroy();
}
