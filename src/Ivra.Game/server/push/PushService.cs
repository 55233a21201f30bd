namespace Ivra.Server;

public sealed record PushMessage(string Title, string Body, bool Opened);

/// <summary>The stand-in for a push and analytics service. It writes to the debug log, and nothing leaves the machine.</summary>
public sealed class PushService
{
    public enum Status { Available, Unavailable }

    public event Action? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    public static PushService Current { get; } = new();

    /// <summary>The answer to the dependency check, which may come late or never.</summary>
    public Task<Status> Dependencies { get; set; } = Task.FromResult(Status.Available);

    public HashSet<string> Topics { get; } = [];

    public void Subscribe(string topic)
    {
        // A service registers the device when it is first needed.
        if (Topics.Add(topic) && Topics.Count == 1)
            TokenReceived?.Invoke();
    }

    public void Unsubscribe(string topic) => Topics.Remove(topic);

    /// <summary>Hands the game a message as if it had been pushed.</summary>
    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);

    public void Track(string name, IEnumerable<KeyValuePair<string, object>> parameters) =>
        Log.Debug($"Analytics: {name}{string.Concat(parameters.Select(parameter => $" {parameter.Key}={parameter.Value}"))}");

    /// <summary>The id is half of the player's credentials, so only the fact is logged.</summary>
    public void SetUser(string id) => Log.Debug("Analytics: the user id was set.");
}
