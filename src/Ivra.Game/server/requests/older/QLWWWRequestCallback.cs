namespace NetWWW;

public enum HttpStatus
{
    Ok = 200,
    BadRequest = 400,
    Forbidden = 403,
    NotFound = 404,
    ServerException = 500,
    Unknown = 9999,
    Timeout = 10000,
}

/// <summary>The outcome of one request of the older client.</summary>
public sealed class QLWWWRequestCallback(
    Action<JSONObject?>? resultCallback = null, Action<List<JSONObject>?>? listCallback = null)
{
    public bool Completed { get; private set; }
    public HttpStatus StatusCode { get; private set; }
    public bool IsSuccess { get; private set; }
    public int ErrorCode { get; private set; }
    public JSONObject? Result { get; private set; }
    public List<JSONObject>? ResultList { get; private set; }

    /// <summary>For a routine: <c>yield return request.Done</c>.</summary>
    public Wait Done => Wait.Until(() => Completed);

    public void CompleteFunc(HttpStatus status, bool success, int errorCode, JSONObject? reply)
    {
        (StatusCode, IsSuccess, ErrorCode) = (status, success, errorCode);
        (Result, ResultList) = (reply?.GetJSONObject("result"), reply?.GetJSONList("result"));
        resultCallback?.Invoke(Result);
        listCallback?.Invoke(ResultList);
        Completed = true;
    }
}

/// <summary>What the older client needs to know of one request.</summary>
public abstract class QLPostRequset(string url, QLWWWRequestCallback? callback, bool isAddCommon = true)
{
    public string url { get; } = url;
    public QLWWWRequestCallback? callback { get; } = callback;
    public Dictionary<string, object?> paramData => field ??= isAddCommon ? new(GetParam()) { ["udid"] = "" } : GetParam();

    protected abstract Dictionary<string, object?> GetParam();
}
