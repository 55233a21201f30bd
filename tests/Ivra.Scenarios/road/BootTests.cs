/*
 * Follows the way from the title into the game when something stands in it: an outdated version,
 * missing consent, maintenance or a failing connection. Each scenario sets the server's options or
 * a fault first, opens the title and answers the message that AwaitMessage waits for. Line sits
 * between client and server and spoils the replies of chosen paths, so that one step can fail
 * while the others still reach the real server.
 */
using System.Net;
using System.Text;
using Ivra.Tools;

namespace Ivra.Scenarios;

public class BootTests
{
    const string NetworkMessage = "could not be reached";

    [Fact]
    public void A_disabled_version_leads_only_to_the_store() => Fresh.Run(() =>
    {
        using var game = new GameSession(new() { Settings = { ["storeUrl"] = "https://example.test/store" } });
        game.Options.OldestVersion = new(99, 0);
        game.Open(SceneEnum.Title);
        AwaitMessage(game, "update the game");
        // The back key must act like the message's own button here, opening the store and
        // quitting, and not dismiss the message into a usable title.
        game.Host.PressKey(Key.Back);
        game.Settle();

        Assert.Equal(["https://example.test/store"], game.Host.Device.OpenedUrls);
        Assert.True(App.QuitRequested);
        Assert.Empty(game.Host.Pressable);
    });

    [Fact]
    public void A_Korean_player_consents_once_and_reads_of_maintenance_in_Korean() => Fresh.Run(() =>
    {
        using var game = new GameSession(new() { Device = new() { SystemLanguage = "Korean" } });
        game.Options.Maintenance = true;
        game.Open(SceneEnum.Title);
        game.PressWhenReady("Policy_Terms");
        game.Host.PressKey(Key.Back);
        game.Settle();
        // The back key must not count as consent: neither the start button nor the guest login may
        // be open to a press yet.
        Assert.False(game.Host.CanPress("Policy_Start") || game.Host.CanPress("Title_Guest"));
        game.PressWhenReady("Policy_AgreeAll");
        game.PressWhenReady("Policy_Start");

        game.PressWhenReady("Title_Guest");
        AwaitMessage(game, "항구를 수리하고 있어요");
        game.PressWhenReady("Common_OK");
        Assert.True(App.QuitRequested);
        game.Open(SceneEnum.Title);
        // Opening the title again must not ask for consent a second time.
        Assert.Empty(PopupUI.popupStack);
    });

    [Fact]
    public void No_failure_on_the_way_in_is_a_dead_end() => Fresh.Run(() =>
    {
        var line = new Line();
        using var game = new GameSession(new() { Http = line });
        game.StopServer();
        game.Open(SceneEnum.Title);
        AwaitMessage(game, NetworkMessage);
        game.Host.PressKey(Key.Back);
        game.Settle();
        // Going back leads to a new attempt, which fails again while the server is stopped, so the
        // message returns.
        AwaitMessage(game, NetworkMessage);

        game.StartServer();
        line.Fault = (".txt", null);
        game.PressWhenReady("Common_OK");
        AwaitMessage(game, NetworkMessage);
        Assert.Equal(TitleUI.TitleStatus.Static, TitleUI.mtitleStatus);

        // The login reply reports success but carries nothing else, and the client has to treat
        // that as a failure too.
        line.Fault = (TN.Config.URL_LOGIN, """{"success":true}""");
        game.PressWhenReady("Common_OK");
        game.PressWhenReady("Title_Guest");

        // A lost connection, and then a refusal that gives no reason.
        foreach (var reply in (string?[])[null, """{"success":false}"""])
        {
            // Each pass first awaits the message of the fault set before it, then sets its own and
            // retries. The first pass thus sees the bare login reply fail, the second the lost
            // connection, and the wait after the loop the refusal.
            AwaitMessage(game, NetworkMessage);
            line.Fault = (TN.Config.URL_GET_WEALTH, reply);
            game.PressWhenReady("Common_OK");
        }
        AwaitMessage(game, NetworkMessage);
        line.Fault = null;
        game.PressWhenReady("Common_OK");
        game.AwaitScene(SceneEnum.Synopsis);
        Assert.Empty(game.Differences());
    });

    static void AwaitMessage(GameSession game, string text)
    {
        game.Host.RunUntil(() => game.Host.Sees(text) && game.Host.CanPress("Common_OK"));
        // A repeated failure must not stack a second message on the first.
        Assert.Single(PopupUI.popupStack);
    }

    /// <summary>The way to the real server, on which the paths with one ending get another reply, or none.</summary>
    sealed class Line() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        // Looked up at each request, so a scenario can change it between two presses; null lets
        // all requests through.
        public (string PathEnd, string? Reply)? Fault { get; set; }

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (Fault is not var (pathEnd, reply)
                || !request.RequestUri!.AbsolutePath.EndsWith(pathEnd, StringComparison.Ordinal))
                return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            // A null reply throws what HttpClient callers see when a connection fails. Other
            // replies go out as Base64 with status 200, so a refusal has to be read from the body.
            var body = Encoding.UTF8.GetBytes(reply ?? throw new HttpRequestException("The line is cut."));
            return new(HttpStatusCode.OK) { Content = new StringContent(Convert.ToBase64String(body)) };
        }
    }
}
