using Microsoft.Data.Sqlite;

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

    /// <summary>Writes in place and counts a change in the file's header, which tells the server to read its pages afresh.</summary>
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
