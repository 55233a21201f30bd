using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Ivra.Backend.Tests;

/// <summary>A real server on loopback, in a folder of its own and with a clock that the test moves. It is a Wednesday.</summary>
sealed class TestServer : IDisposable
{
    public const string Key = "0123456789abcdef", Salt = "salt-salt-salt-1234";

    readonly TempFolder folder = new();
    readonly GameServer server;

    public TestServer(string? signInKey = "sign-in key")
    {
        Options = new()
        {
            DataFolder = folder.Path,
            Key = Key,
            Salt = Salt,
            SignInKey = signInKey,
            Clock = Clock,
            Random = new(1),
            LogError = Logged.Enqueue,
        };
        server = GameServer.Start(Options);
    }

    /// <summary>What the server wrote to its error log.</summary>
    public ConcurrentQueue<string> Logged { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 25, 22, 0, 0, TimeSpan.Zero));
    public ServerOptions Options { get; }
    public string Address => server.Address;
    public string DatabasePath => Path.Combine(folder.Path, Database.FileName);
    public Rules Rules => server.Dispatcher.Rules;

    public Caller Stranger() => new(Address);

    public Caller Guest(string udid = "device") => Stranger().LogIn(new { authProvider = "GUEST", udid });

    public T With<T>(Caller caller, Func<Player, T> work) => server.Dispatcher.Administer(caller.UserId, work);

    public void Give(Caller caller, RewardKind kind, int id, long amount) =>
        With(caller, player => player.Give(new Reward(kind, id, amount)));

    public long Balance(Caller caller, int currency) => With(caller, player => player.Balance(currency));

    /// <summary>A statement on the server's own connection, outside any request.</summary>
    public int? Query(string sql) =>
        server.Dispatcher.Administer(call => call.Database.Int(FormattableStringFactory.Create(sql)));

    /// <summary>Works on the server's own connection, between its requests.</summary>
    public void OnConnection(Action<Microsoft.Data.Sqlite.SqliteConnection> work) => server.Dispatcher.Administer(call =>
    {
        work(call.Database.Connection);
        return 0;
    });

    /// <summary>Every cell of every table.</summary>
    public string Dump() => server.Dispatcher.Administer(call => string.Join('\n',
        new FormattableString[]
            {
                $"SELECT * FROM players", $"SELECT * FROM runs", $"SELECT * FROM rankings", $"SELECT * FROM mail",
            }
            .SelectMany(query => call.Database.Rows(query, row =>
                string.Join('|', Enumerable.Range(0, row.FieldCount).Select(i => row[i]))))));

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }
}
