using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ivra.Backend;

/// <summary>
/// Runs requests one at a time. Each is one transaction, which is on disk before its reply exists. A request that the
/// storage fails is refused and rolled back like any other, and the next one tries the database afresh. Any other failure,
/// such as a statement that SQLite cannot run, is the server's own fault: it rolls back too, and goes up to be told with its
/// stack.
/// </summary>
sealed class Dispatcher : IDisposable
{
    static readonly string[] GameNames = ["ivraSurvival", "duzidodide"];

    readonly ServerOptions options;
    readonly Database database;
    readonly StorageFaults faults;

    public Dispatcher(ServerOptions options)
    {
        this.options = options;
        faults = new(options);
        Rules = new(options.ContentFolder);
        database = Database.Open(options.DataFolder);
    }

    public Rules Rules { get; }

    /// <summary>The reply as JSON.</summary>
    public byte[] Handle(string path, Endpoint endpoint, Parameters parameters, string origin)
    {
        var timeStamp = options.Clock.GetUtcNow().ToUnixTimeSeconds();
        try
        {
            Refusal.Unless(GameNames.Contains(parameters.Text("game")), Reason.BAD_REQUEST);
            var result = Transact(parameters, origin, call => Run(endpoint, call));
            return JsonSerializer.SerializeToUtf8Bytes(new { success = true, code = 200, timeStamp, result });
        }
        catch (Refusal refusal)
        {
            return Refused(refusal, timeStamp);
        }
        catch (Exception failure) when (failure is DamagedRecord || StorageFaults.IsOfStorage(failure))
        {
            faults.Tell(path, failure);
            return Refused(new(Reason.STORAGE_FAILED), timeStamp);
        }
    }

    /// <summary>A transaction without a request, past the rules: how the developer tools set a scene.</summary>
    public T Administer<T>(Func<Call, T> work) => Transact(default, "", work);

    public T Administer<T>(int playerId, Func<Player, T> work) => Administer(call =>
    {
        var player = Player.Load(playerId, call);
        var answer = work(player);
        player.Store();
        return answer;
    });

    public void Dispose()
    {
        lock (database)
            database.Dispose();
    }

    T Transact<T>(Parameters parameters, string origin, Func<Call, T> work)
    {
        lock (database)
        {
            // Whole seconds, as the wire has them, so that the game works out the same recharge.
            var now = DateTime.UnixEpoch.AddSeconds(options.Clock.GetUtcNow().ToUnixTimeSeconds());
            return database.Transact(() => work(new(parameters, origin, now, database, Rules, options)));
        }
    }

    static byte[] Refused(Refusal refusal, long timeStamp) =>
        JsonSerializer.SerializeToUtf8Bytes(new { success = false, code = refusal.Code, errorCode = refusal.Message, timeStamp });

    static JsonNode Run(Endpoint endpoint, Call call)
    {
        if (endpoint.NeedsLogin)
            call.Player = Player.Load(Accounts.Authenticate(call), call);
        var result = JsonSerializer.SerializeToNode(endpoint.Handler(call), JsonSerializerOptions.Web) ?? new JsonObject();
        if (endpoint.NeedsLogin)
        {
            call.Player.Store();
            if (result is JsonObject members)
                Updates.AddTo(members, call.Player);
        }
        return result;
    }
}
