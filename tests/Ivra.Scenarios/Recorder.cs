using System.Collections.Concurrent;

namespace Ivra.Scenarios;

/// <summary>The real network, with a note of the path of each request that is posted.</summary>
sealed class Recorder() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public ConcurrentBag<string> Posted { get; } = [];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.Method == HttpMethod.Post)
            Posted.Add(request.RequestUri!.AbsolutePath);
        return base.SendAsync(request, cancellationToken);
    }
}
