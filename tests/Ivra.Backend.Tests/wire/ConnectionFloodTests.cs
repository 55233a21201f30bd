using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Ivra.Backend.Tests;

public class ConnectionFloodTests
{
    /// <summary>Few enough that the flood outnumbers them, and enough for the runtime's own files.</summary>
    const int Descriptors = 384;

    const int Players = 10, Flood = 600;

    /// <summary>Half of the flood says nothing; the other half begins a request and never ends it.</summary>
    [Fact]
    public async Task A_flood_of_idle_and_slow_connections_past_the_descriptor_limit_leaves_the_players_served()
    {
        using var folder = new TempFolder();
        using var process = StartAlone(folder.Path);
        try
        {
            var address = process.StandardOutput.ReadLine()!.Split(' ')[^1];
            var players = await Task.WhenAll(Enumerable.Range(0, Players).Select(number =>
                Task.Run(() => new Caller(address).LogIn(new { authProvider = "GUEST", udid = $"player {number}" }))));

            var flood = await Task.WhenAll(
                Enumerable.Range(0, Flood).Select(number => Connect(new Uri(address), slow: number % 2 == 1)));
            await Task.WhenAll(players.Select(player => Task.Run(() =>
            {
                for (var request = 0; request < 5; request++)
                    player.Ok("/chapter/play", new { chapterId = 1 });
            })));
            var dropped = flood.Count(connection => connection is null || IsClosed(connection));
            var newcomer = new Caller(address);
            foreach (var connection in flood)
                connection?.Dispose();
            await Task.Delay(100);

            Assert.InRange(dropped, Flood / 2, Flood);
            Assert.False(process.HasExited);
            newcomer.LogIn(new { authProvider = "GUEST", udid = "newcomer" });
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    static Process StartAlone(string folder)
    {
        string[] server = [typeof(GameServer).Assembly.Location, "--urls", ServerOptions.AnyLoopbackPort, "--data", folder];
        var start = new ProcessStartInfo("prlimit", [$"--nofile={Descriptors}:{Descriptors}", "dotnet", .. server])
        {
            Environment = { ["IVRA_KEY"] = TestServer.Key, ["IVRA_SALT"] = TestServer.Salt },
            RedirectStandardOutput = true,
        };
        return Process.Start(start)!;
    }

    /// <summary>Null when the server let no connection be made within a second.</summary>
    internal static async Task<Socket?> Connect(Uri address, bool slow)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            await socket.ConnectAsync(address.Host, address.Port, patience.Token);
            if (slow)
                await socket.SendAsync(Encoding.ASCII.GetBytes($"POST /item HTTP/1.1\r\nHost: {address.Authority}\r\n"));
            return socket;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>The server has closed or reset it, maybe after a last reply.</summary>
    internal static bool IsClosed(Socket socket)
    {
        try
        {
            var reply = new byte[1024];
            while (socket.Poll(0, SelectMode.SelectRead))
            {
                if (socket.Receive(reply) == 0)
                    return true;
            }
            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }
}
