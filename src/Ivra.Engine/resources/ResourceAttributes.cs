namespace Ivra.Engine;

/// <summary>
/// Registers a static function under a resource path. One that returns a node or a component becomes a
/// <see cref="Template"/>; any other is called once, when its asset is first asked for.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static method that registers a whole family of resources itself.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceFamilyAttribute : Attribute;

/// <summary>Registers a static function that builds a scene. Its components start in the order of its tree.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
