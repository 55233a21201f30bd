namespace Ivra.Lobby;

/// <summary>A button of the bottom bar. The selected one stands taller, in a lit frame.</summary>
public sealed class LobbyTabBtn : Component
{
    /// <summary>Six of them fill the width of the screen.</summary>
    const float Width = 120;

    public required LobbyTab tab;
    public required List<LobbyTabBtn> buttonList;
    public required Node upFrame;
    public required int minHeight, maxHeight;

    public void Click_Btn()
    {
        LobbyUIManager.Instance.ClickMainTabBtn(tab);
        Select();
    }

    public void Select()
    {
        foreach (var button in buttonList)
        {
            button.upFrame.Active = button == this;
            button.Size(Width, button == this ? maxHeight : minHeight);
        }
    }
}
