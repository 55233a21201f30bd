using LoginTypes = Ivra.Server.LoginManager.UserInfo.LoginType;

namespace Ivra.Server;

/// <summary>The title scene: starts the client up, signs the player in, and enters the story or the lobby.</summary>
public sealed partial class TitleUI : UI_Singleton<TitleUI>
{
    public required TitleBGSpine? titleBG;
    public required Button touchBtn;
    public required Node TouchLabel, btnObj, appleBtnObj;
    public required Label mVersion;

    /// <summary>Shown while there is nothing to press.</summary>
    public required Node loadingObj;

    /// <summary>Its parent stays hidden until a download reports.</summary>
    public required Label loadingPercentLabel;

    public bool isPolicyCompleate;

    public void CheckPolicyCondition()
    {
        if (Preferences.GetInt(PolicyPopup.ConsentKey) == 0)
            PopupUI.ShowPopup(PopupType.PolicyPopup);
    }

    public static void CommonErrorPopup(QLWebRequestAPI request) => Log.Error($"{request.API} Error");

    protected override void OnCreated()
    {
        CommonIndicatorManager.HideCompulsion();
        HideWayIn();
    }

    protected override void OnStarted()
    {
        if (Localization.Language == Languages.Korean || App.Device.SystemLanguage == Languages.Korean)
            CheckPolicyCondition();
        mVersion.Text = $"Ver {TN.Config.CURRENT_GAME_VERSION}";
        Boot();
        Preferences.SetInt(Config.REVIEW_DUE_KEY, 0);
    }

    void HideWayIn()
    {
        touchBtn.Interactable = TouchLabel.Active = btnObj.Active = appleBtnObj.Active = false;
        loadingObj.Active = true;
    }

    void _BtnSetting()
    {
        var isKnown = LoginManager.Instance.prevLoginType != LoginTypes.None;
        touchBtn.Interactable = TouchLabel.Active = isKnown;
        btnObj.Active = !isKnown;
        appleBtnObj.Active = LoginManager.SupportsApple;
        loadingObj.Active = loadingPercentLabel.Node.Parent!.Active = false;
    }

    /// <summary>The back key does what OK does, or it would leave the player on a title with nothing to press.</summary>
    static void Tell(CommonCheckPopupData message, Action? then) =>
        PopupUI.ShowPopup(PopupType.CommonOKPopup, message, then, then);

    static void TellError(JSONObject? reply, Action? retry) =>
        Tell(TN.QLWWW.instance.GetCommonErrorData(reply) ?? new(TN.QLWWW.NotConnectedTerm), retry);
}
