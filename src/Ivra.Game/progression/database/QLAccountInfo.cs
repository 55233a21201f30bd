/*
 * Takes the outcome of a login through CallBack, which notes success in IsAuth and reads the
 * credentials from the result.
 */
namespace Ivra.Progression;

/// <summary>The credentials of the request objects' own login. They are never exported.</summary>
public sealed class QLAccountInfo : QLDBData
{
    public string userId { get; private set; } = "";
    public string deviceToken { get; private set; } = "";
    public bool IsAuth { get; private set; } = true;

    /// <summary>
    /// A failed login keeps the earlier credentials and only lowers IsAuth.
    /// </summary>
    public void CallBack(int error, bool success, string? errorCode, JSONObject? result)
    {
        IsAuth = success;
        if (success && result is not null)
            ImportJson(result);
    }

    public override void Clear() => (userId, deviceToken) = ("", "");

    /// <summary>
    /// A field missing from the data replaces the old value with an empty one.
    /// </summary>
    public override void ImportJson(JSONObject data) =>
        (userId, deviceToken) = (data.GetString("userId", ""), data.GetString("deviceToken", ""));

    public override JSONObject? ExportJson() => null;
}
