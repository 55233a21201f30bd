namespace Ivra.Server;

public static class QLWebRequestAPIExtensions
{
    /// <summary>At once, beside whatever else is in flight.</summary>
    public static T Post<T>(this T api, RequestCallback? callback = null) where T : QLWebRequestAPI =>
        Hand(api, callback, QLWWWAPI.Instance.Post);

    /// <summary>After the requests that were queued before it.</summary>
    public static T PostQueue<T>(this T api, RequestCallback? callback = null) where T : QLWebRequestAPI =>
        Hand(api, callback, QLWWWAPI.Instance.PostQueue);

    public static int GetPostCount(this QLWebRequestAPI api) => QLWebRequestAPI.GetAPIPostCount(api);

    /// <summary>A code without a message is shown as itself.</summary>
    public static string GetErrorMessage(string? errorCode) =>
        string.IsNullOrEmpty(errorCode) ? Localization.Translate("Msg/NetworkFail")
        : Localization.Translate($"ErrorMsg/{errorCode}") is { Length: > 0 } message ? message
        : errorCode;

    static T Hand<T>(T api, RequestCallback? callback, Action<QLWebRequestAPI> post) where T : QLWebRequestAPI
    {
        if (callback is not null)
            api.SetCallback(callback);
        post(api);
        return api;
    }
}
