using System.Security.Cryptography;

namespace Ivra.Desktop;

/// <summary>The folder of all saved state, held against a second copy of the game for as long as this one runs.</summary>
sealed class DataFolder : IDisposable
{
    const int IdLength = 32;

    readonly FileStream held;

    public DataFolder(string location)
    {
        Location = location;
        try
        {
            Directory.CreateDirectory(location);
            // A lock file left by an earlier run opens even in a folder that takes no new files.
            File.Create(Path.Combine(location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            held = Lock();
            DeviceId = ReadOrDrawId();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {location} cannot be written to; choose another with --data.");
        }
    }

    public string Location { get; }
    public string DeviceId { get; }

    public void Dispose() => held.Dispose();

    // The system lets go of the lock however the process ends.
    FileStream Lock()
    {
        try { return new(Path.Combine(Location, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
        catch (IOException) { throw new StartupException($"Ivra Survival is already running on the data folder {Location}."); }
    }

    string ReadOrDrawId()
    {
        var path = Path.Combine(Location, "device-id");
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
            return kept;

        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Options = FileOptions.WriteThrough,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var writer = new StreamWriter(path + ".new", options))
            writer.Write(id);
        File.Move(path + ".new", path, overwrite: true);
        return id;
    }
}
