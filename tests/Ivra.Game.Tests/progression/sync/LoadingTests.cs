using TN;

namespace Ivra.Game.Tests;

public class LoadingTests
{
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

        foreach (var failing in new[] { 12, 5 })
        {
            game.Server.Requests.Clear();
            game.Server.Refuse(Chain[failing - 1]);
            MZUtil.LoadServerDatas(_ => Assert.Fail("This chain was replaced."));
            Assert.False(game.Outcome(MZUtil.LoadServerDatas));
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
        var quest = DailyQuestManager.Instance.Get(1)!;
        var dayChanges = 0;
        PeriodProductManager.Instance.OnRefreshDayChange += () => dayChanges++;

        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.Server.Requests.Clear();
        game.Server.Succeed("/quest/daily/list", """{"questInfoList":[{"questId":1,"count":0}]}""");
        game.Server.Refuse("/periodProduct/list");
        Scenes.Root.Add(new Node().Add(new LobbyScheduler()));
        game.Host.RunSeconds(29);
        Assert.Equal(["/attendance/check", "/quest/daily/list", "/periodProduct/list"], game.Server.Paths);
        Assert.Equal((3, 0, 1), (AttendanceManager.Instance.Get(1)!.attendanceCount, quest.count, dayChanges));

        game.Host.RunSeconds(2);
        Assert.Equal(["/periodProduct/list"], game.Server.Paths[3..]);
    });
}
