namespace Ivra.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for its gate.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string sceneName, bool inBackground)
    {
        SceneName = sceneName;
        Progress = inBackground ? 0 : Ready;
    }

    public event Action<SceneLoad>? Completed;

    public string SceneName { get; }
    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    /// <summary>The activation gate: while false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>True when the switch may happen now. A background load takes one frame to get ready.</summary>
    internal bool Advance()
    {
        var wasReady = Progress >= Ready;
        Progress = Ready;
        return wasReady && AllowActivation;
    }

    internal void Complete()
    {
        Progress = 1;
        Log.Guard(() => Completed?.Invoke(this));
    }
}
