using System.Net;

namespace Ivra.Tools;

/// <summary>The way to the game server, on which things go wrong when they are told to.</summary>
sealed class FaultyNetwork(Func<string> server) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public enum Fault { None, RequestLost, ReplyLost, RequestRepeated, ReplyRepeated, ReplyCut, ReplyGarbled, BadGateway }

    readonly Dictionary<string, byte[]> lastReplies = [];
    Fault next;
    int spared;

    /// <summary>It befalls one request, after some more have gone well: a login is a chain of a dozen.</summary>
    public void Plan(Fault fault, int after) => (next, spared) = (fault, after);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // A request that was queued before a restart still names the old port.
        request.RequestUri = new(new Uri(server()), request.RequestUri!.PathAndQuery);
        var fault = Interlocked.Decrement(ref spared) == -1 ? next : Fault.None;
        if (fault == Fault.RequestLost)
            throw new HttpRequestException("The request was lost.");
        if (fault == Fault.RequestRepeated)
            (await base.SendAsync(request, cancellationToken)).Dispose();

        using var response = await base.SendAsync(request, cancellationToken);
        var body = await response.Content.ReadAsByteArrayAsync(cancellationToken);
        var earlier = Remember(request.RequestUri.AbsolutePath, body);

        return new(fault == Fault.BadGateway ? HttpStatusCode.BadGateway : response.StatusCode)
        {
            Content = new ByteArrayContent(fault switch
            {
                Fault.ReplyLost => throw new HttpRequestException("The reply was lost."),
                Fault.ReplyRepeated => earlier,
                Fault.ReplyCut => body[..(body.Length / 2)],
                Fault.ReplyGarbled => [.. body.Select((letter, i) => i % 97 == 5 ? (byte)(letter ^ 1) : letter)],
                _ => body,
            }),
        };
    }

    /// <summary>The reply before this one to the same path, or this one when it is the first.</summary>
    byte[] Remember(string path, byte[] body)
    {
        lock (lastReplies)
        {
            var earlier = lastReplies.GetValueOrDefault(path, body);
            lastReplies[path] = body;
            return earlier;
        }
    }
}
