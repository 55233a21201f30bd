namespace Ivra.Engine;

/// <summary>One HTTP request, before it is sent.</summary>
public sealed record HttpCall(string Url, string Method = "GET")
{
    public byte[]? Body { get; init; }
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>Real seconds without a sign of life, after which the call ends as a connection error.</summary>
    public float Timeout { get; init; } = 20;

    /// <summary>Takes the body of a successful reply in chunks, from another thread, in place of a buffer.</summary>
    public Stream? Receiver { get; init; }

    public static HttpCall Post(string url, byte[] body, string contentType) =>
        new(url, "POST") { Body = body, Headers = new Dictionary<string, string> { ["Content-Type"] = contentType } };

    public HttpTransfer Send() => new(this);
}
