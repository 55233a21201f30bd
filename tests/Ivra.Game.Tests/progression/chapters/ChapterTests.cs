/*
 * Tests chapter runs and chapter rankings against scripted server replies. A run is started
 * through QLDBManager.Dungeon, reported through ChapterManager, and the resulting records decide
 * which chapters are open. The ranking test counts requests while it moves the clock, to show when
 * a loaded list is reused. Steps within a test build on each other, so their order matters.
 */
using TN;
using static Ivra.Game.Tests.OnlineGame;

namespace Ivra.Game.Tests;

public class ChapterTests
{
    [Fact]
    public void A_run_is_started_reported_and_opens_the_next_chapter() => Fresh.Run(() =>
    {
        using var game = new OnlineGame();
        var chapters = ChapterManager.Instance;
        var best = ChapterTable.GetData(1)!.RankPoint![0];
        var starts = new List<(bool, int, SceneEnum)>();
        void Start() =>
            game.RequestsOf(() => QLDBManager.Dungeon.StartChapter((success, code) => starts.Add((success, code, PBUser.Scene))));
        QLDBManager.Dungeon.SetDungeon(StageTable.GetData(301000001));

        // An empty body is reported as code 0, and the player stays in the lobby.
        game.Server.AnswerRaw("/chapter/play", "");
        Start();
        // The play id 5 in this failed reply must not be taken for a started run; the later report
        // has to carry 77.
        game.Server.Answer("/chapter/play", """{"success":false,"code":400,"result":{"chapterPlayId":5}}""");
        Start();
        game.Server.Succeed("/chapter/play", """{"chapterPlayId":77,"questInfoList":[{"questId":2,"questClear":true}]}""");
        Start();
        Assert.Equal([(false, 0, SceneEnum.Lobby), (false, 400, SceneEnum.Lobby), (true, 200, SceneEnum.Main)], starts);
        // The quest list came along with the reply to the start request, so no quest request was
        // needed.
        Assert.True(DailyQuestManager.Instance.IsNew);

        game.Server.Succeed("/chapter/play/complete", """{"rankInfo":4}""");
        JSONObject? result = null;
        game.RequestsOf(() => chapters.SendChapterComplete(1, 1234, true, (_, answer) => result = answer));
        Assert.Equal(("""{"chapterPlayId":77,"chapterId":1,"score":1234,"clear":true}""", 4),
            (game.Server.LastParameters, result!.GetInt("rankInfo")));

        // Chapter 2 opens at exactly the first rank point of chapter 1. The last row depends on
        // the one before it: once opened, the chapter stays open even when a record with score 0
        // arrives.
        foreach (var (score, opens) in new[] { (best - 1, false), (best, true), (0, true) })
        {
            chapters.Updates(Entries($$"""[{"chapterId":404},{"chapterId":1,"lastHighScore":{{score}}}]"""));
            Assert.Equal((true, opens), (chapters.IsOpenChapter(1), chapters.IsOpenChapter(2)));
        }
        chapters.Updates(Entries("""[{"chapterId":3},{"chapterId":20000},{"chapterId":2}]"""));
        // The answer is 3, although 2 was listed last and 20000 is the larger id.
        Assert.Equal(3, chapters.getLastClearChapter(1)!.chapterId);
    });

    [Fact]
    public void A_ranking_is_reused_for_a_minute_unless_it_failed() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false);
        var rankings = ChapterRankingManager.Instance;
        void Load() => rankings.LoadRankingList(null, 20000);
        game.Server.Refuse("/chapter/rankingList");
        // The failed load must not count as a recent one, or the next Load would find nothing to
        // show.
        Assert.False(game.Outcome(done => rankings.LoadRankingList(done, 20000)));

        game.Server.Succeed("/chapter/rankingList", """
            {"totalRankList":[{"r":9,"s":30,"n":"Ann"},{"s":20,"n":"Bo"}],"userRankResult":{"r":57,"s":5,"n":"abc"}}
            """);
        Load();
        game.RequestsOf(Load);
        // Order in the list comes from the position, so Ann is 1 despite "r":9 and Bo is 2 without
        // a rank. The player's own row keeps its 57.
        Assert.Equal(
            [(1, 30, "Ann"), (2, 20, "Bo")], rankings.GetRankingList(20000).Select(row => (row.Order, row.Score, row.Nickname)));
        Assert.Equal(57, rankings.GetMyData(20000)!.Order);

        // The steps add up: at 60 seconds the list is still reused, and at 61 it is requested
        // again. Setting the clock back an hour also causes a request.
        foreach (var (seconds, requests) in new[] { (60, 0), (1, 1), (-3600, 1) })
        {
            game.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            Assert.Equal(requests, game.RequestsOf(Load));
        }
    });
}
