namespace TN;

/// <summary>The managers' usual request: read the "result" of a successful reply, then tell the caller how it went.</summary>
static class Request
{
    public static void Post(string url, Action<bool>? done, Action<JSONObject>? onResult = null) => Post(url, [], done, onResult);

    public static void Post(
        string url, Dictionary<string, object?> parameters, Action<bool>? done, Action<JSONObject>? onResult = null) =>
        QLWWW.instance.Send(url, parameters, (success, reply) =>
        {
            // A listener that fails must not leave the caller waiting for ever.
            if (ResultOf(success, reply) is { } result)
                Log.Guard(() => onResult?.Invoke(result));
            done?.Invoke(success);
        });

    public static JSONObject? ResultOf(bool success, JSONObject? reply) => success ? reply?.GetJSONObject("result") : null;
}
