using System.Collections.Concurrent;
using Ivra.Tools;

namespace Ivra.Scenarios;

/// <summary>
/// The faulty way to the real server, which also loses the replies to chosen paths after the server has acted on them, and
/// notes the path of every request in the order sent. It can also go silent: then nothing reaches the server and nothing answers.
/// </summary>
sealed class LossyLine : DelegatingHandler
{
    readonly ConcurrentDictionary<string, int> losses = [];
    volatile bool isSilent;
    volatile string? silenceAfter;
    int hanging;

    public LossyLine(Func<string> server)
        : base(new FaultyNetwork(server)) { }

    public FaultyNetwork Faults => (FaultyNetwork)InnerHandler!;

    public ConcurrentQueue<string> Posted { get; } = [];

    /// <summary>
    /// Each request waits for an answer that never comes, until its caller gives up. A host that waits for the network must
    /// not wait for this one: give it no patience until <see cref="Hanging"/> is 0 again.
    /// </summary>
    public bool IsSilent { get => isSilent; set => isSilent = value; }

    /// <summary>Requests that went out while the line was silent, and are still waiting.</summary>
    public int Hanging => Volatile.Read(ref hanging);

    /// <summary>The line goes silent as soon as it has lost a reply to that path.</summary>
    public void SilenceAfterLosing(string path) => silenceAfter = path;

    /// <summary>The replies to so many of the next requests to that path never arrive.</summary>
    public void Lose(string path, int times = 1) => losses[path] = times;

    /// <summary>The paths posted since an earlier count of <see cref="Posted"/>.</summary>
    public string[] PostedSince(int count) => [.. Posted.Skip(count)];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        Posted.Enqueue(path);
        if (isSilent)
            await Hang(cancellationToken);
        var response = await base.SendAsync(request, cancellationToken);
        if (losses.TryGetValue(path, out var left) && left > 0 && losses.TryUpdate(path, left - 1, left))
        {
            response.Dispose();
            isSilent |= path == silenceAfter;
            throw new HttpRequestException("The reply was lost.");
        }
        return response;
    }

    async Task Hang(CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref hanging);
        try
        {
            await Task.Delay(Timeout.Infinite, cancellationToken);
        }
        finally
        {
            Interlocked.Decrement(ref hanging);
        }
    }
}
