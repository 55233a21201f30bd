/*
 * Serves two kinds of Announcement: notices, which come from the rules, and mail, kept as one JSON
 * letter per row for a player. Opening a notice records its id in the save, while claiming a
 * letter deletes its row, so a row that exists is an unclaimed letter.
 */
using System.Text.Json;

namespace Ivra.Backend;

/// <summary>Notices to everybody, and mail to one player.</summary>
static class Post
{
    /// <summary>
    /// Dates are compared as text, so newest first holds only while they share a format that sorts
    /// in order of time.
    /// </summary>
    public static object Notices(Call call) => new
    {
        notices = Published(call).OrderByDescending(notice => notice.SendDate, StringComparer.Ordinal).Select(notice => new
        {
            id = notice.Id,
            names = ByLanguage(notice.Names),
            sendDate = notice.SendDate,
            read = call.Player.Save.ReadNotices.Contains(notice.Id),
        }),
    };

    public static object Notice(Call call)
    {
        // The lookup holds published notices only, so one that is not yet due cannot be opened by
        // its id.
        var notice = call.Parameters.Row("noticeId", Published(call).ToDictionary(notice => notice.Id));
        call.Player.Save.ReadNotices.Add(notice.Id);
        return new
        {
            notice = new
            {
                id = notice.Id,
                names = ByLanguage(notice.Names),
                texts = ByLanguage(notice.Texts),
                sendDate = notice.SendDate,
                read = true,
                imgUrl = notice.Image is null ? null : call.Origin + Rules.NoticesPath + notice.Image,
            },
        };
    }

    public static object Mail(Call call) => call.Database.Rows(
        $"""
        SELECT id, letter FROM mail WHERE player = {call.Player.Id}
        ORDER BY id DESC LIMIT {call.Parameters.Quantity("listCount")}
        """,
        row => Describe(row.GetInt32(0), Read(row.GetString(1))));

    /// <summary>Takes all of the letters or none. A claimed letter is gone.</summary>
    public static object ClaimMail(Call call)
    {
        // Select is lazy: the rows are deleted while the line below walks through the letters.
        // Walk them only once, since a second pass would find the rows gone and refuse.
        var letters = call.Parameters.Ints("messageId").Select(id => Read(
            call.Database.Text($"DELETE FROM mail WHERE id = {id} AND player = {call.Player.Id} RETURNING letter")
            ?? throw new Refusal(Reason.NOTHING_TO_CLAIM)));
        // OfType drops the null gifts of letters that carry none.
        return new { rewards = call.Player.Give([.. letters.Select(letter => letter.Gift).OfType<Reward>()]) };
    }

    static IEnumerable<Announcement> Published(Call call) =>
        call.Rules.Notices.Values.Where(notice => Dates.Read(notice.SendDate ?? "") <= call.Now);

    static Announcement Read(string letter) => Stored.Read<Announcement>(letter, "letter");

    /// <summary>
    /// A claimed letter no longer has a row, so whatever is listed is not accepted yet.
    /// </summary>
    static object Describe(int id, Announcement letter) => new
    {
        id,
        texts = ByLanguage(letter.Texts),
        sender = letter.Sender,
        accepted = false,
        itemType = letter.Gift?.Kind,
        itemId = letter.Gift?.Id,
        itemValue = letter.Gift?.Amount,
    };

    static object? ByLanguage(Dictionary<string, string>? texts) =>
        texts?.Select(entry => new { lang = entry.Key, text = entry.Value });
}
