/*
 * Loses, garbles or holds back replies between the game and its server, and checks that the game
 * loads the server's state again until both agree, without repeating a purchase by itself. Session
 * puts a LossyLine under the game as its network, and Lobby enters the lobby and gives gems. A
 * scenario tells the line what to lose, presses buttons, then compares game and server with
 * Differences and the requests with PostedSince. While the line is silent, NetworkPatience must be
 * zero, or a frame would wait for a reply that never comes; AnswersAgain ends the silence and
 * restores it.
 */
using Ivra.Tools;
using Xunit.Abstractions;
using Fault = Ivra.Tools.FaultyNetwork.Fault;
using Reward = Ivra.Backend.Reward;
using RewardKind = Ivra.Backend.RewardKind;

namespace Ivra.Scenarios;

/// <summary>Replies that never arrive, to requests that the server carried out all the same.</summary>
public class LostReplyScenarios(ITestOutputHelper output)
{
    const int NormalBox = 701001001;

    /// <summary>Real seconds of a lobby that is left alone.</summary>
    const float IdleSeconds = 120;

    /// <summary>Real seconds: a request of the player's own gives up after this long without a sign of life.</summary>
    const float RequestTimeout = 20;
    const string Purchase = TN.Config.URL_PRUCHASE_PRODUCT, Balances = TN.Config.URL_GET_WEALTH;

    [Fact]
    public void A_purchase_whose_reply_went_astray_is_in_line_with_the_server_before_the_next_tap() => Fresh.Run(() =>
    {
        var (game, line) = Lobby();
        using var _ = game;
        game.PressInTurn("ShopTab");
        var box = Cell(NormalBox);
        (Fault Fault, bool IsMade)[] cases =
        [
            (Fault.ReplyLost, true), (Fault.BadGateway, true), (Fault.ReplyCut, true), (Fault.ReplyGarbled, true),
            (Fault.RequestLost, false), (Fault.ReplyLost, true),
        ];

        // Goes 1, 2, 3, 4, 4, 5 through the cases: a lost request buys nothing.
        var made = 0;
        foreach (var (fault, isMade) in cases)
        {
            var sent = line.Posted.Count;
            line.Faults.Plan(fault, after: 0);
            game.PressInTurn("NormalBox/OpenOne");
            // Errors of the loads that follow must not pile up on that of the purchase.
            Assert.True(PopupUI.popupStack.Count(popup => popup.popupType == PopupType.CommonOKPopup) <= 1, $"{fault}");
            Dismiss(game);

            made += isMade ? 1 : 0;
            Assert.Empty(game.Differences());
            Assert.Equal(
                (made, (long)made), (box.Product!.buyCount, TN.AchievementManager.Instance.getSaveData(ClearType.Gacha)));
            // The reload must also reach the open shop: a cell that kept an older product object
            // would go on showing its old count.
            Assert.Same(TN.ProductManager.Instance.Get(NormalBox), box.Product);
            // Sent once: a purchase that the game repeated by itself would be carried out twice.
            Assert.Equal([Purchase], line.PostedSince(sent).Where(path => path == Purchase));
            // Loaded again even when the request itself was lost, as the game cannot tell that
            // from a lost reply.
            Assert.Contains(TN.Config.URL_GET_PRODUCT_LIST, line.PostedSince(sent));
        }

        // A refusal is an answer: nothing is loaded again for it.
        const int Gems = (int)WealthType.BLUE_DIA;
        // Takes the gems away on the server. The game still posts the purchase, so the refusal is
        // the server's.
        game.Read(player => player.Give(new Reward(RewardKind.Currency, Gems, -player.Balance(Gems))));
        var before = line.Posted.Count;
        game.PressInTurn("NormalBox/OpenOne");
        Assert.True(game.Host.Sees(Localization.Translate("WEALTH_LACK")));
        Assert.Equal([Purchase], line.PostedSince(before));
        Assert.False(TN.QLWWW.instance.IsOutOfStep);
    });

