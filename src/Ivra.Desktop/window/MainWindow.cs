using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ivra.Desktop;

/// <summary>
/// The window and its loop. In the background the game stands still, as it would on a phone, while its real-time clock goes on.
/// </summary>
sealed class MainWindow : Microsoft.Xna.Framework.Game
{
    const string Title = "Ivra Survival";
    const string NoDisplay = $"{Title} needs a display with OpenGL, and none could be opened.";

    /// <summary>Leaves room for the title bar.</summary>
    const float ShareOfDisplay = 0.9f;

    const int UsualHeight = 960, SmallestHeight = 400, IconSide = 128;

    /// <summary>A picture that stands still need only follow the window's size.</summary>
    const int BackgroundFrameRate = 10;

    readonly Action launch;
    readonly WindowEvents events = new();
    GpuBackend? backend;
    Rect screen;
    long lastFrame;

    MainWindow(Action launch)
    {
        this.launch = launch;
        var height = (int?)(Sdl.UsableHeight() * ShareOfDisplay) ?? UsualHeight;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)MathF.Round(height * Letterbox.Widest),
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        (IsFixedTimeStep, IsMouseVisible, Window.AllowUserResizing, Window.Title) = (false, true, true, Title);
    }

    public static MainWindow Open(Action launch) => Sdl.StartVideo() ? new(launch) : throw new StartupException(NoDisplay);

    /// <summary>Returns when the window is closed or the game quits.</summary>
    public new void Run()
    {
        try { base.Run(); }
        catch (Exception exception) when (backend is null)
        {
            Log.Debug(exception.ToString());
            throw new StartupException(NoDisplay);
        }
    }

    protected override void BeginRun()
    {
        backend = new(GraphicsDevice);
        Window.Title = Title;
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, (int)(SmallestHeight * Letterbox.Widest), SmallestHeight);
        if (Sprites.Find("app_icon") is { } icon)
            Sdl.SetIcon(Window.Handle, Pixels.Of(icon, IconSide, IconSide));
        FitScreen();
        launch();
        lastFrame = Stopwatch.GetTimestamp();
    }

    protected override void Update(GameTime gameTime)
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        FitScreen();
        // Every real second counts, with a frame or without, and before the game hears that it goes or comes back. The frame
        // that ends a stay in the background carries none of it, so game time stays where it was.
        var (inBackground, wasAway) = (events.InBackground, App.IsPaused);
        if (inBackground || wasAway)
            App.PassWithoutFrame(seconds);
        App.SetPaused(inBackground);
        if (!inBackground)
            App.RunFrame(wasAway ? 0 : (float)seconds);
        if (App.QuitRequested)
            Exit();
    }

    protected override void Draw(GameTime gameTime) => backend!.Show(Drawing.Compose(), screen);

    // Holds the frame rate where the display does not. Sleeping rounds down, so it never costs a display's refresh.
    protected override void EndDraw()
    {
        base.EndDraw();
        var rate = App.IsPaused ? BackgroundFrameRate : App.TargetFrameRate;
        var spare = 1000.0 / rate - Stopwatch.GetElapsedTime(lastFrame).TotalMilliseconds;
        if (rate > 0 && spare >= 1)
            Thread.Sleep((int)spare);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            events.Dispose();
            backend?.Dispose();
        }
        base.Dispose(disposing);
    }

    void FitScreen()
    {
        var window = GraphicsDevice.PresentationParameters;
        screen = Letterbox.Within(new(window.BackBufferWidth, window.BackBufferHeight));
        (Screen.Size, events.Origin) = (screen.Size, screen.Min);
    }
}
