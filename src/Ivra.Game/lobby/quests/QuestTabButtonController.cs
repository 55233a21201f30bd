namespace Ivra.Lobby;

/// <summary>Shows one tab's page at a time.</summary>
public sealed class QuestTabButtonController : Component
{
    public List<QuestTabButton> btnList = [];

    public void ButtonActiveControl(int index)
    {
        foreach (var button in btnList)
            button.Show(false);
        btnList[index].ButtonClick();
    }
}
