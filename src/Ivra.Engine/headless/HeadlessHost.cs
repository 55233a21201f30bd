using System.Runtime.ExceptionServices;

namespace Ivra.Engine;

/// <summary>
/// The engine without a window, for tests and tools. Time passes only in the frames that it is told to run, and an exception
/// in any callback is thrown from the call that ran its frame.
/// </summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    readonly List<(LogLevel Level, string Text)> logged = [];
    string? temporaryFolder;
    Exception? failure;

    public ManualClock Clock { get; init; } = new(new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));
    public int Seed { get; init; } = 1;
    public HttpMessageHandler Http { get; init; } = new SocketsHttpHandler { UseProxy = false };
    public HeadlessDevice Device { get; init; } = new();
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Unless one is given, a temporary folder that goes with the host.</summary>
    public string DataFolder
    {
        get => field ??= temporaryFolder = Directory.CreateTempSubdirectory("ivra-").FullName;
        init;
    }

    /// <summary>The real time that each frame takes.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>
    /// How long, in wall time, a frame waits for each request under way, so that a reply takes one frame on any machine.
    /// Zero for a test of a server that never answers.
    /// </summary>
    public TimeSpan NetworkPatience { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>The server gets each request, but the game hears no reply until this is off again, and may time out.</summary>
    public bool HoldsReplies
    {
        get => HttpTransfer.RepliesHeld;
        set => HttpTransfer.RepliesHeld = value;
    }

    /// <summary>Off for a tool that counts exceptions instead of stopping at the first.</summary>
    public bool ThrowsCallbackFailures { get; set; } = true;

    public IReadOnlyList<(LogLevel Level, string Text)> Logged => logged;
    public IEnumerable<string> Errors => logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    TimeProvider IHost.Clock => Clock;
    IDevice IHost.Device => Device;

    string? IHost.Setting(string name) => Settings.GetValueOrDefault(name);

    /// <summary>Starts the engine in an empty scene.</summary>
    public HeadlessHost Start()
    {
        Log.Written += (level, text) => logged.Add((level, text));
        Log.Caught += exception => failure ??= exception;
        App.Start(this);
        return this;
    }

    /// <summary>Waits, without running a frame, until the server has answered every request under way.</summary>
    public void AwaitNetwork() => HttpTransfer.WaitForAll(NetworkPatience);

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            AwaitNetwork();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            App.RunFrame(FrameSeconds);
            ThrowFailure();
        }
    }

    public void RunSeconds(float realSeconds) => RunFrames((int)MathF.Round(realSeconds / FrameSeconds));

    /// <summary>
    /// As a window that loses the focus: the game pauses, the clocks and the network go on without a frame, then it comes back.
    /// </summary>
    public void StayInBackground(TimeSpan away)
    {
        App.SetPaused(true);
        AwaitNetwork();
        Clock.Advance(away);
        App.PassWithoutFrame(away.TotalSeconds);
        App.SetPaused(false);
        ThrowFailure();
    }

    /// <summary>Runs frames until the condition holds, and fails with its source text if it does not in time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.Real + withinSeconds; !condition(); RunFrames())
        {
            if (Time.Real >= deadline)
                throw new TimeoutException(
                    $"Not within {withinSeconds} s: {what}\nLast errors:\n{string.Join('\n', Errors.TakeLast(5))}");
        }
    }

    /// <summary>Presses and releases a key, and runs the frame that hears it.</summary>
    public void PressKey(Key key)
    {
        Input.Post(InputEvent.KeyDown(key));
        Input.Post(InputEvent.KeyUp(key));
        RunFrames();
    }

    /// <summary>Puts a key down, with the text that it types; again while it is down, it is the system's key repeat.</summary>
    public void HoldKey(Key key, string typed = "")
    {
        var press = InputEvent.KeyDown(key);
        Input.Post(press);
        if (typed != "")
            Input.Post(InputEvent.Typed(typed, press.Code));
        RunFrames();
    }

    public void ReleaseKey(Key key)
    {
        Input.Post(InputEvent.KeyUp(key));
        RunFrames();
    }

    /// <summary>Quits the application as closing its window would.</summary>
    public void Dispose()
    {
        App.Shutdown();
        if (temporaryFolder is not null)
            Directory.Delete(temporaryFolder, recursive: true);
        ThrowFailure();
    }

    void ThrowFailure()
    {
        var first = failure;
        failure = null;
        if (first is not null && ThrowsCallbackFailures)
            ExceptionDispatchInfo.Throw(first);
    }
}
