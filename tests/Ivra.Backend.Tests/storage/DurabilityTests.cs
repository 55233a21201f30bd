/*
 * Checks what a server makes of its data after a kill, a damaged or newer database, an index at
 * odds with its table, and files that cannot be written. A test first runs a server inside its own
 * process to fill a temporary folder and disposes of it. It then spoils something, or kills a
 * second server at work, and starts again on the same folder, in process or through StartAlone.
 * That start must either find whole purchases or stop with a message that names the path, leaving
 * a damaged file byte for byte as it was.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Ivra.Backend.Tests;

public class DurabilityTests
{
    const int Gems = 1, Sunstones = 2, TestProduct = 701999100;

    /// <summary>
    /// Key and salt must be those of Caller's envelope, or neither side could open what the other
    /// sealed.
    /// </summary>
    static ServerOptions In(string folder) => new() { DataFolder = folder, Key = TestServer.Key, Salt = TestServer.Salt };

    /// <summary>
    /// Root may write whatever the bits of a mode forbid. Without that power it is refused as an ordinary user is, or as
    /// anyone is on a file system that does not allow writing.
    /// </summary>
    static Process StartAlone(string folder, bool asOrdinaryUser = false)
    {
        string[] server = [typeof(GameServer).Assembly.Location, "--urls", ServerOptions.AnyLoopbackPort, "--data", folder];
        var start = asOrdinaryUser && Environment.IsPrivilegedProcess
            ? new ProcessStartInfo("setpriv", ["--bounding-set=-dac_override,-dac_read_search", "dotnet", .. server])
            : new ProcessStartInfo("dotnet", server);
        (start.Environment["IVRA_KEY"], start.Environment["IVRA_SALT"]) = (TestServer.Key, TestServer.Salt);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        return Process.Start(start)!;
    }

    static Caller Guest(string address, string udid = "device") =>
        new Caller(address).LogIn(new { authProvider = "GUEST", udid });

    [Fact]
    public void A_kill_during_purchases_loses_no_acknowledged_one_and_leaves_none_half_done()
    {
        using var folder = new TempFolder();
        (long Gems, long Sunstones, long Worth) Wallet(int gift = 0)
        {
            // Disposed of on return, so this server has let go of the folder before the separate
            // process opens it.
            using var server = GameServer.Start(In(folder.Path));
            return server.Dispatcher.Administer(Guest(server.Address).UserId, player =>
            {
                var product = player.Rules.Products[TestProduct];
                player.Give(new Reward(RewardKind.Currency, Gems, gift));
                Assert.Equal(new(Gems, 1), product.Price);
                return (player.Balance(Gems), player.Balance(Sunstones), product.Rewards.Single().Amount);
            });
        }

        for (var round = 1; round <= 3; round++)
        {
            var before = Wallet(gift: 100_000);
            using var process = StartAlone(folder.Path);
            // The first line ends with the address; reading it also waits until the server has got
            // that far.
            var player = Guest(process.StandardOutput.ReadLine()!.Split(' ')[^1]);
            var acknowledged = 0;
            // The kill breaks a request off with an exception, which has to be caught here:
            // unhandled on a thread, it would end the test process.
            var buyer = new Thread(() => Record.Exception(() =>
            {
                while ((bool)player.Send("/product/purchase", new { productId = TestProduct, buyQuantity = 1 })["success"]!)
                    Interlocked.Increment(ref acknowledged);
            }));
            buyer.Start();
            // The kill comes after at least 7, 14 and 21 acknowledged purchases in turn. A wait
            // that ran out is asserted only later, once process and thread have ended.
            var gotGoing = SpinWait.SpinUntil(() => Volatile.Read(ref acknowledged) >= 7 * round, TimeSpan.FromMinutes(1));
            process.Kill();
            process.WaitForExit();
            buyer.Join();

            var after = Wallet();
            Assert.True(gotGoing);
            // A purchase costs one gem, so the gems spent count the purchases. One more than
            // acknowledged is allowed, since the kill may fall between the commit and the reply;
            // one fewer would be a lost purchase.
            Assert.InRange(before.Gems - after.Gems, acknowledged, acknowledged + 1);
            Assert.Equal((before.Gems - after.Gems) * after.Worth, after.Sunstones - before.Sunstones);
        }
    }

    /// <summary>
    /// The first bytes make it no database at all; those at 60, a newer version's; those at 4096, a damaged page.
    /// </summary>
    [Theory]
    [InlineData(0, "is damaged")]
    [InlineData(60, "was written by a newer version")]
    [InlineData(4096, "is damaged")]
    public void A_damaged_or_newer_database_stops_the_start_and_is_left_untouched(int offset, string clause)
    {
        using var folder = new TempFolder();
        using (var server = GameServer.Start(In(folder.Path)))
            Guest(server.Address);
        var path = Path.Combine(folder.Path, Database.FileName);
        var damaged = File.ReadAllBytes(path);
        // Four bytes of 0x7f make 2139062143 as a big-endian number; at offset 60 SQLite keeps the
        // database's user version.
        damaged.AsSpan(offset, 4).Fill(0x7f);
        File.WriteAllBytes(path, damaged);

        using var process = StartAlone(folder.Path);
        // Reading to the end also waits for the process to close the stream; waiting for the exit
        // first could hang on a full pipe.
        var message = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(1, process.ExitCode);
        Assert.Contains($"{path} {clause}", message);
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    /// <summary>
    /// A check of the pages alone passes this file, and then the returning guest is handed a new, empty account.
    /// </summary>
    [Fact]
    public void An_index_that_disagrees_with_its_table_stops_the_start_and_is_left_untouched()
    {
        using var folder = new TempFolder();
        using (var server = GameServer.Start(In(folder.Path)))
        {
            foreach (var udid in new[] { "device", "another device", "a third device" })
                Guest(server.Address, udid);
        }
        var path = Path.Combine(folder.Path, Database.FileName);
        var damaged = File.ReadAllBytes(path);
        var index = IndexPage(path, "identity_hash");
        // The identity's last letter, which keeps the index in order.
        var letter = index.Start.Value + damaged.AsSpan(index).IndexOf(Encoding.ASCII.GetBytes(Secret.Hash("device"))) + 63;
        // Only the copy in the index changes, to a digit that differs from the old one; the row in
        // the table keeps the real hash.
        damaged[letter] = (byte)(damaged[letter] == '0' ? '1' : '0');
        File.WriteAllBytes(path, damaged);

        var failure = Assert.Throws<ServerStartException>(() => GameServer.Start(In(folder.Path)));

        Assert.Contains($"{path} is damaged", failure.Message);
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    public static TheoryData<string> Unwritable => ["database", "data folder", "data folder below a file"];

    [LinuxTheory]
    [MemberData(nameof(Unwritable))]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_or_database_that_cannot_be_written_stops_the_start_in_a_sentence_that_names_it(string what)
    {
        using var folder = new TempFolder();
        var data = Path.Combine(folder.Path, "data");
        using (var server = GameServer.Start(In(data)))
            Guest(server.Address);
        // Nothing can be created below a regular file, so this case fails whatever the user's
        // rights.
        var (database, below) = (Path.Combine(data, Database.FileName), Path.Combine(folder.Path, "file"));
        File.WriteAllText(below, "");
        var named = what switch
        {
            "database" => database,
            "data folder" => data,
            _ => Path.Combine(below, "data"),
        };
        File.SetUnixFileMode(database, UnixFileMode.UserRead);
        File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // For the database case the folder gets its write bit back, so that the file alone is
        // read-only. In the data folder case both are, and the folder is what the message must
        // name.
        if (what == "database")
            File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        try
        {
            using var process = StartAlone(named == database ? data : named, asOrdinaryUser: true);
            // A server that starts after all would run on; killed, it fails the checks below
            // instead of hanging the test.
            if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
                process.Kill();
            process.WaitForExit();
            var (output, errors) = (process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd());

            Assert.Equal(("", 1), (output, process.ExitCode));
            Assert.Contains($"{named} cannot be written", errors);
            Assert.Single(errors.TrimEnd().Split('\n'));
        }
        finally
        {
            // Deleting from a folder needs its write bit, so it returns before the temporary
            // folder is disposed of, whatever the outcome above.
            File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>Where the root page of the index on a column lies in the file.</summary>
    static Range IndexPage(string path, string column)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"""
            SELECT rootpage, (SELECT page_size FROM pragma_page_size) FROM sqlite_schema AS index_
            WHERE type = 'index' AND EXISTS (SELECT * FROM pragma_index_info(index_.name) WHERE name = '{column}')
            """;
        using var row = command.ExecuteReader();
        row.Read();
        // Pages count from 1: a root of 3 with pages of 4096 bytes spans 8192 up to 12288.
        var (root, size) = (row.GetInt32(0), row.GetInt32(1));
        return ((root - 1) * size)..(root * size);
    }
}
