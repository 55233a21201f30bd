/*
 * Drives rewarded advertisements through ADxManager with AdNetwork's simulated faults, and checks
 * the single answer that each showing gives. Start builds a host whose device has no network and
 * waits until the manager has left its None status, since the tests ask for an advertisement right
 * after it. The default server has a loopback address, with which advertisements run even without
 * a network; a distant address leads to the popup instead.
 */
namespace Ivra.Game.Tests;

public class ADxManagerTests
{
    static HeadlessHost Start(string server = "http://127.0.0.1:1")
    {
        var host = new HeadlessHost { Settings = { ["server"] = server }, Device = new() { HasNetwork = false } }.Start();
        GameEntry.Install();
        QLDBManager.Init();
        Scenes.Root.Add(UiRoot.Build().Node);
        ADxManager.Instance.ADInit();
        host.RunUntil(() => ADxManager.Instance.CurrentStatus != ADxManager.ADxStatus.None);
        return host;
    }

    [Fact]
    public void Only_a_watched_advertisement_rewards_and_every_outcome_frees_the_indicator() => Fresh.Run(() =>
    {
        using var host = Start();
        // With the game's time stopped, the time limit and the advertisement itself must still go
        // on.
        Time.Scale = 0;
        (bool, int) Show(AdNetwork.Faults fault, Action? watch = null)
        {
            var answers = new List<(bool, int)>();
            AdNetwork.Fault = fault;
            ADxManager.Instance.ShowRewardAD((rewarded, code) => answers.Add((rewarded, code)));
            watch?.Invoke();
            host.RunUntil(() => answers.Count > 0, withinSeconds: 101);
            // A few more frames give a wrong second answer the chance to arrive before
            // Assert.Single counts them.
            host.RunFrames(3);
            Assert.False(CommonIndicatorManager.IsShowIndicator);
            return Assert.Single(answers);
        }
        Action CloseAfter(float seconds) => () =>
        {
            host.RunSeconds(seconds);
            // A second request during a showing may be answered with Refused alone, and must not
            // disturb the first.
            ADxManager.Instance.ShowRewardAD((rewarded, code) => Assert.Equal((false, ADxManager.Refused), (rewarded, code)));
            host.Press("AdPanel/Close");
        };

        Assert.Equal((false, AdNetwork.NoFill), Show(AdNetwork.Faults.FailToLoad));
        Assert.Equal((false, ADxManager.TimedOut), Show(AdNetwork.Faults.NeverAnswer));
        Assert.Equal((false, ADxManager.NotRewarded), Show(AdNetwork.Faults.FailToShow));
        // The reward falls due between these two times: closing after 4.5 seconds earns nothing,
        // after 5.5 seconds it does.
        Assert.Equal((false, ADxManager.NotRewarded), Show(AdNetwork.Faults.None, CloseAfter(4.5f)));
        Assert.Equal((true, 0), Show(AdNetwork.Faults.None, CloseAfter(5.5f)));
        Assert.True(ADxManager.Instance.IsLoadedRewardAd);
    });

    [Fact]
    public void Without_a_way_to_a_distant_server_the_network_popup_is_the_only_answer() => Fresh.Run(() =>
    {
        using var host = Start("https://game.example");
        ADxManager.Instance.ShowRewardAD((_, _) => Assert.Fail("There is no callback."));
        host.RunSeconds(1);
        Assert.Equal(PopupType.CommonOKPopup, Assert.Single(PopupUI.popupStack).popupType);
    });
}
