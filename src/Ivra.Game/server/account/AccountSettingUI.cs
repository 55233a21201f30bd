/*
 * Carries out the account actions behind the settings' buttons, handing the work to MZWWW, Links,
 * the device or the scene controller. AccountSettingTemplate supplies the nodes and addresses.
 * Linking runs through Convert, for guests only; after a success RefreshConvertUI reads the login
 * type again and shows or hides both linking buttons. SetPopup calls the same refresh when the
 * popup is set up. The support and policy addresses are chosen by the game's language at the
 * click.
 */
using LoginTypes = Ivra.Server.LoginManager.UserInfo.LoginType;

namespace Ivra.Server;

/// <summary>The account's part of the settings: linking, leaving, support, and the story once more.</summary>
public sealed class AccountSettingUI : Component
{
    public required Node? googleConvert, AppleConvert;
    public required Label UserIDField;
    public required string URL_Community, URL_Question_kor, URL_Question_glb, URL_Policy_kor, URL_Policy_glb;
    public required string URL_Review_Google, URL_Review_Apple;
    public required string SceneName, GameName;

    static bool IsGuest => LoginManager.Instance.LoginType == LoginTypes.GUEST;
    static bool IsKorean => Localization.Language == Languages.Korean;

    public void Click_GoogleConvert() => Convert(LoginTypes.GOOGLE);

    public void Click_AppleConvert() => Convert(LoginTypes.APPLE);

    public void Click_LogOut()
    {
        SoundController.Instance.UI_MainBTN();
        MZWWW.Logout(null);
    }

    public void Click_DeleteAccount()
    {
        SoundController.Instance.UI_MainBTN();
        // Unregister is only the popup's confirm action, so the first click deletes nothing.
        PopupUI.ShowPopup(PopupType.CommonCheckPopup,
            new CommonCheckPopupData("Withdrawal_Desc", "Withdrawal_Title", () => MZWWW.Unregister(null), null));
    }

    public void Click_Question()
    {
        SoundController.Instance.UI_MainBTN();
        SendEmail(IsKorean ? URL_Question_kor : URL_Question_glb, "");
    }

    public void Click_Policy() => Links.Follow(IsKorean ? URL_Policy_kor : URL_Policy_glb);

    public void Click_Review() => Links.FollowToStore(URL_Review_Google, URL_Review_Apple);

    public void Click_Community() => Links.Follow(URL_Community);

    public void Click_Copy()
    {
        SoundController.Instance.UI_MainBTN();
        App.Device.Clipboard = UserIDField.Text;
    }

    public void Click_Synopsis() => SceneController.Instance.LoadScene(SceneName);

    public void GoogleBtn() => Offer(googleConvert, IsGuest);

    /// <summary>
    /// Apple's button also needs a login manager that supports Apple; a guest without that support
    /// is offered Google's alone.
    /// </summary>
    public void AppleBtn() => Offer(AppleConvert, IsGuest && LoginManager.SupportsApple);

    public void RefreshConvertUI()
    {
        GoogleBtn();
        AppleBtn();
    }

    /// <summary>The player writes above the details that support needs.</summary>
    public void SendEmail(string emailAdress, string subject) => Util.SendMail(emailAdress, subject,
        $"\n\n\n\nGame Name : {GameName}\n\nUser NickName : {QLDBManager.Player.playerData.NickName}\n\n" +
        $"Device Model : {App.Device.Model}\n\nDevice OS : {App.Device.OperatingSystem}\n\n");

    /// <summary>As a mail link needs it: a blank is "%20" and never "+".</summary>
    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>
    /// Read each time the component is enabled, so a user ID that changed in between is shown;
    /// Click_Copy copies this text.
    /// </summary>
    protected override void OnEnabled() => UserIDField.Text = $"{TN.QLWWW.UserID}";

    static void Offer(Node? button, bool isOffered)
    {
        // A button that was not supplied is skipped before the cue.
        if (button is null)
            return;
        SoundController.Instance.UI_MainBTN();
        button.Active = isOffered;
    }

    void Convert(LoginTypes loginType)
    {
        SoundController.Instance.UI_MainBTN();
        // An account that is already linked stops here, after the cue and before a request.
        if (!IsGuest)
            return;
        MZWWW.ConversionGuestPlatformLogin(loginType, (success, reply) =>
        {
            if (success)
                RefreshConvertUI();
            // The reply goes through CredentialMask before it reaches the log. Google's is logged
            // on success and failure, Apple's only on failure.
            if (reply is not null && (loginType == LoginTypes.GOOGLE || !success))
                Log.Info(CredentialMask.Apply(reply.ToString()));
        });
    }
}
