/*
 * Walks through signing in with a Google profile, as a guest and with Apple on a headless host,
 * checking the login type, the remembered type and the user after each step. SignIn turns the
 * manager's callback into a return value: it starts the sign-in, presses a button if one is named,
 * and runs the host until the callback has come.
 */
using static Ivra.Server.LoginManager.UserInfo.LoginType;
using LoginType = Ivra.Server.LoginManager.UserInfo.LoginType;

namespace Ivra.Game.Tests;

public class LoginManagerTests
{
    static HeadlessHost Start()
    {
        var host = new HeadlessHost { Settings = { ["signInKey"] = "a test key" } }.Start();
        GameEntry.Install();
        return host;
    }

    static (bool, string) SignIn(HeadlessHost host, LoginType type, string? press = null, bool silently = false)
    {
        (bool, string)? answer = null;
        LoginManager.Instance.SignIn(type, silently, (success, error) => answer = (success, error));
        // With no button named, the sign-in has to finish without a choice by the player.
        if (press is not null)
            host.Press(press);
        host.RunUntil(() => answer is not null);
        return answer!.Value;
    }

    [Fact]
    public void A_profile_is_made_once_and_found_again_and_a_cancel_signs_nobody_in() => Fresh.Run(() =>
    {
        using var host = Start();
        var logins = LoginManager.Instance;

        // Even a silent sign-in asks the player when no profile exists yet, so there is something
        // to cancel.
        Assert.Equal((false, "Login cancelled by Player"), SignIn(host, GOOGLE, "Common_Cancel", silently: true));
        Assert.Equal(None, logins.LoginType);

        Assert.Equal((true, ""), SignIn(host, GOOGLE, "SignIn_NewProfile"));
        var id = logins.User!.id;

        logins.Logout(deletePrevLoginInfo: false);
        // Logging out with the previous login kept leaves the type at Google while nobody is
        // logged in.
        Assert.Equal((GOOGLE, false), (logins.LoginType, logins.IsLogin));
        SignIn(host, GOOGLE, "Profile1", silently: true);
        // The same id shows that the stored profile was picked rather than a second one made.
        Assert.Equal(id, logins.User!.id);
    });

    [Fact]
    public void Apple_needs_an_iPhone_and_a_failed_or_refused_conversion_returns_to_the_guest() => Fresh.Run(() =>
    {
        using var host = Start();
        var logins = LoginManager.Instance;
        SignIn(host, GUEST);
        Assert.Equal((false, "Not Supported AppleLogin Device"), SignIn(host, APPLE));
        // The refusal leaves the guest signed in and remembered.
        Assert.Equal((GUEST, GUEST), (logins.User!.loginType, logins.prevLoginType));

        host.Device.Platform = DevicePlatform.IPhone;
        SignIn(host, APPLE, "SignIn_NewProfile");
        Assert.Equal((APPLE, logins.User!.id), (logins.prevLoginType, Preferences.GetString("AppleUserId")));

        logins.ConvertGuestLogin();
        // Going back to the guest must also drop the stored Apple id, or it would outlive the
        // login it belongs to.
        Assert.Equal((GUEST, GUEST, false), (logins.LoginType, logins.prevLoginType, Preferences.Has("AppleUserId")));
    });
}
