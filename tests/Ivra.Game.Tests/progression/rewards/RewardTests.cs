/*
 * Tests reward lists and time windows, both built from server values that may be incomplete or
 * unreadable. Entries are resolved against the item tables, and Distinct then adds up those that
 * share a type and an id. The window test asks about midnight on 1 January 2024 in each case.
 */
namespace Ivra.Game.Tests;

public class RewardTests
{
    [Fact]
    public void Rewards_are_resolved_summed_and_sorted() => Fresh.Run(() =>
    {
        using var game = new OnlineGame();
        var rewards = new ConsumeDataList(OnlineGame.Entries("""
            [{"consumeType":1,"consumeId":2,"consumeValue":4294967296},{"consumeType":2,"consumeId":10110100,"consumeValue":1},
             {"consumeType":1,"consumeId":2,"consumeValue":5},{"consumeType":2,"consumeId":999},
             {"consumeType":1,"consumeId":1,"consumeValue":7}]
            """));

        // The two entries for type 1, id 2 become 4294967296 + 5 = 4294967301, beyond 32 bits. Id
        // 999 is unknown and has no value, yet it stays as amount 0 with an empty icon and grade
        // -1.
        Assert.Equal(
            [(0, "", -1), (1, "piece_ivra", 1), (7, "icon_wealth_bluedia", -1), (4294967301, "icon_wealth_reddia", -1)],
            ConsumeDataList.Distinct(rewards.ConsumeDatas).Select(reward => (reward.consumeValue, reward.Icon, reward.Grade)));
        // The first entry still has its own amount, so the summing did not write into the source
        // list.
        Assert.Equal("""{"consumeType":1,"consumeId":2,"consumeValue":4294967296}""", rewards.Get(0)!.ToString());
        // Parallel arrays are read as far as the shortest one, here one entry; a missing array
        // gives none.
        Assert.Single(new ConsumeDataList([1, 1], [1], [5, 6]).ConsumeDatas);
        Assert.Empty(new ConsumeDataList([1], null, [5]).ConsumeDatas);
    });

    /// <summary>
    /// The first row starts exactly at the tested moment and holds it, the second ends there and
    /// does not. An unreadable bound on either side makes the window hold nothing.
    /// </summary>
    [Theory]
    [InlineData("20240101000000", "20240102000000", true)]
    [InlineData("20231231000000", "20240101000000", false)]
    [InlineData("xx", "20240102000000", false)]
    [InlineData("20230101000000", "xx", false)]
    [InlineData("0", "20240102000000", false)]
    public void A_window_holds_its_start_but_not_its_end(string start, string end, bool holdsNewYear) => Assert.Equal(
        holdsNewYear,
        new LifeCycleData(new($$"""{"from":"{{start}}","to":"{{end}}"}"""), "from", "to").isBetween(new(2024, 1, 1)));
}
