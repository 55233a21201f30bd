namespace Ivra.Engine;

/// <summary>The text files that ship with the game.</summary>
public static class Content
{
    /// <summary>The nearest content/ at or above the program: its own in a published folder, else the checkout's.</summary>
    public static string Folder
    {
        get => field ??= Locate();
        set;
    }

    /// <summary>Null when there is no such file.</summary>
    public static string? ReadText(string relativePath) =>
        Path.Combine(Folder, relativePath) is var path && File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>The files that match a pattern anywhere under a folder of the content, as full paths in a fixed order.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) =>
        Path.Combine(Folder, folder) is var path && Directory.Exists(path)
            ? Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, "content") is var content && Directory.Exists(content))
                return content;
        }
        throw new ContentException(AppContext.BaseDirectory, "There is no content folder here or above.");
    }
}
