using Microsoft.Data.Sqlite;

namespace Ivra.Backend;

/// <summary>
/// Tells of the requests that the database failed, in a line each. A fault that goes on is told once a minute, with the
/// number of requests that it failed meanwhile, so that a full disk under load does not fill the log as well.
/// </summary>
sealed class StorageFaults(ServerOptions options)
{
    static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    public static bool IsOfStorage(Exception failure) =>
        failure is SqliteException sqlite && sqlite.Tells(StorageCodes.OfTheStorage);

    /// <summary>By kind of fault: when it was last told, and how often it has failed a request since.</summary>
    readonly Dictionary<string, (DateTimeOffset Told, int Since)> told = [];

    public void Tell(string path, Exception failure)
    {
        lock (told)
            Tell(path, failure, options.Clock.GetUtcNow());
    }

    void Tell(string path, Exception failure, DateTimeOffset now)
    {
        var (kind, detail) = failure switch
        {
            SqliteException sqlite => ($"SQLite {sqlite.SqliteExtendedErrorCode}", sqlite.Message),
            _ => (failure.GetType().Name, failure.Message),
        };
        if (told.TryGetValue(kind, out var last) && now - last.Told < Quiet)
        {
            told[kind] = last with { Since = last.Since + 1 };
            return;
        }
        told[kind] = (now, 0);
        var since = last.Since > 0 ? $" It failed {last.Since} more requests since {last.Told:u}." : "";
        options.LogError($"{path} was refused, since the database failed: {detail.ReplaceLineEndings(" ")}{since}");
    }
}
