/*
 * Plays daily quests, achievements, mail and notices through the lobby's named controls and checks
 * the rewards and red dots that follow. Each scenario runs inside Fresh.Run with a GameSession of
 * its own, enters the lobby, presses controls in order and then reads the managers and the topmost
 * popup. Those that claim something end by requiring that Differences() is empty. The order
 * matters, since dots and cells are read right after the press that should have changed them.
 */
using Ivra.Tools;
using TN;

namespace Ivra.Scenarios;

public class QuestScenarios
{
    /// <summary>
    /// Reads the wallet anew at each use, so a scenario has to copy it to a local before claiming
    /// if it wants a balance to compare with.
    /// </summary>
    static long Gems => QLDBManager.Wealth.GetWealth(WealthType.BLUE_DIA);

    [Fact]
    public void A_quest_is_claimed_once_a_day_and_returns_at_midnight_in_an_open_lobby() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        var (host, dot) = (game.Host, RedDotManager.Instance.dailyRedDot!);
        Assert.True(dot.Active);

        game.PressInTurn("QuestTab");
        Assert.Contains("(0/3)", host.VisibleTexts);
        Assert.False(host.CanPress("Quest2/Claim"));
        game.PressInTurn("Quest1/Claim", "Common_OK");
        Assert.False(host.CanPress("Quest1/Claim") || dot.Active);
        Assert.Equal(1, AchievementManager.Instance.getSaveData(ClearType.DailyQuestClear));
        Assert.Empty(game.Differences());

        // Moves the clock by exactly what is left of the day: from 22:00 it would be two hours.
        // The quest popup stays open, so the 31 seconds that follow must renew the quest without
        // any press.
        game.PassTime(Timef.time.Date.AddDays(1) - Timef.time);
        host.RunSeconds(31);
        game.Settle();
        Assert.True(dot.Active);
        game.PressInTurn("Quest1/Claim", "Common_OK", "QuestPopup/Close", "EventTab");
        var days = PopupUI.popupStack[^1].Node.GetAllBelow<EventCell>()
            .Select(day => (day.completeImage.Active, day.todayImage.Active));
        // Seven cells are expected: the first is complete but no longer today's, the second is
        // complete and today's, and the other five are neither.
        Assert.Equal([(true, false), (true, true), .. Enumerable.Repeat((false, false), 5)], days);
        Assert.Empty(game.Differences());
    });

    [Fact]
    public void A_lobby_that_spends_midnight_in_the_background_turns_the_day_soon_after_it_is_back() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        var (host, dot) = (game.Host, RedDotManager.Instance.dailyRedDot!);
        game.PressInTurn("QuestTab", "Quest1/Claim", "Common_OK", "QuestPopup/Close");
        Assert.False(dot.Active);

        var now = host.Clock.GetUtcNow();
        // The absence ends five minutes past the next midnight: leaving at 10:00 would mean 14
        // hours and 5 minutes away.
        host.StayInBackground(now.Date.AddDays(1).AddMinutes(5) - now.UtcDateTime);
        // Only the server's whole seconds separate the two.
        Assert.InRange(host.Clock.GetUtcNow().ToUnixTimeMilliseconds() - Timef.timestamp, 0, 1100);

        host.RunSeconds(31);
        game.Settle();
        Assert.True(dot.Active);
        Assert.Empty(game.Differences());
    });

    [Fact]
    public void A_chain_of_achievements_is_claimed_step_by_step_to_its_end() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        var steps = AchievementTable.Datas.Where(step => step.AchievementGroup == 301).ToList();
        // Saving the last step's ClearValue as progress makes the whole chain claimable, one step
        // after another.
        AchievementManager.Instance.saveAchievementData(ClearType.Attendence, steps[^1].ClearValue);
        // Without a record a chain starts at its first step.
        AchievementManager.Instance.Clear();
        var gems = Gems;

        game.PressInTurn("QuestTab", "Quest_Achievements");
        var popup = (QuestPopup)PopupUI.popupStack[^1];
        foreach (var step in steps)
        {
            // After each claim the same first cell must have moved on to the next step, and the
            // dot must stay lit while a step is left.
            Assert.Equal((true, step.Progress), (popup.redDot.Active, popup.cells[0].Progress));
            game.PressInTurn("Achievement301/Claim", "Common_OK");
        }
        Assert.False(popup.redDot.Active);

        game.PressInTurn("QuestPopup/Close", "QuestTab", "Quest_Achievements");
        // The popup is taken from the stack again after reopening, so the finished state is
        // checked on what is now shown.
        popup = (QuestPopup)PopupUI.popupStack[^1];
        Assert.True(popup.cells[0].Complete.Active);
        Assert.False(popup.redDot.Active || game.Host.CanPress("Achievement301/Claim"));
        Assert.Equal(gems + steps.Sum(step => step.RewardValue), Gems);
        Assert.Empty(game.Differences());
    });

    [Fact]
    public void One_letter_is_claimed_and_then_all_the_others() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.SignIn();
        game.Grant(player =>
        {
            foreach (var amount in (int[])[7, 20])
                player.Mail(
                    new([], null, 0, null, null, null, new(Backend.RewardKind.Currency, (int)WealthType.BLUE_DIA, amount)));
        });
        game.EnterLobby();
        var (gems, dot) = (Gems, RedDotManager.Instance.messageRedDot!);
        MsgCell[] Letters() => [.. PopupUI.popupStack[^1].Node.GetAllBelow<MsgCell>()];

        game.PressInTurn("MailTab");
        // The first letter turns out to hold 20, the amount mailed last, so of the two mailed here
        // the newer stands first.
        game.Host.Press(Letters()[0].Node.GetBelow<Button>()!);
        game.PressWhenReady("Common_OK");
        Assert.Equal((gems + 20, 2, true), (Gems, Letters().Length, dot.Active));

        game.PressInTurn("Mail_ClaimAll", "Common_OK");
        // Of the two letters left, one holds the 7 mailed above; the other, which this scenario
        // did not send, brings 300.
        Assert.Equal((gems + 20 + 7 + 300, 0, false), (Gems, Letters().Length, dot.Active));
        Assert.True(game.Host.Sees(Localization.Translate("Mail_Empty")));
        Assert.Empty(game.Differences());
    });

    [Fact]
    public void Notices_are_read_with_and_without_a_picture() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        var dot = RedDotManager.Instance.NoticeRedDot!;

        game.PressInTurn("NoticeTab", "Notice1");
        Assert.True(game.AwaitNotice().bannerImage is { Node.Active: true, Sprite: not null });
        // The dot stays lit because the second notice is still unread; opening that one must put
        // it out.
        Assert.True(game.Host.Sees("The lighthouse is dark") && game.Host.Sees("2025/01/02") && dot.Active);

        game.PressInTurn("Common_OK", "Notice2");
        Assert.False(game.AwaitNotice().bannerImage!.Node.Active || dot.Active);
    });
}
