/*
 * Checks that an HttpCall ends with an outcome whether it is answered, refused or left without a
 * reply. A fake web answers by path, and the host runs frames until the transfer is done.
 */
using System.Net;

namespace Ivra.Engine.Tests;

public class HttpTests
{
    [Fact]
    public void Every_transfer_ends_with_an_outcome() => Fresh.Run(() =>
    {
        var large = new string('x', 20_000);
        using var host = new HeadlessHost
        {
            Http = new FakeWeb(request => request.RequestUri!.AbsolutePath switch
            {
                "/large" => (HttpStatusCode.OK, large),
                "/missing" => (HttpStatusCode.NotFound, "no such page"),
                "/silent" => null,
                _ => throw new HttpRequestException("refused"),
            }),
        }.Start();
        (HttpOutcome, int, long) Fetch(string url)
        {
            var receiver = new MemoryStream();
            var transfer = new HttpCall(url) { Receiver = receiver }.Send();
            host.RunUntil(() => transfer.IsDone);
            return (transfer.Outcome, transfer.Status, receiver.Length);
        }

        // The receiver's length is compared too: a 404 leaves it empty, although the fake page has
        // a body.
        Assert.Equal((HttpOutcome.Success, 200, large.Length), Fetch("http://web/large"));
        Assert.Equal((HttpOutcome.HttpError, 404, 0), Fetch("http://web/missing"));
        Assert.Equal((HttpOutcome.ConnectionError, 0, 0), Fetch("http://web/refused"));
        // The path is one the fake web would serve, so it is the scheme that makes this fail.
        Assert.Equal((HttpOutcome.ConnectionError, 0, 0), Fetch("file:///large"));

        (host.NetworkPatience, Time.Scale) = (TimeSpan.Zero, 0);
        var start = Time.Real;
        Assert.Equal((HttpOutcome.ConnectionError, 0, 0), Fetch("http://web/silent"));
        // Game time stands still at scale 0, so the 20 seconds have to be counted on Time.Real.
        Assert.Equal(20, Time.Real - start, 0.1);
    });
}
