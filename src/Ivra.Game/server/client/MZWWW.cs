using TN;
using LoginTypes = Ivra.Server.LoginManager.UserInfo.LoginType;

namespace Ivra.Server;

/// <summary>The requests about the account itself, and the way back to the title when it is gone.</summary>
public static class MZWWW
{
    public static void SendVersion(ReplyCallback? callback, bool handleCommonError = true) =>
        QLWWW.instance.Send(TN.Config.URL_GAME_VERSION, new()
        {
            ["udid"] = TN.Config.UDID,
            ["versionNumber"] = TN.Config.CURRENT_GAME_VERSION,
            ["devicePlatform"] = TN.Config.GetDevicePlatform,
        }, callback, handleCommonError);

    /// <summary>Asks for the list of the design tables.</summary>
    public static void SendStatics(ReplyCallback callback) => QLWWW.instance.Send(TN.Config.URL_STATICS,
        new() { ["version"] = TN.Config.CURRENT_GAME_VERSION, ["platform"] = TN.Config.GetDevicePlatform }, callback);

    /// <param name="authProvider">The name of a <see cref="LoginTypes"/> member.</param>
    public static void SendLogin(string authProvider, string? accessToken, string? authorizationCode, ReplyCallback? callback)
    {
        var parameters = Identity(authProvider);
        parameters["game"] = TN.Config.GAME_NAME;
        if (authProvider == nameof(LoginTypes.APPLE))
            parameters["authorizationCode"] = authorizationCode;
        if (authProvider != nameof(LoginTypes.GUEST))
            parameters["accessToken"] = accessToken;
        QLWWW.instance.Send(TN.Config.URL_LOGIN, parameters, callback);
    }

    /// <summary>Signs in with a platform and ties the guest's progress to that account.</summary>
    public static void ConversionGuestPlatformLogin(LoginTypes loginType, ReplyCallback? callback, bool siently = false) =>
        LoginManager.Instance.SignIn(loginType, siently, (success, _) =>
        {
            Log.Info($"{loginType} Login isSuccess = {success}");
            if (success && LoginManager.Instance.User is { } user)
                ConversionGuest(callback, loginType.ToString(), user.token, user.authorizationCode);
            else
                callback?.Invoke(false, null);
        });

    public static void Logout(Action<bool>? callback) =>
        Leave(TN.Config.URL_USER_LOGOUT, (success, _) => callback?.Invoke(success));

    /// <summary>Deletes the account.</summary>
    public static void Unregister(ReplyCallback? callback) => Leave(TN.Config.URL_USER_DELETE, callback);

    /// <summary>Forgets what the next login's loads would not replace, signs out and returns to the title.</summary>
    public static void ClearDataAndLoadTitleScene()
    {
        QLWWW.instance.ForgetLostReplies();
        EquipSlotManager.Instance.Clear();
        MessageManager.Instance.Clear(resetTime: false);
        ChapterRankingManager.Instance.ClearDatas();
        QLDBManager.Clear();
        LoginManager.Instance.Logout(deletePrevLoginInfo: true);
        // Keeps the player's hands off the emptied screens; the title lets go of it.
        if (!CommonIndicatorManager.IsShowIndicator)
            CommonIndicatorManager.Show();
        SceneController.Instance.LoadScene(nameof(SceneEnum.Title));
    }

    static void ConversionGuest(ReplyCallback? callback, string loginType, string token, string? authorizationCode)
    {
        var parameters = Identity(loginType);
        parameters["accessToken"] = token;
        if (!string.IsNullOrEmpty(authorizationCode))
            parameters["authorizationCode"] = authorizationCode;
        QLWWW.instance.Send(TN.Config.URL_USER_GUEST_CONVERSION, parameters, (success, reply) =>
        {
            if (!success)
                LoginManager.Instance.ConvertGuestLogin();
            callback?.Invoke(success, reply);
        });
    }

    static Dictionary<string, object?> Identity(string authProvider) =>
        new() { ["udid"] = TN.Config.UDID, ["authProvider"] = authProvider, ["devicePlatform"] = TN.Config.GetDevicePlatform };

    static void Leave(string url, ReplyCallback? callback) => QLWWW.instance.Send(url, null, (success, reply) =>
    {
        if (success)
            ClearDataAndLoadTitleScene();
        callback?.Invoke(success, reply);
    });
}