    [Fact]
    public void A_purchase_that_timed_out_is_in_line_once_the_replies_come_through_again() => Fresh.Run(() =>
    {
        var (game, line) = Lobby();
        using var _ = game;
        game.PressInTurn("ShopTab");

        game.Host.HoldsReplies = true;
        game.Host.Press("NormalBox/OpenOne");
        game.Host.RunUntil(() => game.Host.CanPress("Common_OK"));
        // The server has carried out the purchase, and the game has not heard of it.
        Assert.NotEmpty(game.Differences());
        // Released before the error is dismissed, so that the loads that follow get their answers.
        game.Host.HoldsReplies = false;
        game.PressInTurn("Common_OK");
        game.Host.RunSeconds(6);
        game.Settle();

        Assert.Empty(game.Differences());
        Assert.Equal((1, 1L), (Cell(NormalBox).Product!.buyCount, TN.AchievementManager.Instance.getSaveData(ClearType.Gacha)));
        Assert.Equal(1, line.Posted.Count(path => path == Purchase));
    });

    [Fact]
    public void A_resync_whose_load_is_lost_keeps_what_is_shown_and_the_next_tap_goes_first() => Fresh.Run(() =>
    {
        var (game, line) = Lobby();
        using var _ = game;
        game.PressInTurn("ShopTab");
        static (int, int, long, object?) Held() =>
        (
            TN.ItemManager.Instance.Items.Count, TN.PlayResourceManager.Instance.Datas.Count,
            QLDBManager.Wealth.GetWealth(WealthType.HEART), TN.ProductManager.Instance.Get(NormalBox)
        );
        var held = Held();

        line.Lose(Purchase);
        line.Lose(TN.Config.URL_PLAYRESOURCES);
        var sent = line.Posted.Count;
        game.PressInTurn("NormalBox/OpenOne");
        // The loads go out one after another and stop at the one that is lost.
        Assert.Equal([Purchase, Balances, TN.Config.URL_GET_PRODUCT_LIST, TN.Config.URL_PLAYRESOURCES], line.PostedSince(sent));
        Assert.Single(PopupUI.popupStack, popup => popup.popupType == PopupType.CommonOKPopup);
        // The balances and the product list did arrive, yet the product is as before: what came
        // through is not put to use while a later load is missing.
        Assert.Equal(held, Held());
        game.PressInTurn("Common_OK");

        // The player taps again before the pause is over. The tap waits for no load: the purchase goes first, and once it has
        // its answer the loads go on.
        sent = line.Posted.Count;
        game.PressInTurn("NormalBox/OpenOne");
        var posted = line.PostedSince(sent);
        Assert.Equal((Purchase, 1), (posted[0], posted.Count(path => path == Purchase)));
        Assert.Contains(TN.Config.URL_PLAYRESOURCES, posted);
        game.Host.Press("OpenBox");
        game.Host.RunUntil(() => PopupUI.ConatinPopup(PopupType.GachaResultPopup));
        game.Host.RunSeconds(1.6f);
        game.PressInTurn("GachaResultPopup/Common_OK");

        Assert.Empty(game.Differences());
        // Two purchases: the one whose reply was lost, and the second tap.
        Assert.Equal((2, 2L), (Cell(NormalBox).Product!.buyCount, TN.AchievementManager.Instance.getSaveData(ClearType.Gacha)));
        Assert.False(TN.QLWWW.instance.IsOutOfStep);
    });

