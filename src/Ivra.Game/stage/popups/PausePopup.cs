namespace Ivra.Stage;

/// <summary>The pause panel, which the pause button, the back key and the loss of focus open.</summary>
public sealed class PausePopup : Component, IPausePanel
{
    public required Node pauseButtonObj;
    public required Node rewardButtonObj;

    public void pauseTouch() => UIManager.Instance.Pause();

    public void returnTouch() => UIManager.Instance.Resume();

    /// <summary>Ends the run with the score that it has.</summary>
    public void GotoLobby()
    {
        returnTouch();
        UIManager.Instance.POPUP_GameOver();
    }

    public void ShowUI() => Show(true);

    public void HideUI() => Show(false);

    void Show(bool paused)
    {
        Node.Active = CommonUIManager.Instance.ingamePausePopupCondition = paused;
        pauseButtonObj.Active = rewardButtonObj.Active = !paused;
        SoundController.Instance.UI_MainBTN();
    }
}
