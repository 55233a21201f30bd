/*
 * Exercises the request objects and the older callback style against the server, then against a
 * dead address and a web that gives no answer. Requests are posted directly or queued, and the
 * host must run frames until Completed is set before a result can be read. The first test starts
 * with working requests and cuts the network only near its end, because the changed address stays
 * in force from there on.
 */
using Ivra.Tools;

namespace Ivra.Scenarios;

public class RequestObjectScenarios
{
    [Fact]
    public void Request_objects_speak_to_the_real_server() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.SignIn();
        var host = game.Host;
        Config.IS_REAL = false;

        // Both are queued together, and the version check must still be open when the login
        // completes: the queue sends one after the other.
        var (login, version) = (new LoginAPI("GUEST").PostQueue(), new VersionCheckAPI().PostQueue());
        host.RunUntil(() => login.Completed);
        Assert.False(version.Completed);
        host.RunUntil(() => version.Completed);
        Assert.True(login.IsSuccess && version.isEnabledVersion);
        Assert.Equal(login.deviceToken, TN.QLWWW.DeviceToken);
        Assert.True(Finished(new NickNameAPI("Mariner")).IsSuccess);
        Assert.DoesNotContain(host.Logged, line => line.Text.Contains(login.deviceToken));

        // The new account cannot pay for ten draws. A refusal still completes the request, with
        // Success false and the server's code.
        var refused = Finished(new RelicGachaAPI(701001012, 10));
        Assert.Equal((false, "WEALTH_LACK"), (refused.Success, refused.ErrorCode));
        Assert.Empty(game.Differences());

        Assert.Equal(404, Finished(new StaticsCheck()).StatusCode);

        var local = new NickNameAPI("Offline");
        QLWWWAPI.Instance.PostLocalTest(local);
        host.RunUntil(() => local.Completed, withinSeconds: 1.1f);
        Assert.Equal("""{"player":{"nickName":"Offline"}}""", local.Result!.ToString());

        var older = new NetWWW.QLWWWRequestCallback();
        NetWWW.QLWWW.Instance.Send(NetWWW.URL_TYPE.Login, new(new LoginAPI("GUEST").Param), older.CompleteFunc);
        host.RunUntil(() => older.Completed);
        Assert.True(NetWWW.QLWWW.Instance.IsLogin);
        // An empty name is turned down at once: the code is read without a single frame in
        // between.
        Assert.Equal(400, NetWWW.QLWWW.Instance.SEND_Nick("", null).ErrorCode);

        // Without a network the probe decides; nothing listens at this address.
        (host.Device.HasNetwork, host.Settings["server"]) = (false, "http://0.0.0.0:9");
        // Code 10000 means that the device reports no network and the probe fails too. With a
        // network reported, the same dead address gives 9999.
        Assert.Equal(10000, Finished(new VersionCheckAPI()).StatusCode);
        host.Device.HasNetwork = true;
        Assert.Equal(9999, Finished(new NickNameAPI("Mariner")).StatusCode);
        Assert.False(QLWebRequestAPI.WaitingForResponse());

        T Finished<T>(T request) where T : QLWebRequestAPI
        {
            request.Post();
            host.RunUntil(() => request.Completed);
            return request;
        }
    });

    [Fact]
    public void A_silent_server_ends_a_request_object_after_fifteen_seconds() => Fresh.Run(() =>
    {
        using var game = new GameSession(new() { Http = new FakeWeb(_ => null), NetworkPatience = TimeSpan.Zero });
        var request = new VersionCheckAPI().Post();

        game.Host.RunUntil(() => request.Completed);

        // Real time is read from the start of the run, so the extra half second leaves room for
        // the frames around the fifteen-second limit.
        Assert.InRange(Time.Real, 15, 15.5);
        Assert.Equal((9999, false), (request.StatusCode, QLWebRequestAPI.WaitingForResponse()));
    });
}
