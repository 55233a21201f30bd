using System.Collections.Concurrent;
using Ivra.Tools;

namespace Ivra.Scenarios;

/// <summary>
/// The faulty way to the real server, which also loses the replies to chosen paths after the server has acted on them, and
/// notes the path of every request in the order sent.
/// </summary>
sealed class LossyLine : DelegatingHandler
{
    readonly ConcurrentDictionary<string, int> losses = [];

    public LossyLine(Func<string> server)
        : base(new FaultyNetwork(server)) { }

    public FaultyNetwork Faults => (FaultyNetwork)InnerHandler!;

    public ConcurrentQueue<string> Posted { get; } = [];

    /// <summary>The replies to so many of the next requests to that path never arrive.</summary>
    public void Lose(string path, int times = 1) => losses[path] = times;

    /// <summary>The paths posted since an earlier count of <see cref="Posted"/>.</summary>
    public string[] PostedSince(int count) => [.. Posted.Skip(count)];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        Posted.Enqueue(path);
        var response = await base.SendAsync(request, cancellationToken);
        if (losses.TryGetValue(path, out var left) && left > 0 && losses.TryUpdate(path, left - 1, left))
        {
            response.Dispose();
            throw new HttpRequestException("The reply was lost.");
        }
        return response;
    }
}
