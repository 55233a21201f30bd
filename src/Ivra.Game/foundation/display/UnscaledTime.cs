namespace Ivra.Foundation;

/// <summary>Keeps a clock for effects that go on moving while the game stands still.</summary>
public sealed class UnscaledTime : Component
{
    double startTime;

    /// <summary>Real seconds since the scene was loaded.</summary>
    public static float Seconds { get; private set; }

    public void OnSceneLoaded(string scene) => startTime = Time.Real;

    protected override void OnCreated()
    {
        Scenes.Loaded += OnSceneLoaded;
        startTime = Time.Real;
    }

    protected override void OnFrame() => Seconds = (float)(Time.Real - startTime);

    protected override void OnDestroyed() => Scenes.Loaded -= OnSceneLoaded;
}
