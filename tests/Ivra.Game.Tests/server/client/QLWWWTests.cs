/*
 * Checks the queue through which the game talks to its server: the order of requests, their
 * credentials, how replies are read and merged, the popups for errors, and what reaches the log. A
 * test usually scripts a reply for a path, sends through QLWWW.instance and calls Settle, which
 * runs frames until the queue has nothing left to do. Ask and Confirm do this for a single request
 * to "/x" and for the popup that may follow. Some tests collect failures in the host's Errors,
 * because a failing callback must not stop the queue.
 */
using TN;
using Form = Ivra.Foundation.Aes.Type;

namespace Ivra.Game.Tests;

public class QLWWWTests
{
    [Fact]
    public void An_unencrypted_reply_is_not_mistaken_for_ciphertext() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost
        {
            Settings = { ["key"] = "0123456789abcdef", ["salt"] = "salt-salt-salt-1234" },
        }.Start();
        // Four-digit numbers make each reply exactly 16 bytes, the size of one AES block, so its
        // length alone can't tell it from ciphertext. Many replies are needed because garbage
        // sometimes ends in what looks like padding: with PKCS7 about 1 in 256, or some 8 of these
        // 2000.
        var oneBlockReplies = Enumerable.Range(1000, 2000).Select(number => $$"""{"number": {{number}}}""");

