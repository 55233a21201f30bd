namespace Ivra.Foundation;

public partial class PopupUI
{
    /// <summary>The folder of the popups' templates.</summary>
    public const string ProjectFolder = "PB/Popup/";

    static readonly List<PopupUI> s_popupStack = [];
    static readonly Queue<PopupQueueData> m_popupQueue = new();

    /// <summary>The open popups, the top one last.</summary>
    public static List<PopupUI> popupStack
    {
        get
        {
            s_popupStack.RemoveAll(static popup => !popup.IsAlive());
            return s_popupStack;
        }
    }

    /// <summary>The lobby's registry of the popups that it keeps between showings.</summary>
    public static Func<PopupType, PopupUI?>? LobbyPopups { get; set; }

    /// <summary>Null when the popup has no template.</summary>
    public static PopupUI? ShowPopup(
        PopupType popupType, PopupData? popupData = null, Action? okAction = null, Action? cancelAction = null,
        bool hideMainDropDownMenu = false)
    {
        var popup = LoadUI(popupType) ?? CreateUI(popupType, CommonUIManager.Instance?.popupCanvasRect);
        popup?.Open(popupType, popupData, okAction, cancelAction);
        return popup;
    }

    public static PopupUI ShowPopup(
        PopupUI popupUI, PopupData? popupData = null, Action? okAction = null, Action? cancelAction = null,
        bool hideMainDropDownMenu = false)
    {
        popupUI.Node.Active = true;
        popupUI.Open(popupUI.mPopupType, popupData, okAction, cancelAction);
        return popupUI;
    }

    public static PopupUI? LoadUI(PopupType type)
    {
        if (SceneController.Instance.Scene != SceneEnum.Lobby || LobbyPopups?.Invoke(type) is not { } popup || !popup.IsAlive())
            return null;
        // The last showing ends first, so that its action is neither lost nor run for this one.
        if (popup.hideAnim is { IsPlaying: true } hiding)
        {
            hiding.Stop();
            popup.OnHideCompleteAnim();
        }
        popup.Node.Active = true;
        return popup;
    }

    public static PopupUI? CreateUI(PopupType popupType, Node? parent)
    {
        var node = ResourceManager.CreateUIAsset(parent, ProjectFolder + popupType);
        node?.Active = true;
        return node?.Get<PopupUI>();
    }

    /// <summary>Cancels the top popup.</summary>
    public static void HidePopup() => popupStack.LastOrDefault()?.HideAction_Cancel();

    public static void RefreshAll() => ForEachOpen(popup => popup.Refresh());

    public static bool ConatinPopup(PopupType popupType) => popupStack.Exists(popup => popup.mPopupType == popupType);

    public static void CancelAllPopup() => ForEachOpen(popup => popup.HideAction_Cancel());

    public static void HideAllPopup() => ForEachOpen(popup => popup._hideUI());

    /// <summary>Opens the popup once no other is open.</summary>
    public static void ShowQueuePopup(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction)
    {
        m_popupQueue.Enqueue(new(popupType, popupData, okAction, cancelAction));
        ShowQueuePopup();
    }

    public static void ShowQueuePopup()
    {
        if (popupStack.Count == 0 && m_popupQueue.TryDequeue(out var next))
            ShowPopup(next.popupType, next.popupData, next.okAction, next.cancelAction);
    }

    static void ForEachOpen(Action<PopupUI> action) => popupStack.ToList().ForEach(action);

    void Open(PopupType type, PopupData? popupData, Action? okAction, Action? cancelAction)
    {
        // What the back key closes must be what the player sees in front.
        if (!popupStack.Contains(this))
            Node.SiblingIndex = int.MaxValue;
        SetPopupInfo(type, popupData, okAction, cancelAction, null);
        if (this.IsAlive() && Node.Active && !popupStack.Contains(this))
            popupStack.Add(this);
    }

    sealed record PopupQueueData(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction);
}
