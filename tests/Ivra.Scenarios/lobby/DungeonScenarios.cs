/*
 * Checks what it takes to enter or sweep a dungeon and what each costs in hearts and tickets,
 * including the ranking dungeon with its leaderboard. Tests set balances with Spend, act through
 * the dungeon popup and read the result from Balance or the visible text. AssertRefused covers the
 * attempts that must leave the player in the lobby.
 */
using Ivra.Tools;
using TN;

namespace Ivra.Scenarios;

public class DungeonScenarios
{
    const int Endless = ChapterRankingManager.RankChapterID;

    /// <summary>
    /// Needs exactly one dungeon popup on the stack and throws otherwise; it is null if no chapter
    /// is selected.
    /// </summary>
    static int? SelectedChapter => PopupUI.popupStack.OfType<DungeonSelectPopup>().Single().dungeonSelectInfo.chapterData?.id;

    [Fact]
    public void Only_an_open_dungeon_that_is_paid_for_starts() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        var (host, hearts) = (game.Host, Balance(WealthType.HEART));
        game.PressInTurn("Play");
        Assert.Equal(1, SelectedChapter);

        // Drags the list to its far end, then waits for it to come to rest on the last dungeon,
        // 12, which stays locked until 11 is cleared.
        host.Drag("Dungeons", new(0, -4000));
        host.RunSeconds(1.5f);
        Assert.Equal(12, SelectedChapter);
        Assert.True(host.Sees("Clear dungeon 11 to open"));
        AssertRefused(game, "Start", "still locked");

        // The list is kept between showings, and its recycled cells must not leave the panel on the last dungeon.
        game.PressInTurn("Close", "Play");
        Assert.Equal(1, SelectedChapter);
        Spend(game, WealthType.HEART, hearts);
        AssertRefused(game, "Start", "more hearts");

