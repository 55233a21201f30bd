using System.Security.Cryptography;

namespace Ivra.Backend;

/// <summary>Why the server cannot start, as one sentence.</summary>
public sealed class ServerStartException(string sentence) : Exception(sentence);

/// <summary>How a game server is set up. The version gate and the maintenance switch may change while it runs.</summary>
public sealed class ServerOptions
{
    /// <summary>Loopback, on a port that the system picks.</summary>
    public const string AnyLoopbackPort = "http://127.0.0.1:0";

    public required string DataFolder { get; init; }

    /// <summary>The envelope's password.</summary>
    public required string Key { get; init; }

    public required string Salt { get; init; }

    /// <summary>Verifies Google and Apple tokens; without it they are refused.</summary>
    public string? SignInKey { get; init; }

    /// <summary>The addresses to listen on, separated by ";".</summary>
    public string Urls { get; set; } = AnyLoopbackPort;

    public Version OldestVersion { get; set; } = new(1, 0, 0);
    public bool Maintenance { get; set; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;

    /// <summary>By default the nearest content/ at or above the program.</summary>
    public string ContentFolder { get => field ??= FindContent(); init; }

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "IvraSurvival");

    /// <summary>New secrets by the names of their settings, for a game and a server that share one process.</summary>
    public static Dictionary<string, string> DrawSecrets() => new()
    {
        ["key"] = RandomNumberGenerator.GetHexString(16),
        ["salt"] = RandomNumberGenerator.GetHexString(19),
        ["signInKey"] = RandomNumberGenerator.GetHexString(64),
    };

    public static ServerOptions From(Func<string, string?> setting) => new()
    {
        DataFolder = setting("data") ?? DefaultDataFolder,
        Key = setting("key") ?? throw new ServerStartException("The setting 'key' is required."),
        Salt = setting("salt") ?? throw new ServerStartException("The setting 'salt' is required."),
        SignInKey = setting("signInKey"),
        Urls = setting("urls") ?? "http://127.0.0.1:5080",
        OldestVersion = Version.TryParse(setting("oldestVersion") ?? "1.0.0", out var oldest)
            ? oldest
            : throw new ServerStartException("The setting 'oldestVersion' must be a version such as 1.0.4."),
        Maintenance = bool.TryParse(setting("maintenance") ?? "false", out var maintenance)
            ? maintenance
            : throw new ServerStartException("The setting 'maintenance' must be true or false."),
    };

    static string FindContent()
    {
        var above = new DirectoryInfo(AppContext.BaseDirectory);
        while (above is not null && !Directory.Exists(Path.Combine(above.FullName, "content", "tables")))
            above = above.Parent;
        return Path.Combine(above?.FullName ?? throw new ServerStartException("The content folder is missing."), "content");
    }
}
