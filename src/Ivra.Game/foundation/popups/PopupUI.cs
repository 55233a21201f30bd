namespace Ivra.Foundation;

/// <summary>
/// A screen on the popup stack. The action of its OK or cancel runs once, after it has hidden and left the stack.
/// </summary>
public partial class PopupUI : Component
{
    public Node? Contents;

    /// <summary>Covers the screen while an animation runs.</summary>
    public Node? blockbtnImg;

    public Tween? tweenAnim;
    public Tween? hideAnim;
    public bool isAndroidBackButtonClose = true;

    protected PopupType mPopupType = PopupType.OutOfIndex;
    protected Action? m_okAction;
    protected Action? m_cancelAction;
    protected Action? m_callBack;

    bool _animfinish;
    bool isHiding;

    public PopupType popupType => mPopupType;

    /// <summary>The lobby keeps it between showings, so closing only deactivates it.</summary>
    public bool IsAlreadyLoadPopup { get; set; }

    public bool isanimfinish
    {
        get => _animfinish;
        set
        {
            _animfinish = value;
            activeBlock(!value);
        }
    }

    /// <summary>Prepares one showing. An override fills its view and calls this.</summary>
    public virtual void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        SoundController.Instance.PopupSound(popupType);
        (mPopupType, m_okAction, m_cancelAction, isHiding) = (popupType, okAction, cancelAction, false);
        Animate(tweenAnim, OnCompleteAnim);
    }

    /// <summary>True when the popup has dealt with the back key itself.</summary>
    public virtual bool BackBtnAction() => false;

    public virtual void OnCompleteAnim()
    {
        Log.Debug($"{mPopupType} is shown");
        isanimfinish = true;
    }

    public virtual void OnHideCompleteAnim()
    {
        Log.Debug($"{mPopupType} is hidden");
        (isanimfinish, isHiding) = (true, false);
        popupStack.Remove(this);

        var action = m_callBack;
        m_callBack = null;
        Log.Guard(action);

        // The action may have opened this very popup again.
        if (popupStack.Contains(this))
            return;
        if (IsAlreadyLoadPopup)
            Node.Active = false;
        else
            Node.Destroy();
    }

    public virtual void Refresh() { }

    public virtual void SetData(PopupData? popupData) { }

    public virtual void DepthSorted(int diffDepth, string sortingLayerName) { }

    public virtual void _hideUI()
    {
        if (hideAnim is { IsPlaying: true })
            return;
        isHiding = true;
        Animate(hideAnim, OnHideCompleteAnim);
    }

    public virtual void HideUI() => _hideUI();

    public virtual void OnClickOK() => Answer(m_okAction);

    public virtual void OnClickCancel() => Answer(m_cancelAction);

    /// <summary>Runs the action at once, even during the show animation, and then hides.</summary>
    public void HideAction_OK() => ActAndHide(m_okAction);

    public void HideAction_Cancel() => ActAndHide(m_cancelAction);

    public void activeBlock(bool active) => blockbtnImg?.Active = active;

    public virtual void SetLayoutHorizontal()
    {
        if (_animfinish)
            OnSetLayOutHorizon();
    }

    public virtual void SetLayoutVertical()
    {
        if (_animfinish)
            OnSetLayOutVertical();
    }

    public virtual void OnSetLayOutHorizon() { }

    public virtual void OnSetLayOutVertical() { }

    protected override void OnDisabled() => Contents?.LocalScale = Vector2.One;

    protected override void OnDestroyed()
    {
        popupStack.Remove(this);
        ShowQueuePopup();
    }

    protected override void OnAppQuitting() => popupStack.Remove(this);

    void Answer(Action? action)
    {
        if (!_animfinish)
            return;
        SoundManager.instance.PlaySound(SoundManager.BTN_CLICK);
        m_callBack = action;
        HideUI();
    }

    /// <summary>A popup that is already hiding has had its answer.</summary>
    void ActAndHide(Action? action)
    {
        if (isHiding)
            return;
        isHiding = true;
        Log.Guard(action);
        if (isHiding)
            _hideUI();
    }

    void Animate(Tween? animation, Action completed)
    {
        tweenAnim?.Stop();
        hideAnim?.Stop();
        isanimfinish = false;
        animation?.Completed = completed;
        if (animation is null)
            completed();
        else
            animation.Restart();
    }
}
