using System.Security.Cryptography;
using System.Text;

namespace Ivra.Server;

/// <summary>What a sign-in proves. The token is a secret.</summary>
public sealed class Credential(string userId, string token, string authorizationCode)
{
    public string UserId => userId;
    public string Token => token;
    public string AuthorizationCode => authorizationCode;
}

public sealed class SignInException(string message) : Exception(message);

/// <summary>
/// The stand-in for a platform's sign-in: profiles kept on this machine, and tokens signed with the setting "signInKey",
/// which the game server checks with the same key.
/// </summary>
public sealed class AccountService(LoginManager.UserInfo.LoginType provider)
{
    static readonly TimeSpan TokenLife = TimeSpan.FromHours(1);

    /// <summary>The player took the game's access to a profile away.</summary>
    public event Action? Revoked;

    public LoginManager.UserInfo.LoginType Provider => provider;

    /// <summary>The profiles' user ids, oldest first.</summary>
    public string[] Profiles => Preferences.GetString(ProfilesKey).Split('/', StringSplitOptions.RemoveEmptyEntries);

    string ProfilesKey => $"StandIn_{provider}_Profiles";
    string SignedInKey => $"StandIn_{provider}_SignedIn";

    /// <summary>Lets the player pick or create a profile. The task is cancelled when the dialog is.</summary>
    public async Task<Credential> SignIn() => Issue(await AccountPicker.Ask(this));

    /// <summary>Without a dialog, as the profile that is still signed in. Fails when there is none.</summary>
    public async Task<Credential> SignInSilently()
    {
        await Task.Yield();
        return Preferences.GetString(SignedInKey) is { Length: > 0 } userId
            ? Issue(userId)
            : throw new SignInException("Nobody is signed in.");
    }

    public void SignOut() => Preferences.Delete(SignedInKey);

    public void Disconnect()
    {
        SignOut();
        Revoked?.Invoke();
    }

    /// <summary>The profile exists and has not been signed out or disconnected.</summary>
    public bool IsAuthorized(string userId) => userId != "" && Preferences.GetString(SignedInKey) == userId;

    public string CreateProfile()
    {
        var userId = Guid.NewGuid().ToString("N");
        Preferences.SetString(ProfilesKey, string.Join('/', [.. Profiles, userId]));
        // The server is about to tie the player's progress to it, and nothing else remembers it.
        Preferences.SaveAndWait();
        return userId;
    }

    /// <summary>
    /// A token is <c>provider.user.expiry.signature</c>: Unix seconds, then the hex HMAC-SHA256 of all before it.
    /// </summary>
    Credential Issue(string userId)
    {
        var key = App.Setting("signInKey") ?? throw new SignInException("Sign-in is not configured.");
        var claim = $"{provider}.{userId}.{(App.Clock.GetUtcNow() + TokenLife).ToUnixTimeSeconds()}";
        var signature = HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(claim));
        Preferences.SetString(SignedInKey, userId);
        return new(userId, $"{claim}.{Convert.ToHexStringLower(signature)}", Guid.NewGuid().ToString("N"));
    }
}
