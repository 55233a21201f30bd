using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ivra.Backend.Tests;

/// <summary>Faults of the database under a running server, each made and mended from outside while it serves.</summary>
public class StorageFaultTests
{
    /// <summary>Makes the fault, and returns what mends it.</summary>
    delegate Action Fault(TestServer server, Caller player);

    public static TheoryData<string> Faults => [.. Kinds.Keys];

    static readonly Dictionary<string, Fault> Kinds = new()
    {
        // The file may grow by no page, so that sooner or later a newcomer finds no room.
        ["disk full"] = (server, _) =>
        {
            server.Query($"PRAGMA max_page_count = {server.Query("PRAGMA page_count")}");
            return () => server.Query("PRAGMA max_page_count = 2147483647");
        },
        // As on a file system that turned read-only: no journal can be made, and without one nothing is written.
        ["no journal"] = (server, _) =>
        {
            var journal = Directory.CreateDirectory(server.DatabasePath + "-journal");
            return journal.Delete;
        },
        ["damaged page"] = (server, _) =>
        {
            var page = Page(server, "players");
            var intact = page.Bytes.ToArray();
            page.Bytes.AsSpan(0, 8).Fill(0xff);
            Rewrite(server, page.Offset, page.Bytes);
            return () => Rewrite(server, page.Offset, intact);
        },
        ["damaged save"] = (server, player) =>
        {
            var save = Outside(server, $"SELECT save FROM players WHERE id = {player.UserId}");
            Outside(server, $"UPDATE players SET save = '{save![..20]}' WHERE id = {player.UserId}");
            return () => Outside(server, $"UPDATE players SET save = '{save}' WHERE id = {player.UserId}");
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_storage_failure_is_a_refusal_that_changes_nothing_and_passes_when_mended(string kind)
    {
        using var server = new TestServer();
        var player = server.Guest();
        var newcomers = 0;
        // The player's own progress and a newcomer's first login: the one reads a save, the other writes new rows.
        (bool Success, byte[] Before, Func<System.Text.Json.Nodes.JsonNode> Again) Try()
        {
            var before = File.ReadAllBytes(server.DatabasePath);
            if (!(bool)player.Send("/item")["success"]!)
                return (false, before, () => player.Send("/item"));
            var udid = $"newcomer {++newcomers}";
            var login = () => server.Stranger().Send("/user/login", new { authProvider = "GUEST", udid });
            return ((bool)login()["success"]!, before, login);
        }

        var mend = Kinds[kind](server, player);
        var (success, before, again) = Try();
        while (success && newcomers < 300)
            (success, before, again) = Try();
        var refusals = Enumerable.Range(0, 20).Select(_ => again()).ToList();

        Assert.All(refusals, reply => Assert.Equal(
            (false, 503, "STORAGE_FAILED"), ((bool)reply["success"]!, (int)reply["code"]!, (string)reply["errorCode"]!)));
        Assert.Equal(before, File.ReadAllBytes(server.DatabasePath));
        var told = Assert.Single(server.Logged);
        Assert.DoesNotContain('\n', told);
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        again();
        Assert.Contains("20 more", server.Logged.Last());

        mend();
        Assert.True((bool)again()["success"]!);
        player.Ok("/item");
        Assert.Equal(2, server.Logged.Count);
    }

    /// <summary>A statement that trips the player's save as it is written, and whether that is a fault of the storage.</summary>
    static readonly Dictionary<string, (string Statement, bool OfStorage)> LateFaults = new Dictionary<string, (string, bool)>
    {
        // The disk fills up just then, with whatever else was written to it.
        ["disk full"] = ("INSERT INTO ballast VALUES (zeroblob(1000000))", true),
        ["broken constraint"] = ("SELECT RAISE(ABORT, 'refused')", false),
        ["statement with a typo"] = ("INSERT INTO playres VALUES (1)", false),
    }
        // Each code that tells of the disk, the file or a lock, as SQLite's own calls give it: most cannot be made from here.
        .Concat(new Dictionary<string, int>
        {
            [nameof(raw.SQLITE_PERM)] = raw.SQLITE_PERM,
            [nameof(raw.SQLITE_BUSY)] = raw.SQLITE_BUSY,
            [nameof(raw.SQLITE_LOCKED)] = raw.SQLITE_LOCKED,
            [nameof(raw.SQLITE_READONLY)] = raw.SQLITE_READONLY,
            [nameof(raw.SQLITE_IOERR)] = raw.SQLITE_IOERR_WRITE,
            [nameof(raw.SQLITE_CORRUPT)] = raw.SQLITE_CORRUPT,
            [nameof(raw.SQLITE_FULL)] = raw.SQLITE_FULL,
            [nameof(raw.SQLITE_CANTOPEN)] = raw.SQLITE_CANTOPEN,
            [nameof(raw.SQLITE_NOTADB)] = raw.SQLITE_NOTADB,
        }.Select(code => KeyValuePair.Create(code.Key, ($"SELECT {Failing}({code.Value})", true))))
        .ToDictionary();

    /// <summary>A function of the server's connection that fails with the code that it is given.</summary>
    const string Failing = "fail_with";

    public static TheoryData<string> Late => [.. LateFaults.Keys];

    /// <summary>
    /// A chapter's start adds the run's row and then writes the save that pays for it. A fault of the storage is a refusal; any
    /// other is the server's own, told with its stack. Neither leaves the run's row, as another connection sees the file.
    /// </summary>
    [Theory]
    [MemberData(nameof(Late))]
    public void A_request_that_fails_after_it_wrote_leaves_nothing_and_only_a_storage_fault_is_called_one(string kind)
    {
        using var server = new TestServer();
        var player = server.Guest();
        var (statement, ofStorage) = LateFaults[kind];
        server.OnConnection(connection =>
        {
            connection.CreateFunction<int, int>(Failing, code => throw new SqliteException($"fails with {code}", code));
            // A busy or locked file is tried again for this long.
            connection.DefaultTimeout = 1;
        });
        Outside(server,
            $"CREATE TABLE ballast (bytes BLOB); CREATE TRIGGER trip BEFORE UPDATE OF save ON players BEGIN {statement}; END");
        server.Query($"PRAGMA max_page_count = {server.Query("PRAGMA page_count")}");
        var before = Everything(server);

        var start = () => player.Send("/chapter/play", new { chapterId = 1 });
        if (ofStorage)
        {
            var reply = start();
            Assert.Equal(
                (false, 503, "STORAGE_FAILED"), ((bool)reply["success"]!, (int)reply["code"]!, (string)reply["errorCode"]!));
            Assert.DoesNotContain('\n', Assert.Single(server.Logged));
        }
        else
        {
            Assert.Equal(
                System.Net.HttpStatusCode.InternalServerError, Assert.Throws<HttpRequestException>(() => start()).StatusCode);
            // It is told once the reply has gone.
            SpinWait.SpinUntil(() => !server.Logged.IsEmpty, TimeSpan.FromSeconds(5));
            Assert.Contains(" at Ivra.Backend.", Assert.Single(server.Logged));
        }
        Assert.Equal(before, Everything(server));

        Outside(server, "DROP TRIGGER trip");
        Assert.True((bool)start()["success"]!);
        Assert.NotEqual(before, Everything(server));
    }

    /// <summary>Every row of the players and their runs, as another connection reads them.</summary>
    static string? Everything(TestServer server) => Outside(server, """
        SELECT (SELECT group_concat(id || ' ' || save, char(10)) FROM players)
            || char(10)
            || (SELECT count(*) || ' runs: ' || ifnull(group_concat(id || ' ' || player || ' ' || chapter), '') FROM runs)
        """);

    static (long Offset, byte[] Bytes) Page(TestServer server, string table)
    {
        var size = server.Query("PRAGMA page_size")!.Value;
        var root = server.Query($"SELECT rootpage FROM sqlite_schema WHERE name = '{table}'")!.Value;
        var bytes = new byte[size];
        using var file = File.OpenRead(server.DatabasePath);
        file.Position = (long)(root - 1) * size;
        file.ReadExactly(bytes);
        return (file.Position - size, bytes);
    }

    /// <summary>
    /// Writes in place and counts a change in the file's header, which tells the server to read its pages afresh.
    /// </summary>
    static void Rewrite(TestServer server, long offset, byte[] bytes)
    {
        using var file = File.Open(server.DatabasePath, FileMode.Open, FileAccess.ReadWrite);
        var counter = new byte[4];
        file.Position = 24;
        file.ReadExactly(counter);
        counter[3]++;
        file.Position = 24;
        file.Write(counter);
        file.Position = offset;
        file.Write(bytes);
    }

    /// <summary>A statement from another connection, as a hand from outside the server would run it.</summary>
    static string? Outside(TestServer server, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={server.DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() as string;
    }
}
