namespace Ivra.Engine;

/// <summary>The running application: its host, its frame and its pause and quit. There is one in a process.</summary>
public static class App
{
    static IHost? host;

    public static IHost Host => host ?? throw new InvalidOperationException("No host has started the engine.");
    public static TimeProvider Clock => Host.Clock;
    public static IDevice Device => Host.Device;
    public static string DataFolder => Host.DataFolder;

    /// <summary>For files that can be made or fetched again.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsPaused { get; private set; }

    /// <summary>The game asked to end; the host answers with <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    public static string? Setting(string name) => Host.Setting(name);

    public static void Quit() => QuitRequested = true;

    /// <summary>Makes the calling thread the main thread.</summary>
    public static void Start(IHost platform)
    {
        if (host is not null)
            throw new InvalidOperationException("The engine starts once in a process. A test gets its own with Fresh.Run.");
        host = platform;
        MainThread.Claim();
        Rng.Seed(platform.Seed);
        Input.Received += Ui.Handle;
    }

    /// <summary>One frame, up to the point where the host draws it.</summary>
    public static void RunFrame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        // A click that comes with a scene's first frame must not find the scene unprepared.
        if (Scenes.JustSwitched)
            Callbacks.RunStarts();
        Input.Dispatch();
        HttpTransfer.Poll();
        MainThread.RunPosted();
        Callbacks.RunStarts();

        while (Time.NextStep())
        {
            Callbacks.Step.Run();
            Physics.Step();
            Callbacks.RunStarts();
        }

        Callbacks.Frame.Run();
        Routine.ResumeAll();
        Callbacks.RunStarts();
        Callbacks.Animate.Run();
        Callbacks.LateFrame.Run();
        Callbacks.RunStarts();
        Callbacks.RunDestructions();
        Scenes.RunPendingSwitch();
        Preferences.SaveWhenDue();
        Ui.Layout();
    }

    /// <summary>
    /// Real time that passed without a frame, as it does while the game stands still in the background. The real-time clock, and
    /// all that follows it, counts it; scaled time and steps do not.
    /// </summary>
    public static void PassWithoutFrame(double realSeconds) => Time.PassWithoutFrame(realSeconds);

    /// <summary>The window went to the background, or came back.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        if (paused)
            Input.ReleaseAll();
        Callbacks.Broadcast(component => component.OnAppPaused(paused));
        Preferences.Save();
    }

    public static void Shutdown()
    {
        Callbacks.Broadcast(component => component.OnAppQuitting());
        Preferences.SaveAndWait();
    }
}