    [Fact]
    public void A_server_that_falls_silent_after_a_lost_reply_blocks_only_the_players_own_request() => Fresh.Run(() =>
    {
        var (game, line, patience) = ShopWhereThePurchaseIsLostAndTheServerFallsSilent();
        using var _ = game;
        var silentFrom = line.Posted.Count;
        game.Host.Press("NormalBox/OpenOne");
        game.Host.RunUntil(() => TN.QLWWW.instance.IsOutOfStep);
        // From here on, a frame must not wait for replies that never come.
        game.Host.NetworkPatience = TimeSpan.Zero;
        game.Settle();
        game.PressInTurn("Common_OK");

        // The lobby sits idle while the resync keeps asking a server that does not answer.
        var (blocked, longest, stretch) = (0, 0, 0);
        for (var frame = 0; frame < IdleSeconds / game.Host.FrameSeconds; frame++)
        {
            game.Host.RunFrames();
            // Counts the frames in a row with the indicator up. On, on, off, on gives stretches of
            // 1, 2, 0, 1, so blocked is 3 and longest is 2.
            stretch = CommonIndicatorManager.IsShowIndicator ? stretch + 1 : 0;
            (blocked, longest) = (blocked + Math.Sign(stretch), Math.Max(longest, stretch));
        }
        // The balances are the first load of a resync and stay unanswered, so each try posts this
        // path once.
        var tries = line.PostedSince(silentFrom).Count(path => path == Balances);
        output.WriteLine($"Blocked {blocked * game.Host.FrameSeconds:0.0} s of {IdleSeconds} s, "
            + $"{longest * game.Host.FrameSeconds:0.0} s at most; {tries} loads of the balances");
        Assert.Equal((0, 0), (blocked, longest));
        Assert.InRange(tries, 4, 6);

        // A tap waits for its own request alone, also when it comes while a retry is under way.
        TapUntilError("idle");
        game.PressInTurn("Common_OK");
        // Once a retry's load is under way, the frames wait for it to reach the line, as a busy machine may take its time.
        game.Host.RunUntil(
            () => TN.QLWWW.instance.isProcessing && SpinWait.SpinUntil(() => line.Hanging > 0, TimeSpan.FromSeconds(5)),
            withinSeconds: 70);
        TapUntilError("during a retry");

        AnswersAgain(game, line, patience);

        void TapUntilError(string when)
        {
            // The local function hides the outer one of the same name, hence the class name.
            var (waited, _, posted) = LostReplyScenarios.TapUntilError(game, line);
            output.WriteLine($"A tap {when} waited {waited:0.0} s for its error; it sent {string.Join(", ", posted)}");
            Assert.InRange(waited, RequestTimeout, RequestTimeout + 1);
            Assert.Equal(Purchase, posted[0]);
        }
    });

    [Fact]
    public void A_tap_a_second_after_a_lost_reply_waits_for_its_own_request_alone() => Fresh.Run(() =>
    {
        // The purchase is carried out, its reply is lost, and the server says nothing from then on. The first load of the
        // resync goes out at once, and is still waiting for its answer when the player taps again.
        var (game, line, patience) = ShopWhereThePurchaseIsLostAndTheServerFallsSilent();
        using var _ = game;
        game.Host.NetworkPatience = TimeSpan.Zero;
        game.Host.Press("NormalBox/OpenOne");
        // Both must hold: the error can be dismissed, and the first load is out and unanswered.
        game.Host.RunUntil(() => game.Host.CanPress("Common_OK") && line.Hanging > 0);
        game.Host.Press("Common_OK");
        game.Host.RunSeconds(1);
        // One request is waiting, the load of the balances, so the resync has not gone further.
        Assert.Equal((1, Balances), (line.Hanging, line.Posted.Last()));

        // Blocked only while its own request is out.
        var (waited, blocked, posted) = TapUntilError(game, line);
        output.WriteLine($"The tap waited {waited:0.0} s blocked {blocked:0.0} s; sent {string.Join(", ", posted)}");
        Assert.InRange(waited, RequestTimeout, RequestTimeout + 1);
        Assert.InRange(blocked, RequestTimeout - 1, RequestTimeout + 1);
        Assert.Equal(Purchase, posted[0]);

        AnswersAgain(game, line, patience);
    });

