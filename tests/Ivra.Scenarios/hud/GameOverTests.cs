/*
 * Checks the ways a run can end: death with and without revival, a win, leaving early, a failed or
 * refused report, a ranking run and the tutorial. The tests bring the end about with Stagehand,
 * Kill or plain damage, then answer the popups by button name. What they compare is the number of
 * reports, the counters and the player's data read through Game, so that a result is neither lost
 * nor counted twice.
 */
using Ivra.Tools;
using static Ivra.Scenarios.PaidRun;

namespace Ivra.Scenarios;

public class GameOverTests
{
    [Fact]
    public void She_dies_is_revived_by_an_advertisement_and_dies_for_good() => Fresh.Run(() =>
    {
        using var run = new PaidRun();
        // Without her weapons she cannot clear the ring of 40 before it brings her down.
        Stagehand.Disarm();
        Stagehand.Surround(Stagehand.Monster("capling"), 40, nearest: 1);
        run.Await(nameof(RevivePopup));

        AdNetwork.Fault = AdNetwork.Faults.FailToShow;
        run.Press("Revive_Accept");
        Assert.True(run.Host.Sees(Localization.Translate("AD_ERROR")));
        run.Press("Common_OK");
        run.AssertHeldBy(nameof(RevivePopup));
        // An advertisement that fails to show does not use up the revival. The count falls to 0
        // only after one has been watched.
        Assert.Equal(1, Hud.reviveCount);

        AdNetwork.Fault = AdNetwork.Faults.None;
        run.Host.Press("Revive_Accept");
        run.Game.WatchAd();
        Assert.Equal((1f, 0, false), (Time.Scale, Hud.reviveCount, Hud.revivePopupActive));
        Assert.True(Player.GetHP() > 0);
        Assert.Equal(0, run.Reports);

        var bot = new StageBot(run.Host);
        Stagehand.Surround(Stagehand.Monster("capling"), 40, nearest: 1);
        // The bot answers whatever popup is in the way first, so the result is looked for only in
        // a frame where it had nothing to answer. With no revival left, the second death leads
        // there without a revive popup.
        run.Host.RunUntil(() => !bot.AnswerPopup() && Open is [nameof(EndgamePopup)]);
        run.AssertHeldBy(nameof(EndgamePopup));
        Assert.True(run.Host.Sees("RUN OVER"));
        // She fell twice, but the run is reported once, and a lost run does not count as a clear.
        Assert.Equal((1, 0), (run.Reports, Counter(ClearType.ContentClear)));
        Assert.Equal(EnemyManager.Instance.dieCount, Counter(ClearType.KillMonster));
        Assert.Equal(EnemyManager.Instance.score, run.Game.Read(player => player.Save.BestScores[1]));
        Assert.Empty(run.Game.Differences());
    });

