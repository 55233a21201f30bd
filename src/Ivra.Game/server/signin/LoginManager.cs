using LoginTypes = Ivra.Server.LoginManager.UserInfo.LoginType;

namespace Ivra.Server;

/// <summary>Signs the player in on the device, as a guest or with a platform, ahead of the game server's login.</summary>
public sealed partial class LoginManager : Singleton<LoginManager>
{
    /// <summary>One signed-in account. All but its type is secret.</summary>
    public sealed class UserInfo(UserInfo.LoginType loginType, string id, string token, string? authorizationCode = null)
    {
        /// <summary>The names are the server's "authProvider" values.</summary>
        public enum LoginType { None = -1, GUEST, APPLE, GOOGLE }

        public readonly LoginType loginType = loginType;
        public readonly string id = id, token = token;
        public readonly string? authorizationCode = authorizationCode;
    }

    Action<bool, string>? m_loginCallback;

    public bool inited { get; private set; }
    public UserInfo? User { get; private set; }

    /// <summary>The account of each type that is signed in.</summary>
    public Dictionary<LoginTypes, UserInfo> isLogin { get; } = [];

    /// <summary>The type of the last successful sign-in, kept between runs.</summary>
    public LoginTypes prevLoginType
    {
        get => (LoginTypes)Preferences.GetInt(nameof(prevLoginType), (int)LoginTypes.None);
        set => Preferences.SetInt(nameof(prevLoginType), (int)value);
    }

    public LoginTypes LoginType => User?.loginType ?? prevLoginType;
    public bool IsLogin => isLogin.ContainsKey(LoginType);
    public string DeviceID => App.Device.Id;

    public void Init()
    {
        Log.Debug("LoginManager Init");
        if (inited)
            return;
        inited = true;
        Scenes.Keep(Node);
        Apple.Revoked += ForgetAppleUser;
    }

    /// <summary>The callback comes once, at once or in a later frame, unless a newer sign-in has taken its place.</summary>
    public void SignIn(LoginTypes loginType, bool silently, Action<bool, string>? callBack)
    {
        if (ResumeOrAwait(loginType, callBack))
            return;
        switch (loginType)
        {
            case LoginTypes.GUEST:
                onLoginSuccess(new(loginType, DeviceID, DeviceID));
                break;
            case LoginTypes.GOOGLE when silently:
                GoogleSignSilently();
                break;
            case LoginTypes.GOOGLE:
                GoogleSign();
                break;
            case LoginTypes.APPLE when SupportsApple:
                SignInWithApple();
                break;
            case LoginTypes.APPLE:
                onLoginFail(loginType, "Not Supported AppleLogin Device");
                break;
        }
    }

    public void ForceGuestLogin(string id, Action<bool, string>? callBack)
    {
        m_loginCallback = callBack;
        onLoginSuccess(new(LoginTypes.GUEST, id, ""));
    }

    /// <summary>Signs in as a type without its platform, and so without a token that a server would believe.</summary>
    public void DebugLogin(LoginTypes loginType, bool silently, Action<bool, string>? callBack)
    {
        if (!ResumeOrAwait(loginType, callBack))
            onLoginSuccess(new(loginType, DeviceID, ""));
    }

    public void Logout(bool deletePrevLoginInfo)
    {
        _Logout(LoginTypes.GUEST);
        _Logout(LoginTypes.APPLE);
        _Logout(LoginTypes.GOOGLE);
        if (!deletePrevLoginInfo)
            return;
        prevLoginType = LoginTypes.None;
        Preferences.Delete(nameof(DeviceID));
    }

    public void _Logout(LoginTypes loginType)
    {
        if (isLogin.ContainsKey(loginType))
        {
            if (loginType == LoginTypes.GOOGLE)
                GoogleSignOut();
            else if (loginType == LoginTypes.APPLE)
                ForgetAppleUser();
        }
        Drop(loginType);
    }

    /// <summary>Returns to the guest account after the server refused to convert it.</summary>
    public void ConvertGuestLogin()
    {
        if (LoginType != LoginTypes.GUEST)
            ReturnToGuest();
    }

    public void onLoginSuccess(UserInfo userInfo)
    {
        User = isLogin[userInfo.loginType] = userInfo;
        prevLoginType = userInfo.loginType;
        Answer(true, "");
    }

    public void onLoginFail(LoginTypes loginType, string errorResult)
    {
        Drop(loginType);
        // A platform that fails while the guest is signed in ends her conversion, which then goes back as a refused one does.
        if (User?.loginType == LoginTypes.GUEST)
            ReturnToGuest();
        else
            prevLoginType = LoginTypes.None;
        Answer(false, errorResult);
    }

    protected override void OnCreated() => Init();

    /// <summary>
    /// Answers at once for a type that is signed in already; otherwise keeps the callback for the sign-in to come.
    /// </summary>
    bool ResumeOrAwait(LoginTypes loginType, Action<bool, string>? callBack)
    {
        if (!isLogin.TryGetValue(loginType, out var account))
        {
            m_loginCallback = callBack;
            return false;
        }
        User = account;
        callBack?.Invoke(true, "");
        return true;
    }

    void ReturnToGuest()
    {
        if (!isLogin.TryGetValue(LoginTypes.GUEST, out var guest))
            return;
        _Logout(LoginTypes.APPLE);
        _Logout(LoginTypes.GOOGLE);
        (User, prevLoginType) = (guest, LoginTypes.GUEST);
    }

    void Drop(LoginTypes loginType)
    {
        isLogin.Remove(loginType);
        if (User?.loginType == loginType)
            User = null;
    }

    void Answer(bool success, string error)
    {
        (var callBack, m_loginCallback) = (m_loginCallback, null);
        callBack?.Invoke(success, error);
    }
}
