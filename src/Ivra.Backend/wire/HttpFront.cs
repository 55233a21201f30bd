using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Ivra.Backend;

/// <summary>The server as HTTP sees it: listed files by GET, and enveloped requests by POST.</summary>
sealed class HttpFront(Dispatcher dispatcher, ServerOptions options) : IHttpApplication<HttpContext>
{
    public const int LargestBody = 64 * 1024;

    readonly Envelope envelope = new(options.Key, options.Salt);

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
        if (exception is not (null or IOException or OperationCanceledException))
            options.LogError($"{context.Request.Path} failed: {exception}");
    }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var (request, path) = (context.Request, context.Request.Path.Value ?? "");
        var (status, body) = request.Method switch
        {
            // Kestrel would answer the expectation before the body with an interim reply, and a client that then sent no
            // body would hold its place as a player does between requests. The game never asks.
            _ when request.Headers.Expect.Count > 0 => (StatusCodes.Status417ExpectationFailed, []),
            "POST" when Endpoints.All.TryGetValue(path, out var endpoint) => await Post(request, endpoint),
            "GET" when dispatcher.Rules.Files.TryGetValue(path, out var file) => (StatusCodes.Status200OK, file.Bytes),
            "HEAD" when path == "/" => (StatusCodes.Status200OK, []),
            _ => (StatusCodes.Status404NotFound, []),
        };
        (context.Response.StatusCode, context.Response.ContentLength) = (status, body.Length);
        // The game sends no such request: a client that does holds no place kept alive for its next one.
        if (status != StatusCodes.Status200OK)
        {
            context.Features.Get<ConnectionWatch>()?.Refusing();
            context.Response.Headers.Connection = "close";
        }
        await context.Response.Body.WriteAsync(body);
    }

    async Task<(int, byte[])> Post(HttpRequest request, Endpoint endpoint)
    {
        var body = new byte[Math.Min(request.ContentLength ?? LargestBody, LargestBody) + 1];
        var length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false);
        if (length > LargestBody)
            return (StatusCodes.Status413PayloadTooLarge, []);
        if (envelope.Open(Encoding.UTF8.GetString(body, 0, length)) is not { } plain)
            return (StatusCodes.Status400BadRequest, []);

        var reply = dispatcher.Handle(request.Path, endpoint, Parse(plain), origin: $"{request.Scheme}://{request.Host}");
        return (StatusCodes.Status200OK, Encoding.UTF8.GetBytes(envelope.Seal(reply, options.Clock.GetUtcNow())));
    }

    /// <summary>What is no JSON has no parameters, and is refused for the first that it lacks.</summary>
    static Parameters Parse(byte[] json)
    {
        try { return new(JsonElement.Parse(json)); }
        catch (JsonException) { return default; }
    }
}
