namespace Ivra.Foundation;

/// <summary>The base of process-wide service components. One that must outlive its scene keeps its own node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>
    /// Found in the scene or created. Null only once the application is quitting: a quit handler must test for that.
    /// </summary>
    public static T Instance => InstanceSlot<T>.FindOrCreate(warn: false)!;

    public static bool HasInstance => InstanceSlot<T>.Cached is not null;
    public static bool IsDestroyed => !HasInstance;
    public static bool applicationIsQuitting => InstanceSlot<T>.applicationIsQuitting;

    /// <summary>Keeps the instance across scene loads. A second of its type is destroyed instead, and gets false.</summary>
    protected bool KeepIfInstance()
    {
        if (Instance != this)
        {
            Node.Destroy();
            return false;
        }
        Scenes.Keep(Node);
        return true;
    }

    protected override void OnAppQuitting() => InstanceSlot<T>.Quit();
}
