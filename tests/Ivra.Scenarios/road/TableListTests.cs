/*
 * Checks that a table list naming one file twice does not upset the download. A handler beneath
 * the game's HTTP traffic forwards requests to the real server, notes the path of each GET and
 * alters only the reply that carries the table list. The test opens the title scene, waits for the
 * download to end and then compares the noted paths and the data folder with what a clean download
 * leaves.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Ivra.Tools;

namespace Ivra.Scenarios;

public class TableListTests
{
    [Fact]
    public void A_table_list_that_names_a_file_twice_fetches_it_once_and_lets_her_in() => Fresh.Run(() =>
    {
        var line = new RepeatingLine();
        using var game = new GameSession(new() { Http = line });
        game.Open(SceneEnum.Title);

        // Waits for the error popup as well, so a failed download ends the wait early and the next
        // check can print the last log lines.
        game.Host.RunUntil(() => game.Host.CanPress("Title_Guest") || game.Host.CanPress("Common_OK"));
        Assert.True(game.Host.CanPress("Title_Guest"), string.Join('\n', game.Host.Logged.TakeLast(5)));
        Assert.NotNull(line.Repeated);
        Assert.Equal(1, line.Fetched.Count(path => path.EndsWith("/" + line.Repeated, StringComparison.Ordinal)));
        Assert.Equal(line.Fetched.Count, line.Fetched.Distinct().Count());
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.tmp", SearchOption.AllDirectories));
    });

    /// <summary>The real server, whose table list this line passes on with its first file named twice in a row.</summary>
    sealed class RepeatingLine() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        public string? Repeated { get; private set; }
        // A concurrent queue, because downloads may overlap and call SendAsync from several
        // threads.
        public ConcurrentQueue<string> Fetched { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var path = request.RequestUri!.AbsolutePath;
            if (request.Method == HttpMethod.Get)
                Fetched.Enqueue(path);
            var response = await base.SendAsync(request, cancellationToken);
            if (path != TN.Config.URL_STATICS)
                return response;

            var reply = JsonNode.Parse(TN.QLWWW.Decrypt(await response.Content.ReadAsStringAsync(cancellationToken)))!;
            var files = reply["result"]!["statics"]!.AsArray();
            // A list [a, b] becomes [a, a, b]. The copy is needed because a JsonNode can have only
            // one parent, and inserting the same node again would throw.
            files.Insert(1, files[0]!.DeepClone());
            Repeated = files[0]!["fileName"]!.GetValue<string>();
            // An unsealed reply is read as well as a sealed one.
            return new(HttpStatusCode.OK)
            {
                Content = new StringContent(Convert.ToBase64String(Encoding.UTF8.GetBytes(reply.ToJsonString()))),
            };
        }
    }
}
