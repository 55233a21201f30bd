namespace Ivra.Server;

/// <summary>Asks for a nickname at the end of the tutorial. The only way out leads to the lobby.</summary>
public sealed class NickNamePopup : PopupUI
{
    public const int MaxLength = 10;

    public required TextInput inputField;
    public required Label WarningText;

    /// <summary>Terms: for the empty field, for a refused name, and for the back key.</summary>
    public required string PlaceHolderLang, warning, closeWarning;

    public bool IsSelectInput { get; private set; }

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        inputField.Placeholder.Term = PlaceHolderLang;
        RefreshEmptyWarning();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    /// <summary>The field takes the keyboard unasked, so the keys she still holds or taps from the fight type nothing.</summary>
    public override void OnCompleteAnim()
    {
        base.OnCompleteAnim();
        inputField.Focus();
    }

    public override void OnClickOK()
    {
        SoundController.Instance.UI_MainBTN();
        RefreshEmptyWarning();
        var name = inputField.Text;
        if (name == "")
            return;
        activeBlock(true);
        MZUtil.SendNickname(name, (success, reply) =>
        {
            if (success)
            {
                QLDBManager.Player.playerData.ImportJson(reply?.GetJSONObject("result") ?? new PBPlayerData(name).ExportJson());
                SceneController.Instance.LoadScene(nameof(SceneEnum.Lobby));
            }
            callBack(success);
        });
    }

    public override bool BackBtnAction()
    {
        if (!IsSelectInput)
            Warn(closeWarning);
        return true;
    }

    public void RefreshEmptyWarning() => Warn(null);

    public void OnSelectInput(string str)
    {
        IsSelectInput = true;
        Log.Debug("Select " + str);
    }

    public void OnDeSelectInput(string str)
    {
        IsSelectInput = false;
        Log.Debug("DeSelect " + str);
    }

    protected override void OnCreated()
    {
        inputField.MaxLength = MaxLength;
        inputField.Selected += OnSelectInput;
        inputField.Deselected += OnDeSelectInput;
        inputField.Submitted += _ => OnClickOK();
        inputField.Changed += _ =>
        {
            SoundController.Instance.TouchSound();
            RefreshEmptyWarning();
        };
    }

    void callBack(bool success)
    {
        if (success)
        {
            HideUI();
            return;
        }
        activeBlock(false);
        Warn(warning);
    }

    void Warn(string? term) => (WarningText.Term, WarningText.Node.Active) = (term, term is not null);
}
