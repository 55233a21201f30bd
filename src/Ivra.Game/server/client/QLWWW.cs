using System.Text;

namespace TN;

/// <summary>Success means that the reply arrived, could be read and says "success". An unreadable reply is null.</summary>
public delegate void ReplyCallback(bool success, JSONObject? reply);

/// <summary>The game server's client. It sends one request at a time, and merges each reply before calling back.</summary>
public sealed partial class QLWWW : Component
{
    static QLWWW? client;

    readonly Queue<HttpQueueRequest> mRequestQueue = [];

    public static QLWWW instance => client ??= Create();

    /// <summary>With <see cref="DeviceToken"/>, the credentials of the last login. They go to the game server and nowhere else.</summary>
    public static int UserID { get; private set; } = Config.INVALID_INT;

    public static string DeviceToken { get; private set; } = "";

    public bool isProcessing { get; private set; }

    public static void CreateInstance() => client ??= Create();

    /// <summary>Queues a request to an endpoint of <see cref="Config"/>, adding the game's name and the credentials.</summary>
    /// <param name="handleCommonError">Off for a caller that shows failures itself.</param>
    public void Send(string url, Dictionary<string, object?>? paramData, ReplyCallback? callback, bool handleCommonError = true)
    {
        mRequestQueue.Enqueue(getHttpQueueRequest(url, paramData ?? [], callback, handleCommonError));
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
        return new(Ivra.Foundation.Config.BASE_URL + url, Encrypt(json), callback, CredentialMask.Apply(json), handleCommonError);
    }

    internal static byte[] Encrypt(string json) =>
        Encoding.UTF8.GetBytes(Convert.ToBase64String(Aes.Encrypt(Encoding.UTF8.GetBytes(json), Aes.Type.Default)));

    IEnumerator<Wait> ProcessQueue()
    {
        isProcessing = true;
        CommonIndicatorManager.Show();
        while (mRequestQueue.TryDequeue(out var request))
            yield return Wait.For(SendRequest(request));
        CommonIndicatorManager.Hide();
        isProcessing = false;
    }

    static IEnumerator<Wait> SendRequest(HttpQueueRequest request)
    {
        Log.Info($"{request.Url} {request.log}");
        var transfer = HttpCall.Post(request.Url, request.PostData, "application/json").Send();
        yield return transfer.Done;

        // Whatever a reply, a listener or the caller does, the caller is answered and the queue goes on.
        (bool Success, JSONObject? Reply) answer = default;
        Log.Guard(() => answer = transfer.Succeeded ? ReadReply(transfer.Text, request) : ReadFailure(transfer, request));
        Log.Guard(() => request.Callback?.Invoke(answer.Success, answer.Reply));

        // What the caller counted on the device, for achievements, is as safe as the server's part before the player sees either.
        Preferences.SaveAndWait();
    }

    /// <param name="log">The request's JSON without its credentials.</param>
    sealed record HttpQueueRequest(string Url, byte[] PostData, ReplyCallback? Callback, string log, bool commonHandleError);
}
