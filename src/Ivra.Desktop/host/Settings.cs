/*
 * Merges the sources of configuration and checks them on construction, so that a stray argument, a
 * malformed file or a bad server address stops the start with a sentence for the player. Values
 * are read by name through the indexer, which also lets later code fill in what was not set.
 */
using Microsoft.Extensions.Configuration;

namespace Ivra.Desktop;

/// <summary>From settings.json beside the program, then IVRA_* variables, then the command line; the later wins.</summary>
sealed class Settings
{
    const string FileName = "settings.json";

    readonly IConfiguration values;

    public Settings(string[] args)
    {
        RequirePairs(args);
        try
        {
            values = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName), optional: true)
                .AddEnvironmentVariables("IVRA_")
                .AddCommandLine(args)
                .Build();
        }
        catch (InvalidDataException exception)
        {
            throw new StartupException($"{FileName} cannot be read: {exception.GetBaseException().Message}");
        }

        if (this["server"] is { } server
            && !(Uri.TryCreate(server, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"))
            throw new StartupException("The setting 'server' must be an http or https address.");
        // Runs only on what was configured: an address written through the indexer later is not
        // held to these checks.
        if (this["server"] is not null && (this["key"] is null || this["salt"] is null))
            throw new StartupException("The settings 'key' and 'salt' are required when 'server' is set.");
    }

    /// <summary>Null when it is not set, or set to nothing.</summary>
    public string? this[string name]
    {
        get => values[name] is { Length: > 0 } value ? value : null;
        // Changes the values in memory only; settings.json stays as it is.
        set => values[name] = value;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. A relative "data" is
    /// resolved against the working directory.
    /// </summary>
    public string DataFolder => Path.GetFullPath(this["data"] ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "IvraSurvival"));

    /// <summary>
    /// Checked on reading, not in the constructor. TryParse also accepts any number, such as "99",
    /// which IsDefined then turns away.
    /// </summary>
    public LogLevel LogLevel =>
        Enum.TryParse<LogLevel>(this["log"] ?? nameof(LogLevel.Warning), ignoreCase: true, out var level) && Enum.IsDefined(level)
            ? level
            : throw new StartupException("The setting 'log' must be debug, info, warning or error.");

    // The configuration library passes over a stray word in silence, and the game would start on the wrong data.
    static void RequirePairs(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            // "--data=x" stands alone, while in "--data x" the ++i steps over the value. A final
            // "--data" moves i to the array's length and is refused.
            if (!args[i].StartsWith("--", StringComparison.Ordinal) || (!args[i].Contains('=') && ++i == args.Length))
                throw new StartupException("Settings on the command line are written as --name value.");
        }
    }
}
