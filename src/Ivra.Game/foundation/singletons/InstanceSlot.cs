namespace Ivra.Foundation;

/// <summary>The one instance of a component type, as both component singleton bases keep it.</summary>
static class InstanceSlot<T> where T : Component
{
    static T? _instance;

    public static bool applicationIsQuitting { get; private set; }

    /// <summary>The cached instance while it lives.</summary>
    public static T? Cached => _instance.IsAlive() ? _instance : null;

    public static T? Find() => _instance = Cached ?? Scenes.Find<T>();

    public static T? FindOrCreate(bool warn)
    {
        if (applicationIsQuitting)
            return null;
        if (Find() is { } found)
            return found;

        // Cached before it hears that it was created, so that it can ask for itself.
        var created = _instance = Activator.CreateInstance<T>();
        new Node(typeof(T).FullName!).Add(created).SetParent(null);
        if (warn)
            Log.Warning("Create gameobject " + created.Node.Name);
        return created;
    }

    public static void Quit() => (_instance, applicationIsQuitting) = (null, true);
}
