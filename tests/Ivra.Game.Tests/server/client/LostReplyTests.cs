/*
 * Checks what the client does when it can't know whether the server carried out a request: it
 * loads again what that request may have changed, which is called the resync here. The tests
 * script replies per path on the server, send through the queue, and compare the exact order of
 * paths that the server received. IsOutOfStep stays true from the lost reply until the loads have
 * succeeded or a log out drops them. Players' requests go before these loads, and a failed load is
 * tried again after a growing pause.
 */
using TN;

namespace Ivra.Game.Tests;

public class LostReplyTests
{
    const string Upgrade = TN.Config.URL_STEP_UPGRADE, Balances = TN.Config.URL_GET_WEALTH;

    /// <summary>
    /// The loads that follow a lost reply on a path with no list of its own, such as a sale. The
    /// order matters, because the tests compare it with the paths as sent.
    /// </summary>
    internal static readonly string[] Holdings =
        [TN.Config.URL_GET_WEALTH, TN.Config.URL_PLAYRESOURCES, TN.Config.URL_GET_ITEM_LIST];

    /// <summary>What a laboratory step may have changed, in the order in which it loads.</summary>
    static readonly string[] AfterUpgrade =
        [Balances, TN.Config.URL_STEP_LIST, TN.Config.URL_PLAYRESOURCES, TN.Config.URL_GET_ITEM_LIST];

    /// <summary>What a purchase may have changed besides the holdings, in the order in which they load.</summary>
    static readonly string[] AfterPurchase =
    [
        TN.Config.URL_GET_WEALTH, TN.Config.URL_GET_PRODUCT_LIST, TN.Config.URL_PLAYRESOURCES, TN.Config.URL_GET_ITEM_LIST,
        TN.Config.URL_GET_PERIOD_PRODUCT_LIST,
    ];

