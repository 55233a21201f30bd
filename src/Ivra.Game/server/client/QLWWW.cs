using System.Text;

namespace TN;

/// <summary>Success means that the reply arrived, could be read and says "success". An unreadable reply is null.</summary>
public delegate void ReplyCallback(bool success, JSONObject? reply);

/// <summary>The game server's client. It sends one request at a time, and merges each reply before calling back.</summary>
public sealed partial class QLWWW : Component
{
    static QLWWW? client;

    /// <summary>Every request but the resync's loads, in the order queued.</summary>
    readonly Queue<HttpQueueRequest> mRequestQueue = [];

    /// <summary>The resync's loads, which go only while no other request waits.</summary>
    readonly LinkedList<HttpQueueRequest> resyncLoads = [];

    public static QLWWW instance => client ??= Create();

    /// <summary>
    /// With <see cref="DeviceToken"/>, the credentials of the last login. They go to the game server and nowhere else.
    /// </summary>
    public static int UserID { get; private set; } = Config.INVALID_INT;

    public static string DeviceToken { get; private set; } = "";

    public bool isProcessing { get; private set; }

    HttpQueueRequest? inFlight;
    HttpTransfer? inFlightTransfer;

    /// <summary>The load under way was stopped, so that a request queued meanwhile need not wait for it.</summary>
    bool isInFlightStopped;

    /// <summary>
    /// The load under way belongs to a resync that a log-out forgot: its reply is for an account that has gone.
    /// </summary>
    bool isInFlightForgotten;

    bool holdsIndicator;

    public static void CreateInstance() => client ??= Create();

    /// <summary>Queues a request to an endpoint of <see cref="Config"/>, adding the game's name and the credentials.</summary>
    /// <param name="handleCommonError">Off for a caller that shows failures itself.</param>
    /// <remarks>It never waits for a load of the resync after a lost reply: such a load goes once no request is left.</remarks>
    public void Send(
        string url, Dictionary<string, object?>? paramData, ReplyCallback? callback, bool handleCommonError = true) =>
        Send(url, paramData, callback, handleCommonError, emptyBeforeMerge: null);

    /// <summary>A manager's load: what the manager holds stays as it is until a whole reply replaces it.</summary>
    /// <param name="emptyBeforeMerge">Empties the manager once the reply has been read, just before its lists are merged.</param>
    internal void Load(string url, Dictionary<string, object?>? paramData, Action? emptyBeforeMerge, ReplyCallback? callback) =>
        Send(url, paramData, callback, handleCommonError: true, emptyBeforeMerge);

    void Send(
        string url,
        Dictionary<string, object?>? paramData,
        ReplyCallback? callback,
        bool handleCommonError,
        Action? emptyBeforeMerge)
    {
        // The resync speaks only through the managers that it loads; it has no popup of its own.
        var request = getHttpQueueRequest(url, paramData ?? [], callback, handleCommonError && !isQueuingResync) with
        {
            isResync = isQueuingResync,
            emptyBeforeMerge = emptyBeforeMerge,
        };
        if (request.isResync)
        {
            resyncLoads.AddLast(request);
        }
        else
        {
            mRequestQueue.Enqueue(request);
            StopLoadUnderWay();
        }
        ShowIndicatorWhileRequestWaits();
        if (!isProcessing)
            StartRoutine(ProcessQueue());
    }

    /// <summary>A diagnostic: loads all of the player's progress and logs what came.</summary>
    public void TestLoadDatas() => MZUtil.LoadServerDatas(success =>
    {
        if (success)
        {
            AttendanceManager.Instance.LoadDatas();
            Log.Info($"step Count: {UserStepManager.Instance.Datas.Count}");
            Log.Info($"item Count: {ItemManager.Instance.Items.Count}");
        }
        Log.Info($"Load Server Datas: {success}");
    });

    internal static void AddCredentials(Dictionary<string, object?> parameters)
    {
        if (UserID != Config.INVALID_INT)
            parameters.TryAdd("userId", UserID);
        if (DeviceToken != "")
            parameters.TryAdd("deviceToken", DeviceToken);
    }

    internal static void KeepCredentials(JSONObject result) =>
        (UserID, DeviceToken) = (result.GetInt("userId", UserID), result.GetString("deviceToken", DeviceToken));

    static QLWWW Create()
    {
        var created = new QLWWW();
        Scenes.Keep(new Node(nameof(QLWWW)).Add(created));
        return created;
    }

    static HttpQueueRequest getHttpQueueRequest(
        string url, Dictionary<string, object?> parameters, ReplyCallback? callback, bool handleCommonError)
    {
        parameters.TryAdd("game", Config.GAME_NAME);
        AddCredentials(parameters);
        var json = JSONObject.Serialize(parameters);
        return new(Ivra.Foundation.Config.BASE_URL + url, Encrypt(json), callback, CredentialMask.Apply(json), handleCommonError)
        {
            Endpoint = url,
        };
    }

    internal static byte[] Encrypt(string json) =>
        Encoding.UTF8.GetBytes(Convert.ToBase64String(Aes.Encrypt(Encoding.UTF8.GetBytes(json), Aes.Type.Default)));

