using TN;

namespace Ivra.Game.Tests;

/// <summary>
/// The game with its tables and its local database, in a bare lobby scene, talking to a <see cref="ScriptedServer"/>.
/// </summary>
sealed class OnlineGame : IDisposable
{
    public const int UserId = 4815162;
    public const string DeviceToken = "token-of-this-device";

    public OnlineGame(bool loadTables = true, HttpMessageHandler? web = null)
    {
        Host = new HeadlessHost
        {
            Http = web ?? new SocketsHttpHandler { UseProxy = false },
            Settings =
            {
                ["server"] = Server.Address,
                ["key"] = "a-key-for-tests",
                ["salt"] = "a-salt-for-tests",
                ["signInKey"] = "signs",
            },
        }.Start();
        GameEntry.Install();
        foreach (var scene in new[] { nameof(SceneEnum.Title), nameof(SceneEnum.Lobby), nameof(SceneEnum.Main) })
            Scenes.Register(scene, new(scene, () => UiRoot.Build()));
        SceneController.Instance.LoadScene(nameof(SceneEnum.Lobby));
        Host.RunFrames();
        if (loadTables)
            PBUser.Init();
        QLDBManager.Init();
    }

    public ScriptedServer Server { get; } = new();
    public HeadlessHost Host { get; }

    public static List<JSONObject> Entries(string jsonArray) =>
        new JSONObject($$"""{"list":{{jsonArray}}}""").GetJSONList("list");

    /// <summary>Logs in as a guest called "abc", who owns nothing.</summary>
    public OnlineGame LogIn()
    {
        Server.Succeed(TN.Config.URL_LOGIN, $$"""{"userId":{{UserId}},"deviceToken":"{{DeviceToken}}","nickName":"abc"}""");
        LoginManager.Instance.SignIn(LoginManager.UserInfo.LoginType.GUEST, false, null);
        MZWWW.SendLogin("GUEST", null, null,
            (_, reply) => QLDBManager.Player.playerData.ImportJson(reply!.GetJSONObject("result")!));
        Settle();
        return this;
    }

    /// <summary>Runs frames until no request is left.</summary>
    public void Settle() => Host.RunUntil(() => !QLWWW.instance.isProcessing);

    /// <summary>
    /// Runs frames until the server has had a request to that path, from now on. For a host without patience for the network,
    /// each frame waits a little for the server, so that the game's time does not run ahead of the request.
    /// </summary>
    public void AwaitRequest(string path)
    {
        var count = Server.Requests.Count;
        bool HasArrived() => Server.Paths.Skip(count).Contains(path);
        Host.RunUntil(() => HasArrived() || SpinWait.SpinUntil(HasArrived, TimeSpan.FromMilliseconds(100)), what: path);
    }

    /// <summary>
    /// Starts an operation, lets its requests finish, and gives what it called back with, which it must do once.
    /// </summary>
    public bool Outcome(Action<Action<bool>> operation)
    {
        var outcomes = new List<bool>();
        operation(outcomes.Add);
        Settle();
        return Assert.Single(outcomes);
    }

    /// <summary>How many requests an operation costs.</summary>
    public int RequestsOf(Action operation)
    {
        var before = Server.Requests.Count;
        operation();
        Settle();
        return Server.Requests.Count - before;
    }

    public void Dispose()
    {
        Server.Dispose();
        Host.Dispose();
    }
}
