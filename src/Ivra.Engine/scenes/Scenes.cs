namespace Ivra.Engine;

/// <summary>The current scene, the objects that outlive it, and the switch to the next at the end of a frame.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Template> registered = [];
    static SceneLoad? pending;

    /// <summary>A scene has replaced the last one. Its components are created and enabled, and start in the next frame.</summary>
    public static event Action<string>? Loaded;

    /// <summary>The top of the current scene. It bears the scene's name.</summary>
    public static Node Root { get; private set; } = Node.SceneRoot("");

    /// <summary>The top of the objects that survive a load.</summary>
    public static Node Persistent { get; } = Node.SceneRoot("Persistent");

    public static string ActiveName => Root.Name;
    public static IEnumerable<string> Names => registered.Keys;

    /// <summary>The last frame ended with a switch.</summary>
    internal static bool JustSwitched { get; private set; }

    public static void Register(string name, Template contents) => registered[name] = contents;

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public static void Load(string name) => Begin(name, inBackground: false);

    /// <summary>Replaces it in a later frame, once the handle's gate is open. Null for an unknown scene.</summary>
    public static SceneLoad? LoadInBackground(string name) => Begin(name, inBackground: true);

    /// <summary>Lets a node, with all below it, survive scene loads.</summary>
    public static void Keep(Node node) => node.SetParent(Persistent, keepWorldPosition: true);

    /// <summary>The first component of a type on an active node.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Walks the whole tree, so keep the answer instead of asking every frame.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => Persistent.Subtree().Concat(Root.Subtree())
        .Where(node => node.IsActiveInScene)
        .SelectMany(node => node.Components)
        .Where(Liveness.IsAlive)
        .OfType<T>();

    internal static void RunPendingSwitch()
    {
        JustSwitched = pending is not null && pending.Advance();
        if (JustSwitched)
            Switch(pending!);
    }

    static void Switch(SceneLoad load)
    {
        pending = null;
        Root.Destroy();
        Callbacks.RunDestructions();
        Root = Node.SceneRoot(load.SceneName);
        Log.Guard(() => registered[load.SceneName].Spawn());
        Log.Guard(() => Loaded?.Invoke(load.SceneName));
        load.Complete();
    }

    static SceneLoad? Begin(string name, bool inBackground)
    {
        if (registered.ContainsKey(name))
            return pending = new(name, inBackground);
        Log.Error($"There is no scene named '{name}'.");
        return null;
    }
}
