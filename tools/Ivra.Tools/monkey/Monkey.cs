using LoginTypes = Ivra.Server.LoginManager.UserInfo.LoginType;

namespace Ivra.Tools;

/// <summary>
/// Plays the whole game at random, from the splash on, and writes down whatever breaks. A seed always plays alike.
/// </summary>
sealed partial class Monkey : IDisposable
{
    public sealed record Report(int Actions, int Exceptions, int Stuck, int Screens);

    const int ActionsPerLogin = 4000, ActionsPerLook = 20, ActionsRemembered = 10;

    readonly Random random;
    readonly Saboteur? saboteur;
    readonly Queue<string> lastActions = new();
    readonly HashSet<string> kindsFound = [];
    readonly StuckWatch controls = new("what can be pressed", 600), clock = new("the game's time", 1500);
    readonly StuckWatch scene = new("the scene", 3500);
    readonly StuckWatch standstill = new("the stage", 12);

    // The back key opens the quit popup on the title, which would hide a title without a way in from the watch on the controls.
    readonly StuckWatch wayIn = new("the title's way in", 600);

    int exceptions;

    public Monkey(int seed, bool withFaults)
    {
        random = new(seed);
        var network = new FaultyNetwork(() => Host.Settings["server"]);
        Game = new(new() { Seed = seed, Http = network, ThrowsCallbackFailures = false, FrameSeconds = 1 / 30f });
        // Without a store there is no asking for a review.
        Host.Settings["storeUrl"] = "https://store.example.test";
        saboteur = withFaults ? new(Game, network, random) : null;
        Log.Caught += exception =>
        {
            exceptions++;
            Find(exception.ToString());
        };
    }

    public GameSession Game { get; }
    public HeadlessHost Host => Game.Host;
    public HashSet<string> Screens { get; } = [];
    public List<string> Findings { get; } = [];

    /// <summary>How often the game was compared with the server after a login.</summary>
    public int Logins { get; private set; }

    static bool InStage => Scenes.ActiveName is nameof(SceneEnum.Main) or nameof(SceneEnum.Tutorial);
    static bool InIdleLobby => Scenes.ActiveName == nameof(SceneEnum.Lobby) && !CommonIndicatorManager.IsShowIndicator;

    /// <summary>Stops early when it is stuck.</summary>
    public Report Play(int actions)
    {
        Game.Launch();
        for (var done = 1; done <= actions; done++)
        {
            var pressable = Host.Pressable;
            var stuck = Watch(pressable);
            if (stuck is null)
            {
                Step(pressable);
                if (done % ActionsPerLook == 0)
                    Look();
                if (done % ActionsPerLogin == 0 || done == actions)
                    stuck = CompareAfterLogin();
            }
            if (stuck is not null)
            {
                Find(stuck);
                return new(done, exceptions, 1, Screens.Count);
            }
        }
        return new(actions, exceptions, 0, Screens.Count);
    }

    public void Dispose() => Game.Dispose();

    void Step(List<Control> pressable)
    {
        Remember(Act(pressable));
        Host.AwaitNetwork();
        if (saboteur?.Act() is { } sabotage)
            Remember(sabotage);
        // Mostly quicker than an animation, so that presses land in the middle of things.
        Host.RunFrames(random.Next(random.Next(4) == 0 || InStage ? 30 : 5));
        Host.AwaitNetwork();
    }

    /// <summary>Draws the frame, and reads it.</summary>
    void Look()
    {
        Drawing.Compose();
        foreach (var label in Host.VisibleLabels)
        {
            if (Studio.FlawInText(label) is { } flaw)
                Find($"{flaw} in {label.Node.Path}:", label.Text);
        }
    }

    string? Watch(List<Control> pressable)
    {
        Screens.Add(Scenes.ActiveName);
        Screens.UnionWith(Ui.Shown<PopupFrame>().Select(frame => frame.Node.Name));
        Screens.UnionWith(PopupUI.popupStack.Select(popup => popup.Node.Name));
        if (saboteur is null && InIdleLobby && random.Next(20) == 0)
            Compare("in the lobby");

        var isHeld = Ui.Shown<PopupFrame>().Any() || CommonIndicatorManager.IsShowIndicator;
        var layout = $"{Scenes.ActiveName}: {string.Join(' ', pressable.Select(control => control.Node.Name))}";
        return controls.Observe(layout) ?? clock.Observe(Time.Now) ?? scene.Observe(Scenes.Root)
            ?? standstill.Observe(InStage && !isHeld && Time.Scale == 0 ? "time is held with nothing open" : new object())
            ?? wayIn.Observe(Scenes.ActiveName == nameof(SceneEnum.Title) && pressable.TrueForAll(IsWayOut)
                ? "nothing to press"
                : new object());
    }

    static bool IsWayOut(Control control) =>
        control.Node.Path.Contains(nameof(PopupType.LobbyQuitPopup), StringComparison.Ordinal);

    /// <summary>Mends the network and enters the same account through the title. A finding when there is no way in.</summary>
    string? CompareAfterLogin()
    {
        saboteur?.Mend();
        Remember("log in again");
        try
        {
            Host.Release();
            Host.RunUntil(() => !CommonIndicatorManager.IsShowIndicator || Host.CanPress("Ad_Collect"));
            if (CommonIndicatorManager.IsShowIndicator)
                Game.WatchAd();
            Preferences.SetInt(PolicyPopup.ConsentKey, 1);
            var user = LoginManager.Instance.User;
            MZWWW.ClearDataAndLoadTitleScene();
            Game.AwaitScene(SceneEnum.Title);
            Game.PressWhenReady(user?.loginType == LoginTypes.GOOGLE ? "Title_Google" : "Title_Guest");
            if (user?.loginType == LoginTypes.GOOGLE)
                Host.Press($"Profile{Array.IndexOf(new AccountService(user.loginType).Profiles, user.id) + 1}");
            Host.RunUntil(() => Scenes.ActiveName != nameof(SceneEnum.Title));
            Game.Settle();
        }
        catch (Exception failure) when (failure is TimeoutException or UnreachableControlException)
        {
            return $"Stuck on the way to the next login: {failure.Message}";
        }
        Logins++;
        Compare("after a login");
        return null;
    }

    void Compare(string when)
    {
        if (Game.HasPlayer && Game.Differences() is [_, ..] differences)
            Find($"Differs {when}", string.Join("; ", differences.Take(3)));
    }

    /// <summary>Only the first of a kind is kept.</summary>
    void Find(string kind, string details = "")
    {
        if (kindsFound.Add(kind))
            Findings.Add($"{kind} {details}\n  after: {string.Join("\n         ", lastActions)}");
    }

    void Remember(string action)
    {
        lastActions.Enqueue(action);
        if (lastActions.Count > ActionsRemembered)
            lastActions.Dequeue();
    }
}