        Assert.All(oneBlockReplies,
            reply => Assert.Equal(reply, QLWWW.Decrypt(Util.Base64Encode(reply, System.Text.Encoding.UTF8))));
    });

    [Fact]
    public void Requests_go_one_at_a_time_in_order_whatever_their_callbacks_do() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false);
        game.Host.ThrowsCallbackFailures = false;
        game.Server.AnswerRaw("/b", "", status: 500);
        var heard = new List<string>();
        void Send(string path, Action? then = null) => QLWWW.instance.Send(path, null, (success, _) =>
        {
            // The request count shows that the next request has not gone out when a callback runs:
            // "/a" is heard after 1 request, although "/b" and "/c" already wait.
            heard.Add($"{path} {success} after {game.Server.Requests.Count}, busy {CommonIndicatorManager.IsShowIndicator}");
            then?.Invoke();
        });

        // The callback of "/a" queues "/d" while "/b" and "/c" are waiting, so "/d" must come
        // last.
        Send("/a", () => Send("/d"));
        Send("/b");
        Send("/c", () => throw new InvalidOperationException("a screen is gone"));
        game.Settle();

        Assert.Equal(
        [
            "/a True after 1, busy True",
            "/b False after 2, busy True",
            "/c True after 3, busy True",
            "/d True after 4, busy True",
        ], heard);
        Assert.Contains(game.Host.Errors, error => error.Contains("a screen is gone"));
        Assert.False(CommonIndicatorManager.IsShowIndicator);

        // The indicator counts its holders. The queue may give back only its own hold, so this one
        // must keep the indicator visible after "/b" has ended.
        CommonIndicatorManager.Show();
        Send("/b");
        game.Settle();
        Assert.True(CommonIndicatorManager.IsShowIndicator, "another holder keeps its count");
    });

    [Fact]
    public void A_failure_of_ours_in_one_request_fails_only_that_request_and_the_queue_goes_on() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        game.Host.ThrowsCallbackFailures = false;
        game.Server.AnswerRaw("/lost", "", status: 500);
        var failsAt = "";
        // The client logs at each step of a request, so a log that fails once there stands for any failure of ours at that step.
        Log.Written += (_, text) =>
        {
            if (failsAt == "" || !text.Contains(failsAt))
                return;
            // Cleared before the throw, so that the handler fails once. Otherwise logging this
            // very failure could fail again.
            failsAt = "";
            throw new InvalidOperationException("the log is gone");
        };

        (string Path, string FailsAt, string[] Sent)[] cases =
        [
            ("/x", "/x {", ["/next"]),
            ("/x", "/x answered", ["/x", "/next"]),
            ("/lost", "No answer came to /lost", ["/lost", "/next", .. LostReplyTests.Holdings]),
        ];
        foreach (var (path, step, sent) in cases)
        {
            var (before, errors, heard) = (game.Server.Requests.Count, game.Host.Errors.Count(), new List<string>());
            failsAt = step;
            QLWWW.instance.Send(path, null, (success, reply) => heard.Add($"{path} {success} {reply}"));
            QLWWW.instance.Send("/next", null, (success, _) => heard.Add($"/next {success}"));
            game.Settle();

            // A null reply prints as nothing, hence the blank before the comma: the failed request
            // is heard once, with false and no reply, and the next one succeeds.
            Assert.Equal((step, $"{path} False , /next True"), (step, string.Join(", ", heard)));
            Assert.Equal(sent, game.Server.Paths[before..]);
            Assert.Contains(game.Host.Errors.Skip(errors), error => error.Contains("the log is gone"));
            Assert.False(CommonIndicatorManager.IsShowIndicator, step);
        }
    });

    [Fact]
    public void A_request_carries_the_credentials_and_goes_to_the_server_chosen_when_it_was_queued() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        game.Host.Settings["testServer"] = game.Server.Address + "/test";

        QLWWW.instance.Send("/a", new() { ["n"] = 1 }, null);
        // A userId given by the caller is kept: "/b" goes out with 7 and gets only the missing
        // game and deviceToken.
        QLWWW.instance.Send("/b", new() { ["userId"] = 7 }, null);
        // No frame runs between these calls, so "/b" is still waiting when the switch is made. It
        // must go to the first server all the same, and just "/c" goes to "/test".
        Foundation.Config.IS_REAL = false;
        QLWWW.instance.Send("/c", null, null);
        game.Settle();

        Assert.Equal(
        [
            ("/user/login",
                """{"udid":"headless-device-0001","authProvider":"GUEST","devicePlatform":"ANDROID","game":"ivraSurvival"}"""),
            ("/a", """{"n":1,"game":"ivraSurvival","userId":4815162,"deviceToken":"token-of-this-device"}"""),
            ("/b", """{"userId":7,"game":"ivraSurvival","deviceToken":"token-of-this-device"}"""),
            ("/test/c", """{"game":"ivraSurvival","userId":4815162,"deviceToken":"token-of-this-device"}"""),
        ], game.Server.Requests);
    });

    [Fact]
    public void Each_kind_of_answer_has_its_callback_and_its_popup() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        const string Fine = """{"success":true,"result":[1]}""", NoCode = """{"success":false}""", Code200 = """{"code":200}""";
        const string Known = """{"success":false,"code":400,"errorCode":"HEART_LACK"}""";
        const string Unknown = """{"code":401,"errorCode":"NO_SUCH_TERM"}""";
        // Reply is the text that the callback gets, with null for no reply at all, and Term is the
        // text in the popup, with null for no popup. A bad status replaces the body by its code,
        // even if the body reports success. A known errorCode gives its own term; an unknown one
        // falls back to the number, as in ERROR_CODE_401. The last three rows show that each form
        // of encoding is readable.
        static string Sealed(string json, Form form = Form.Default) => ScriptedServer.Encode(json, form);
        (int Status, string Body, bool Success, string? Reply, string? Term)[] rows =
        [
            (500, Sealed(Fine), false, """{"code":500}""", "ERROR_CODE_500"),
            (200, "", false, null, null),
            (200, Fine, false, null, null),
            (200, "not ~ Base64 text", false, null, null),
            (200, Sealed("[1,2]"), false, "", null),
            (200, Sealed(NoCode), false, NoCode, null),
            (200, Sealed(Code200), false, Code200, null),
            (200, Sealed(Known), false, Known, "HEART_LACK"),
            (200, Sealed(Unknown), false, Unknown, "ERROR_CODE_401"),
            (200, Sealed(Fine), true, Fine, null),
            (200, Sealed(Fine, Form.Simple), true, Fine, null),
            (200, Sealed(Fine, Form.None), true, Fine, null),
        ];

        foreach (var (status, body, success, reply, term) in rows)
        {
            game.Server.AnswerRaw("/x", body, status);
            // The same reply is asked for twice. Without the common handling no popup may open,
            // and with it the popup is already there when the callback runs.
            Assert.Equal((success, reply, false), Ask(game, handleCommonError: false));
            Assert.Equal((success, reply, term is not null), Ask(game));
            if (term is not null)
                Confirm(game, term);
            Assert.False(CommonIndicatorManager.IsShowIndicator);
            // A code of 401 inside a reply does not by itself end the login, so the player stays
            // in the lobby.
            Assert.Equal(SceneEnum.Lobby, PBUser.Scene);
        }

        // Nothing is expected to listen on this port, so the connection itself fails. That gives
        // code 0 in place of a status from the server.
        game.Host.Settings["server"] = "http://127.0.0.1:1";
        Assert.Equal((false, """{"code":0,"errorCode":"NETWORK_NOT_CONNETED"}""", true), Ask(game));
        Confirm(game, "NETWORK_NOT_CONNETED");
    });

    [Theory]
    [InlineData(403, "", "ERROR_CODE_403")]
    [InlineData(200, """{"success":false,"code":401,"errorCode":"INVALID_TOKEN"}""", "INVALID_TOKEN")]
    public void A_refused_login_leads_back_to_the_title(int status, string json, string term) => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        game.Server.AnswerRaw("/x", ScriptedServer.Encode(json), status);

        Ask(game);
        Confirm(game, term);

        Assert.Equal(SceneEnum.Title, PBUser.Scene);
        Assert.True(QLDBManager.Player.IsEmptyNick);
    });

    [Fact]
    public void A_silent_server_is_a_connection_error_after_twenty_seconds() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false, new FakeWeb(_ => null));
        // Without patience the frames do not wait for the network, so the twenty seconds pass in
        // the host's time and not in that of the test run.
        game.Host.NetworkPatience = TimeSpan.Zero;
        var start = Time.Real;

        Assert.Equal((false, """{"code":0,"errorCode":"NETWORK_NOT_CONNETED"}""", true), Ask(game));
        Assert.InRange(Time.Real - start, 20, 20.5);
        Assert.False(CommonIndicatorManager.IsShowIndicator);
    });

    [Fact]
    public void A_success_is_merged_in_order_before_its_callback_and_a_failure_only_sets_the_clock() => Fresh.Run(() =>
    {
        using var game = new OnlineGame();
        const string Result = """
            {"updatedData":{"chapterList":[{"chapterId":1}],"userStepInfos":[{"stepTypeId":1}],
              "userTicketInfos":[{"ticketType":"SWEEP_TICKET","quantity":2}],
              "userWealthInfos":[{"wealthType":"SOUL","quantity":3}],
              "userItemInfos":[{"itemId":10110100}]},
             "achievementList":[{"groupId":301}],"equipInfos":[{"slotId":1}],"playResources":[{"moneyId":51}],"userId":9}
            """;
        var seen = new List<string>();
        // Notes an event with the sizes of five lists at that moment: equip slots, achievements,
        // items, steps and chapters. "items 11100" thus means that the first three were merged and
        // the last two were not yet.
        void Note(object what) => seen.Add(
            $"{what} {EquipSlotManager.Instance.Datas.Count}{AchievementManager.Instance.DictDatas.Count}"
            + $"{ItemManager.Instance.Items.Count}{UserStepManager.Instance.Datas.Count}"
            + $"{ChapterManager.Instance.ServerDatas.Count}");
        PlayResourceManager.Instance.OnChange += () => Note("resources");
        ItemManager.Instance.OnUpdate += () => Note("items");
        QLWealth.OnChangeWealth += type => Note(type);

        // The failure carries a full result, but only its time is taken: 1700000000 seconds fall
        // on 14 November 2023, while the user id stays at -1 and no list reports a change.
        game.Server.Answer("/x", $$"""{"success":false,"timeStamp":1700000000,"result":{{Result}}}""");
        Ask(game);
        Assert.Equal((new DateTime(2023, 11, 14), -1, 0), (Timef.time.Date, QLWWW.UserID, seen.Count));

        game.Host.ThrowsCallbackFailures = false;
        ItemManager.Instance.OnUpdate += () => throw new InvalidOperationException("must not cost the later lists");
        game.Server.Succeed("/x", Result);
        QLWWW.instance.Send("/x", null, (success, _) => Note(success));
        game.Settle();
        // The order is that of the client, not of the JSON, where the chapters come first. Play
        // resources lead, steps and chapters follow the tickets, and the callback sees all five
        // lists filled despite the handler that throws.
        Assert.Equal(["resources 00000", "items 11100", "SOUL 11100", "SWEEP_TICKET 11100", "True 11111"], seen);
    });

    [Fact]
    public void No_credential_reaches_the_log_of_a_whole_login() => Fresh.Run(() =>
    {
        using var game = new OnlineGame();
        Log.Level = LogLevel.Debug;

        MZWWW.SendVersion(null);
        // The quote within the token is escaped in JSON. A mask that ended at the first quote
        // would leave the rest, token", in the log.
        MZWWW.SendLogin("APPLE", "identity\"token", "one-time-code", null);
        game.LogIn();
        // The spaces around the colons and the escaped quote test that hiding does not rely on
        // compact JSON.
        game.Server.Answer("/wealth",
            $$"""{ "success" : true, "result" : { "userId" : {{OnlineGame.UserId}} , "deviceToken" : "a\"fresh" } }""");
        Assert.True(game.Outcome(MZUtil.LoadServerDatas));

        var log = string.Join('\n', game.Host.Logged.Select(line => line.Text));
        // Shows that replies do get logged at this level. Without it, an empty log would pass the
        // checks below.
        Assert.Contains("\"nickName\":\"abc\"", log);
        Assert.All(
        [
            $"{OnlineGame.UserId}",
            OnlineGame.DeviceToken,
            game.Host.Device.Id,
            "identity",
            "token\"",
            "one-time-code",
            "fresh",
        ], secret => Assert.DoesNotContain(secret, log));
    });

    /// <summary>
    /// SawPopup is read inside the callback, so it tells whether the popup was open by then and not
    /// whether one came later. Assert.Single also fails if the callback is missing or comes twice.
    /// </summary>
    static (bool Success, string? Reply, bool SawPopup) Ask(OnlineGame game, bool handleCommonError = true)
    {
        var answers = new List<(bool, string?, bool)>();
        QLWWW.instance.Send("/x", null,
            (success, reply) => answers.Add((success, reply?.ToString(), PopupUI.popupStack.Count > 0)), handleCommonError);
        game.Settle();
        return Assert.Single(answers);
    }

    /// <summary>
    /// Expects the popup with the translated term and closes it with its OK button. The seconds
    /// before and after give it time to open and to close, so that the next request starts without
    /// a popup.
    /// </summary>
    static void Confirm(OnlineGame game, string term)
    {
        game.Host.RunSeconds(1);
        Assert.Contains(Localization.Translate(term), game.Host.VisibleTexts);
        game.Host.Press("Common_OK");
        game.Host.RunSeconds(1);
    }
}
