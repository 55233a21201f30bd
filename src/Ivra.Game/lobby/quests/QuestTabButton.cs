namespace Ivra.Lobby;

/// <summary>A tab and its page.</summary>
public sealed class QuestTabButton : Component
{
    /// <summary>The look of the chosen tab.</summary>
    public required Node OnImageObj;
    public required Node content;

    public void ButtonClick()
    {
        Show(true);
        SoundController.Instance.UI_MainBTN();
    }

    public void Show(bool chosen) => content.Active = OnImageObj.Active = chosen;
}
