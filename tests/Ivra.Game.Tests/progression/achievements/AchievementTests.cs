/*
 * Tests progress that is counted on the device and rewards that are claimed from the server. The
 * first test feeds AchievementManager's counters and then reads the stored preferences, whose keys
 * start with the player's name, "abc". The second claims a daily quest and an achievement, and
 * checks that a reply is merged into the held record and that the reward event fires once for each
 * granted claim.
 */
using TN;

namespace Ivra.Game.Tests;

public class AchievementTests
{
    [Fact]
    public void Counters_belong_to_the_player_and_a_day_counts_once() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        var counters = AchievementManager.Instance;
        Preferences.SetString("abcTotalGold", "unreadable");
        Preferences.SetString("abcDAY_DATE", "unreadable");

        // The unreadable entry counts as 0, and a call without an amount adds 1: 0 + 37 + 1 = 38.
        counters.saveAchievementData(ClearType.TotalGold, 37);
        counters.saveAchievementData(ClearType.TotalGold);
        counters.saveWealthValue(ClearType.UseWealth, WealthType.BLUE_DIA, 40);
        counters.saveWealthValue(ClearType.UseWealth, WealthType.SOUL, 0);
        // A ranking score keeps its best value, so the 400 that follows leaves 500 in place.
        counters.saveRankAchievementData(ClearType.RankingDungeonScore, 500);
        counters.saveAchievementData(ClearType.RankingDungeonScore, 0, 400, 0);
        Assert.Equal((true, false), (counters.saveDayCheck(), counters.saveDayCheck()));
        // Fifteen hours carry the clock past midnight into 3 March, which makes the next check a
        // second day.
        game.Host.Clock.Advance(TimeSpan.FromHours(15));
        Assert.True(counters.saveDayCheck());

        string[] keys = ["TotalGold", "UseWealth_1", "UseWealth_5", "RankingDungeonScore", "Attendence", "DAY_DATE"];
        Assert.Equal(["38", "40", "", "500", "2", "03/03/2026 00:00:00"], keys.Select(key => Preferences.GetString("abc" + key)));
    });

    [Fact]
    public void A_claim_shows_its_rewards_and_merges_its_record() => Fresh.Run(() =>
    {
        using var game = new OnlineGame();
        var quests = DailyQuestManager.Instance;
        var shown = 0;
        ServerRewards.OnGranted += _ => shown++;
        quests.UpdateData(new("""{"questId":3,"questClear":true,"count":3}"""));

        game.Server.Refuse("/quest/daily/rewardReceive");
        // After a refusal the cleared quest is still unclaimed, so IsNew stays true and no reward
        // is shown.
        Assert.Equal((false, true, 0), (game.Outcome(quests.Get(3)!.Receive), quests.IsNew, shown));
        game.Server.Succeed(
            "/quest/daily/rewardReceive", """{"userQuestInfo":{"questId":3,"questClear":true,"rewardReceived":true}}""");
        // The reply has no count, so the 3 from the earlier update must survive the merge.
        Assert.Equal((true, false, 1, 3), (game.Outcome(quests.Get(3)!.Receive), quests.IsNew, shown, quests.Get(3)!.count));

        game.Server.Succeed("/achievement/accept", """{"acceptAchieve":{"groupId":301,"progress":2}}""");
        Assert.True(game.Outcome(done => AchievementManager.Instance.Accept(301, 1, done)));
        // The request carries the progress being claimed, 1, while the record takes the 2 from the
        // reply.
        Assert.Equal(("""{"groupId":301,"progress":1}""", 2, 2),
            (game.Server.LastParameters, AchievementManager.Instance.Get(301)!.progress, shown));
    });
}
