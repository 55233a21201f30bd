/*
 * Turns the back key and the application's pause and quit events into actions on the popup stack,
 * the stage's pause panel and the saved data. OnCreated must run before Init has any effect, and a
 * root that isn't the singleton's instance destroys itself there. ShowPausePanel keeps
 * ingamePausePopupCondition in step with the panel, and the back key and pausing both go through
 * it.
 */
namespace Ivra.Foundation;

/// <summary>The stage's pause panel, as the UI root sees it.</summary>
public interface IPausePanel
{
    void pauseTouch();

    void returnTouch();
}

/// <summary>
/// A scene's UI root: it holds the canvases, answers the back key, and saves when the application pauses or quits.
/// </summary>
public sealed class CommonUIManager : UI_Singleton<CommonUIManager>
{
    public required Node popupCanvasRect;
    public required Canvas MainCanvas;
    public bool isDontDestory;
    public IPausePanel? ingamePausePopup;

    /// <summary>A choice or the result has stopped the stage, and the pause panel must stay away.</summary>
    public bool inGamePopupActive;

    /// <summary>The pause panel is open.</summary>
    public bool ingamePausePopupCondition;

    bool isInit;
    bool isAwaked;

    public event Action<bool>? OnPause;

    static SceneEnum Scene => PBUser.Scene;

    /// <summary>
    /// The pattern takes in both scenes before the &amp;&amp; applies, so inGamePopupActive forbids
    /// pausing in Main as well as in Tutorial.
    /// </summary>
    bool MayPause => Scene is SceneEnum.Main or SceneEnum.Tutorial && !inGamePopupActive;

    public void Init()
    {
        if (isInit || !isAwaked)
            return;
        isInit = true;
        if (isDontDestory)
            Scenes.Keep(Node);
    }

    public void ActiveIngamePopup(bool active) => inGamePopupActive = active;

    /// <summary>
    /// An open popup takes the key even if it neither handles it nor lets it close the popup;
    /// nothing beneath reacts.
    /// </summary>
    public void GoBackState()
    {
        if (PopupUI.popupStack is [.., var top])
        {
            if (!top.BackBtnAction() && top.isAndroidBackButtonClose)
                PopupUI.HidePopup();
        }
        else if (Scene <= SceneEnum.Lobby)
        {
            // The comparison relies on the order of SceneEnum: the lobby and whatever is declared
            // before it ask about quitting.
            PopupUI.ShowPopup(PopupType.LobbyQuitPopup);
        }
        else if (MayPause)
        {
            ShowPausePanel(!ingamePausePopupCondition);
        }
    }

    protected override void OnCreated()
    {
        isAwaked = true;
        if (Instance == this)
            Init();
        else
            Node.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (!Input.WasPressed(Key.Back))
            return;
        SoundManager.instance.PlaySound(SoundManager.BTN_CLICK);
        GoBackState();
    }

    protected override void OnAppPaused(bool paused)
    {
        Log.Debug(
            $"{(paused ? "To" : "Back from")} the background; the game clock reads {Timef.time:yyyy-MM-dd HH:mm:ss.fff} UTC.");
        if (paused)
        {
            // A panel that is already open isn't paused a second time, and returning to the
            // application leaves it open for the player to close.
            if (MayPause && !ingamePausePopupCondition)
                ShowPausePanel(true);
            QLDBManager.Save();
        }
        else if (Scene == SceneEnum.None)
        {
            // Before any scene is set, a return isn't announced through OnPause, though going to
            // the background is.
            return;
        }
        else if (PBUser.isEnterGame)
        {
            Log.Debug($"{Scene} pasued = {paused}");
        }
        OnPause?.Invoke(paused);
    }

    protected override void OnAppQuitting()
    {
        base.OnAppQuitting();
        if (Scene == SceneEnum.None)
            return;
        if (PBUser.isEnterGame)
            Log.Debug($"{Scene} quit");
        PBUser.Instance.SaveQuitTime();
        PBUser.Instance.SaveTotalTime();
        QLDBManager.Save();
    }

    void ShowPausePanel(bool show)
    {
        // Without a panel the flag stays as it was, so it can't claim that one is open.
        if (ingamePausePopup is null)
            return;
        if (show)
            ingamePausePopup.pauseTouch();
        else
            ingamePausePopup.returnTouch();
        ingamePausePopupCondition = show;
    }
}
