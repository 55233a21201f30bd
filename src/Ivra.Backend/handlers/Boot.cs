/*
 * Answers from the options and the loaded rules, without a player: whether the game's version is
 * recent enough, and which table files there are to download.
 */
namespace Ivra.Backend;

/// <summary>What the game asks before anybody has signed in.</summary>
static class Boot
{
    const int Production = 1;

    /// <summary>
    /// A version number that cannot be parsed counts as not enabled.
    /// </summary>
    public static object Version(Call call) => new
    {
        isEnabledVersion = System.Version.TryParse(call.Parameters.Text("versionNumber"), out var version)
            && version >= call.Options.OldestVersion,
        apiMode = Production,
    };

    public static object Statics(Call call) => new
    {
        statics = call.Rules.Files.Where(file => file.Key.StartsWith(Rules.TablesPath, StringComparison.Ordinal)).Select(file =>
            new
            {
                fileName = file.Value.Name,
                url = call.Origin + file.Key,
                byteSize = file.Value.Bytes.Length,
                md5 = file.Value.Md5,
            }),
    };
}
