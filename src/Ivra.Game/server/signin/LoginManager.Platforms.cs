/*
 * Runs the Google and Apple sign-ins and turns the way each one ends into onLoginSuccess or
 * onLoginFail. A public method starts a task on its AccountService, FinishGoogle or FinishApple
 * awaits it, and Later hands the outcome on in the next frame. Those two handlers update the
 * signed-in accounts and answer the callback that SignIn stored, so a sign-in begun here directly
 * stores none of its own.
 */
using LoginTypes = Ivra.Server.LoginManager.UserInfo.LoginType;

namespace Ivra.Server;

public sealed partial class LoginManager
{
    public const string AppleUserIdKey = "AppleUserId";
    const string CancelledError = "Login cancelled by Player";

    public static bool SupportsApple => App.Device.Platform == DevicePlatform.IPhone;

    public AccountService Google { get; } = new(LoginTypes.GOOGLE);
    public AccountService Apple { get; } = new(LoginTypes.APPLE);

    public void GoogleSign() => FinishGoogle(Google.SignIn(), failure =>
    {
        // A SignInException gives its message alone. Any other failure gives its full text, type
        // and stack trace included, and the same text reaches the callback.
        var (heading, reason) = failure is SignInException
            ? ("OnAuthenticationFinished Error: ", failure.Message)
            : ("OnAuthenticationFinished Task Error: ", failure.ToString());
        Log.Info(heading + reason);
        onLoginFail(LoginTypes.GOOGLE, reason);
    }).Forget();

    /// <summary>Falls back on the dialog.</summary>
    public void GoogleSignSilently() => FinishGoogle(Google.SignInSilently(), _ => GoogleSign()).Forget();

    public void GoogleSignOut() => Google.SignOut();

    public void OnDisconnect() => Google.Disconnect();

    public void SignInWithApple()
    {
        Log.Debug("SignInWithApple");
        FinishApple(Apple.SignIn()).Forget();
    }

    public void AttemptQuickLogin() => FinishApple(Apple.SignInSilently()).Forget();

    /// <summary>
    /// The stored id goes before the dialog opens, so a sign-in that then fails or is cancelled
    /// does not leave the refused id behind.
    /// </summary>
    public void CheckCredentialStatusForUserId(string appleUserId)
    {
        if (Apple.IsAuthorized(appleUserId))
        {
            AttemptQuickLogin();
            return;
        }
        ForgetAppleUser();
        SignInWithApple();
    }

    /// <summary>A routine that runs the action in the next frame.</summary>
    public static IEnumerator<Wait> _delayAction(Action action)
    {
        yield return Wait.NextFrame;
        action();
    }

    /// <summary>
    /// Clears only the stored id; the account stays in isLogin and User until Drop removes it.
    /// </summary>
    static void ForgetAppleUser() => Preferences.Delete(AppleUserIdKey);

    void Later(Action action) => StartRoutine(_delayAction(action));

    async Task FinishGoogle(Task<Credential> signIn, Action<Exception> failed)
    {
        try
        {
            var credential = await signIn;
            Later(() => onLoginSuccess(new(LoginTypes.GOOGLE, credential.UserId, credential.Token)));
        }
        catch (OperationCanceledException)
        {
            // A cancelled silent attempt ends here as well and opens no dialog, because only other
            // failures reach the failed action.
            Log.Info("OnAuthenticationFinished Cancel");
            Later(() => onLoginFail(LoginTypes.GOOGLE, CancelledError));
        }
        catch (Exception failure)
        {
            Later(() => failed(failure));
        }
    }

    async Task FinishApple(Task<Credential> signIn)
    {
        try
        {
            var credential = await signIn;
            // The id is stored at once, a frame before the account counts as signed in.
            Preferences.SetString(AppleUserIdKey, credential.UserId);
            Later(() => onLoginSuccess(new(LoginTypes.APPLE, credential.UserId, credential.Token, credential.AuthorizationCode)));
        }
        catch (Exception failure)
        {
            Later(() => onLoginFail(LoginTypes.APPLE, failure switch
            {
                SignInException => failure.Message,
                OperationCanceledException => CancelledError,
                _ => "Unknown Error",
            }));
        }
    }
}