    [Fact]
    public void A_run_is_reported_once_and_its_bonus_is_paid_once() => Fresh.Run(() =>
    {
        using var run = new PaidRun();
        run.Press("Speed");
        // Stops one boss short of the win, so that the last one can fall while the pause panel is
        // open.
        Kill("crab_king", InGameManager.BossesToWin - 1);
        run.Press("Pause");
        run.Host.RunSeconds(0.3f);

        // The last boss falls in the frame in which the player leaves.
        Kill("crab_king", 1);
        run.Press("Pause_Leave");
        run.Host.RunSeconds(1);
        run.AssertHeldBy(nameof(EndgamePopup));
        Assert.True(Hud.IsGameOver && run.Host.Sees("CLEARED!"));
        // Winning and leaving both end the run, yet one report goes out. The 3 kills are the two
        // bosses before the pause and the one during it.
        Assert.Equal((1, 1, 3), (run.Reports, Counter(ClearType.ContentClear), Counter(ClearType.KillMonster)));
        Assert.Equal((1, 1), (Preferences.GetInt("Keeper_REVIEWPOPUP_CONDITION"), Preferences.GetInt("_REVIEWPOPUP_ENDGAME")));
        Assert.NotEmpty(Hud.endgamePopup.resultTr.Children);
        run.Press("Result_Rates");
        Assert.True(PopupUI.ConatinPopup(PopupType.RandomBoxRatePopup));
        run.Host.PressKey(Key.Back);
        run.Game.Settle();

        // Neither a missing network, a broken advertisement nor a lost server uses the bonus up.
        long Holdings() => run.Game.Read(player =>
            player.Rules.Currencies.Keys.Sum(id => (long)player.Balance(id))
            + player.Rules.Items.Keys.Sum(id => (long)player.Count(id)));
        // The sum over all currencies and items rises whichever of them the bonus pays out, so the
        // test need not know the reward.
        var before = Holdings();
        // Kept so that the address can be put back before the next cause of failure is tried. Each
        // cause is undone first, so that it is tested alone.
        var address = run.Host.Settings["server"];
        (run.Host.Device.HasNetwork, run.Host.Settings["server"]) = (false, "http://0.0.0.0:9");
        run.Press("Result_Bonus", "Common_OK");
        (run.Host.Device.HasNetwork, run.Host.Settings["server"]) = (true, address);
        AdNetwork.Fault = AdNetwork.Faults.FailToShow;
        run.Press("Result_Bonus", "Common_OK");
        AdNetwork.Fault = AdNetwork.Faults.None;
        run.Game.StopServer();
        // With the server stopped the advertisement still plays to its end, and the claim fails
        // only afterwards. The bonus must stay on offer even then.
        run.Host.Press("Result_Bonus");
        run.Game.WatchAd();
        run.Press("Common_OK");
        run.Game.StartServer();

        run.Host.Press("Result_Bonus");
        run.Game.WatchAd();
        Assert.True(PopupUI.ConatinPopup(PopupType.CommonRewardPopup));
        run.Press("Common_OK");
        // Once paid, the bonus cannot be claimed a second time.
        Assert.False(run.Host.CanPress("Result_Bonus"));
        Assert.True(Holdings() > before);
        Assert.Empty(run.Game.Differences());

        run.Press("Result_Restart");
        Assert.Empty(Open);
        // The restarted run keeps the chosen speed but counts its kills from 0.
        Assert.Equal((1.5f, "0"), (Time.Scale, Hud.killCountText.Text));
    });

    [Fact]
    public void A_report_that_failed_can_be_sent_again_from_the_pause_panel() => Fresh.Run(() =>
    {
        using var run = new PaidRun();
        Kill("jellyling", 2);
        Player.playerHealthController.TakeDamage(int.MaxValue);
        run.Await(nameof(RevivePopup));
        // Compared after the second report: neither the failed one nor opening and closing the
        // pause panel may let game time run on.
        var fellAt = Time.Now;

        run.Game.StopServer();
        run.Press("Revive_GiveUp", "Common_OK", "Pause", "Pause_Resume");
        Assert.Contains("챕터 스타트 에러 팝업", run.Host.Errors);
        Assert.Empty(Open);

        run.Game.StartServer();
        run.Press("Pause", "Pause_Leave");
        run.AssertHeldBy(nameof(EndgamePopup));
        // Reports counts attempts, so the failed one and the one sent again make 2.
        Assert.Equal((2, fellAt), (run.Reports, Time.Now));
        // The score of two kills, not four: sending the report again does not add it twice.
        Assert.Equal(2 * Stagehand.Monster("jellyling").KillScore, run.Game.Read(player => player.Save.BestScores[1]));
        run.Press("Result_Lobby");
        Assert.Equal(SceneEnum.Lobby, SceneController.Instance.Scene);
    });

    [Fact]
    public void A_run_that_the_server_will_never_take_can_be_abandoned() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.Rehearse(chapter: 1, waves: false);