    [Fact]
    public void A_summon_whose_reply_went_astray_is_in_line_with_the_server_too() => Fresh.Run(() =>
    {
        var (game, line) = Lobby();
        using var _ = game;
        PopupUI.ShowPopup(PopupType.RelicGachaProductPopup);
        game.Settle();

        line.Lose(Purchase);
        // The OK dismisses the error. The summon is not pressed again, so one purchase is on the
        // line.
        game.PressInTurn("SummonTen", "Common_OK");
        Assert.Empty(game.Differences());
        Assert.Equal(1, line.Posted.Count(path => path == Purchase));
    });

    [Fact]
    public void A_claim_of_letters_whose_reply_went_astray_empties_the_open_mailbox() => Fresh.Run(() =>
    {
        var (game, line) = Lobby();
        using var _ = game;
        game.Grant(player =>
        {
            foreach (var amount in (int[])[7, 20])
                player.Mail(new([], null, 0, null, null, null, new(RewardKind.Currency, (int)WealthType.BLUE_DIA, amount)));
        });
        game.PressInTurn("MailTab");
        // Letters must show first, or the empty list below would prove nothing.
        Assert.NotEmpty(PopupUI.popupStack[^1].Node.GetAllBelow<MsgCell>());

        line.Lose(TN.Config.URL_MESSAGE_RECEIVE);
        game.PressInTurn("Mail_ClaimAll", "Common_OK");
        Assert.Empty(game.Differences());
        Assert.Empty(TN.MessageManager.Instance.Messages);
        // With the error dismissed, the mailbox is on top of the stack again.
        Assert.Empty(PopupUI.popupStack[^1].Node.GetAllBelow<MsgCell>());
        Assert.True(game.Host.Sees(Localization.Translate("Mail_Empty")));
    });

    [Fact]
    public void A_lost_reply_in_the_lobby_comes_right_once_the_server_answers_again_without_a_tap() => Fresh.Run(() =>
    {
        var (game, line) = Lobby();
        using var _ = game;
        game.Give(WealthType.DUST, 5000);
        game.PressInTurn("LaboratoryTab", "Step1/Rung");

        line.Lose(TN.Config.URL_STEP_UPGRADE);
        line.Lose(Balances, times: 3);
        game.PressInTurn("Step1/Learn", "Common_OK");
        Assert.NotEmpty(game.Differences());

        var sent = line.Posted.Count;
        game.Host.RunSeconds(40);
        game.Settle();
        // Three replies are lost, one before this count began and two after it; the next load is
        // answered, which makes 2 + 1 = 3.
        Assert.Equal(3, line.PostedSince(sent).Count(path => path == Balances));
        Assert.Empty(game.Differences());
        Assert.Equal(game.Read(player => player.Step(1)), TN.UserStepManager.Instance.Get(1)?.step);
        // Retries that fail show no error, as the player did not ask for them.
        Assert.DoesNotContain(PopupUI.popupStack, popup => popup.popupType == PopupType.CommonOKPopup);

        game.Host.RunSeconds(120);
        // Once in line, the game stops asking.
        Assert.Equal(3, line.PostedSince(sent).Count(path => path == Balances));
    });

    [Fact]
    public void A_run_whose_reports_went_astray_leaves_her_in_a_lobby_that_agrees_with_the_server() => Fresh.Run(() =>
    {
        var (game, line) = Session();
        using var _ = game;
        game.SignIn();
        game.StartChapter(1);
        Stagehand.StopWaves();
        PaidRun.Kill("jellyling", 3);

        line.Lose(TN.Config.URL_CHAPTER_COMPLETE, times: 2);
        // Each leave posts the report once and loses the reply, though the server has acted on it.
        // After the second loss the game offers to leave without the rewards.
        game.PressInTurn("Pause", "Pause_Leave", "Common_OK", "Pause", "Pause_Leave", "Common_OK");
        Assert.True(game.Host.Sees("Leave without its rewards?"));
        game.PressInTurn("Common_OK");
        game.AwaitScene(SceneEnum.Lobby);

        Assert.Equal(2, line.Posted.Count(path => path == TN.Config.URL_CHAPTER_COMPLETE));
        Assert.Empty(game.Differences());
        Assert.Equal(game.Read(player => player.Save.BestScores[1]), TN.ChapterManager.Instance.Get(1)?.lastHighScore);
    });

