using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Xunit.Abstractions;

namespace Ivra.Backend.Tests;

/// <summary>
/// The flood's thousand sockets and their threads belong to this process, so it runs alone: it counts its players' reconnects,
/// which the tests beside it should neither cause nor suffer.
/// </summary>
[CollectionDefinition(nameof(ConnectionFloodTests), DisableParallelization = true)]
public class FloodsAlone;

[Collection(nameof(ConnectionFloodTests))]
public class ConnectionFloodTests(ITestOutputHelper output)
{
    /// <summary>
    /// Few enough that the flood outnumbers the sockets that they leave, and enough for the runtime's own files.
    /// </summary>
    const int Descriptors = 384;

    /// <summary>The sockets that the server may hold under that limit.</summary>
    const int Slots = Descriptors - ConnectionLimits.Reserved;

    const int Players = 20, Reads = 5, Newcomers = 20, FloodSize = 1000;

    /// <summary>How often each player reads her wealth, and so how long her connection is idle in between.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromSeconds(2);

    /// <summary>Another address than the players', as one machine that floods.</summary>
    static readonly IPAddress Flooder = IPAddress.Parse("127.0.0.2");

    /// <summary>What each of the flood's connections sends once it is open.</summary>
    public enum Kind
    {
        /// <summary>Half of them nothing, and half the beginning of a request that they never end.</summary>
        Idle,

        /// <summary>One whole request, whose reply they read; then nothing, as a player between requests.</summary>
        Answered,

        /// <summary>A request that is refused before its body, which they never send.</summary>
        Refused,

        /// <summary>
        /// The beginning of a request, and then a byte more of its last header every <see cref="Dripping"/>, for ever.
        /// </summary>
        Trickle,
    }

    /// <summary>Often enough that a trickle never stalls, and slow enough that it holds its place as long as it is let.</summary>
    static readonly TimeSpan Dripping = TimeSpan.FromMilliseconds(300);

    public static TheoryData<Kind, bool> Floods =>
        new() { { Kind.Idle, true }, { Kind.Answered, false }, { Kind.Refused, false }, { Kind.Trickle, false } };

    /// <summary>
    /// Whatever the server drops is opened again at once, for as long as the players play. The limit is set before the server
    /// starts, or lowered while it runs. A player whose connection was closed opens another through the queue that the flood
    /// keeps full; few do, and each request is answered.
    /// </summary>
    [LinuxTheory]
    [MemberData(nameof(Floods))]
    public async Task A_flood_from_one_address_past_the_descriptor_limit_leaves_players_their_connections_and_lets_newcomers_in(
        Kind kind, bool atStart)
    {
        using var folder = new TempFolder();
        using var process = StartAlone(folder.Path, atStart);
        try
        {
            var address = process.StandardOutput.ReadLine()!.Split(' ')[^1];
            if (!atStart)
                Run("prlimit", $"--pid={process.Id}", $"--nofile={Descriptors}:{Descriptors}");
            var players = Enumerable.Range(0, Players).Select(number => new Player(address, $"player {number}")).ToList();

            using var playing = new CancellationTokenSource();
            var flood = new Flood(new Uri(address), kind);
            var flooding = flood.Run(playing.Token);
            Assert.True(SpinWait.SpinUntil(() => flood.Peak > Slots, TimeSpan.FromSeconds(30)), $"The flood held {flood.Peak}.");
            var play = Task.WhenAll(
                players.Select(player => Task.Factory.StartNew(player.Play, TaskCreationOptions.LongRunning)));
            var newcomers = Task.WhenAll(Enumerable.Range(0, Newcomers).Select(number => Task.Factory.StartNew(
                () => Timed(() => new Player(address, $"newcomer {number}")), TaskCreationOptions.LongRunning)));
            await Task.WhenAll(play, newcomers);
            Assert.False(flooding.IsCompleted);
            await playing.CancelAsync();
            await flooding;

            var (requests, reconnected) = (Players * Reads, players.Sum(player => player.Reconnects));
            var (slowest, lastIn) = (players.Max(player => player.Slowest), (await newcomers).Max());
            output.WriteLine(
                $"{kind} flood: {reconnected} of {requests} reconnected, the slowest took {slowest.TotalSeconds:0.00} s; "
                + $"{Newcomers} newcomers in, the last after {lastIn.TotalSeconds:0.00} s; the flood held {flood.Peak}.");
            Assert.All(players, player => Assert.Empty(player.Failures));
            Assert.InRange(reconnected, 0, requests / 10 - 1);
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

    static TimeSpan Timed(Action work)
    {
        var watch = Stopwatch.StartNew();
        work();
        return watch.Elapsed;
    }

    /// <summary>
    /// A player on a kept-alive connection of her own, as the game has, that counts the connections that she opens.
    /// </summary>
    sealed class Player
    {
        readonly Caller caller;
        int connections;

        /// <summary>Logs in.</summary>
        public Player(string address, string udid)
        {
            var handler = new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, cancellation) =>
                {
                    Interlocked.Increment(ref connections);
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                    try
                    {
                        await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        socket.Dispose();
                        throw;
                    }
                },
            };
            caller = new Caller(address, new(handler) { Timeout = Patience }).LogIn(new { authProvider = "GUEST", udid });
        }

        /// <summary>The connections opened after the first.</summary>
        public int Reconnects => connections - 1;

        public TimeSpan Slowest { get; private set; }
        public List<string> Failures { get; } = [];

        /// <summary>Reads her wealth every <see cref="Pause"/>, <see cref="Reads"/> times.</summary>
        public void Play()
        {
            var watch = Stopwatch.StartNew();
            for (var read = 0; read < Reads; read++)
            {
                if (Pause * read - watch.Elapsed is { Ticks: > 0 } wait)
                    Thread.Sleep(wait);
                var start = watch.Elapsed;
                try
                {
                    if (caller.Send("/wealth") is var reply && !(bool)reply["success"]!)
                        Failures.Add(reply.ToJsonString());
                }
                catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
                {
                    Failures.Add(failure.Message);
                }
                Slowest = watch.Elapsed - start > Slowest ? watch.Elapsed - start : Slowest;
            }
        }
    }

