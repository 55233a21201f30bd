using System.Net;

namespace Ivra.Testing;

/// <summary>
/// A web in which a function answers every request. It may throw, as a connection can fail, or give null and never answer.
/// </summary>
sealed class FakeWeb(Func<HttpRequestMessage, (HttpStatusCode Status, string Body)?> answer) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = answer(request);
        if (reply is null)
            await Task.Delay(Timeout.Infinite, cancellationToken);
        return new(reply!.Value.Status) { Content = new StringContent(reply.Value.Body) };
    }
}
