/*
 * Checks the frame around the lobby: its tabs and back key, the heart counter, the review request
 * and the muted music. The scenarios press named controls or pass game time, then compare the
 * popup stack, the lit tab button or the shown text with what is expected. OpenPopups and LitTab
 * read the live scene at each use, so they have to be evaluated after the session has settled, as
 * GoBack makes sure for the back key.
 */
using Ivra.Tools;

namespace Ivra.Scenarios;

public class ShellScenarios
{
    static IEnumerable<PopupType> OpenPopups => PopupUI.popupStack.Select(popup => popup.popupType);
    /// <summary>
    /// Single throws unless exactly one tab button is lit, so two lit tabs fail as surely as none.
    /// With no popup open the lit button is the one whose tab is None.
    /// </summary>
    static LobbyTab LitTab => Scenes.Root.GetAllBelow<LobbyTabBtn>().Single(button => button.upFrame.Active).tab;

    [Fact]
    public void Tabs_replace_each_other_and_the_back_key_leads_home_and_then_out() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        (string Control, LobbyTab Tab, PopupType Popup)[] tabs =
        [
            ("ShopTab", LobbyTab.shop, PopupType.ShopPopup),
            ("CharacterTab", LobbyTab.character, PopupType.CharacterPopup),
            ("RelicTab", LobbyTab.relic, PopupType.RelicPopup),
            ("LaboratoryTab", LobbyTab.laboratory, PopupType.LaboratoryPopup),
            ("RankingTab", LobbyTab.ranking, PopupType.RankingPopup),
        ];
        foreach (var (control, tab, popup) in tabs)
        {
            game.PressInTurn(control);
            Assert.Equal((tab, popup), (LitTab, Assert.Single(OpenPopups)));
        }

        // A tab that the back key closed must open again.
        foreach (var (control, _, popup) in tabs.Reverse())
        {
            GoBack(game);
            Assert.Equal((LobbyTab.None, true), (LitTab, game.Host.CanPress("Play")));
            game.PressInTurn(control);
            Assert.Equal([popup], OpenPopups);
        }

        game.PressInTurn("ShopTab", "HomeTab");
        Assert.Empty(OpenPopups);
        GoBack(game);
        game.PressInTurn("Quit_Stay");
        Assert.False(App.QuitRequested);
        GoBack(game);
        // Pressed without waiting for the session to settle, as the request to quit has to stand
        // at once.
        game.Host.Press("Quit_Leave");
        Assert.True(App.QuitRequested);
        Assert.Empty(game.Host.Errors);
    });

    [Fact]
    public void Hearts_recharge_before_the_players_eyes_and_a_gift_may_overfill_them() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        var hearts = LobbyUIManager.Instance.playResource;
        game.Grant(player => player.Pay(new((int)WealthType.HEART, 1), 2));
        (int Minutes, string Count, string? Countdown)[] steps = [(0, "13/15", "19:"), (25, "14/15", "14:"), (20, "15/15", null)];
        // A heart takes 20 minutes. Two are paid from 15, leaving 13 and a countdown just under
        // 20:00. After 25 minutes one is back and 5 minutes count towards the next, so 14:xx
        // remains; 20 more fill the last and hide the countdown.
        foreach (var (minutes, count, countdown) in steps)
        {
            game.PassTime(TimeSpan.FromMinutes(minutes));
            game.Host.RunSeconds(2.1f);
            Assert.Equal((count, countdown), Shown());
        }

        game.Give(WealthType.HEART, 2);
        Assert.Equal(("17/15", null), Shown());
        Assert.Empty(game.Differences());

        (string?, string?) Shown() =>
            (hearts.resourceCount?.Text, hearts.remainTime.Node.Active ? hearts.remainTime.Text[..3] : null);
    });

    [Fact]
    public void A_review_is_asked_for_until_it_is_written_and_muted_music_stays_muted() => Fresh.Run(() =>
    {
        const string Store = "https://store.example/ivra";
        using var game = new GameSession(new HeadlessHost { Settings = { ["storeUrl"] = Store } });
        game.EnterLobby();
        Assert.Empty(OpenPopups);
        game.PressInTurn("SettingTab", "Setting_Music");

        Preferences.SetInt("Keeper_REVIEWPOPUP_CONDITION", 1);
        Preferences.SetInt("_REVIEWPOPUP_ENDGAME", 1);
        // The preferences are set before the lobby is loaded again, since that loading is what
        // brings up the review popup.
        game.Open(SceneEnum.Lobby);
        game.PressInTurn("Review_Write");
        Assert.Equal([Store], game.Host.Device.OpenedUrls);

        game.Open(SceneEnum.Lobby);
        Assert.Empty(OpenPopups);
        // The music was muted two lobby loadings ago, so the setting has to outlive both.
        Assert.True(SoundManager.instance.isMuteBGM);
    });

    static void GoBack(GameSession game)
    {
        game.Host.PressKey(Key.Back);
        game.Settle();
    }
}
