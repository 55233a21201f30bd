namespace Ivra.Lobby;

/// <summary>Something closed, with rewards inside: a tap plays its opening, and the result popup follows.</summary>
public abstract class TapToOpenPopup : PopupUI
{
    public required Button clickBtn;
    public Node? tapHint;
    public string idleAnim = "idle", openAnim = "open";

    protected GachaResultPopupData? PopupData { get; private set; }
    protected abstract RigView? Figure { get; }

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        PopupData = popupData as GachaResultPopupData;
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        Figure?.Player.Play(idleAnim, loop: true);
        tapHint?.Active = Figure is not null;
    }

    /// <summary>With nothing to open, the rewards come at once.</summary>
    public override void OnCompleteAnim()
    {
        base.OnCompleteAnim();
        if (Figure is null)
            OnClickOK();
    }

    public void Click()
    {
        if (clickBtn.Interactable && Figure is { } figure)
        {
            SoundController.Instance.UI_MainBTN();
            figure.Player.Play(openAnim);
            Listen(figure.Player);
        }
        clickBtn.Interactable = false;
        tapHint?.Active = false;
    }

    /// <summary>The back key taps, because leaving would hide what was paid for.</summary>
    public override bool BackBtnAction()
    {
        Click();
        return true;
    }

    public override void OnClickOK()
    {
        ShowPopup(PopupType.GachaResultPopup, PopupData);
        base.OnClickOK();
    }

    /// <summary>The opening has begun; its end is to call <see cref="OnClickOK"/>.</summary>
    protected abstract void Listen(RigPlayer opening);
}
