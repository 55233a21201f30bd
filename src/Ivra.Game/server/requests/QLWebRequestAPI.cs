namespace Ivra.Server;

public delegate void RequestCallback(int statusCode, bool success, string errorCode, JSONObject? result);

/// <summary>
/// One request to the game server, with its path, its parameters and the handling of its reply. It is posted once.
/// </summary>
public abstract class QLWebRequestAPI
{
    public const string GAME_NAME = "duzidodide";

    const float LongestTestDelay = 0.8f;

    /// <summary>The requests in flight, by path. A path with none has no entry.</summary>
    static readonly Dictionary<string, int> API_POST_COUNT_DICTIONARY = [];

    Dictionary<string, object?>? mParam;
    RequestCallback? mCallback;

    public bool IsShowLoading { get; set; } = true;
    public DateTime StartTime { get; } = Timef.time;
    public bool Completed { get; private set; }
    public int StatusCode { get; private set; }
    public bool Success { get; private set; }
    public JSONObject? Result { get; private set; }
    public string ErrorCode { get; private set; } = "";

    /// <summary>The request went out and no answer came back, so the server may have carried it out. Set on completion.</summary>
    public bool IsReplyLost { get; internal set; }

    public virtual bool keepWaiting => !Completed;

    /// <summary>For a routine: <c>yield return request.Done</c>.</summary>
    public Wait Done => Wait.Until(() => !keepWaiting);

    public virtual string BaseURL => Config.BASE_URL;
    public abstract string API { get; }
    public virtual string URL => BaseURL + API;
    public virtual Dictionary<string, object?> Param => mParam ??= _CreateDefaultParam();
    public bool IsError => ErrorCode != "";
    public virtual bool IsSuccess => Success && !IsError;

    public static int GetAPIPostCount(QLWebRequestAPI api) => API_POST_COUNT_DICTIONARY.GetValueOrDefault(api.API);

    public static bool WaitingForResponse() => API_POST_COUNT_DICTIONARY.Count > 0;

    public void SetCallback(RequestCallback? callback) => mCallback = callback;

    /// <summary>Seconds.</summary>
    public virtual float GetTestResponseDelayTime() => Rng.Range(0, LongestTestDelay);

    public JSONObject GetLocalTestResponse(bool success) => LocalResults.Reply(success, _CreateLocalTestResult());

    public virtual void PostStart()
    {
        API_POST_COUNT_DICTIONARY[API] = GetAPIPostCount(this) + 1;
        Completed = false;
    }

    public virtual void PostComplete(int statusCode, bool success, string errorCode, JSONObject? response)
    {
        if (API_POST_COUNT_DICTIONARY.Remove(API, out var count) && count > 1)
            API_POST_COUNT_DICTIONARY[API] = count - 1;
        (StatusCode, Success, ErrorCode) = (statusCode, success, errorCode);
        if (response is not null)
        {
            TN.QLWWW.FollowClock(response);
            Result = response.GetJSONObject("result");
        }
        Log.Guard(() => _PreProcess(success, errorCode, response));
        Completed = true;
        mCallback?.Invoke(statusCode, success, errorCode, Result);
    }

    protected virtual Dictionary<string, object?> _CreateDefaultParam() =>
        new() { ["udid"] = TN.Config.UDID, ["game"] = GAME_NAME };

    protected virtual JSONObject _CreateLocalTestResult() => new();

    /// <summary>Handles the reply before the caller hears of it.</summary>
    protected abstract void _PreProcess(bool success, string errorCode, JSONObject? response);
}

/// <summary>A request from before the login.</summary>
public abstract class QLGlobalAPIBase : QLWebRequestAPI
{
    protected override void _PreProcess(bool success, string errorCode, JSONObject? response) { }
}

/// <summary>A request of the player who is logged in. Its result goes into the local database, even that of a refusal.</summary>
public abstract class QLLocalAPIBase : QLWebRequestAPI
{
    public const string c_updateKey = "updateList", c_rewardKey = "rewardList";

    static bool IsAuth => QLDBManager.AccountInfo is { IsAuth: true };

    protected override Dictionary<string, object?> _CreateDefaultParam()
    {
        var parameters = new Dictionary<string, object?> { ["game"] = GAME_NAME };
        if (IsAuth)
            TN.QLWWW.AddCredentials(parameters);
        return parameters;
    }

    protected override void _PreProcess(bool success, string errorCode, JSONObject? response)
    {
        if (IsAuth)
            QLDBManager.ImportJson(Result);
    }
}
