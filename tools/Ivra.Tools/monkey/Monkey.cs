using Ivra.Backend;

namespace Ivra.Tools;

/// <summary>Plays the whole game at random, from the splash on, and writes down whatever breaks.</summary>
sealed class Monkey : IDisposable
{
    public sealed record Report(int Actions, int Exceptions, int Stuck, int Screens);

    static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Enter, Key.Backspace];

    readonly Random random;
    readonly bool withFaults;
    readonly FaultyNetwork network = new();
    readonly GameSession game;
    readonly Dictionary<string, int> presses = [];
    readonly Queue<string> lastActions = new();
    readonly StuckWatch controls = new("what can be pressed", 600), clock = new("the game's time", 1500), scene = new("the scene", 20_000);

    /// <summary>When the fault that lasts (a hold, or a stopped server) ends, in real seconds.</summary>
    double mendAt = double.MaxValue;

    int exceptions;

    public Monkey(int seed, bool withFaults)
    {
        (random, this.withFaults) = (new(seed), withFaults);
        game = new(new() { Seed = seed, Http = network, ThrowsCallbackFailures = false, FrameSeconds = 1 / 30f });
        Log.Caught += exception =>
        {
            exceptions++;
            if (!Findings.Exists(finding => finding.StartsWith(exception.ToString(), StringComparison.Ordinal)))
                Find(exception.ToString());
        };
    }

    public HeadlessHost Host => game.Host;
    public HashSet<string> Screens { get; } = [];
    public List<string> Findings { get; } = [];

    static bool InStage => SceneController.Instance.Scene is SceneEnum.Main or SceneEnum.Tutorial;

    /// <summary>Stops early when it is stuck.</summary>
    public Report Play(int actions)
    {
        game.Launch();
        var done = 0;
        for (; done < actions; done++)
        {
            var pressable = Host.Pressable;
            if (Watch(pressable) is { } stuck)
            {
                Find(stuck);
                return new(done, exceptions, 1, Screens.Count);
            }
            Remember(Act(pressable));
            if (withFaults)
                Sabotage();
            // Mostly quicker than an animation, so that presses land in the middle of things.
            Host.RunFrames(random.Next(random.Next(4) == 0 || InStage ? 30 : 5));
        }
        CompareAfterLogin();
        return new(done, exceptions, 0, Screens.Count);
    }

    public void Dispose() => game.Dispose();

    string? Watch(List<Control> pressable)
    {
        Screens.Add(Scenes.ActiveName);
        Screens.UnionWith(Ui.Shown<PopupFrame>().Select(frame => frame.Node.Name));
        if (!withFaults && Scenes.ActiveName == nameof(SceneEnum.Lobby) && !CommonIndicatorManager.IsShowIndicator && random.Next(20) == 0)
            Compare();

        var layout = $"{Scenes.ActiveName}: {string.Join(' ', pressable.Select(control => control.Node.Name))}";
        return controls.Observe(layout) ?? clock.Observe(Time.Now) ?? scene.Observe(Scenes.Root);
    }

    string Act(List<Control> pressable)
    {
        var (here, there) = (AnyPoint(), AnyPoint());
        switch (random.Next(100))
        {
            // Seldom in a running stage, where the only buttons lead out of the fight.
            case < 62 and var roll when pressable.Count > 0 && (roll < 6 || !InStage || Time.Scale == 0):
                return Press(pressable);
            case < 76:
                Host.Drag(here, there, release: random.Next(3) > 0);
                return "drag";
            case < 82:
                Host.Click(here);
                return $"click {here}";
            case < 88:
                Host.PressKey(Key.Back);
                return "back";
            case < 93:
                var key = Keys[random.Next(Keys.Length)];
                Input.Post(Input.IsHeld(key) ? InputEvent.KeyUp(key) : InputEvent.KeyDown(key));
                return $"key {key}";
            case < 97:
                Input.Post(InputEvent.Wheel(here, random.Next(-8, 4)));
                return "wheel";
            case < 99:
                App.SetPaused(true);
                App.SetPaused(false);
                return "lose focus";
            default:
                return Idle();
        }
    }

    /// <summary>The less often pressed of two controls, sometimes twice in a row.</summary>
    string Press(List<Control> pressable)
    {
        var control = random.GetItems([.. pressable], 2).MinBy(candidate => presses.GetValueOrDefault(candidate.Node.Path))!;
        var path = control.Node.Path;
        presses[path] = presses.GetValueOrDefault(path) + 1;

        Host.Press(control);
        if (control is TextInput)
            Input.Post(InputEvent.Typed(new(random.GetItems<char>("abcdefg <>/#=이{0", random.Next(1, 8)))));
        else if (random.Next(8) == 0)
            Host.Click(Input.Pointer);
        return "press " + path;
    }

    /// <summary>Lets hours go by and mails a gift, so that the monkey never runs out of things to spend.</summary>
    string Idle()
    {
        if (Scenes.ActiveName != nameof(SceneEnum.Lobby) || CommonIndicatorManager.IsShowIndicator || !game.HasPlayer)
            return "wait";
        game.PassTime(TimeSpan.FromHours(random.Next(1, 9)));
        game.Read(player =>
        {
            var (currency, piece) = (Any(player.Rules.Currencies.Keys), Any(player.Rules.Levels).Piece);
            player.Mail(player.Rules.WelcomeMail with { Gift = new(RewardKind.Currency, currency, 3000) });
            player.Mail(player.Rules.WelcomeMail with { Gift = new(RewardKind.Item, piece, 60) });
            return true;
        });
        return "let hours pass";
    }

    void Sabotage()
    {
        if (Time.Real >= mendAt)
            Mend();
        if (mendAt != double.MaxValue)
            return;
        switch (random.Next(300))
        {
            case < 10:
                var fault = Any(Enum.GetValues<FaultyNetwork.Fault>());
                network.Plan(fault);
                Remember($"plan {fault}");
                break;
            case < 12:
                // Now and then for longer than the game waits for a reply.
                (network.IsHolding, Host.NetworkPatience, mendAt) = (true, TimeSpan.Zero, Time.Real + random.Next(1, 26));
                Remember("hold replies");
                break;
            case 12:
                game.StopServer();
                mendAt = Time.Real + random.Next(10);
                Remember("stop the server");
                break;
        }
    }

    void Mend()
    {
        network.Plan(FaultyNetwork.Fault.None);
        (network.IsHolding, Host.NetworkPatience, mendAt) = (false, TimeSpan.FromSeconds(30), double.MaxValue);
        game.StartServer();
    }

    void CompareAfterLogin()
    {
        Mend();
        Host.RunSeconds(AdPanel.Duration);
        game.Open(SceneEnum.Title);
        Host.RunSeconds(AdPanel.Duration);
        game.SignIn("");
        Compare();
    }

    void Compare()
    {
        if (game.HasPlayer && game.Differences() is [var first, ..] && !Findings.Exists(finding => finding.StartsWith("Differs", StringComparison.Ordinal)))
            Find("Differs: " + first);
    }

    void Find(string finding) => Findings.Add($"{finding}\n  after: {string.Join("\n         ", lastActions)}");

    void Remember(string action)
    {
        lastActions.Enqueue(action);
        if (lastActions.Count > 8)
            lastActions.Dequeue();
    }

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    T Any<T>(IReadOnlyCollection<T> items) => items.ElementAt(random.Next(items.Count));
}
