using System.Runtime.InteropServices;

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

    /// <summary>Platforms whose file systems, by default, take "A.txt" and "a.txt" for one file.</summary>
    static readonly OSPlatform[] IgnoringCase = [OSPlatform.Windows, OSPlatform.OSX];

    /// <summary>How this platform's file system tells names apart.</summary>
    public static StringComparer FileSystemNames => NamesOn(RuntimeInformation.IsOSPlatform);

    /// <summary>How the file system of the platform that <paramref name="isPlatform"/> names tells names apart.</summary>
    internal static StringComparer NamesOn(Func<OSPlatform, bool> isPlatform) =>
        IgnoringCase.Any(isPlatform) ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
