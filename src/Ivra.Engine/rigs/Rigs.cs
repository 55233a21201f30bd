namespace Ivra.Engine;

/// <summary>The rigs of content/rigs by the names of their files. Each is read when it is first asked for.</summary>
public static class Rigs
{
    /// <summary>The folder of the files that are only there to be included.</summary>
    const string SharedFolder = "shared";

    static readonly Dictionary<string, Rig?> loaded = [];

    static Dictionary<string, string> Files => field ??= ListFiles();

    public static IEnumerable<string> Names =>
        Files.Where(file => Path.GetFileName(Path.GetDirectoryName(file.Value)) != SharedFolder).Select(file => file.Key);

    public static Rig? Find(string name) =>
        loaded.TryGetValue(name, out var rig) ? rig : loaded[name] = new RigReader(name, FindSource).Read();

    /// <summary>As <see cref="Find"/>, for a rig that a template must have.</summary>
    public static Rig Get(string name) => Find(name) ?? throw new ContentException($"rigs/{name}.rig", "There is no such file.");

    static (string File, string Text)? FindSource(string name) =>
        Files.TryGetValue(name, out var file) ? (file, File.ReadAllText(file)) : null;

    static Dictionary<string, string> ListFiles()
    {
        var files = new Dictionary<string, string>();
        foreach (var file in Content.Files("rigs", "*.rig"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (!files.TryAdd(name, file))
                throw new ContentException(file, $"{files[name]} has the same name.");
        }
        return files;
    }
}
