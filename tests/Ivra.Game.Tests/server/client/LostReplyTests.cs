using TN;

namespace Ivra.Game.Tests;

public class LostReplyTests
{
    static readonly string[] Holdings = [TN.Config.URL_GET_WEALTH, TN.Config.URL_PLAYRESOURCES, TN.Config.URL_GET_ITEM_LIST];

    /// <summary>What a purchase may have changed besides the holdings, in the order in which they load.</summary>
    static readonly string[] AfterPurchase =
    [
        TN.Config.URL_GET_WEALTH, TN.Config.URL_GET_PRODUCT_LIST, TN.Config.URL_PLAYRESOURCES, TN.Config.URL_GET_ITEM_LIST,
        TN.Config.URL_GET_PERIOD_PRODUCT_LIST,
    ];

    [Fact]
    public void A_lost_reply_loads_the_holdings_again_ahead_of_the_queue_and_an_answer_loads_nothing() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        (int Status, string Body, bool IsLost)[] rows =
        [
            (500, "", true),
            (502, "", true),
            (503, "", true),
            (200, "not ~ Base64 text", true),
            (200, ScriptedServer.Encode("[1,2]"), true),
            (200, ScriptedServer.Encode("""{"code":200}"""), true),
            (400, "", false),
            (401, "", false),
            (403, "", false),
            (404, "", false),
            (409, "", false),
            (429, "", false),
            (200, ScriptedServer.Encode("""{"success":false}"""), false),
            (200, ScriptedServer.Encode("""{"success":false,"code":400,"errorCode":"HEART_LACK"}"""), false),
        ];
        // The queue's client and a request object posted past it judge a reply alike.
        (string Path, Action Post, string[] Reloads)[] ways =
        [
            (TN.Config.URL_ITEM_SELL, () => QLWWW.instance.Send(TN.Config.URL_ITEM_SELL, null, null, handleCommonError: false), Holdings),
            (TN.Config.URL_PRUCHASE_PRODUCT, () => Complete(new CharacterGachaAPI(1, 1).Post()), AfterPurchase),
        ];

        foreach (var (path, post, reloads) in ways)
        {
            foreach (var (status, body, isLost) in rows)
            {
                game.Server.AnswerRaw(path, body, status);
                var before = game.Server.Requests.Count;
                post();
                QLWWW.instance.Send("/next", null, null);
                game.Settle();

                string[] expected = [path, .. isLost ? reloads : [], "/next"];
                Assert.Equal(expected, game.Server.Paths[before..]);
                Assert.False(QLWWW.instance.IsOutOfStep, $"{status} {body}");
                Assert.Empty(PopupUI.popupStack);
            }
        }

        void Complete(QLWebRequestAPI request) => game.Host.RunUntil(() => request.Completed);
    });

    [Fact]
    public void A_refused_resync_is_tried_again_later_in_silence_and_a_log_out_forgets_it() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        game.Server.AnswerRaw(TN.Config.URL_STEP_UPGRADE, "", 500);
        game.Server.Refuse(TN.Config.URL_GET_WEALTH);
        int Balances() => game.Server.Paths.Count(path => path == TN.Config.URL_GET_WEALTH);

        QLWWW.instance.Send(TN.Config.URL_STEP_UPGRADE, null, null, handleCommonError: false);
        game.Settle();
        Assert.Equal((1, true), (Balances(), QLWWW.instance.IsOutOfStep));
        game.Host.RunSeconds(5.5f);
        game.Settle();
        Assert.Equal(2, Balances());
        Assert.Empty(PopupUI.popupStack);

        game.Server.Succeed(TN.Config.URL_GET_WEALTH, "{}");
        var before = game.Server.Requests.Count;
        game.Host.RunSeconds(10.5f);
        game.Settle();
        // The balances first, since they empty nothing on the way; then the order of a login.
        Assert.Equal(
            [TN.Config.URL_GET_WEALTH, TN.Config.URL_STEP_LIST, TN.Config.URL_PLAYRESOURCES, TN.Config.URL_GET_ITEM_LIST],
            game.Server.Paths[before..]);
        Assert.False(QLWWW.instance.IsOutOfStep);

        game.Server.Refuse(TN.Config.URL_GET_WEALTH);
        QLWWW.instance.Send(TN.Config.URL_STEP_UPGRADE, null, null, handleCommonError: false);
        game.Settle();
        MZWWW.ClearDataAndLoadTitleScene();
        before = game.Server.Requests.Count;
        game.Host.RunSeconds(70);
        Assert.Equal(before, game.Server.Requests.Count);
        Assert.False(QLWWW.instance.IsOutOfStep);
    });

    [Fact]
    public void A_lost_notice_loads_the_notices_again_however_fresh_the_list() => Fresh.Run(() =>
    {
        using var game = new OnlineGame().LogIn();
        game.Server.Succeed(TN.Config.URL_GET_NOTICE_LIST, """{"notices":[{"id":1}]}""");
        game.Outcome(NoticeManager.Instance.LoadServerDatas);

        game.Server.Succeed(TN.Config.URL_GET_NOTICE_LIST, """{"notices":[{"id":1},{"id":2}]}""");
        game.Server.AnswerRaw(TN.Config.URL_DETAIL, "", 502);
        var before = game.Server.Requests.Count;
        NoticeManager.Instance.Datas[0].GetDetail(null);
        game.Settle();

        Assert.Equal([TN.Config.URL_DETAIL, .. Holdings, TN.Config.URL_GET_NOTICE_LIST], game.Server.Paths[before..]);
        Assert.Equal([1, 2], NoticeManager.Instance.Datas.Select(notice => notice.id));
    });
}