        // One charge period gives back one heart, which the start spends, so the balance ends at
        // 0.
        game.PassTime(TimeSpan.FromSeconds(PlayResource.ChargeSec));
        game.PressInTurn("Start");
        game.AwaitScene(SceneEnum.Main);
        Assert.Equal((1, 0), (QLDBManager.Dungeon.SelectedStage?.ChapterId, Balance(WealthType.HEART)));
        game.AssertAllIsWell();
    });

    [Fact]
    public void A_cleared_dungeon_is_swept_for_tickets_and_hearts() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby(advanced: true);
        var (host, hearts) = (game.Host, Balance(WealthType.HEART));
        // Leaves exactly 3 tickets, so Max chooses 3 and Minus makes it 2: one ticket and two
        // hearts fewer remain below.
        Spend(game, WealthType.SWEEP_TICKET, Balance(WealthType.SWEEP_TICKET) - 3);
        game.PressInTurn("Play");
        Assert.Equal(5, SelectedChapter);

        game.PressInTurn("Sweep");
        // The amount starts at none, so there is nothing to lower or to sweep.
        Assert.False(host.CanPress("Minus") || host.CanPress("Dungeon_Sweep"));
        game.PressInTurn("Max");
        Assert.False(host.CanPress("Plus"));
        game.PressInTurn("Minus", "Dungeon_Sweep", "CommonRewardPopup/Common_OK");
        Assert.Equal((1, hearts - 2), (Balance(WealthType.SWEEP_TICKET), Balance(WealthType.HEART)));
        Assert.False(host.CanPress("Dungeon_Sweep"));

        // With the hearts gone and one ticket left, Plus still works, and only the sweep itself is
        // refused.
        Spend(game, WealthType.HEART, hearts - 2);
        game.PressInTurn("Plus");
        AssertRefused(game, "Dungeon_Sweep", "more hearts");

        game.PressInTurn("DungeonSweepPopup/Close");
        // Finds the card by its chapter, as recycled cells have no fixed place. Dungeon 6 is not
        // cleared, so its sweep popup opens but no amount can be chosen.
        host.Press(host.Pressable.Single(card => card.Node.Get<DungeonSelectCell>()?.stageData?.ChapterId == 6));
        host.RunSeconds(1);
        game.PressInTurn("Sweep");
        Assert.Equal(6, SelectedChapter);
        Assert.True(host.Sees("Clear this dungeon"));
        Assert.False(host.CanPress("Plus"));
        game.AssertAllIsWell();
    });

    [Fact]
    public void The_free_sweep_ends_after_three_advertisements() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        game.PressInTurn("Play");
        for (var watched = 1; watched <= 3; watched++)
        {
            // Pressed without settling, since the advertisement has to be watched before the
            // reward appears.
            game.Host.Press("SweepAd");
            game.WatchAd();
            game.PressInTurn("CommonRewardPopup/Common_OK");
            Assert.Contains($"({watched}/3)", game.Host.VisibleTexts);
        }
        Assert.False(game.Host.CanPress("SweepAd"));
        game.AssertAllIsWell();
    });

    [Fact]
    public void A_run_in_the_ranking_dungeon_joins_a_rival_whose_name_is_shown_as_typed() => Fresh.Run(() =>
    {
        const string Rival = "<color=red>X";
        using var game = new GameSession();
        game.EnterLobby();
        var (host, tickets) = (game.Host, Balance(WealthType.RANKING_TICKET));
        game.AddRival(Rival, Endless, 900_000);
        game.PressInTurn("RankingDungeon");
        // The tags must appear as text, which needs markup off on that label.
        Assert.Contains(host.VisibleLabels, label => label is { Text: Rival, Format.Markup: false });
        game.PressInTurn("Leaderboard");
        // The last row is the player's own, blank and without a medal before the first run.
        Assert.Equal([("#1", Rival, "900000", true), ("#-", "-", "-", false)], Rows());

        game.PressInTurn("RankingPopup/Close", "Start");
        game.AwaitScene(SceneEnum.Main);
        new StageBot(host).Play(seconds: 15);
        Array.ForEach(["Pause", "Pause_Leave", "Result_Lobby"], game.PressWhenReady);
        game.AwaitScene(SceneEnum.Lobby);
        // Lets the interval between downloads pass, so the ranking is fetched again with the new
        // score.
        game.PassTime(TimeSpan.FromSeconds(ChapterRankingManager.CONST_DOWNLOAD_INTERVAL_SEC));
        game.PressInTurn("RankingTab");
        var mine = ("#2", "Keeper", $"{game.Read(player => player.Save.BestScores[Endless])}", true);
        // The player now appears twice, in the list and in the row of their own.
        Assert.Equal([("#1", Rival, "900000", true), mine, mine], Rows());
        Assert.Equal(tickets - 1, Balance(WealthType.RANKING_TICKET));
        game.AssertAllIsWell();

        // Skips inactive cells, which would otherwise add rows that nobody sees.
        static IEnumerable<(string, string, string, bool)> Rows() => PopupUI.popupStack[^1].Node.GetAllBelow<RankingCell>()
            .Where(cell => cell.Node.Active)
            .Select(cell => (cell.rank.Text, cell.nick.Text, cell.score.Text, cell.medal.Node.Active));
    });

    static int Balance(WealthType currency) => (int)QLDBManager.Wealth.GetWealth(currency);

    /// <summary>
    /// Pays a unit price of 1 the given number of times.
    /// </summary>
    static void Spend(GameSession game, WealthType currency, int amount) =>
        game.Grant(player => player.Pay(new((int)currency, 1), amount));

    static void AssertRefused(GameSession game, string control, string toast)
    {
        game.PressInTurn(control);
        Assert.True(game.Host.Sees(toast));
        // Waits for the message to go, so that a later check cannot be met by this one.
        game.Host.RunUntil(() => !game.Host.Sees(toast));
        Assert.Equal(nameof(SceneEnum.Lobby), Scenes.ActiveName);
    }
}
