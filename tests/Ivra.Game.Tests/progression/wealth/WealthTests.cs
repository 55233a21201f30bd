/*
 * Checks the balances that the game keeps from server lists, and the claim of a laboratory reward.
 * Entries turns a JSON array into the list that a manager's Updates takes, so most cases need no
 * request. Hearts differ from the other currencies: their count is worked out from a stored number
 * and the time of last use.
 */
using TN;
using static Ivra.Game.Tests.OnlineGame;

namespace Ivra.Game.Tests;

public class WealthTests
{
    [Fact]
    public void Balances_follow_the_server_and_hearts_follow_the_clock() => Fresh.Run(() =>
    {
        using var game = new OnlineGame();
        var wallet = QLDBManager.Wealth;
        // A currency may come as a name in lower case or as a number: "blue_dia" gives 40 BLUE_DIA
        // and 5 gives 6 SOUL. The 99 hearts do not reach the balance.
        Wealth.Instance.Updates(Entries("""
            [{"t":"GOLD","quantity":1},{"quantity":1},{"t":"77","quantity":1},
             {"t":"blue_dia","quantity":40},{"t":5,"quantity":6},{"t":"HEART","quantity":99}]
            """), "t");
        Assert.Equal((40, 6, 0),
            (wallet.GetWealth(WealthType.BLUE_DIA), wallet.GetWealth(WealthType.SOUL), wallet.GetWealth(WealthType.HEART)));
        Assert.Equal(3, game.Host.Logged.Count(line => line.Text.Contains("unknown currency")));
        Assert.Equal([false, true, true, false],
            new long[] { -1, 0, 40, 41 }.Select(price => wallet.CheckWealth(WealthType.BLUE_DIA, price)));

        // One heart returns per 1200 seconds, so 1199 add none. Growth stops at ChargeMax, but a
        // count already above it is kept, and an empty or future time adds nothing.
        var max = MoneyTable.GetData(51)!.ChargeMax;
        (int Held, int? SecondsAgo, int Count)[] hearts =
            [(1, 1199, 1), (1, 1200, 2), (1, 9_000_000, max), (max + 2, 5000, max + 2), (1, null, 1), (1, -5000, 1)];
        foreach (var (held, secondsAgo, count) in hearts)
        {
            var lastUse = secondsAgo is { } ago ? App.Clock.GetUtcNow().AddSeconds(-ago).ToString("yyyyMMddHHmmss") : "";
            PlayResourceManager.Instance.Updates(
                Entries($$"""[{"moneyId":51,"resources":{{held}},"lastUsedTime":"{{lastUse}}"}]"""));
            Assert.Equal(count, wallet.GetWealth(WealthType.HEART));
        }
    });

    [Fact]
    public void Only_a_waiting_laboratory_reward_is_claimed() => Fresh.Run(() =>
    {
        using var game = new OnlineGame();
        UserStepManager.Instance.Updates(Entries("""[{"stepTypeId":1,"step":2,"receivingRewards":[5010002]}]"""));
        var laboratory = QLDBManager.stepvalue!;
        game.Server.Succeed("/step/reward", """{"updatedData":{"userStepInfos":[{"stepTypeId":1,"receivingRewards":[]}]}}""");

        Assert.Equal(1, game.RequestsOf(() => laboratory.Receive(laboratory.StepData!.id, null)));
        // The first reply emptied receivingRewards, so this call must neither send a request nor
        // call back.
        Assert.Equal(0, game.RequestsOf(() => laboratory.Receive(5010002, (_, _) => Assert.Fail("Nothing waits there."))));
        Assert.Equal(2, laboratory.step);
    });
}
