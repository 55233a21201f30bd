using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ivra.Game.Tests;

/// <summary>
/// A game server on loopback that answers what a test has scripted for each path, and a bare success for the rest.
/// </summary>
sealed class ScriptedServer : IDisposable
{
    readonly ConcurrentDictionary<string, (int Status, Func<string> Body)> script = [];
    readonly ConcurrentDictionary<string, int> stalls = [];
    readonly HttpListener listener;

    public ScriptedServer()
    {
        (listener, Address) = Listen();
        Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Every request so far, with its JSON taken out of the envelope.</summary>
    public ConcurrentQueue<(string Path, string Json)> Requests { get; } = [];

    public string[] Paths => [.. Requests.Select(request => request.Path)];

    /// <summary>The last request's parameters, without those that the client adds to all.</summary>
    public string LastParameters
    {
        get
        {
            var members = new JSONObject(Requests.Last().Json).Data!;
            return JSONObject.Serialize(members
                .Where(member => member.Key is not ("game" or "userId" or "deviceToken"))
                .ToDictionary());
        }
    }

    public static string Encode(string text, Aes.Type form = Aes.Type.Default) =>
        Convert.ToBase64String(Aes.Encrypt(Encoding.UTF8.GetBytes(text), form));

    public void Succeed(string path, string result) => Answer(path, $$"""{"success":true,"code":200,"result":{{result}}}""");

    /// <summary>Fails without a code, and so without a popup.</summary>
    public void Refuse(string path) => Answer(path, """{"success":false}""");

    public void Answer(string path, string json) => script[path] = (200, () => Encode(json));

    public void AnswerRaw(string path, string body, int status = 200) => script[path] = (status, () => body);

    /// <summary>
    /// The next requests to that path arrive and are counted, but get no answer until their callers give up. Give the host no
    /// patience for the network meanwhile.
    /// </summary>
    public void Stall(string path, int times = 1) => stalls[path] = times;

    public void Dispose() => listener.Close();

    static (HttpListener, string) Listen()
    {
        // The free port may be taken by another test between finding it and listening on it.
        for (var attempt = 1; ; attempt++)
        {
            var address = $"http://127.0.0.1:{FreePort()}";
            var listener = new HttpListener { Prefixes = { address + "/" } };
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < 10) { }
        }
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var path = context.Request.Url!.AbsolutePath;
            var body = Convert.FromBase64String(await new StreamReader(context.Request.InputStream).ReadToEndAsync());
            var isSealed = Aes.Decrypt(body, Aes.Type.Default, out var plain);
            Requests.Enqueue((path, isSealed ? Encoding.UTF8.GetString(plain!) : ""));
            if (stalls.TryGetValue(path, out var left) && left > 0 && stalls.TryUpdate(path, left - 1, left))
                continue;

            var (status, answer) = script.GetValueOrDefault(path, (200, () => Encode("""{"success":true}""")));
            context.Response.StatusCode = status;
            context.Response.Close(Encoding.UTF8.GetBytes(answer()), willBlock: false);
        }
    }
}
