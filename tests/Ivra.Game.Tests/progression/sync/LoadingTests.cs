/*
 * Tests how the managers load their data from the server, together and one by one.
 * MZUtil.LoadServerDatas runs the whole chain, and LobbyScheduler reloads the daily parts when the
 * date changes and repeats what failed. The last test runs one scenario over a table of Load rows,
 * each pairing a manager's load method with a way to read the ids it holds. The scripted server
 * keeps an answer for a path until another is set, and the tests depend on that.
 */
using TN;

namespace Ivra.Game.Tests;

public class LoadingTests
{
    /// <summary>
    /// The order is part of the check, since the paths the server saw are compared with this list
    /// one by one.
    /// </summary>
    static readonly string[] Chain =
    [
        "/quest/daily/list", "/achievement/list", "/notice/list", "/product/list", "/step", "/playResources",
        "/wealth", "/item", "/attendance/check", "/chapter/nomalList", "/message/getMessage", "/periodProduct/list",
    ];

    [Fact]
    public void The_managers_load_in_order_as_far_as_the_first_failure() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false);
        Assert.True(game.Outcome(MZUtil.LoadServerDatas));
        Assert.Equal(Chain, game.Server.Paths);

        // Positions count from 1. The later one must come first: a refusal stays in force, so with
        // the fifth request refused the chain would never reach the twelfth.
        foreach (var failing in new[] { 12, 5 })
        {
            game.Server.Requests.Clear();
            game.Server.Refuse(Chain[failing - 1]);
            // Starting a second load replaces this one, so its callback must not run. Its first
            // request has already gone out by then.
            MZUtil.LoadServerDatas(_ => Assert.Fail("This chain was replaced."));
            Assert.False(game.Outcome(MZUtil.LoadServerDatas));
            // For 5 this makes six paths: the first one from the replaced chain, then the five of
            // the new chain up to the refusal.
            Assert.Equal([Chain[0], .. Chain[..failing]], game.Server.Paths);
        }
    });

    [Fact]
    public void A_new_day_reloads_at_once_and_what_failed_is_tried_again() => Fresh.Run(() =>
    {
        using var game = new OnlineGame();
        game.Server.Succeed("/attendance/check", """{"attendances":[{"id":1,"attendanceCount":3,"isAttendance":true}]}""");
        game.Server.Succeed("/quest/daily/list", """{"questInfoList":[{"questId":1,"count":1}]}""");
        game.Server.Succeed("/periodProduct/list", "{}");
        game.Outcome(MZUtil.LoadServerDatas);
        // Keeps the object from before the day change, so that the later check shows it was
        // updated in place.
        var quest = DailyQuestManager.Instance.Get(1)!;
        var dayChanges = 0;
        PeriodProductManager.Instance.OnRefreshDayChange += () => dayChanges++;

        // The date changes before the scheduler is added, so it finds old data as soon as it
        // starts.
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.Server.Requests.Clear();
        game.Server.Succeed("/quest/daily/list", """{"questInfoList":[{"questId":1,"count":0}]}""");
        game.Server.Refuse("/periodProduct/list");
        Scenes.Root.Add(new Node().Add(new LobbyScheduler()));
        // Stops just short of the retry, so the three paths below are the immediate reload alone.
        game.Host.RunSeconds(29);
        Assert.Equal(["/attendance/check", "/quest/daily/list", "/periodProduct/list"], game.Server.Paths);
        // The quest count drops from 1 to 0 through the new reply, and the day change is announced
        // once although the passes could not be loaded.
        Assert.Equal((3, 0, 1), (AttendanceManager.Instance.Get(1)!.attendanceCount, quest.count, dayChanges));

        // Brings the total to 31 seconds, past the retry. The first three paths were checked
        // above, and only the refused one may follow.
        game.Host.RunSeconds(2);
        Assert.Equal(["/periodProduct/list"], game.Server.Paths[3..]);
    });

    [Fact]
    public void A_load_keeps_what_a_manager_holds_until_a_whole_reply_replaces_it() => Fresh.Run(() =>
    {
        // The rows use ids that the tables know where a manager needs them. Attendance is read by
        // probing ids 1 to 3, and notices use ReloadNotices because their ordinary load makes no
        // request once a list is held.
        using var game = new OnlineGame().LogIn();
        // The passes are listed whether held or not: those of a reply are told by being held.
        Load[] loads =
        [
            new("/playResources", "playResources", "moneyId", [51, 52], [53],
                PlayResourceManager.Instance.LoadServerDatas,
                () => PlayResourceManager.Instance.Datas.Select(resource => (long)resource.moneyId)),
            new("/item", "updatedData.userItemInfos", "itemId", [10100100, 10100200], [10100300],
                ItemManager.Instance.LoadServerDatas,
                () => ItemManager.Instance.Items.Select(item => item.itemId)),
            new("/step", "updatedData.userStepInfos", "stepTypeId", [1, 2], [3],
                UserStepManager.Instance.LoadServerDatas,
                () => UserStepManager.Instance.Datas.Select(step => step.stepTypeId)),
            new("/chapter/nomalList", "updatedData.chapterList", "chapterId", [1, 2], [3],
                ChapterManager.Instance.LoadServerDatas,
                () => ChapterManager.Instance.ServerDatas.Select(chapter => chapter.chapterId)),
            new("/achievement/list", "achievementList", "groupId", [1, 2], [3],
                AchievementManager.Instance.LoadServerDatas,
                () => AchievementManager.Instance.DictDatas.Keys),
            new("/quest/daily/list", "questInfoList", "questId", [1, 2], [3],
                DailyQuestManager.Instance.LoadServerDatas,
                () => DailyQuestManager.Instance.Datas.Select(quest => (long)quest.questId)),
            new("/product/list", "productList", "productId", [701001001, 701001002], [701001011],
                ProductManager.Instance.LoadServerDatas,
                () => ProductManager.Instance.GetProductsWithGroupNotShow(1, 1).Select(product => product.productId)),
            new("/periodProduct/list", "periodProductList", "periodProductId", [711000001], [],
                PeriodProductManager.Instance.LoadServerDatas,
                () => PeriodProductManager.Instance.Datas.Where(pass => pass.isAvailable).Select(pass => pass.periodProductId)),
            new("/attendance/check", "attendances", "id", [1, 2], [3],
                AttendanceManager.Instance.LoadServerDatas,
                () => new long[] { 1, 2, 3 }.Where(id => AttendanceManager.Instance.Get((int)id) is not null)),
            new("/notice/list", "notices", "id", [1, 2], [3],
                NoticeManager.Instance.ReloadNotices,
                () => NoticeManager.Instance.Datas.Select(notice => (long)notice.id)),
        ];

        // Each row goes through a good reply, three failures and a second good reply. The path is
        // passed to the assertions as a message, so a failure names its row.
        foreach (var load in loads)
        {
            game.Server.Succeed(load.Path, load.Result(load.Before));
            Assert.True(game.Outcome(load.Run), load.Path);
            // Held is a function, so the ids are read from the manager again at each check, and
            // their order counts.
            Assert.Equal(load.Before, load.Held());

            // The three ways to fail are a status of 500 with an empty body, a body that is not
            // JSON, and a well-formed refusal.
            Action<string>[] failures =
                [path => game.Server.AnswerRaw(path, "", 500), path => game.Server.AnswerRaw(path, "~"), game.Server.Refuse];
            foreach (var failure in failures)
            {
                failure(load.Path);
                Assert.False(game.Outcome(load.Run), load.Path);
                // A manager that cleared its records before reading the reply would be empty here.
                Assert.Equal(load.Before, load.Held());
            }

            game.Server.Succeed(load.Path, load.Result(load.After));
            Assert.True(game.Outcome(load.Run), load.Path);
            // The ids of the first reply must be gone, not merged with the new ones. For the
            // passes the new list is empty, so none may still be held.
            Assert.Equal(load.After, load.Held());
        }
    });

    /// <summary>
    /// A manager's load, and a reply that lists records by their ids under a key of its "result" (dotted for depth).
    /// </summary>
    sealed record Load(
        string Path,
        string Key,
        string IdKey,
        long[] Before,
        long[] After,
        Action<Action<bool>> Run,
        Func<IEnumerable<long>> Held)
    {
        /// <summary>
        /// Builds the list first and then wraps it from the innermost key outwards, hence the
        /// Reverse. With the key "updatedData.userItemInfos" the list goes under "userItemInfos",
        /// and that object under "updatedData".
        /// </summary>
        public string Result(long[] ids)
        {
            // Each record carries isAvailable, because the row for the passes counts only those
            // that have it set.
            var list = $"[{string.Join(",", ids.Select(id => $$"""{"{{IdKey}}":{{id}},"isAvailable":true}"""))}]";
            return Key.Split('.').Reverse().Aggregate(list, (inner, key) => $$"""{"{{key}}":{{inner}}}""");
        }
    }
}