    [Fact]
    public void A_lost_reply_loads_the_holdings_again_and_an_answer_loads_nothing() => Fresh.Run(() =>
    {
        // A reply is lost if it leaves the outcome open: a 5xx status, a body that can't be read
        // as a JSON object, or an object that says neither success nor refusal. A 4xx status or
        // "success":false is an answer, so the state on the server is known and nothing loads.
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
            (TN.Config.URL_ITEM_SELL,
                () => QLWWW.instance.Send(TN.Config.URL_ITEM_SELL, null, null, handleCommonError: false),
                Holdings),
            (TN.Config.URL_PRUCHASE_PRODUCT, () => Complete(new CharacterGachaAPI(1, 1).Post()), AfterPurchase),
        ];

        foreach (var (path, post, reloads) in ways)
        {
            foreach (var (status, body, isLost) in rows)
            {
                game.Server.AnswerRaw(path, body, status);
                var before = game.Server.Requests.Count;
                post();
                game.Settle();

                // For a sale with status 500 this gives the sale's path and then the three
                // holdings; with status 404 it gives the sale's path alone.
                string[] expected = [path, .. isLost ? reloads : []];
                Assert.Equal(expected, game.Server.Paths[before..]);
                Assert.False(QLWWW.instance.IsOutOfStep, $"{status} {body}");
                Assert.Empty(PopupUI.popupStack);
            }
        }

        // Settle watches just the queue's client, so a request object has to be run to its end
        // first. Settle then covers the loads that its lost reply queued.
        void Complete(QLWebRequestAPI request) => game.Host.RunUntil(() => request.Completed);
    });

    [Fact]
    public void No_request_waits_for_a_load_of_the_resync_whether_queued_under_way_or_due_again() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        var patience = game.Host.NetworkPatience;
        game.Server.AnswerRaw(Upgrade, "", 500);
        // Both times are taken from Time.Real, and the difference is how long the player waits for
        // the answer to a tap.
        var (tappedAt, answeredAt) = (0.0, 0.0);
        void Tap()
        {
            tappedAt = Time.Real;
            QLWWW.instance.Send("/tap", null, (_, _) => answeredAt = Time.Real);
        }

        // Each case ends with a tap while the resync has a load to send. The tap may wait for other requests, never for a load.
        (string When, Action Before, string[] Sent, double Waits)[] cases =
        [
            ("queued behind the lost request", () =>
            {
                Send(Upgrade);
                Tap();
            }, [Upgrade, "/tap", .. AfterUpgrade], 0.5),
            ("under way", () =>
            {
                // The stalled balances keep the resync's first load open. Without patience the
                // host's frames do not wait for that reply, so the tap is made while the load is
                // out. The load gives way and is sent again after the tap, which is why Balances
                // appears twice in the expected paths.
                game.Server.Stall(Balances);
                game.Host.NetworkPatience = TimeSpan.Zero;
                Send(Upgrade);
                game.AwaitRequest(Balances);
                Tap();
                game.AwaitRequest("/tap");
                game.Host.NetworkPatience = patience;
            }, [Upgrade, Balances, "/tap", .. AfterUpgrade], 0.5),
            ("due again while another request is out", () =>
            {
                // The refused load leaves the resync waiting for its pause of 5 seconds. That
                // pause runs out during the 6 seconds in which the reply to "/out" is held, so a
                // load and the tap are both due when it is released, and the tap must win. The
                // limit of 6.5 seconds is the 6 held ones plus half a second.
                game.Server.Refuse(Balances);
                Send(Upgrade);
                game.Settle();
                game.Server.Succeed(Balances, "{}");
                game.Host.HoldsReplies = true;
                Send("/out");
                Tap();
                game.Host.RunSeconds(6);
                game.Host.HoldsReplies = false;
            }, [Upgrade, Balances, "/out", "/tap", .. AfterUpgrade], 6.5),
        ];

        foreach (var (when, before, sent, waits) in cases)
        {
            // The cases share one game, so each looks only at the requests sent since its own
            // start.
            var count = game.Server.Requests.Count;
            before();
            game.Settle();
            Assert.Equal((when, string.Join(", ", sent)), (when, string.Join(", ", game.Server.Paths[count..])));
            Assert.True(answeredAt - tappedAt <= waits, $"{when}: the tap waited {answeredAt - tappedAt:0.00} s");
            Assert.False(QLWWW.instance.IsOutOfStep, when);
        }
    });

    [Fact]
    public void A_load_that_stopped_for_a_request_goes_again_right_after_it_and_its_pause_does_not_grow() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        var patience = game.Host.NetworkPatience;
        game.Server.AnswerRaw(Upgrade, "", 500);
        game.Server.Stall(Balances);
        game.Host.NetworkPatience = TimeSpan.Zero;
        Send(Upgrade);
        game.AwaitRequest(Balances);

        // The request that the load stops for is lost too, as it is on a line that has gone silent.
        game.Server.Refuse(Balances);
        game.Server.AnswerRaw("/tap", "", 500);
        // Counting starts after the load that is already out, so tries holds just the later sends
        // of Balances, in seconds since the tap.
        var (tappedAt, seen, tries) = (Time.Real, Sent(Balances), new List<double>());
        Send("/tap");
        game.AwaitRequest("/tap");
        game.Host.NetworkPatience = patience;
        // Twelve seconds tell the pauses apart. The stopped load goes again at about 0 s and is
        // refused, and the next try follows 5 s later; a third would come 10 s after that, beyond
        // the window. Had the stop counted as a failure, the second try would come too late for
        // the range below.
        for (; Time.Real - tappedAt < 12; game.Host.RunFrames())
        {
            if (Sent(Balances) > seen)
                (seen, tries) = (Sent(Balances), [.. tries, Time.Real - tappedAt]);
        }
        Assert.Equal(2, tries.Count);
        Assert.InRange(tries[0], 0, 0.5);
        Assert.InRange(tries[1] - tries[0], 5, 5.5);

        game.Server.Succeed(Balances, "{}");
        // The pause after the second refusal is 10 seconds, part of which the loop has used up, so
        // 11 more are enough for the try that succeeds.
        game.Host.RunSeconds(11);
        game.Settle();
        Assert.False(QLWWW.instance.IsOutOfStep);

        int Sent(string path) => game.Server.Paths.Count(sent => sent == path);
    });

    [Fact]
    public void A_reply_that_we_fail_to_read_is_a_failure_that_is_neither_lost_nor_emptying() => Fresh.Run(() =>
    {
        using var game = new OnlineGame().LogIn();
        // The failure to read is expected here, so the host has to collect it in Errors instead of
        // throwing it into the test.
        game.Host.ThrowsCallbackFailures = false;
        const string Items = TN.Config.URL_GET_ITEM_LIST, Purchase = TN.Config.URL_PRUCHASE_PRODUCT;
        // Beyond 32 bits, where the client reads 32: a user's id in a load's result, and a refusal's code.
        const string TooLarge = "99999999999";
        // One known item is put in place first. If a failed load emptied or replaced the list, the
        // check for 10100100 after each case would show it.
        game.Server.Succeed(Items, """{"updatedData":{"userItemInfos":[{"itemId":10100100}]}}""");
        Assert.True(game.Outcome(ItemManager.Instance.LoadServerDatas));
        (string Path, string Reply, Func<bool> Post)[] cases =
        [
            (Items, $$"""{"success":true,"result":{"userId":{{TooLarge}},"updatedData":{"userItemInfos":[{"itemId":1}]} } }""",
                () => game.Outcome(ItemManager.Instance.LoadServerDatas)),
            ("/x", $$"""{"success":false,"code":{{TooLarge}},"errorCode":"HEART_LACK"}""", () =>
            {
                var answers = new List<(bool Success, JSONObject? Reply)>();
                QLWWW.instance.Send("/x", null, (success, reply) => answers.Add((success, reply)));
                game.Settle();
                var (success, reply) = Assert.Single(answers);
                return success || reply is null;
            }),
            (Purchase, $$"""{"success":false,"code":{{TooLarge}}}""", () =>
            {
                var request = new CharacterGachaAPI(1, 1).Post();
                game.Host.RunUntil(() => request.Completed, withinSeconds: 5);
                game.Settle();
                return request.Success || request.IsReplyLost || request.StatusCode != (int)Quillan.HttpStatus.Unknown;
            }),
        ];

        foreach (var (path, reply, post) in cases)
        {
            game.Server.Answer(path, reply);
            var (before, errors) = (game.Server.Requests.Count, game.Host.Errors.Count());
            Assert.False(post(), path);
            // The server did answer, so no load may follow. Only the failing path itself is
            // expected.
            Assert.Equal([path], game.Server.Paths[before..]);
            Assert.Contains(game.Host.Errors.Skip(errors), error => error.Contains(nameof(OverflowException)));
            Assert.Equal([10100100], ItemManager.Instance.Items.Select(item => item.itemId));
            Assert.False(QLWWW.instance.IsOutOfStep, path);
            Assert.Empty(PopupUI.popupStack);
        }
    });

    /// <summary>
    /// Sends with the common error handling off, so that a failure of the request itself opens no
    /// popup.
    /// </summary>
    static void Send(string path) => QLWWW.instance.Send(path, null, null, handleCommonError: false);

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
        // The first pause is 5 seconds and the next one 10, so half a second more than each is run
        // before counting. After the second failure 10.5 seconds must bring the third try.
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
        // Far longer than the pauses seen above, so a resync that survived the log out would have
        // sent something by now.
        game.Host.RunSeconds(70);
        Assert.Equal(before, game.Server.Requests.Count);
        Assert.False(QLWWW.instance.IsOutOfStep);
    });

    [Fact]
    public void A_log_out_forgets_the_loads_that_wait_and_the_reply_of_the_one_under_way() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        // The 77 SOUL mark the leaving account's reply. If it were merged after the log out, the
        // balance would read 77 instead of 0.
        game.Server.Succeed(Balances, """{"updatedData":{"userWealthInfos":[{"wealthType":"SOUL","quantity":77}]}}""");

        // The leaving account's balances must reach no one: neither a load that waits behind a request nor a reply under way.
        (string When, bool StopsForARequest)[] cases = [("under way", false), ("stopped for a request and waiting", true)];
        foreach (var (when, stopsForARequest) in cases)
        {
            // The upgrade's reply never comes, and the resync's first load is out when she leaves.
            game.Host.HoldsReplies = true;
            Send(Upgrade);
            // With replies held, the upgrade first has to run into the client's time limit before
            // it counts as lost and the first load goes out.
            game.Host.RunUntil(() => game.Server.Paths[^1] == Balances, what: Balances);
            if (stopsForARequest)
            {
                Send("/out");
                game.Host.RunUntil(() => game.Server.Paths[^1] == "/out", what: "/out");
            }
            MZWWW.ClearDataAndLoadTitleScene();
            // Counted after the log out and before the replies are released, so that a load sent
            // for the old account would show up among the later paths.
            var count = game.Server.Requests.Count;
            game.Host.HoldsReplies = false;
            game.Host.RunSeconds(70);
            game.Settle();

            Assert.Equal((when, 0L), (when, QLDBManager.Wealth.GetWealth(WealthType.SOUL)));
            Assert.DoesNotContain(Balances, game.Server.Paths[count..]);
            // The next case needs a logged in player again, since the log out has ended this
            // session.
            game.LogIn();
        }
    });

    [Fact]
    public void A_lost_notice_loads_the_notices_again_however_fresh_the_list() => Fresh.Run(() =>
    {
        using var game = new OnlineGame().LogIn();
        game.Server.Succeed(TN.Config.URL_GET_NOTICE_LIST, """{"notices":[{"id":1}]}""");
        game.Outcome(NoticeManager.Instance.LoadServerDatas);

        game.Server.Succeed(TN.Config.URL_GET_NOTICE_LIST, """{"notices":[{"id":1},{"id":2}]}""");
        // The detail's reply is lost, and it may have changed the notices. Their list is therefore
        // loaded after the holdings, although it was loaded a moment ago, and the second notice
        // shows that the new list was taken over.
        game.Server.AnswerRaw(TN.Config.URL_DETAIL, "", 502);
        var before = game.Server.Requests.Count;
        NoticeManager.Instance.Datas[0].GetDetail(null);
        game.Settle();

        Assert.Equal([TN.Config.URL_DETAIL, .. Holdings, TN.Config.URL_GET_NOTICE_LIST], game.Server.Paths[before..]);
        Assert.Equal([1, 2], NoticeManager.Instance.Datas.Select(notice => notice.id));
    });
}