    IEnumerator<Wait> ProcessQueue()
    {
        isProcessing = true;
        while (TakeNext() is { } request)
        {
            inFlight = request;
            ShowIndicatorWhileRequestWaits();
            yield return Wait.For(SendRequest(request));
        }
        inFlight = null;
        ShowIndicatorWhileRequestWaits();
        isProcessing = false;
    }

    /// <summary>The oldest request; a load of the resync only when no other is queued.</summary>
    HttpQueueRequest? TakeNext()
    {
        if (mRequestQueue.TryDequeue(out var request))
            return request;
        if (resyncLoads.First is not { Value: var load })
            return null;
        resyncLoads.RemoveFirst();
        return load;
    }

    /// <summary>
    /// Shows the busy indicator, which blocks all input, while a request other than the resync's waits or is under way, from
    /// the first of a burst to the last, and hides it after. A resync alone never raises it.
    /// </summary>
    void ShowIndicatorWhileRequestWaits()
    {
        var isBusy = inFlight is { isResync: false } || mRequestQueue.Count > 0;
        if (isBusy == holdsIndicator)
            return;
        holdsIndicator = isBusy;
        if (isBusy)
            CommonIndicatorManager.Show();
        else
            CommonIndicatorManager.Hide();
    }

    /// <summary>
    /// One request and its answer. Each step runs under the engine's guard, so that a failure of ours is logged and costs only
    /// this request: its caller hears a failure unless it was answered already, and the runner goes on with the next.
    /// </summary>
    IEnumerator<Wait> SendRequest(HttpQueueRequest request)
    {
        HttpTransfer? transfer = null;
        (isInFlightStopped, isInFlightForgotten) = (false, false);
        Log.Guard(() => transfer = Post(request));
        if (transfer is null)
        {
            AnswerOnce(request, false, null, isLost: false);
            yield break;
        }
        yield return transfer.Done;
        inFlightTransfer = null;
        if (isInFlightForgotten)
            yield break;
        if (isInFlightStopped && !transfer.Succeeded)
        {
            // Not the server's failure: the load goes again, first of the resync's, once the queue is empty.
            resyncLoads.AddFirst(request);
            yield break;
        }

        var isLost = false;
        Log.Guard(() => isLost = Answer(request, transfer));
        // Heard by now, unless a failure of ours cut the answer short; then the caller hears a plain failure.
        AnswerOnce(request, false, null, isLost: false);
        if (!request.isResync)
            Log.Guard(() => ResyncAfterReply(isLost));

        // What the caller counted on the device, for achievements, is as safe as the server's part before the player sees either.
        Log.Guard(Preferences.SaveAndWait);
    }

    HttpTransfer Post(HttpQueueRequest request)
    {
        Log.Info($"{request.Url} {request.log}");
        var call = HttpCall.Post(request.Url, request.PostData, "application/json");
        return inFlightTransfer = (request.isResync ? call with { Timeout = ResyncTimeoutSeconds } : call).Send();
    }

    /// <summary>Reads the reply and calls back. True when the reply was lost.</summary>
    bool Answer(HttpQueueRequest request, HttpTransfer transfer)
    {
        // The answer, as the server gave it, decides whether the reply was lost, whatever reading it then does.
        var reply = transfer.Succeeded ? ReadBody(transfer.Text, request) : null;
        var isLost = LostReply.Is(transfer, reply);

        // A failure of our own while the reply is read is logged, and the caller hears a failure.
        (bool Success, JSONObject? Reply) answer = (false, reply);
        Log.Guard(() => answer = transfer.Succeeded ? ReadReply(reply, request) : ReadFailure(transfer, request));
        if (isLost && !request.isResync)
            NoteLoss(request.Endpoint);
        AnswerOnce(request, answer.Success, answer.Reply, isLost);
        return isLost;
    }

    /// <summary>Whatever the caller does, it is answered once, and the queue goes on.</summary>
    void AnswerOnce(HttpQueueRequest request, bool success, JSONObject? reply, bool isLost)
    {
        if (request.isAnswered)
            return;
        request.isAnswered = true;
        IsReplyLost = isLost;
        Log.Guard(() => request.Callback?.Invoke(success, reply));
        IsReplyLost = false;
    }

    /// <param name="log">The request's JSON without its credentials.</param>
    sealed record HttpQueueRequest(string Url, byte[] PostData, ReplyCallback? Callback, string log, bool commonHandleError)
    {
        /// <summary>The path of <see cref="Config"/> that <see cref="Url"/> ends in.</summary>
        public string Endpoint { get; init; } = "";

        /// <summary>A load that brings a manager back in line after a lost reply.</summary>
        public bool isResync { get; init; }

        /// <summary>For a load: empties the manager once a successful reply is read, just before its lists are merged.</summary>
        public Action? emptyBeforeMerge { get; init; }

        /// <summary>Its caller has heard; it is not sent again.</summary>
        public bool isAnswered { get; set; }
    }
}
