using System.Reflection;

namespace Ivra.Engine;

/// <summary>The built-in assets by path: templates, data assets and whatever else the game registers.</summary>
public static class Resources
{
    static readonly Dictionary<string, Lazy<object>> assets = [];

    public static IEnumerable<string> Paths => assets.Keys;

    /// <summary>Null when the path is unknown or holds something else.</summary>
    public static T? Load<T>(string path) where T : class => assets.GetValueOrDefault(path)?.Value as T;

    /// <summary>The assets of a type whose paths begin with the folder, in the order of their paths.</summary>
    public static IEnumerable<T> LoadAll<T>(string folder) where T : class => assets
        .Where(asset => asset.Key.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal))
        .OrderBy(asset => asset.Key, StringComparer.Ordinal)
        .Select(asset => asset.Value.Value)
        .OfType<T>();

    /// <summary>The asset is made when it is first asked for.</summary>
    public static void Register(string path, Func<object> create) => assets[path] = new(create, LazyThreadSafetyMode.None);

    /// <summary>The template takes the last piece of the path as its name.</summary>
    public static void RegisterTemplate(string path, Func<Node> build) =>
        Register(path, () => new Template(Path.GetFileName(path), build));

    /// <summary>Registers every function of an assembly that is marked as a resource, a family of them or a scene.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var staticClasses = assembly.GetTypes().Where(type => type.IsAbstract && type.IsSealed);
        foreach (var method in staticClasses.SelectMany(type => type.GetMethods(Statics)))
        {
            if (method.IsDefined(typeof(ResourceFamilyAttribute)))
                method.CreateDelegate<Action>()();
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                Scenes.Register(scene.Name, new(scene.Name, NodeBuilder(method)));
            foreach (var resource in method.GetCustomAttributes<ResourceAttribute>())
            {
                if (method.ReturnType == typeof(Node) || method.ReturnType.IsAssignableTo(typeof(Component)))
                    RegisterTemplate(resource.Path, NodeBuilder(method));
                else
                    Register(resource.Path, method.CreateDelegate<Func<object>>());
            }
        }
    }

    static Func<Node> NodeBuilder(MethodInfo method)
    {
        if (method.ReturnType == typeof(Node))
            return method.CreateDelegate<Func<Node>>();
        var build = method.CreateDelegate<Func<Component>>();
        return () => build().Node;
    }
}
