/*
 * Sends a chosen nickname to the server and, when the reply has a "result" object, overwrites this
 * singleton's own fields with it before the caller hears the outcome.
 */
namespace TN;

/// <summary>The server's record of the user.</summary>
public sealed class User : TN_Singleton<User>
{
    public string nickName = "";

    public void SetNickname(string? nickname, Action<bool>? callback)
    {
        if (string.IsNullOrEmpty(nickname))
        {
            // An empty name fails at once, with no request.
            callback?.Invoke(false);
            return;
        }
        MZUtil.SendNickname(nickname, (success, reply) =>
        {
            if (reply?.GetJSONObject("result") is { } result)
            {
                result.Overwrite(this);
                Log.Info(ToString());
            }
            callback?.Invoke(success);
        });
    }

    public override string ToString() => JsonFields.Write(this);
}
