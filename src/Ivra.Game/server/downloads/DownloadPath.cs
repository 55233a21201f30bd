namespace Ivra.Server;

/// <summary>File names come from the server, so none is joined to a folder unchecked.</summary>
static class DownloadPath
{
    /// <summary>The full path of a name below the folder, or null for one that could lead anywhere else.</summary>
    public static string? Below(string folder, string? name)
    {
        var pieces = (name ?? "").Split('/');
        var isPlain = pieces.All(piece => piece.Trim('.', ' ') != "" && piece.IndexOfAny(['\\', ':', '\0']) < 0);
        return isPlain ? Path.Combine([folder, .. pieces]) : null;
    }

    /// <summary>
    /// How the platform's file system tells names apart: Windows and macOS, by default, take "A.txt" and "a.txt" for one file.
    /// </summary>
    public static StringComparer FileSystemNames =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
