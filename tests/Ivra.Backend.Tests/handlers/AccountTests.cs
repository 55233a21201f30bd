/*
 * Checks who a player is taken to be and what that identity may touch: tokens, sign-in through a
 * platform, conversion of guests, names, the entry gate, and the ownership of runs and mail. A
 * test starts its own TestServer and acts through Callers, some logged in as guests, some
 * strangers. Google builds the signed credentials that the sign-in tests send, valid or spoiled in
 * one part. Refusals are matched by reason, and Dump shows what the tables still hold.
 */
namespace Ivra.Backend.Tests;

public class AccountTests
{
    static object Google(
        TestServer server, string user, string key = "sign-in key", string issuer = "GOOGLE", int secondsLeft = 60)
    {
        // The signature covers issuer, user and expiry in Unix seconds. The expiry is counted from
        // the server's clock, since the machine's own may stand elsewhere.
        var claim = $"{issuer}.{user}.{server.Clock.GetUtcNow().ToUnixTimeSeconds() + secondsLeft}";
        return new { authProvider = "GOOGLE", accessToken = $"{claim}.{Secret.Sign(claim, key)}" };
    }

    [Fact]
    public void Only_the_newest_token_counts_and_no_secret_is_stored()
    {
        using var server = new TestServer();
        var (first, second) = (server.Guest("secret-device"), server.Guest("secret-device"));
        Assert.Equal(first.UserId, second.UserId);
        first.Refused(Reason.INVALID_TOKEN, "/item");
        Assert.All([second.Token, "secret-device"], secret => Assert.DoesNotContain(secret, server.Dump()));

        second.Ok("/user/logout");
        second.Refused(Reason.INVALID_TOKEN, "/item");
    }

    [Fact]
    public void A_platform_token_is_verified_before_it_is_believed()
    {
        using var server = new TestServer();
        // Each token has one flaw: a wrong key, a wrong issuer, or an expiry equal to the present
        // second, which already counts as expired.
        Assert.All(
            [Google(server, "ann", key: "forged"), Google(server, "ann", issuer: "APPLE"), Google(server, "ann", secondsLeft: 0)],
            token => server.Stranger().Refused(Reason.SIGN_IN_REFUSED, "/user/login", token));

        using var unconfigured = new TestServer(signInKey: null);
        unconfigured.Stranger().Refused(Reason.SIGN_IN_REFUSED, "/user/login", Google(server, "ann"));
    }

    [Fact]
    public void Conversion_keeps_the_player_and_refuses_a_taken_identity()
    {
        using var server = new TestServer();
        var (ann, bob) = (server.Guest("ann"), server.Guest("bob"));
        ann.Ok("/user/guest/conversion", Google(server, "ann"));
        bob.Refused(Reason.ACCOUNT_TAKEN, "/user/guest/conversion", Google(server, "ann"));

        Assert.Equal(ann.UserId, server.Stranger().LogIn(Google(server, "ann")).UserId);
        // After the conversion the udid no longer leads to ann's account, so the same device gets
        // a new player.
        Assert.NotEqual(ann.UserId, server.Guest("ann").UserId);
    }

    [Fact]
    public void A_nickname_is_short_visible_and_unique_until_its_player_is_deleted()
    {
        using var server = new TestServer();
        var (ann, bob) = (server.Guest("ann"), server.Guest("bob"));
        // Eleven characters are one too many: the name accepted below has ten, the two Hangul
        // syllables counting one each. The others are empty, blank, or hold a tab or a
        // right-to-left override.
        Assert.All(["", "  ", "elevenchars", "a\tb", "a\u202Eb"],
            nickName => ann.Refused(Reason.NICKNAME_INVALID, "/user/setName", new { nickName }));
        ann.Ok("/user/setName", new { nickName = "Ann'; --등대" });
        ann.Ok("/chapter/play/complete", ann.Play(1, 500));
        bob.Refused(Reason.NICKNAME_TAKEN, "/user/setName", new { nickName = "ANN'; --등대" });

        ann.Ok("/user/delete");
        bob.Ok("/user/setName", new { nickName = "Ann'; --등대" });
        bob.Ok("/user/delete");
        Assert.Equal("", server.Dump());
    }

    [Fact]
    public void The_version_gate_and_maintenance_follow_the_settings()
    {
        using var server = new TestServer();
        // Compared as text, 1.0.4 would sort after 1.0.10; compared as numbers, 4 is below 10, so
        // the raised minimum shuts it out.
        bool IsEnabled() => (bool)server.Stranger().Ok("/game/version", new { versionNumber = "1.0.4" })["isEnabledVersion"]!;
        Assert.True(IsEnabled());

        (server.Options.OldestVersion, server.Options.Maintenance) = (new(1, 0, 10), true);
        var login = server.Stranger().Ok("/user/login", new { authProvider = "GUEST", udid = "device" });
        Assert.Equal((false, true, null), (IsEnabled(), (bool)login["maintenance"]!, login["deviceToken"]));
    }

    [Fact]
    public void One_player_cannot_touch_anothers_run_or_mail()
    {
        using var server = new TestServer();
        var (ann, thief) = (server.Guest("ann"), server.Guest("thief"));
        var run = ann.Play(1, 300_000);
        var mail = new { messageId = new[] { (int)ann.Ok("/message/getMessage", new { listCount = 1 })[0]!["id"]! } };

        thief.Refused(Reason.RUN_NOT_FOUND, "/chapter/play/complete", run);
        ann.Ok("/chapter/play/complete", run);
        thief.Refused(Reason.RUN_NOT_FOUND, "/chapter/ad/complete", run);
        thief.Refused(Reason.NOTHING_TO_CLAIM, "/message/receive", mail);
        // The explicit userId replaces the thief's own, so ann's id travels with the wrong token.
        thief.Refused(Reason.INVALID_TOKEN, "/message/receive", new { mail.messageId, userId = ann.UserId });
        ann.Ok("/message/receive", mail);
    }
}
