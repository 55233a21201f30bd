using TN;

namespace Ivra.Game.Tests;

public class LostReplyTests
{
    static readonly string[] Holdings = [TN.Config.URL_GET_WEALTH, TN.Config.URL_PLAYRESOURCES, TN.Config.URL_GET_ITEM_LIST];

    [Fact]
    public void A_lost_reply_loads_the_holdings_again_ahead_of_the_queue_and_an_answer_loads_nothing() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        (int Status, string Body, bool IsLost)[] rows =
        [
            (500, "", true),
            (502, "", true),
            (200, "not ~ Base64 text", true),
            (200, ScriptedServer.Encode("[1,2]"), true),
            (404, "", false),
            (403, "", false),
            (200, ScriptedServer.Encode("""{"success":false}"""), false),
            (200, ScriptedServer.Encode("""{"success":false,"code":400,"errorCode":"HEART_LACK"}"""), false),
        ];

        foreach (var (status, body, isLost) in rows)
        {
            game.Server.AnswerRaw(TN.Config.URL_ITEM_SELL, body, status);
            var before = game.Server.Requests.Count;
            QLWWW.instance.Send(TN.Config.URL_ITEM_SELL, null, null, handleCommonError: false);
            QLWWW.instance.Send("/next", null, null);
            game.Settle();

            string[] expected = [TN.Config.URL_ITEM_SELL, .. isLost ? Holdings : [], "/next"];
            Assert.Equal(expected, game.Server.Paths[before..]);
            Assert.False(QLWWW.instance.IsOutOfStep, $"{status} {body}");
            Assert.Empty(PopupUI.popupStack);
        }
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
}
