using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Ivra.Backend.Tests;

public class ConnectionFloodTests
{
    /// <summary>Few enough that the flood outnumbers them, and enough for the runtime's own files.</summary>
    const int Descriptors = 384;

    const int Players = 50, FloodSize = 1000;

    /// <summary>
    /// Half of the flood says nothing; the other half begins a request and never ends it. Whatever the server drops is
    /// opened again at once, for as long as the players play.
    /// </summary>
    [Fact]
    public async Task A_flood_of_idle_and_slow_connections_past_the_descriptor_limit_leaves_the_players_served()
    {
        using var folder = new TempFolder();
        using var process = StartAlone(folder.Path);
        try
        {
            var address = process.StandardOutput.ReadLine()!.Split(' ')[^1];
            // Each player keeps a connection of its own, as the game does.
            var players = Enumerable.Range(0, Players)
                .Select(number => new Caller(address, new(new SocketsHttpHandler { UseProxy = false }))
                    .LogIn(new { authProvider = "GUEST", udid = $"player {number}" }))
                .ToList();

            using var playing = new CancellationTokenSource();
            var flood = Flood(new Uri(address), playing.Token);
            await Task.Delay(TimeSpan.FromSeconds(0.5));
            await Task.WhenAll(players.Select((player, number) => Task.Factory.StartNew(() =>
            {
                for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(2);)
                {
                    player.Ok("/item");
                    player.Ok("/user/setName", new { nickName = $"p{number}{watch.ElapsedTicks % 2}" });
                }
            }, TaskCreationOptions.LongRunning)));
            await playing.CancelAsync();

            // Far more than it can hold: it must have dropped some, however busy the machine kept either side.
            Assert.InRange(await flood, 1, int.MaxValue);
            Assert.False(process.HasExited);
            new Caller(address).LogIn(new { authProvider = "GUEST", udid = "newcomer" });
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>Holds the connections until it is cancelled, and returns how many of them the server dropped.</summary>
    static async Task<int> Flood(Uri address, CancellationToken playing)
    {
        var (connections, dropped) = (new Socket?[FloodSize], 0);
        try
        {
            while (!playing.IsCancellationRequested)
            {
                var closed = Enumerable.Range(0, FloodSize).Where(at => connections[at] is not { } open || IsClosed(open)).ToList();
                dropped += closed.Count(at => connections[at] is not null);
                foreach (var at in closed)
                    connections[at]?.Dispose();
                var opened = await Task.WhenAll(closed.Select(at => Connect(address, slow: at % 2 == 1)));
                foreach (var (at, connection) in closed.Zip(opened))
                    connections[at] = connection;
                await Task.Delay(10, CancellationToken.None);
            }
            return dropped;
        }
        finally
        {
            foreach (var connection in connections)
                connection?.Dispose();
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
