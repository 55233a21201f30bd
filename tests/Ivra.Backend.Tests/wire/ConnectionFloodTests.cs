using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ivra.Backend.Tests;

public class ConnectionFloodTests
{
    /// <summary>Few enough that the flood outnumbers the sockets that they leave, and enough for the runtime's own files.</summary>
    const int Descriptors = 384;

    /// <summary>The sockets that the server may hold under that limit.</summary>
    const int Slots = Descriptors - ConnectionLimits.Reserved;

    const int Players = 50, Newcomers = 20, FloodSize = 1000;

    /// <summary>Another address than the players', as one machine that floods.</summary>
    static readonly IPAddress Flooder = IPAddress.Parse("127.0.0.2");

    public static TheoryData<bool> WhenLimited => [true, false];

    /// <summary>
    /// Half of the flood says nothing; the other half begins a request and never ends it. Whatever the server drops is opened
    /// again at once, for as long as the players play. The limit is set before the server starts, or lowered while it runs.
    /// </summary>
    [LinuxTheory]
    [MemberData(nameof(WhenLimited))]
    public async Task A_flood_from_one_address_past_the_descriptor_limit_leaves_the_players_served_and_lets_newcomers_in(bool atStart)
    {
        using var folder = new TempFolder();
        using var process = StartAlone(folder.Path, atStart);
        try
        {
            var address = process.StandardOutput.ReadLine()!.Split(' ')[^1];
            if (!atStart)
                Run("prlimit", $"--pid={process.Id}", $"--nofile={Descriptors}:{Descriptors}");
            // Each player keeps a connection of its own, as the game does.
            var players = Enumerable.Range(0, Players)
                .Select(number => OwnConnection(address).LogIn(new { authProvider = "GUEST", udid = $"player {number}" }))
                .ToList();

            using var playing = new CancellationTokenSource();
            var flood = new Flood(new Uri(address));
            var flooding = flood.Run(playing.Token);
            Assert.True(SpinWait.SpinUntil(() => flood.Peak > Slots, TimeSpan.FromSeconds(30)), $"The flood held {flood.Peak}.");
            var play = Task.WhenAll(players.Select((player, number) => Task.Factory.StartNew(() =>
            {
                for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(2);)
                {
                    player.Ok("/item");
                    player.Ok("/user/setName", new { nickName = $"p{number}{watch.ElapsedTicks % 2}" });
                }
            }, TaskCreationOptions.LongRunning)));
            var newcomers = Task.WhenAll(Enumerable.Range(0, Newcomers).Select(number => Task.Factory.StartNew(
                () => OwnConnection(address).LogIn(new { authProvider = "GUEST", udid = $"newcomer {number}" }),
                TaskCreationOptions.LongRunning)));
            await Task.WhenAll(play, newcomers);
            Assert.False(flooding.IsCompleted);
            await playing.CancelAsync();
            await flooding;

            Assert.All(await newcomers, newcomer => Assert.NotEqual(0, newcomer.UserId));
            Assert.False(process.HasExited);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>
    /// Sooner than the server's keep-alive of 10 s would drop the flood's idle connections by itself: whoever is served was let
    /// in while they held every place.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    static Caller OwnConnection(string address) =>
        new(address, new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Patience });

    /// <summary>Connections from one address that it holds open, and opens again as soon as they close.</summary>
    sealed class Flood(Uri address)
    {
        /// <summary>The most that it held open at once.</summary>
        public int Peak { get; private set; }

        public async Task Run(CancellationToken playing)
        {
            var connections = new Socket?[FloodSize];
            try
            {
                while (!playing.IsCancellationRequested)
                {
                    var closed = Enumerable.Range(0, FloodSize).Where(at => connections[at] is not { } open || IsClosed(open)).ToList();
                    foreach (var at in closed)
                        connections[at]?.Dispose();
                    var opened = await Task.WhenAll(closed.Select(at => Connect(address, slow: at % 2 == 1, from: Flooder)));
                    foreach (var (at, connection) in closed.Zip(opened))
                        connections[at] = connection;
                    Peak = Math.Max(Peak, connections.Count(connection => connection is not null));
                    await Task.Delay(10, CancellationToken.None);
                }
            }
            finally
            {
                foreach (var connection in connections)
                    connection?.Dispose();
            }
        }
    }

    static Process StartAlone(string folder, bool limited)
    {
        string[] server = [typeof(GameServer).Assembly.Location, "--urls", ServerOptions.AnyLoopbackPort, "--data", folder];
        var start = limited
            ? new ProcessStartInfo("prlimit", [$"--nofile={Descriptors}:{Descriptors}", "dotnet", .. server])
            : new ProcessStartInfo("dotnet", server);
        (start.Environment["IVRA_KEY"], start.Environment["IVRA_SALT"]) = (TestServer.Key, TestServer.Salt);
        start.RedirectStandardOutput = true;
        return Process.Start(start)!;
    }

    static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(program, arguments);
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }

    /// <summary>Null when the server let no connection be made within a second.</summary>
    internal static async Task<Socket?> Connect(Uri address, bool slow, IPAddress? from = null)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            if (from is not null)
                socket.Bind(new IPEndPoint(from, 0));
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
