using System.Net;
using System.Security.Cryptography;
using System.Text;
using CsCheck;

namespace Ivra.Backend.Tests;

public class WireTests
{
    [Fact]
    public void The_envelope_matches_a_known_answer() => Assert.Equal(
        "1700000000000:ZIUO79oVeH/3/cfLsh5rMM9EfJlLCVpFOm3h/ifka1U=:"
            + "d5b2f2e6b0931d2085e174819a2f3dbc71900fecc346faf14e82accb96d0f77c",
        Encoding.UTF8.GetString(Convert.FromBase64String(
            Caller.Envelope.Seal("""{"game":"ivraSurvival"}"""u8, DateTimeOffset.FromUnixTimeMilliseconds(1700000000000)))));

    [Fact]
    public void What_is_no_request_gets_an_HTTP_error_and_a_bad_login_a_refusal()
    {
        using var server = new TestServer();
        var player = server.Guest();
        var foreign = new Envelope("another password", TestServer.Salt).Seal("{}"u8, server.Clock.GetUtcNow());

        // Each is answered with the end of its connection, which holds no place kept alive for a next one.
        foreach (var body in new[] { "", "{}", "QUJD", foreign })
        {
            using var reply = player.Post("/item", body);
            Assert.Equal((HttpStatusCode.BadRequest, true), (reply.StatusCode, reply.Headers.ConnectionClose));
        }
        foreach (var (status, path, body) in new[]
        {
            (HttpStatusCode.RequestEntityTooLarge, "/item", new string('A', 64 * 1024 + 1)),
            (HttpStatusCode.NotFound, "/user/getName", ""),
        })
        {
            using var reply = player.Post(path, body);
            Assert.Equal((status, true), (reply.StatusCode, reply.Headers.ConnectionClose));
        }

        player.Ok("/item", new { game = "duzidodide", userId = $"{player.UserId}" });
        player.Refused(Reason.BAD_REQUEST, "/item", new { game = "other" });
        var refusal = player.Send("/item", new { deviceToken = "guess" });
        Assert.Equal(
            (false, 401, "INVALID_TOKEN", server.Clock.GetUtcNow().ToUnixTimeSeconds()),
            ((bool)refusal["success"]!, (int)refusal["code"]!, (string)refusal["errorCode"]!, (long)refusal["timeStamp"]!));
    }

    /// <summary>An interim reply would count as an answer, and the connection then as a player's between requests.</summary>
    [Fact]
    public async Task A_request_that_expects_an_interim_reply_is_refused_before_its_body()
    {
        using var server = new TestServer();
        var address = new Uri(server.Address);
        using var asking = (await ConnectionFloodTests.Connect(address,
            $"POST /user/login HTTP/1.1\r\nHost: {address.Authority}\r\nContent-Length: 100\r\nExpect: 100-continue\r\n\r\n"))!;
        var reply = new byte[1024];
        var length = await asking.ReceiveAsync(reply).WaitAsync(TimeSpan.FromSeconds(5));
        var status = Encoding.ASCII.GetString(reply, 0, length).Split("\r\n");
        Assert.Equal("HTTP/1.1 417 Expectation Failed", status[0]);
        Assert.Contains("Connection: close", status);
    }

    [Fact]
    public async Task Only_listed_files_are_served_and_they_match_their_listing()
    {
        using var server = new TestServer();
        var listed = server.Stranger().Ok("/statics")["statics"]!.AsArray();
        Assert.Contains(listed, file => (string)file!["fileName"]! == "lang.txt");
        foreach (var file in listed)
        {
            var bytes = await Caller.Http.GetByteArrayAsync((string)file!["url"]!);
            Assert.Equal(
                ((int)file["byteSize"]!, (string)file["md5"]!), (bytes.Length, Convert.ToHexStringLower(MD5.HashData(bytes))));
        }
        foreach (var path in new[] { "/tables/", "/tables/..%2fart%2fpalette.svg", "/notices/welcome-mail.json" })
            Assert.Equal(HttpStatusCode.NotFound, (await Caller.Http.GetAsync(server.Address + path)).StatusCode);
    }

    [Fact]
    public void Every_refusal_has_a_text_in_every_language()
    {
        using var server = new TestServer();
        var rows = File.ReadLines(Path.Combine(server.Options.ContentFolder, "tables", "lang.txt"))
            .Select(line => line.Split('\t'));
        var translated = rows.Where(row => row.Length == 7 && row.All(cell => cell != "")).Select(row => row[0]);
        Assert.Empty(Enum.GetNames<Reason>().Except(translated));
    }

    /// <summary>Each request is one that would succeed, but for one value that is missing, mistyped or out of range.</summary>
    [Fact]
    public void A_bad_request_is_refused_and_changes_nothing()
    {
        using var server = new TestServer();
        var player = server.Guest();
        server.Give(player, RewardKind.Item, 10310010, 50);
        player.Ok("/chapter/play/complete", player.Play(1, 300_000));
        player.Play(1, 0);
        string[] shapes =
        [
            """/product/purchase "productId":701001001,"buyQuantity":@""",
            """/product/purchase "productId":@,"buyQuantity":1""",
            """/ticket/use/sweepTicket "chapterId":1,"quantity":@""",
            """/ticket/use/sweepTicket "chapterId":@,"quantity":1""",
            """/item/sell "itemList":[{"itemId":10310010,"quantity":1},{"itemId":10310010,"quantity":@}]""",
            """/item/sell "itemList":[{"itemId":10310010,"quantity":1},@]""",
            """/item/sell "itemList":@""",
            """/item/model/equip/change "equipInfos":[{"slotId":1,"itemModelId":@}]""",
            """/item/model/open "itemId":@""",
            """/item/model/upgrade "itemModelId":@""",
            """/step/upgrade "stepTypeId":@""",
            """/step/reward "stepId":@""",
            """/chapter/play "chapterId":@""",
            """/chapter/play/complete "chapterPlayId":@,"score":5""",
            """/chapter/ad/complete "chapterPlayId":@""",
            """/chapter/rankingList "chapterId":@""",
            """/achievement/accept "groupId":301,"progress":@""",
            """/quest/daily/rewardReceive "questId":@""",
            """/periodProduct/accept "periodProductId":@""",
            """/notice/detail "noticeId":@""",
            """/message/getMessage "listCount":@""",
            """/message/receive "messageId":[1,@]""",
            """/user/guest/conversion "authProvider":"GOOGLE","accessToken":@""",
            """/user/login "authProvider":@,"udid":"device" """,
        ];
        static Gen<string> AnyOf(params string[] texts) => Gen.Int[0, texts.Length - 1].Select(index => texts[index]);
        var badValue = Gen.OneOf(
            AnyOf(
                "null", "true", "0", "-1", "1.5", "1e400", "[]", "{}", "[[1]]", "\"1\"", "\"\\ud800\"", "\"' OR 1=1 --\"", "",
                "]"),
            Gen.Long[int.MaxValue, long.MaxValue].Select(huge => $"{huge}"),
            Gen.Long[long.MinValue, -1].Select(negative => $"{negative}"));
        var before = server.Dump();

        Gen.Select(AnyOf(shapes), badValue).Sample((shape, value) =>
        {
            var (path, members) = (shape.Split(' ')[0], shape.Split(' ')[1].Replace("@", value));
            var reply = player.SendText(path,
                $$"""{"game":"ivraSurvival","userId":{{player.UserId}},"deviceToken":"{{player.Token}}",{{members}}}""");
            return !(bool)reply["success"]! && (int)reply["code"]! == 400;
        }, iter: 1500, threads: 1);

        Assert.Equal(before, server.Dump());
    }
}
