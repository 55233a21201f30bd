namespace TN;

/// <summary>The managers' usual request: read the "result" of a successful reply, then tell the caller how it went.</summary>
static class Request
{
    public static void Post(string url, Action<bool>? done, Action<JSONObject>? onResult = null) => Post(url, [], done, onResult);

    public static void Post(
        string url, Dictionary<string, object?> parameters, Action<bool>? done, Action<JSONObject>? onResult = null) =>
        QLWWW.instance.Send(url, parameters, Answer(done, onResult));

    /// <summary>
    /// A manager's load. What the manager holds stays, and is shown, until a whole reply replaces it: a load that fails or
    /// times out leaves it as it was.
    /// </summary>
    /// <param name="emptyBeforeMerge">Empties the manager once the reply has been read, just before its lists are merged.</param>
    public static void Load(string url, Action? emptyBeforeMerge, Action<bool>? done, Action<JSONObject>? onResult = null) =>
        QLWWW.instance.Load(url, [], emptyBeforeMerge, Answer(done, onResult));

    public static JSONObject? ResultOf(bool success, JSONObject? reply) => success ? reply?.GetJSONObject("result") : null;

    static ReplyCallback Answer(Action<bool>? done, Action<JSONObject>? onResult) => (success, reply) =>
    {
        // A listener that fails must not leave the caller waiting for ever.
        if (ResultOf(success, reply) is { } result)
            Log.Guard(() => onResult?.Invoke(result));
        done?.Invoke(success);
    };
}
