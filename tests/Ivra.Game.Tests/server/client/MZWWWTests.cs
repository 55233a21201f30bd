/*
 * Checks the account requests of MZWWW: the parameters sent for each provider, the conversion of a
 * guest, and what leaving an account clears. The results are read from the server's last
 * parameters and from the managers' own state, so a test sees both what was sent and what stayed
 * on the device.
 */
using TN;
using LoginTypes = Ivra.Server.LoginManager.UserInfo.LoginType;

namespace Ivra.Game.Tests;

public class MZWWWTests
{
    [Fact]
    public void Each_kind_of_account_sends_its_own_proof_and_a_refused_conversion_returns_to_the_guest() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        const string Device = """{"udid":"headless-device-0001",""";
        // The same token and code are passed for each provider, yet a guest sends neither, GOOGLE
        // the token alone, and APPLE both, with the code first.
        foreach (var (provider, proof) in new[]
        {
            ("GUEST", ""), ("GOOGLE", ",\"accessToken\":\"t\""), ("APPLE", ",\"authorizationCode\":\"c\",\"accessToken\":\"t\""),
        })
        {
            game.RequestsOf(() => MZWWW.SendLogin(provider, "t", "c", null));
            Assert.Equal(
                $"{Device}\"authProvider\":\"{provider}\",\"devicePlatform\":\"ANDROID\"{proof}}}", game.Server.LastParameters);
        }
        bool Convert(LoginTypes type) =>
            game.Outcome(done => MZWWW.ConversionGuestPlatformLogin(type, (success, _) => done(success)));

        // No platform sign-in has come before, so the conversion fails without a request, but it
        // still calls back.
        Assert.Equal(0, game.RequestsOf(() => Assert.False(Convert(LoginTypes.APPLE))));

        LoginManager.Instance.onLoginSuccess(new(LoginTypes.GOOGLE, "id", "t"));
        game.Server.Refuse("/user/guest/conversion");
        Assert.False(Convert(LoginTypes.GOOGLE));
        Assert.Equal($$"""{{Device}}"authProvider":"GOOGLE","devicePlatform":"ANDROID","accessToken":"t"}""",
            game.Server.LastParameters);
        Assert.Equal(LoginTypes.GUEST, LoginManager.Instance.LoginType);
    });

    [Fact]
    public void Only_a_confirmed_log_out_forgets_the_player() => Fresh.Run(() =>
    {
        using var game = new OnlineGame().LogIn();
        EquipSlotManager.Instance.Updates(OnlineGame.Entries("""[{"slotId":1}]"""));
        ChapterRankingManager.Instance.SetMyData(1, 2, 3, "abc");
        QLDBManager.Wealth.Set(WealthType.SOUL, 5);
        // Puts scene, account type, equip slots, rank in chapter 1 and SOUL in one text: "Lobby
        // GUEST 1 2 5" before leaving, "Title None 0 0 0" after.
        string State() => $"{PBUser.Scene} {LoginManager.Instance.LoginType} {EquipSlotManager.Instance.Datas.Count} "
            + $"{ChapterRankingManager.Instance.GetMyData(1)?.Order ?? 0} {QLDBManager.Wealth.GetWealth(WealthType.SOUL)}";

        game.Server.Refuse("/user/logout");
        Assert.False(game.Outcome(MZWWW.Logout));
        Assert.Equal("Lobby GUEST 1 2 5", State());

        var atCallback = "";
        // The state is taken inside the callback, which proves that the clearing is over before
        // the caller hears of it.
        game.RequestsOf(() => MZWWW.Unregister((_, _) => atCallback = State()));
        Assert.Equal(("/user/delete", "Title None 0 0 0"), (game.Server.Paths[^1], atCallback));
    });
}
