namespace NetWWW;

public enum URL_TYPE { Login }

public delegate void ResponseCallback(HttpStatus status, bool success, int code, JSONObject? reply);

/// <summary>The older client, with a login of its own. It answers most of its requests itself.</summary>
public sealed class QLWWW : Component
{
    public const string GAME_NAME = QLWebRequestAPI.GAME_NAME;

    static readonly Dictionary<URL_TYPE, string> Paths = new() { [URL_TYPE.Login] = TN.Config.URL_LOGIN };

    public static event Action<bool, int, JSONObject?>? OnResponse;

    public static QLWWW Instance => field ??= Create();
    public static string USER_ID { get; set; } = "";
    public static string PUSH_TOKEN { get; set; } = "";

    public string deviceToken { get; private set; } = "";
    public bool IsLogin => deviceToken != "";

    public void Send(
        URL_TYPE URL, Dictionary<string, object?>? paramData, ResponseCallback? callback, bool isShowLoadingBar = true)
    {
        var (url, parameters) = (Config.BASE_URL + Paths[URL], paramData ?? []);
        if (parameters.Remove("urlNumber", out var number))
            url = url.Replace("{0}", Uri.EscapeDataString($"{number}"));
        parameters["game"] = GAME_NAME;
        if (IsLogin)
            (parameters["userId"], parameters["deviceToken"]) = (USER_ID, deviceToken);
        StartRoutine(Post(url, parameters, callback, isShowLoadingBar));
    }

    public QLWWWRequestCallback SEND_Nick(string? nick, Action<JSONObject?>? callback)
    {
        var request = new QLWWWRequestCallback(callback);
        if (string.IsNullOrEmpty(nick))
            request.CompleteFunc(HttpStatus.BadRequest, false, (int)HttpStatus.BadRequest, null);
        else
            Answer(LocalResults.Nickname(nick), request.CompleteFunc);
        return request;
    }

    public void SEND_Equip(Relic relic) => Answer(LocalResults.Equip(relic));

    public void SEND_Equip(Character character) => Answer(LocalResults.Equip(character));

    public void SEND_ReleaseEquip(Relic relic) => Answer(LocalResults.Release(relic));

    public void SEND_AwakenUp(Relic relic) { }

    public void SEND_AwakenUp(Character character) { }

    public void upgradeModel(OwnedModel item, string key, QLDBData model) => Answer(LocalResults.Upgrade(item, key, model));

    static QLWWW Create()
    {
        var created = new QLWWW();
        Scenes.Keep(new Node(nameof(QLWWW)).Add(created));
        return created;
    }

    static void ShowOrHideIndicator(bool shows)
    {
        if (shows)
            CommonIndicatorManager.Show();
        else
            CommonIndicatorManager.Hide();
    }

    IEnumerator<Wait> Post(string url, Dictionary<string, object?> parameters, ResponseCallback? callback, bool isShowLoadingBar)
    {
        var post = new DirectPost();
        Action<bool>? showProbing = isShowLoadingBar ? ShowOrHideIndicator : null;
        yield return Wait.For(post.Apart(this, post.Send(url, parameters, showProbing, ShowOrHideIndicator, traces: false)));
        if (post.Reply is null)
            callback?.Invoke(HttpStatus.Timeout, false, post.Code, null);
        else
            Process((HttpStatus)post.Status, post.Success, post.Code, post.Reply, callback);
    }

    void Answer(JSONObject result, ResponseCallback? callback = null) =>
        Process(HttpStatus.Ok, true, (int)HttpStatus.Ok, LocalResults.Reply(true, result), callback);

    void Process(HttpStatus status, bool success, int code, JSONObject reply, ResponseCallback? callback)
    {
        if (QLDBManager.ErrorCodeCheck(code))
            return;
        if (success)
        {
            TN.QLWWW.FollowClock(reply);
            var result = reply.GetJSONObject("result");
            deviceToken = result?.GetString(nameof(deviceToken)) ?? deviceToken;
            QLDBManager.ImportJson(result);
        }
        OnResponse?.Invoke(success, code, reply);
        callback?.Invoke(status, success, code, reply);
    }
}
