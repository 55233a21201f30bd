/*
 * Plays whole journeys through the game by pressing the controls a player would press, then checks
 * the resulting account, scene and device state. A journey that needs a second start of the game
 * opens a second GameSession on the same data folder, and the values to compare across both starts
 * are handed out through Fresh.Get. The helpers at the end are the stages of the first journey.
 * They must run in the order tutorial, nickname, chapter one, because each begins on the screen
 * where the one before it stopped.
 */
using Ivra.Tools;
using TN;

namespace Ivra.Scenarios;

public class MainRoadTests
{
    /// <summary>
    /// The tag-like characters show that a name is drawn as plain text and not read as markup. The
    /// name has ten characters, and ChooseNickname types more than that to see the surplus dropped.
    /// </summary>
    const string Nickname = "<b>Wick<b>";

    [Fact]
    public void A_stranger_reaches_chapter_one_comes_back_links_the_account_and_leaves()
    {
        // Declared outside both starts, so the folder outlives the first session and goes only
        // when the whole test ends.
        using var data = new TempFolder();
        var folder = data.Path;

        var (userId, gems) = Fresh.Get(() =>
        {
            using var game = new GameSession(new() { DataFolder = folder });
            game.Launch();
            game.WalkToTutorial();
            Assert.True(game.Host.Device.NotificationsAllowed);
            WinTutorial(game);
            ChooseNickname(game);
            PlayChapterOne(game);
            game.AssertAllIsWell();
            return (QLWWW.UserID, Gems());
        });

        Fresh.Run(() =>
        {
            using var game = new GameSession(new() { DataFolder = folder });
            game.Launch();
            game.PressWhenReady("TouchToStart");
            game.AwaitScene(SceneEnum.Lobby);
            // The first start ended with this permission granted. Still false here, it shows that
            // the second start did not ask again.
            Assert.False(game.Host.Device.NotificationsAllowed, "The permission is asked for once.");
            // The help was already confirmed in the first start, so it must not come up a second
            // time.
            Assert.False(game.Host.CanPress("HelpOK"));
            Assert.Equal((userId, gems, Nickname), (QLWWW.UserID, Gems(), QLDBManager.Player.playerData.NickName));

            Press(game, "SettingTab", "Account_Copy", "Account_LinkGoogle");
            Assert.Equal($"{userId}", game.Host.Device.Clipboard);
            Press(game, "SignIn_NewProfile");
            // The link finishes some frames after the press. Its label going away is the sign that
            // it is done and that logging out can follow.
            game.Host.RunUntil(() => !game.Host.Sees("Link Google"));
            // Profile1 is the profile that the link has just created. Getting the guest's id and
            // gems back through it proves that the link was tied to the existing account and did
            // not open a new one.
            Press(game, "Account_LogOut", "Title_Google", "Profile1");
            game.AwaitScene(SceneEnum.Lobby);
            Assert.Equal((userId, gems), (QLWWW.UserID, Gems()));

            // The first deletion is cancelled, and pressing Account_Delete again shows that the
            // settings still work afterwards. After the confirmed one, the same Google profile
            // lands in the synopsis with another user id, as a newcomer does.
            Press(
                game, "SettingTab", "Account_Delete", "Common_Cancel", "Account_Delete", "Common_OK", "Title_Google", "Profile1");
            game.AwaitScene(SceneEnum.Synopsis);
            Assert.NotEqual(userId, QLWWW.UserID);
            game.AssertAllIsWell();
        });
    }

    [Fact]
    public void A_guest_who_cancels_a_link_is_still_the_guest_whom_the_next_start_signs_in_by_a_touch()
    {
        using var data = new TempFolder();
        var folder = data.Path;

        var userId = Fresh.Get(() =>
        {
            using var game = new GameSession(new() { DataFolder = folder });
            game.EnterLobby();
            Press(game, "SettingTab", "Account_LinkGoogle", "Common_Cancel");
            // Cancelling must leave the link on offer and the login type at GUEST. The next start
            // then needs only a touch, with no choice of provider, to reach the same user id.
            Assert.True(game.Host.CanPress("Account_LinkGoogle"));
            Assert.Equal(LoginManager.UserInfo.LoginType.GUEST, LoginManager.Instance.prevLoginType);
            return QLWWW.UserID;
        });

        Fresh.Run(() =>
        {
            using var game = new GameSession(new() { DataFolder = folder });
            game.Launch();
            game.PressWhenReady("TouchToStart");
            game.AwaitScene(SceneEnum.Lobby);
            Assert.Equal((userId, "Keeper"), (QLWWW.UserID, QLDBManager.Player.playerData.NickName));
            Assert.Empty(game.Host.Errors);
        });
    }

