using Ivra.Backend;
using TN;

namespace Ivra.Tools;

/// <summary>
/// The whole game without a window, against a real game server on loopback that shares its clock and data folder.
/// </summary>
sealed partial class GameSession : IDisposable
{
    /// <summary>Stands for a stopped server, whose own port may go to another process at once.</summary>
    const string ClosedPort = "http://127.0.0.1:1";

    GameServer? server;

    /// <summary>Starts the host, which must not be running yet, and installs the game. The scene is empty.</summary>
    public GameSession(HeadlessHost? host = null)
    {
        Host = (host ?? new()).Start();
        GameEntry.Install();
        foreach (var (name, secret) in ServerOptions.DrawSecrets())
            Host.Settings[name] = secret;
        Options = new()
        {
            DataFolder = Host.DataFolder,
            Key = Host.Settings["key"],
            Salt = Host.Settings["salt"],
            SignInKey = Host.Settings["signInKey"],
            Clock = Host.Clock,
            Random = new(Host.Seed),
            LogError = text => MainThread.Post(() => throw new InvalidOperationException("The game server failed: " + text)),
        };
        StartServer();
    }

    public HeadlessHost Host { get; }
    public ServerOptions Options { get; }

    /// <summary>It takes any free port, also after a stop, and the game's setting follows it.</summary>
    public void StartServer()
    {
        server ??= GameServer.Start(Options);
        Host.Settings["server"] = server.Address;
    }

    public void StopServer()
    {
        server?.Dispose();
        (server, Host.Settings["server"]) = (null, ClosedPort);
    }

    /// <summary>Begins at the splash, as a player does.</summary>
    public void Launch() => Open(SceneEnum.Splash);

    /// <summary>Loads the design tables from where the title would have downloaded them to.</summary>
    public void LoadTables()
    {
        var downloads = Directory.CreateDirectory(Path.Combine(Host.DataFolder, "Assets", "Table")).FullName;
        foreach (var table in Content.Files("tables", "*.txt"))
            File.Copy(table, Path.Combine(downloads, Path.GetFileName(table)), overwrite: true);
        PBUser.Init();
    }

    /// <summary>Does what the title does, without its screens. An empty nickname leaves the player on their first run.</summary>
    public void SignIn(string nickname = "Keeper")
    {
        LoadTables();
        QLDBManager.Init();
        ADxManager.Instance.ADInit();

        LoginManager.Instance.SignIn(LoginManager.UserInfo.LoginType.GUEST, silently: true, null);
        QLDBManager.Player.playerData.ImportJson(Ask(answer => MZWWW.SendLogin("GUEST", null, null, answer)));
        if (nickname != "")
            QLDBManager.Player.playerData.ImportJson(Ask(answer => MZUtil.SendNickname(nickname, answer)));
        Reload();
    }

    /// <summary>Loads all progress from the server, as a login does.</summary>
    public void Reload() => Ask(answer => MZUtil.LoadServerDatas(loaded => answer(loaded, null)));

    /// <summary>Loads a scene and runs until it has started.</summary>
    public void Open(SceneEnum scene)
    {
        SceneController.Instance.LoadScene(scene.ToString());
        Host.RunFrames(2);
    }

    /// <summary>Pays for a chapter and enters its stage, as the dungeon list's start button does.</summary>
    public void StartChapter(int chapter)
    {
        QLDBManager.Dungeon.SetDungeon(StageTable.GetData_chapterId(chapter));
        Ask(answer => QLDBManager.Dungeon.StartChapter((started, _) => answer(started, null)));
        Host.RunFrames(2);
    }

    /// <summary>
    /// Runs until no request and no popup's animation is under way. A resync's loads raise no indicator, but count.
    /// </summary>
    public void Settle()
    {
        Host.RunFrames(2);
        Host.RunUntil(() => !CommonIndicatorManager.IsShowIndicator && !QLWWW.instance.isProcessing
            && PopupUI.popupStack.TrueForAll(popup => popup.isanimfinish));
        Host.RunFrames(2);
    }

    /// <summary>Sits through the advertisement that was just asked for, and collects its reward.</summary>
    public void WatchAd()
    {
        Host.RunUntil(() => Host.CanPress("Ad_Collect"), AdPanel.Duration + 5);
        Host.Press("Ad_Collect");
        Settle();
    }

    /// <summary>Moves the device's and the server's clock on, and the game clock with them.</summary>
    public void PassTime(TimeSpan span)
    {
        Host.Clock.Advance(span);
        Timef.timestamp += (long)span.TotalMilliseconds;
    }

    public void Dispose()
    {
        StopServer();
        Host.Dispose();
    }

    /// <summary>The "result" of a request that must succeed.</summary>
    JSONObject Ask(Action<ReplyCallback> send)
    {
        (bool Success, JSONObject? Reply)? answer = null;
        send((success, reply) => answer = (success, reply));
        Host.RunUntil(() => answer is not null && !CommonIndicatorManager.IsShowIndicator);
        return answer!.Value.Success
            ? answer.Value.Reply?.GetJSONObject("result") ?? new()
            : throw new InvalidOperationException($"The game server refused: {answer.Value.Reply}");
    }
}
