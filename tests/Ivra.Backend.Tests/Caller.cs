/*
 * Plays the game's side of the protocol: a request's parameters become a JSON object, gain the
 * caller's identity, are sealed and posted, and the reply is opened and parsed. Ok and Refused
 * judge what Send returns, and Send leaves the transport to SendText. LogIn has to run before
 * requests that need a player, as it stores the id and token that Send adds.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ivra.Backend.Tests;

/// <summary>Speaks to a server over HTTP as the game does. Callers share connections, unless one is given its own.</summary>
sealed class Caller(string address, HttpClient? ownConnection = null)
{
    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    public static readonly Envelope Envelope = new(TestServer.Key, TestServer.Salt);

    public int UserId { get; set; }
    public string Token { get; set; } = "";

    public Caller LogIn(object credentials)
    {
        var result = Ok("/user/login", credentials);
        (UserId, Token) = ((int)result["userId"]!, (string)result["deviceToken"]!);
        return this;
    }

    /// <summary>The "result" of a request that must succeed.</summary>
    public JsonNode Ok(string path, object? parameters = null)
    {
        var reply = Send(path, parameters);
        Assert.True((bool)reply["success"]!, $"{path}: {reply}");
        return reply["result"]!;
    }

    public void Refused(Reason reason, string path, object? parameters = null) =>
        Assert.Equal(reason.ToString(), (string?)Send(path, parameters)["errorCode"]);

    public JsonNode Send(string path, object? parameters = null)
    {
        var body = JsonSerializer.SerializeToNode(parameters ?? new { })!.AsObject();
        // Fills only what the parameters leave out, so a test that names a userId itself sends
        // that one with the caller's own token.
        body["game"] ??= "ivraSurvival";
        body["userId"] ??= UserId;
        body["deviceToken"] ??= Token;
        return SendText(path, body.ToJsonString());
    }

    public JsonNode SendText(string path, string json)
    {
        var sealedBody = Envelope.Seal(Encoding.UTF8.GetBytes(json), DateTimeOffset.UnixEpoch);
        // A refusal under the game's rules arrives with a success status and is read from the
        // body; a status outside 200 to 299 throws HttpRequestException before anything is opened.
        using var response = Post(path, sealedBody).EnsureSuccessStatusCode();
        return JsonNode.Parse(Envelope.Open(new StreamReader(response.Content.ReadAsStream()).ReadToEnd()))!;
    }

    public HttpResponseMessage Post(string path, string body) =>
        (ownConnection ?? Http).Send(new(HttpMethod.Post, address + path) { Content = new StringContent(body) });

    /// <summary>Starts a chapter and returns the body of a report on that run.</summary>
    public object Play(int chapterId, long score) =>
        new { chapterPlayId = (int)Ok("/chapter/play", new { chapterId })["chapterPlayId"]!, score };
}