    [Fact]
    public void The_settings_switch_the_language_open_their_links_and_replay_the_story() => Fresh.Run(() =>
    {
        // Two different addresses make the opened links tell which language was active at each
        // press of the support button.
        using var game = new GameSession(
            new() { Settings = { ["supportMail"] = "help@example.test", ["koreanSupportMail"] = "ko@example.test" } });
        game.EnterLobby();
        Press(game, "SettingTab", "Account_Support", "Korean", "Account_Support");
        Assert.True(game.Host.Sees("로그아웃"));
        Assert.False(game.Host.Sees("커뮤니티"), "A link without an address has no button.");
        // Everything from the question mark on is cut away, so only the addresses and their order
        // are compared. The next check reads the escaped part, which holds "User NickName :
        // Keeper".
        Assert.Equal(
            ["mailto:help@example.test", "mailto:ko@example.test"], game.Host.Device.OpenedUrls.Select(url => url.Split('?')[0]));
        Assert.Contains("User%20NickName%20%3A%20Keeper", game.Host.Device.OpenedUrls[0]);

        Press(game, "Account_Story");
        Assert.Equal(SceneEnum.Synopsis, SceneController.Instance.Scene);
        // Back during the story must open exactly one popup, the one for quitting. The second Back
        // is there to dismiss it, so that the story can be read to its end.
        game.Host.PressKey(Key.Back);
        game.Settle();
        Assert.IsType<LobbyQuitPopup>(Assert.Single(PopupUI.popupStack));
        game.Host.PressKey(Key.Back);
        game.Settle();
        game.ReadStory();
        game.AwaitScene(SceneEnum.Lobby);
    });

    [Fact]
    public void Only_an_iPhone_offers_Apple_and_its_account_finds_the_guests_progress_again() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        var userId = QLWWW.UserID;
        Press(game, "SettingTab");
        Assert.False(game.Host.CanPress("Account_LinkApple"));

        // The platform changes while the game runs, so the settings are closed and opened again
        // for the Apple button to appear.
        game.Host.Device.Platform = DevicePlatform.IPhone;
        Press(game, "SettingPopup/Close", "SettingTab", "Account_LinkApple", "SignIn_NewProfile");
        game.Host.RunUntil(() => !game.Host.Sees(Localization.Translate("Account_LinkApple")));
        // One sign-in is cancelled first, to show that the title screen still accepts the next
        // attempt.
        Press(game, "Account_LogOut", "Title_Apple", "Common_Cancel", "Title_Apple", "Profile1");
        game.AwaitScene(SceneEnum.Lobby);

        Assert.Equal((userId, "Keeper"), (QLWWW.UserID, QLDBManager.Player.playerData.NickName));
        Assert.Empty(game.Host.Errors);
    });

    [Fact]
    public void A_language_without_a_font_is_neither_followed_nor_offered_and_the_log_names_the_font() => Fresh.Run(() =>
    {
        // Set before the session exists, because the session picks its first language from the
        // device. Only the Japanese sample text is refused, so the game falls back to English
        // while Spanish stays on offer.
        Localization.CanShow = language => Languages.HasFont(language, canShow: text => text != "日本語");
        using var game = new GameSession(new() { Device = new() { SystemLanguage = "Japanese" } });
        game.EnterLobby();
        Press(game, "SettingTab");

        Assert.Equal(
            ("English", false, true), (Localization.Language, game.Host.CanPress("Japanese"), game.Host.CanPress("Spanish")));
        Assert.Single(
            game.Host.Logged, line => line.Text.StartsWith("Japanese is not offered") && line.Text.Contains("fonts-noto-cjk"));
    });

    static string Gems() => $"{QLDBManager.Wealth.GetWealth(WealthType.BLUE_DIA)}";

    static void Press(GameSession game, params string[] controls) => Array.ForEach(controls, game.PressWhenReady);

    static void WinTutorial(GameSession game)
    {
        // Back must not get past the opening of the tutorial: after two presses time still stands
        // still, and Tutorial_Start is what sets it going.
        game.Host.PressKey(Key.Back);
        game.Host.PressKey(Key.Back);
        Assert.Equal(0, Time.Scale);
        Press(game, "Tutorial_Start");
        // Coarser frames shorten the long fight: 600 seconds take 12,000 frames of 0.05 seconds.
        // The value is not set back here, so the later stages of this session start out with it
        // too.
        game.Host.FrameSeconds = 1 / 20f;
        new StageBot(game.Host).Play(seconds: 600);
        Assert.Equal(1, EnemyManager.Instance.bossCount);
        game.Host.RunUntil(() => game.Host.CanPress("Nickname"));
    }

    static void ChooseNickname(GameSession game)
    {
        // The rival owns the name before it is typed, so the server has a reason to refuse it.
        game.AddRival("Taken", chapter: 1, score: 1);
        // Confirms an empty field and then presses Back. Neither may close the popup, as a name is
        // required.
        Press(game, "Nickname_Confirm");
        game.Host.PressKey(Key.Back);
        Assert.True(game.Host.Sees("Choose a name"));
        game.Host.Type("Nickname", "Taken");
        Press(game, "Nickname_Confirm", "Common_OK");
        Assert.True(game.Host.Sees("try another name"));

        // Emptied first, so that the refused name cannot mix with the next one.
        Assert.IsType<NickNamePopup>(Assert.Single(PopupUI.popupStack)).inputField.Text = "";
        game.Host.Type("Nickname", Nickname + "too long");
        game.Host.PressKey(Key.Enter);
        game.AwaitScene(SceneEnum.Lobby);
        Press(game, "HelpOK");
        // The label must equal the ten-character name, without "too long", and must have markup
        // switched off.
        Assert.Contains(game.Host.VisibleLabels, label => label is { Text: Nickname, Format.Markup: false });
    }

    static void PlayChapterOne(GameSession game)
    {
        Press(game, "Play", "HelpOK", "DungeonSelectPopup/Start");
        game.AwaitScene(SceneEnum.Main);
        // Twenty seconds are enough to be in the middle of a run. The chapter is then left through
        // the pause menu, not won.
        new StageBot(game.Host).Play(seconds: 20);
        Press(game, "Pause", "Pause_Leave", "Result_Lobby");
        game.AwaitScene(SceneEnum.Lobby);
    }
}