    /// <summary>Connections from one address that it holds open, and opens again as soon as they close.</summary>
    sealed class Flood(Uri address, Kind kind)
    {
        /// <summary>The most that it held open at once.</summary>
        public int Peak { get; private set; }

        public async Task Run(CancellationToken playing)
        {
            var connections = new Socket?[FloodSize];
            // Apart from the loop that opens them, which may wait a second for each: a trickle keeps its pace meanwhile.
            var dripping = kind == Kind.Trickle ? Task.Run(() => Drip(connections, playing)) : Task.CompletedTask;
            try
            {
                while (!playing.IsCancellationRequested)
                {
                    var closed = Enumerable.Range(0, FloodSize)
                        .Where(at => connections[at] is not { } open || IsClosed(open)).ToList();
                    foreach (var at in closed)
                        connections[at]?.Dispose();
                    var opened = await Task.WhenAll(closed.Select(at => Connect(address, Says(at), from: Flooder)));
                    foreach (var (at, connection) in closed.Zip(opened))
                        connections[at] = connection;
                    Peak = Math.Max(Peak, connections.Count(connection => connection is not null));
                    await Task.Delay(10, CancellationToken.None);
                }
            }
            finally
            {
                await dripping;
                foreach (var connection in connections)
                    connection?.Dispose();
            }
        }

        string Says(int at) => kind switch
        {
            Kind.Answered => $"HEAD / HTTP/1.1\r\nHost: {address.Authority}\r\n\r\n",
            Kind.Refused => $"POST /nowhere HTTP/1.1\r\nHost: {address.Authority}\r\nContent-Length: 60000\r\n\r\n",
            Kind.Trickle => $"POST /user/login HTTP/1.1\r\nHost: {address.Authority}\r\nX-Trickle: ",
            _ when at % 2 == 1 => Slowly(address),
            _ => "",
        };

        /// <summary>One more byte of each one's header, every <see cref="Dripping"/>, while its socket is open.</summary>
        static async Task Drip(Socket?[] connections, CancellationToken playing)
        {
            while (!playing.IsCancellationRequested)
            {
                foreach (var open in connections)
                {
                    try { open?.Send("x"u8); }
                    catch (Exception failure) when (failure is SocketException or ObjectDisposedException) { }
                }
                await Task.Delay(Dripping, CancellationToken.None);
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

    /// <summary>The beginning of a request, which a slow client never ends.</summary>
    internal static string Slowly(Uri address) => $"POST /item HTTP/1.1\r\nHost: {address.Authority}\r\n";

    /// <summary>Null when the server let no connection be made within a second.</summary>
    internal static async Task<Socket?> Connect(Uri address, string says, IPAddress? from = null)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            if (from is not null)
                socket.Bind(new IPEndPoint(from, 0));
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            await socket.ConnectAsync(address.Host, address.Port, patience.Token);
            if (says.Length > 0)
                await socket.SendAsync(Encoding.ASCII.GetBytes(says));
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