    /// <summary>The shop, where the next purchase is carried out and its reply lost, and then the server says nothing.</summary>
    static (GameSession Game, LossyLine Line, TimeSpan Patience) ShopWhereThePurchaseIsLostAndTheServerFallsSilent()
    {
        var (game, line) = Lobby();
        try
        {
            game.PressInTurn("ShopTab");
            // Both calls are needed: the silence starts when a reply to this path is lost, and
            // Lose is what loses it.
            line.Lose(Purchase);
            line.SilenceAfterLosing(Purchase);
            return (game, line, game.Host.NetworkPatience);
        }
        catch
        {
            // The caller owns the game from the return on; until then a failure must dispose of it
            // here.
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The server answers again: once the player has dismissed the error, the next retry brings everything in line.
    /// </summary>
    static void AnswersAgain(GameSession game, LossyLine line, TimeSpan patience)
    {
        line.IsSilent = false;
        // Ending the silence lets new requests through, but those that hang still wait until their
        // caller gives up. Patience comes back after that, or a frame would wait for them.
        game.Host.RunUntil(() => line.Hanging == 0);
        game.Host.NetworkPatience = patience;
        game.PressInTurn("Common_OK");
        // Must outlast the pause before the next retry.
        game.Host.RunSeconds(65);
        game.Settle();
        Assert.Empty(game.Differences());
        Assert.False(TN.QLWWW.instance.IsOutOfStep);
        // One purchase, though the player tapped more than once: the later taps met a silent line
        // and never reached the server.
        Assert.Equal((1, 1L), (Cell(NormalBox).Product!.buyCount, TN.AchievementManager.Instance.getSaveData(ClearType.Gacha)));
    }

    /// <summary>Taps for a box and runs until its error shows: real seconds waited and blocked, and what was posted.</summary>
    static (double Waited, double Blocked, string[] Posted) TapUntilError(GameSession game, LossyLine line)
    {
        var (tappedAt, sent, blocked) = (Time.Real, line.Posted.Count, 0.0);
        game.Host.Press("NormalBox/OpenOne");
        // Earlier errors must be dismissed before the call: with one still open, the loop ends at
        // once with a wait near 0.
        while (!game.Host.CanPress("Common_OK"))
        {
            // Ends a run that shows no error, after 2 * 20 = 40 s.
            if (Time.Real - tappedAt > 2 * RequestTimeout)
                throw new TimeoutException($"No error within {2 * RequestTimeout} s of the tap.");
            // Adds the length of a frame for each one that begins with the indicator up.
            blocked += CommonIndicatorManager.IsShowIndicator ? game.Host.FrameSeconds : 0;
            game.Host.RunFrames();
        }
        return (Time.Real - tappedAt, blocked, line.PostedSince(sent));
    }

    static (GameSession, LossyLine) Session()
    {
        GameSession? game = null;
        // The line needs the server's address from the game's host, and the game needs the line.
        // The address is therefore read when it is asked for, which must be after game is set.
        var line = new LossyLine(() => game!.Host.Settings["server"]);
        game = new(new() { Http = line });
        return (game, line);
    }

    /// <summary>A player with gems enough for many boxes, in the lobby.</summary>
    static (GameSession, LossyLine) Lobby()
    {
        var (game, line) = Session();
        game.EnterLobby();
        game.Give(WealthType.BLUE_DIA, 1000);
        return (game, line);
    }

    static void Dismiss(GameSession game)
    {
        // A case may end without an error, and then there is no button to press.
        if (game.Host.CanPress("Common_OK"))
            game.PressInTurn("Common_OK");
    }

    /// <summary>
    /// Looks in the current scene and throws when no cell shows the product, so the shop must be
    /// open.
    /// </summary>
    static BaseProductUI Cell(int id) => Scenes.Root.GetAllBelow<BaseProductUI>().First(cell => cell.Product?.productId == id);
}
