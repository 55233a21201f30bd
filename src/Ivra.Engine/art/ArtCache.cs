using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Ivra.Engine;

/// <summary>Rasterised art on disk, by the hash of its source. A missing or damaged entry is simply made again.</summary>
static class ArtCache
{
    const long MostBytes = 64 << 20;

    static string Folder => Path.Combine(App.CacheFolder, "art");

    public static string Hash(string source) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)), 0, 12);

    /// <summary>True when the entry filled the span exactly.</summary>
    public static bool TryRead(string entry, Span<byte> contents)
    {
        var path = Path.Combine(Folder, entry);
        if (!File.Exists(path))
            return false;
        try
        {
            // Reading to the end is what checks the checksum.
            using var stream = new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
            stream.ReadExactly(contents);
            return stream.ReadByte() < 0;
        }
        catch (Exception exception) when (IsFileFault(exception)) { return false; }
    }

    public static void Write(string entry, ReadOnlySpan<byte> contents)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            using var stream = new ZLibStream(File.Create(Path.Combine(Folder, entry)), CompressionLevel.Fastest);
            stream.Write(contents);
        }
        catch (Exception exception) when (IsFileFault(exception)) { Log.Debug($"Art is not cached: {exception.Message}"); }
    }

    /// <summary>Every window size leaves its own entries behind; the oldest go when there are too many.</summary>
    public static void Trim()
    {
        try
        {
            var kept = 0L;
            foreach (var file in Directory.CreateDirectory(Folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
            {
                if ((kept += file.Length) > MostBytes)
                    file.Delete();
            }
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Debug($"The art cache is not trimmed: {exception.Message}");
        }
    }

    static bool IsFileFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException;
}
