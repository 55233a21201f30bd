/*
 * Tests the mailbox and the notice board, which both keep what they have loaded and answer later
 * calls from it. Mail goes through a small probe, a full fetch and a claim of everything at once.
 * Notices arrive as a list of headings, and opening one merges its detail into the same record.
 */
using TN;

namespace Ivra.Game.Tests;

public class MailTests
{
    [Fact]
    public void Mail_is_probed_fetched_reused_and_claimed() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false);
        var mailbox = MessageManager.Instance;
        game.Server.Succeed("/message/getMessage", """
            [{"id":1,"texts":[{"lang":"KOREAN","text":"선물"},{"lang":"ENGLISH","text":"A gift"}],
              "itemType":1,"itemId":1,"itemValue":300},
             {"id":2,"accepted":true,"expireDate":"20260304100000"}]
            """);

        game.Outcome(mailbox.LoadServerDatas);
        // The probe asks for a single message, which is enough to tell whether there is something
        // new.
        Assert.Equal(("""{"listCount":1}""", true), (game.Server.LastParameters, mailbox.IsNew));
        game.Outcome(mailbox.GetMessages);
        // The full fetch asks for up to 100, and a second call is answered without a request.
        Assert.Equal(
            ("""{"listCount":100}""", 0), (game.Server.LastParameters, game.RequestsOf(() => mailbox.GetMessages(null))));
        var (gift, old) = (mailbox.Messages[0], mailbox.Messages[1]);
        // English is chosen although Korean is listed first, and mail without an expiry date gets
        // DateTime.MaxValue.
        Assert.Equal(("A gift", 300, DateTime.MaxValue), (gift.Text, gift.ConsumeData.value, gift.expireDate));
        Assert.Equal(("", 2), (old.Text, old.RemainingTime.Days));

        game.Server.Refuse("/message/receive");
        // A refusal must leave both messages in the box.
        Assert.Equal((false, 2), (game.Outcome(done => mailbox.ReceiveAllMessage(done)), mailbox.Messages.Count));
        game.Server.Answer("/message/receive", """{"success":true}""");
        Assert.Equal((true, 0), (game.Outcome(done => mailbox.ReceiveAllMessage(done)), mailbox.Messages.Count));
        // Only message 1 is claimed, since 2 was already accepted, yet success clears both from
        // the box.
        Assert.Equal("""{"messageId":[1],"isDel":true}""", game.Server.LastParameters);
        // With nothing left to claim no request is made; Assert.False is itself the callback, so a
        // reported success would fail the test.
        Assert.Equal(0, game.RequestsOf(() => mailbox.ReceiveAllMessage(Assert.False)));
    });

    [Fact]
    public void Opening_a_notice_reads_it_and_keeps_what_the_detail_leaves_out() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false);
        var board = NoticeManager.Instance;
        game.Server.Succeed(
            "/notice/list", """{"notices":[{"id":5,"names":[{"lang":"ENGLISH","text":"Welcome"}],"imgUrl":""}]}""");
        game.Server.Succeed("/notice/detail", """{"notice":{"id":5,"read":true,"texts":[{"lang":"ENGLISH","text":"Hello"}]}}""");

        Assert.Equal((true, true), (game.Outcome(board.LoadServerDatas), board.IsNew));
        var notice = Assert.Single(board.Datas);
        // The detail's "read":true is what clears the board's new mark.
        Assert.Equal((true, false), (game.Outcome(notice.GetDetail), board.IsNew));
        // The detail has no names and no imgUrl, so both values must still be those of the list.
        Assert.Equal(("Welcome", "Hello", ""), (notice.Name, notice.Text, notice.ImagePath));
        Assert.Equal(0, game.RequestsOf(() => board.LoadServerDatas(Assert.True)));
    });
}
