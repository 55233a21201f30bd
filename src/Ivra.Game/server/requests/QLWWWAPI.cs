namespace Ivra.Server;

/// <summary>Posts request objects. It shows no popup: what a failure means is up to the caller.</summary>
public class QLWWWAPI : Singleton<QLWWWAPI>
{
    public const int ERROR_SOLD_OUT_PRODUCT = 409;

    const float LocalTestSeconds = 0.2f;

    readonly Queue<QLWebRequestAPI> mPostQueue = [];
    bool isInit;

    public static string PUSH_TOKEN { get; set; } = "";
    public string? DeviceToken => QLDBManager.Inited ? null : "";

    public static JSONObject GetTestRespons(bool success) =>
        new(new Dictionary<string, object?> { ["success"] = success, ["code"] = 0 });

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        StartRoutine(WorkOffQueue());
    }

    public virtual void SetLoading(bool isLoading) { }

    public void PostQueue(QLWebRequestAPI api) => mPostQueue.Enqueue(api);

    public void Post(QLWebRequestAPI api) => StartRoutine(Send(api));

    /// <summary>The request answers itself, after about as long as a server would take.</summary>
    public void PostLocalTest(QLWebRequestAPI api) => StartRoutine(AnswerLocally(api));

    public void CheckInterNetState(bool isShowLoadingBar, Action<bool> action) =>
        StartRoutine(DirectPost.Probe(isShowLoadingBar ? SetLoading : null, action));

    protected override void OnCreated()
    {
        if (KeepIfInstance())
            Init();
    }

    IEnumerator<Wait> WorkOffQueue()
    {
        while (true)
            yield return mPostQueue.TryDequeue(out var api) ? api.Post().Done : Wait.NextFrame;
    }

    /// <summary>The object completes whatever happens on the way, so that its caller and the queue behind it go on.</summary>
    IEnumerator<Wait> Send(QLWebRequestAPI api)
    {
        var post = new DirectPost();
        yield return Wait.For(post.Apart(this, Deliver(api, post)));
        api.IsReplyLost = post.IsReplyLost;
        api.PostComplete(post.Code, post.Success, post.ErrorCode, post.Reply);
    }

    /// <summary>All that a failure of ours may cut short: the object's count in flight, its parameters and its post.</summary>
    IEnumerator<Wait> Deliver(QLWebRequestAPI api, DirectPost post)
    {
        api.PostStart();
        Action<bool>? showLoading = api.IsShowLoading ? SetLoading : null;
        yield return Wait.For(post.Send(api.URL, api.Param, showLoading, showLoading, traces: true));
    }

    static IEnumerator<Wait> AnswerLocally(QLWebRequestAPI api)
    {
        api.PostStart();
        DirectPost.Trace($"{api.URL} ", JSONObject.Serialize(api.Param));
        yield return Wait.RealSeconds(LocalTestSeconds + api.GetTestResponseDelayTime());
        var answer = api.GetLocalTestResponse(true);
        DirectPost.Trace($"{api.URL} Recive : ", answer.ToString());
        api.PostComplete((int)Quillan.HttpStatus.Ok, true, "", answer);
    }
}
