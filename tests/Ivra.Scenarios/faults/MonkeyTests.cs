/*
 * Plants trouble on purpose and checks that Monkey reports it. One test calls
 * CommonIndicatorManager.Show on every frame so that play gets stuck; the other grants currency
 * and throws while a scene loads. Both use seed 1 and withFaults: false, so the findings come from
 * what was planted.
 */
using Ivra.Tools;
using Reward = Ivra.Backend.Reward;
using RewardKind = Ivra.Backend.RewardKind;

namespace Ivra.Scenarios;

public class MonkeyTests
{
    [Fact]
    public void A_blocker_that_stays_is_reported_as_stuck() => Fresh.Run(() =>
    {
        using var monkey = new Monkey(seed: 1, withFaults: false);
        Scenes.Keep(new Node().Add(new EveryFrame(CommonIndicatorManager.Show)));

        var report = monkey.Play(5000);
        Assert.True(report is { Stuck: 1, Actions: < 1500 }, $"{report}");
        Assert.Contains("what can be pressed", Assert.Single(monkey.Findings));
    });

    [Fact]
    public void Exceptions_and_a_balance_that_differs_after_the_login_are_reported() => Fresh.Run(() =>
    {
        using var monkey = new Monkey(seed: 1, withFaults: false);
        Scenes.Loaded += scene =>
        {
            if (scene != nameof(SceneEnum.Synopsis))
                return;
            // The grant has to come before the throw, which ends the handler. One trip into
            // Synopsis thus leaves two findings, the exception first and the differing balance
            // second.
            monkey.Game.Read(player => player.Give([new Reward(RewardKind.Currency, (int)WealthType.DUST, 1)]));
            throw new InvalidOperationException("Planted");
        };

        Assert.Equal(1, monkey.Play(1).Exceptions);
        Assert.Collection(monkey.Findings,
            finding => Assert.Contains("Planted", finding),
            finding => Assert.StartsWith("Differs after a login", finding));
    });

    sealed class EveryFrame(Action action) : Component
    {
        protected override void OnFrame() => action();
    }
}
