/*
 * Sends request objects to a running server and checks how they complete, succeed and fail. One
 * session is signed in and shared by all the steps, which go from queued requests through a
 * refusal and the older callback style to a lost network. Nothing completes by itself: the host
 * has to be run until a request reports Completed.
 */
using Ivra.Tools;

namespace Ivra.Scenarios;

public sealed class RequestObjectScenarios
{
    [Fact]
    public void RequestObjectsSpeakToTheRealServer() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.SignIn();
        var host = game.Host;
        Config.IS_REAL = false;

        var (login, version) = (new LoginAPI("GUEST").PostQueue(), new VersionCheckAPI().PostQueue());
        host.RunUntil(() => login.Completed);
        // The queue sends one request at a time, so the version check must still be open when the
        // login before it completes.
        Assert.False(version.Completed);
        host.RunUntil(() => version.Completed);
        Assert.True(login.IsSuccess && version.isEnabledVersion);
        Assert.Equal(login.deviceToken, TN.QLWWW.DeviceToken);
        Assert.True(Finished(new NickNameAPI("Mariner")).IsSuccess);
        Assert.DoesNotContain(host.Logged, line => line.Text.Contains(login.deviceToken));

        var refused = Finished(new RelicGachaAPI(701001012, 10));
        Assert.Equal((false, "WEALTH_LACK"), (refused.Success, refused.ErrorCode));
        Assert.Empty(game.Differences());

        var older = new NetWWW.QLWWWRequestCallback();
        NetWWW.QLWWW.Instance.Send(NetWWW.URL_TYPE.Login, new(new LoginAPI("GUEST").Param), older.CompleteFunc);
        host.RunUntil(() => older.Completed);
        Assert.True(NetWWW.QLWWW.Instance.IsLogin);
        Assert.Equal(400, NetWWW.QLWWW.Instance.SEND_Nick("", null).ErrorCode);

        // Without a network the probe decides; nothing listens at this address.
        (host.Device.HasNetwork, host.Settings["server"]) = (false, "http://0.0.0.0:9");
        Assert.Equal(10000, Finished(new VersionCheckAPI()).StatusCode);
        host.Device.HasNetwork = true;
        // The device now claims a network while the server stays unreachable, which gives 9999
        // instead of the 10000 above.
        Assert.Equal(9999, Finished(new NickNameAPI("Mariner")).StatusCode);
        Assert.False(QLWebRequestAPI.WaitingForResponse());

        T Finished<T>(T request) where T : QLWebRequestAPI
        {
            request.Post();
            host.RunUntil(() => request.Completed);
            return request;
        }
    });
}
