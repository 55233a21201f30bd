namespace Ivra.Desktop;

/// <summary>A reason why the game cannot start, as one sentence for the player.</summary>
sealed class StartupException(string sentence) : Exception(sentence);

/// <summary>The life of the process, from reading the settings to the closing of the window.</summary>
static class DesktopApp
{
    /// <param name="launch">Opens the first scene, once the engine has started and the window is there.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Action launch)
    {
        try
        {
            var settings = new Settings(args);
            Log.Level = settings.LogLevel;
            Log.Written += (level, text) => Console.WriteLine($"{DateTime.Now:HH:mm:ss} {level}: {text}");

            NativeHeap.ReturnLargeBlocks();
            using var folder = new DataFolder(settings.DataFolder);
            App.Start(new DesktopHost(settings, folder));
            Scenes.Loaded += _ => ReturnMemory();
            Drawing.WarmUpAsync().Forget();

            using var server = settings["server"] is null ? EmbeddedServer.Start(settings, folder) : null;
            using var window = MainWindow.Open(launch);
            using var sound = new SoundDevice();
            window.Run();
            App.Shutdown();
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or Backend.ServerStartException or ContentException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>A whole scene has just become garbage, and nobody notices a pause between two scenes.</summary>
    static void ReturnMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
