using System.Diagnostics;

namespace Ivra.Backend.Tests;

public class DurabilityTests
{
    const int Gems = 1, Sunstones = 2, TestProduct = 701999100;

    static ServerOptions In(string folder) => new() { DataFolder = folder, Key = TestServer.Key, Salt = TestServer.Salt };

    static Process StartAlone(string folder) => Process.Start(new ProcessStartInfo(
        "dotnet", [typeof(GameServer).Assembly.Location, "--urls", ServerOptions.AnyLoopbackPort, "--data", folder])
    {
        Environment = { ["IVRA_KEY"] = TestServer.Key, ["IVRA_SALT"] = TestServer.Salt },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    static Caller Guest(string address) => new Caller(address).LogIn(new { authProvider = "GUEST", udid = "device" });

    [Fact]
    public void A_kill_during_purchases_loses_no_acknowledged_one_and_leaves_none_half_done()
    {
        using var folder = new TempFolder();
        (long Gems, long Sunstones, long Worth) Wallet(int gift = 0)
        {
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
            var player = Guest(process.StandardOutput.ReadLine()!.Split(' ')[^1]);
            var acknowledged = 0;
            var buyer = new Thread(() => Record.Exception(() =>
            {
                while ((bool)player.Send("/product/purchase", new { productId = TestProduct, buyQuantity = 1 })["success"]!)
                    Interlocked.Increment(ref acknowledged);
            }));
            buyer.Start();
            var gotGoing = SpinWait.SpinUntil(() => Volatile.Read(ref acknowledged) >= 7 * round, TimeSpan.FromMinutes(1));
            process.Kill();
            process.WaitForExit();
            buyer.Join();

            var after = Wallet();
            Assert.True(gotGoing);
            Assert.InRange(before.Gems - after.Gems, acknowledged, acknowledged + 1);
            Assert.Equal((before.Gems - after.Gems) * after.Worth, after.Sunstones - before.Sunstones);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(4096)]
    public void A_damaged_or_newer_database_stops_the_start_and_is_left_untouched(int offset)
    {
        using var folder = new TempFolder();
        using (var server = GameServer.Start(In(folder.Path)))
            Guest(server.Address);
        var path = Path.Combine(folder.Path, Database.FileName);
        var damaged = File.ReadAllBytes(path);
        damaged.AsSpan(offset, 4).Fill(0x7f);
        File.WriteAllBytes(path, damaged);

        using var process = StartAlone(folder.Path);
        var message = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(1, process.ExitCode);
        Assert.Contains(path, message);
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }
}
