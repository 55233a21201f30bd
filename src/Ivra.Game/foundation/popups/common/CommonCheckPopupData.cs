namespace Ivra.Foundation;

/// <summary>What the common message popup says. Its actions, where set, replace those given at the opening.</summary>
public sealed class CommonCheckPopupData : PopupData
{
    // The terms give way to the plain texts.
    readonly string? desc, title;
    readonly string _title = "", _desc = "";
    Action? okAct, cancelAct;

    /// <summary>A term without a text is shown as itself.</summary>
    public CommonCheckPopupData(string descTerm)
    {
        SetCommonErrorActCode(descTerm);
        _desc = Localization.Translate(descTerm) is { Length: > 0 } text ? text : descTerm;
    }

    /// <summary>From plain texts.</summary>
    public CommonCheckPopupData(string title, string text) => (_title, _desc) = (title, text);

    /// <summary>From terms.</summary>
    public CommonCheckPopupData(string? desc, string? title, Action? okAct, Action? cancelAct) =>
        (this.desc, this.title, this.okAct, this.cancelAct) = (desc, title, okAct, cancelAct);

    public Action? OkAct => okAct;
    public Action? CancelAct => cancelAct;
    public string TitleStr => string.IsNullOrEmpty(_title) ? Localization.Translate(title) : _title;
    public string Desc => string.IsNullOrEmpty(_desc) ? Localization.Translate(desc) : _desc;

    public void setOkAct(Action? okAct) => this.okAct = okAct;

    public void setCancel(Action? cancel) => cancelAct = cancel;

    /// <summary>After an error that says the login is no longer good, OK logs out.</summary>
    public void SetCommonErrorActCode(string term)
    {
        if (term is not ("INVALID_TOKEN" or "ERROR_CODE_403"))
            return;
        Log.Info("Add Log Out Action");
        okAct = MZWWW.ClearDataAndLoadTitleScene;
    }
}
