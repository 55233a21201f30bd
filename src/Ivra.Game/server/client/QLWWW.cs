using System.Text;

namespace TN;

/// <summary>Success means that the reply arrived, could be read and says "success". An unreadable reply is null.</summary>
public delegate void ReplyCallback(bool success, JSONObject? reply);

/// <summary>The game server's client. It sends one request at a time, and merges each reply before calling back.</summary>
public sealed partial class QLWWW : Component
{
    static QLWWW? client;

    /// <summary>A resync's loads join it at the head.</summary>
    readonly LinkedList<HttpQueueRequest> mRequestQueue = [];

    public static QLWWW instance => client ??= Create();

    /// <summary>With <see cref="DeviceToken"/>, the credentials of the last login. They go to the game server and nowhere else.</summary>
    public static int UserID { get; private set; } = Config.INVALID_INT;

    public static string DeviceToken { get; private set; } = "";

    public bool isProcessing { get; private set; }

    HttpQueueRequest? inFlight;
    HttpTransfer? inFlightTransfer;
    bool holdsIndicator;

    public static void CreateInstance() => client ??= Create();

    /// <summary>Queues a request to an endpoint of <see cref="Config"/>, adding the game's name and the credentials.</summary>
    /// <param name="handleCommonError">Off for a caller that shows failures itself.</param>
    /// <remarks>
    /// After a lost reply, the managers load again first, so that the request is not made on stale figures; but not while
    /// the server is silent, when the request goes first.
    /// </remarks>
    public void Send(string url, Dictionary<string, object?>? paramData, ReplyCallback? callback, bool handleCommonError = true) =>
        Send(url, paramData, callback, handleCommonError, replaces: null);

    /// <summary>A manager's load: what the manager holds stays as it is until a whole reply replaces it.</summary>
    /// <param name="replaces">Empties what the reply replaces, once it has succeeded and before its lists are merged.</param>
    internal void Load(string url, Dictionary<string, object?>? paramData, Action? replaces, ReplyCallback? callback) =>
        Send(url, paramData, callback, handleCommonError: true, replaces);

    void Send(
        string url, Dictionary<string, object?>? paramData, ReplyCallback? callback, bool handleCommonError, Action? replaces)
    {
        // The resync speaks only through the managers that it loads; it has no popup of its own.
        var request = getHttpQueueRequest(url, paramData ?? [], callback, handleCommonError && !isQueuingResync) with
        {
            isResync = isQueuingResync,
            Replaces = replaces,
        };
        if (request.isResync)
        {
            mRequestQueue.AddFirst(request);
        }
        else
        {
            ResyncBeforeRequest();
            mRequestQueue.AddLast(request);
            GiveWay();
        }
        HoldIndicator();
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
        while (mRequestQueue.First is { Value: var request })
        {
            mRequestQueue.RemoveFirst();
            if (request.isResync && ShouldGiveWay)
            {
                GiveUp(request);
                continue;
            }
            inFlight = request;
            HoldIndicator();
            yield return Wait.For(SendRequest(request));
        }
        inFlight = null;
        HoldIndicator();
        isProcessing = false;
    }

    /// <summary>
    /// The busy indicator, which blocks all input, is up while a request of the player's own waits or is under way, also
    /// behind a resync's loads, and from the first of a burst to the last. A resync alone never raises it.
    /// </summary>
    void HoldIndicator()
    {
        var isBusy = inFlight is { isResync: false } || mRequestQueue.Any(request => !request.isResync);
        if (isBusy == holdsIndicator)
            return;
        holdsIndicator = isBusy;
        if (isBusy)
            CommonIndicatorManager.Show();
        else
            CommonIndicatorManager.Hide();
    }

    IEnumerator<Wait> SendRequest(HttpQueueRequest request)
    {
        Log.Info($"{request.Url} {request.log}");
        var call = HttpCall.Post(request.Url, request.PostData, "application/json");
        var transfer = inFlightTransfer = (request.isResync ? call with { Timeout = ResyncTimeoutSeconds } : call).Send();
        yield return transfer.Done;
        inFlightTransfer = null;

        // Whatever a reply, a listener or the caller does, the caller is answered and the queue goes on.
        (bool Success, JSONObject? Reply) answer = default;
        Log.Guard(() => answer = transfer.Succeeded ? ReadReply(transfer.Text, request) : ReadFailure(transfer, request));
        var isLost = IsReplyLost = LostReply.Is(transfer, transfer.Succeeded ? answer.Reply : null);
        Heard(isLost, request.isResync);
        if (isLost && !request.isResync)
            NoteLoss(request.Endpoint);
        Log.Guard(() => request.Callback?.Invoke(answer.Success, answer.Reply));
        IsReplyLost = false;
        if (!request.isResync)
            ResyncAfterReply(isLost);

        // What the caller counted on the device, for achievements, is as safe as the server's part before the player sees either.
        Preferences.SaveAndWait();
    }

    /// <param name="log">The request's JSON without its credentials.</param>
    sealed record HttpQueueRequest(string Url, byte[] PostData, ReplyCallback? Callback, string log, bool commonHandleError)
    {
        /// <summary>The path of <see cref="Config"/> that <see cref="Url"/> ends in.</summary>
        public string Endpoint { get; init; } = "";

        /// <summary>A load that brings a manager back in line after a lost reply.</summary>
        public bool isResync { get; init; }

        /// <summary>For a load: empties what a successful reply replaces, before its lists are merged.</summary>
        public Action? Replaces { get; init; }
    }
}
