/*
 * Takes the player from a press on the title to the next scene. The click handlers all go through
 * _PlatformLogin, which signs in with the platform; _Login then presents the token to the game
 * server, and CheckEnterSequence loads the player's data and opens the synopsis or the lobby.
 * isLoading admits one attempt at a time: _StartLoginProcess sets it and hides the buttons, and
 * _StopLoginProcess clears it and brings them back.
 */
using TN;
using LoginTypes = Ivra.Server.LoginManager.UserInfo.LoginType;

namespace Ivra.Server;

public sealed partial class TitleUI
{
    /// <summary>A scene that takes longer to load gets the busy indicator.</summary>
    const float QuietLoadSeconds = 3;

    /// <summary>A login attempt is under way. A successful one ends with the scene.</summary>
    bool isLoading;

    /// <summary>
    /// Set when this title itself has shown the busy indicator, so that OnDestroyed does not hide
    /// one that it never asked for.
    /// </summary>
    bool holdsIndicator;

    public void Click_GuestLogin() => _PlatformLogin(LoginTypes.GUEST, siently: false);

    public void Click_Google() => _PlatformLogin(LoginTypes.GOOGLE, siently: false);

    public void Click_Apple() => _PlatformLogin(LoginTypes.APPLE, siently: false);

    /// <summary>
    /// Repeats the last kind of login silently. _BtnSetting makes the touch area pressable only
    /// while prevLoginType is not None.
    /// </summary>
    public void Click_Title() => _PlatformLogin(LoginManager.Instance.prevLoginType, siently: true);

    protected override void OnDestroyed()
    {
        if (holdsIndicator)
            CommonIndicatorManager.Hide();
    }

    void _PlatformLogin(LoginTypes loginType, bool siently)
    {
        if (mtitleStatus != TitleStatus.Complete)
            return;
        SoundController.Instance.UI_MainBTN();
        if (isLoading)
            return;
        _StartLoginProcess();
        LoginManager.Instance.SignIn(loginType, siently, (success, _) =>
        {
            Log.Info($"{loginType} Login isSuccess = {success}");
            if (success && LoginManager.Instance.User is { } user)
                _Login(loginType.ToString(), user.token, user.authorizationCode);
            else
                _StopLoginProcess();
        });
    }

    void _StartLoginProcess()
    {
        isLoading = true;
        HideWayIn();
    }

    void _StopLoginProcess()
    {
        if (!isLoading)
            return;
        // Must come before _BtnSetting, which reads prevLoginType to choose between the touch
        // label and the login buttons.
        LoginManager.Instance.Logout(deletePrevLoginInfo: true);
        isLoading = false;
        _BtnSetting();
    }

    /// <summary>
    /// A failed request ends the attempt. A success without a result offers the same request again
    /// with the same token, and isLoading stays set meanwhile. Otherwise the player is imported and
    /// let in, unless there is maintenance.
    /// </summary>
    void _Login(string authProvider, string accessToken, string? authorizationCode) =>
        MZWWW.SendLogin(authProvider, accessToken, authorizationCode, (success, reply) =>
        {
            if (!success)
            {
                _StopLoginProcess();
            }
            else if (reply?.GetJSONObject("result") is not { } result)
            {
                TellError(null, () => _Login(authProvider, accessToken, authorizationCode));
            }
            else if (!checkMaintence(result))
            {
                QLDBManager.Player.playerData.ImportJson(result);
                StartRoutine(CheckEnterSequence());
            }
        });

    /// <summary>
    /// When this returns true, the popup that quits the app is already up, and the caller has
    /// nothing left to do.
    /// </summary>
    static bool checkMaintence(JSONObject result)
    {
        if (!result.GetBoolean("maintenance"))
            return false;
        var reason = new ServerMaintenanceText(result.GetJSONList("maintenanceTexts")).Current;
        Tell(new(title: "", reason != "" ? reason : Localization.Translate("MaintenanceText")), App.Quit);
        return true;
    }

    IEnumerator<Wait> CheckEnterSequence()
    {
        var next = QLDBManager.Player.IsEmptyNick ? SceneEnum.Synopsis : SceneEnum.Lobby;
        Log.Debug("Check Finish Nick");
        yield return Wait.For(LoadProgress());

        if (SceneController.Instance.LoadSceneAsync(next.ToString()) is not { } load)
            yield break;
        // Holds the new scene back so that it cannot replace the title before the logo is done.
        // The loop below lets it in once its progress reaches Ready.
        load.AllowActivation = false;
        if (titleBG.IsAlive())
        {
            titleBG.ActEnter();
            yield return Wait.Until(() => titleBG.IsEndAnim);
        }
        // The count starts after the wait for the logo, so the time the load has already taken by
        // then does not bring the indicator any sooner.
        for (var waited = Time.Delta; !load.IsDone; waited += Time.Delta)
        {
            if (waited > QuietLoadSeconds && !holdsIndicator)
            {
                holdsIndicator = true;
                CommonIndicatorManager.Show();
            }
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Tries again each time that the player has closed the error popup.</summary>
    static IEnumerator<Wait> LoadProgress()
    {
        while (true)
        {
            var progress = new Answer();
            MZUtil.LoadServerDatas(loaded => progress.Take(loaded, null));
            yield return progress.Arrived;
            if (progress.Success)
                yield break;

            // The failed load may have put up a popup already. One is added only when none is
            // open, which gives the wait below something to wait for instead of retrying at once.
            if (!PopupUI.ConatinPopup(PopupType.CommonOKPopup))
                TellError(null, null);
            yield return Wait.Until(() => !PopupUI.ConatinPopup(PopupType.CommonOKPopup));
            // The popup may have logged out, and then this scene ends with the frame.
            yield return Wait.NextFrame;
        }
    }
}
