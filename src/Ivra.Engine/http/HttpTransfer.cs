/*
 * Runs an HTTP request on a worker task while the main thread sees a stable state. The constructor
 * starts Exchange and lists the transfer in flight. Poll lets Check publish the finished reply or
 * time out a silent one, then drops finished transfers from the list. The worker shares its
 * progress through the received counter, and its result passes through the task.
 */
using System.Text;

namespace Ivra.Engine;

/// <summary>
/// ConnectionError also covers bad addresses, aborts and timeouts. HttpError means that a reply
/// came with a status outside 200 to 299.
/// </summary>
public enum HttpOutcome { Pending, Success, ConnectionError, HttpError }

/// <summary>A request under way. It never throws; its outcome changes on the main thread, at the start of a frame.</summary>
public sealed class HttpTransfer
{
    const int ChunkSize = 8192;

    static readonly List<HttpTransfer> inFlight = [];

    readonly CancellationTokenSource cancellation = new();
    readonly Task<Reply> exchange;
    readonly float timeout;
    Reply reply = new(HttpOutcome.Pending);
    /// <summary>
    /// The worker adds to the first, hence the interlocked access; the second belongs to Check
    /// alone.
    /// </summary>
    long received, receivedWhenLastHeard;
    double lastHeard = Time.Real;

    internal HttpTransfer(HttpCall call)
    {
        timeout = call.Timeout;
        // Read before the task starts, so that the shared client is created on the calling thread
        // and not by racing workers.
        var client = Client;
        exchange = Task.Run(() => Exchange(client, call));
        inFlight.Add(this);
    }

    public HttpOutcome Outcome => reply.Outcome;
    public bool IsDone => Outcome != HttpOutcome.Pending;
    public bool Succeeded => Outcome == HttpOutcome.Success;

    /// <summary>For a routine: <c>yield return transfer.Done</c>.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>0 when no reply came.</summary>
    public int Status => reply.Status;

    public string Error => reply.Error;
    public byte[] Body => reply.Body ?? [];
    public string Text => Encoding.UTF8.GetString(Body);
    public IReadOnlyDictionary<string, string> Headers => reply.Headers ?? [];
    public long BytesReceived => Interlocked.Read(ref received);

    /// <summary>The headless host's slow network: what has arrived is not handed over yet.</summary>
    internal static bool RepliesHeld { get; set; }

    /// <summary>
    /// The handler belongs to the host, so the client must not dispose it. Its own timeout is off
    /// because Check measures silence, not total time.
    /// </summary>
    static HttpClient Client => field ??= new(App.Host.Http, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Ends the transfer as a connection error.</summary>
    public void Abort() => cancellation.Cancel();

    internal static void Poll()
    {
        foreach (var transfer in inFlight)
            transfer.Check();
        // Removed after the loop, as a list must not change while it is enumerated. A finished
        // transfer is not checked again, so its reply stays final.
        inFlight.RemoveAll(static transfer => transfer.IsDone);
    }

    /// <summary>Lets the headless host spend wall time, instead of game time, on the network.</summary>
    internal static void WaitForAll(TimeSpan patience)
    {
        // Patience applies to each transfer in turn. Outcomes remain pending until the next Poll.
        foreach (var transfer in inFlight)
            transfer.exchange.Wait(patience);
    }

    void Check()
    {
        // Reading the result does not block here. While replies are held, even a completed
        // exchange falls through to the timeout below.
        if (exchange.IsCompleted && !RepliesHeld)
            reply = exchange.Result;
        else if (BytesReceived != receivedWhenLastHeard)
            (receivedWhenLastHeard, lastHeard) = (BytesReceived, Time.Real);
        else if (Time.Real - lastHeard >= timeout)
        {
            Abort();
            // A cancelled exchange ends at once; the wait makes sure that it has let go of the receiver.
            exchange.Wait(TimeSpan.FromSeconds(1));
            reply = new(HttpOutcome.ConnectionError, Error: "Request timeout");
        }
    }

    async Task<Reply> Exchange(HttpClient client, HttpCall call)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new(HttpOutcome.ConnectionError, Error: "Not an http or https address");
        try
        {
            using var request = new HttpRequestMessage(new(call.Method), address);
            // Set before the headers, because those that describe the body, such as Content-Type,
            // are refused by the request and go to its content. Without a body they are dropped.
            request.Content = call.Body is null ? null : new ByteArrayContent(call.Body);
            foreach (var (name, value) in call.Headers)
            {
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    request.Content?.Headers.TryAddWithoutValidation(name, value);
            }

            // Returns once the headers are in, so that Drain can count the body as it arrives;
            // otherwise a long download would look silent.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            var buffer = new MemoryStream();
            // An error page never reaches the receiver; it is buffered and readable as Body. After
            // a success with a receiver, Body is empty.
            await Drain(response.Content, response.IsSuccessStatusCode ? call.Receiver ?? buffer : buffer);
            var status = (int)response.StatusCode;
            var headers =
                response.Headers.ToDictionary(h => h.Key, h => string.Join(", ", h.Value), StringComparer.OrdinalIgnoreCase);
            return response.IsSuccessStatusCode
                ? new(HttpOutcome.Success, status, "", buffer.ToArray(), headers)
                : new(HttpOutcome.HttpError, status, $"HTTP {status} {response.ReasonPhrase}", buffer.ToArray(), headers);
        }
        catch (Exception failure)
        {
            // Cancellation and a failing receiver end here too, so the task itself does not fault
            // and Check can read its result.
            return new(HttpOutcome.ConnectionError, Error: failure.Message);
        }
    }

    async Task Drain(HttpContent content, Stream receiver)
    {
        await using var body = await content.ReadAsStreamAsync(cancellation.Token);
        var chunk = new byte[ChunkSize];
        // A read of zero bytes marks the end of the body. Bytes are counted only after the
        // receiver has taken them.
        while (await body.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            receiver.Write(chunk, 0, count);
            Interlocked.Add(ref received, count);
        }
    }

    sealed record Reply(
        HttpOutcome Outcome, int Status = 0, string Error = "", byte[]? Body = null, Dictionary<string, string>? Headers = null);
}