        game.PressInTurn("Pause", "Pause_Leave", "Common_OK");
        Assert.Empty(PopupUI.popupStack);
        // The same presses end differently the second time: closing the notice now brings up a
        // question, which the next Common_OK answers.
        game.PressInTurn("Pause", "Pause_Leave", "Common_OK");
        Assert.True(game.Host.Sees("Leave without its rewards?"));
        game.PressInTurn("Common_OK");
        Assert.Equal((nameof(SceneEnum.Lobby), 1f), (Scenes.ActiveName, Time.Scale));
    });

    [Fact]
    public void A_ranking_result_shows_her_place_and_every_result_tracks_her_build() => Fresh.Run(() =>
    {
        const int Endless = 20000;
        using var run = new PaidRun(chapter: Endless);
        // The log is searched for the Analytics lines at the end, so the level and Init have to be
        // set before the result appears.
        Log.Level = LogLevel.Debug;
        FirebaseMessageManager.Instance.Init();
        // Far above what three kills bring in, so she must come second, which is the ">2" below.
        run.Game.AddRival("Rival", Endless, 900_000);
        Kill("jellyling", 3);
        run.Press("Pause", "Pause_Leave");

        var place = Hud.endgamePopup.resultCells.Single(cell => cell.resultType == InGameResultCell.InGameResultType.Rank);
        Assert.True(place.Node.Active);
        Assert.EndsWith(">2", place.cellValue.Text);
        Assert.Equal(EnemyManager.Instance.score, Counter(ClearType.RankingDungeonScore));
        var skill = Player.equipChararcter.skillTraitPoolListData!.skillId;
        Assert.Equal(
            [$"Analytics: endgame_Character_{Player.equipChararcter.Id}", $"Analytics: endgame_Skill_{skill}"],
            run.Host.Logged.Select(line => line.Text).Where(text => text.Contains("endgame_")));
    });

    [Fact]
    public void Leaving_the_tutorial_stops_the_stage_and_reports_nothing() => Fresh.Run(() =>
    {
        // An empty nickname is what makes this run the tutorial.
        using var run = new PaidRun(nickname: "");
        run.Press("Pause", "Pause_Leave");
        // Set after she has left, to show that a death noticed this late opens no revive or result
        // popup. Only the request for a name remains, and it holds time at 0.
        Player.deadCheck = true;
        run.Game.Settle();
        Assert.Empty(Open);
        Assert.IsType<NickNamePopup>(Assert.Single(PopupUI.popupStack));
        Assert.Equal((0, 0f), (run.Reports, Time.Scale));
    });

    [Fact]
    public void The_keys_she_walks_and_dodges_with_as_the_tutorial_ends_type_nothing_and_then_she_types_her_name() =>
        Fresh.Run(() =>
        {
            using var run = new PaidRun(nickname: "");
            var host = run.Host;
            host.HoldKey(Key.S, "s");
            host.HoldKey(Key.A, "a");
            var start = Player.PlayerPo;
            host.RunFrames(10);
            Assert.True(Player.PlayerPo.X < start.X && Player.PlayerPo.Y < start.Y, "She walks down and left.");

            // She lets go of A and keeps dodging with taps for three seconds after the popup opens, S still held.
            Stagehand.FellBoss();
            host.ReleaseKey(Key.A);
            var popup = default(NickNamePopup);
            host.RunUntil(() => (popup = PopupUI.popupStack.OfType<NickNamePopup>().FirstOrDefault()) is not null);
            var dodges = new[] { (Key.D, "d"), (Key.W, "w"), (Key.A, "a"), (Key.S, "s") };
            // Measured in Time.Real, which runs on while a popup holds game time. At 0.2 seconds a
            // pass this makes about 15 taps, so each of the four keys comes up at least three
            // times.
            for (var (tap, opened) = (0, Time.Real); Time.Real - opened < 3; tap++)
            {
                var (key, letter) = dodges[tap % dodges.Length];
                host.HoldKey(key, letter);
                host.ReleaseKey(key);
                // Every fourth tap is S itself and has just released it, so the hold is renewed on
                // each pass.
                host.HoldKey(Key.S, "s");
                host.RunSeconds(0.2f);
            }
            // The field has the focus from the start but takes no letters while keys are still in
            // play.
            Assert.Equal((true, ""), (popup!.inputField.IsFocused, popup.inputField.Text));

            // She stops dodging and reads the popup.
            host.ReleaseKey(Key.S);
            // The wait counts from the release of the last key. Only after SettleSeconds of quiet
            // does the field begin to listen.
            host.RunSeconds((float)TextInput.SettleSeconds);
            Assert.Equal((true, ""), (popup.inputField.IsListening, popup.inputField.Text));
            // The name contains all four movement letters, which proves that they type now and are
            // no longer swallowed.
            foreach (var letter in "Wasdy")
            {
                Input.Post(InputEvent.KeyDown(Key.None, letter));
                Input.Post(InputEvent.Typed($"{letter}", letter));
                Input.Post(InputEvent.KeyUp(Key.None, letter));
                host.RunFrames();
            }
            host.PressKey(Key.Enter);
            run.Game.AwaitScene(SceneEnum.Lobby);
            Assert.Equal("Wasdy", QLDBManager.Player.playerData.NickName);
        });
}
