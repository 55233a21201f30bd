/*
 * Arranges the screens that a new player meets, from the splash and title through the policy,
 * synopsis, tutorial and nickname to the lobby, with its settings and an advertisement. Each
 * method starts from a game of its own, so none relies on what another has done. A method sets
 * preferences, settings or sign-in first, then opens the screen and presses its way on. Where it
 * takes no shot itself, the screen that it leaves behind is shot under its name.
 */
namespace Ivra.Tools;

/// <summary>A new player's way from the splash to the lobby, and the stand-in services.</summary>
static class BootPictures
{
    [Picture]
    static void Splash(Studio studio) => studio.Game.Launch();

    [Picture]
    static void Title(Studio studio)
    {
        // Consent is stored before the scene opens, so that the title is met as by a player who
        // has already agreed.
        Preferences.SetInt(Server.PolicyPopup.ConsentKey, 1);
        studio.Game.Open(SceneEnum.Title);
        // The buttons cannot be pressed as soon as the scene opens, so the game runs until one can
        // be.
        studio.Host.RunUntil(() => studio.Host.CanPress("Title_Guest"));
        studio.Shoot("Title", afterSeconds: 1.5f);
        studio.Host.Press("Title_Google");
        studio.Shoot("AccountPickerEmpty");
        studio.Host.Press("Common_Cancel");
        studio.Host.RunUntil(() => studio.Host.CanPress("Title_Google"));
        // The picker was shot without profiles above; with two of them, opening it again shows a
        // filled list.
        LoginManager.Instance.Google.CreateProfile();
        LoginManager.Instance.Google.CreateProfile();
        studio.Host.Press("Title_Google");
        studio.Shoot("AccountPicker");

        // The title is opened again after this is set, to show it to a player who has signed in as
        // a guest before.
        LoginManager.Instance.prevLoginType = LoginManager.UserInfo.LoginType.GUEST;
        studio.Game.Open(SceneEnum.Title);
        studio.Shoot("TitleReturning", afterSeconds: 1.5f);
    }

    [Picture]
    static void PolicyPopup(Studio studio)
    {
        // This replaces the language that the gallery was asked for, so the picture is arranged
        // for a Korean device in every run.
        studio.Host.Device.SystemLanguage = Languages.Korean;
        studio.Host.Settings["termsUrl"] = studio.Host.Settings["privacyUrl"] = "https://example.org";
        studio.Game.Open(SceneEnum.Title);
        studio.Game.Settle();
        studio.Host.Press("Policy_Terms");
    }

    [Picture]
    static void Synopsis(Studio studio)
    {
        studio.Game.Open(SceneEnum.Synopsis);
        studio.Shoot("Synopsis");
        // The first step is shot before any tap, so there is one tap fewer than steps: 4 steps
        // would give Synopsis and then Synopsis00 to Synopsis02.
        for (var tap = 0; tap < SynopsisController.StepCount - 1; tap++)
        {
            studio.Host.Press("Story_Next");
            studio.Shoot($"Synopsis{tap:00}");
        }
    }

    [Picture]
    static void Tutorial(Studio studio)
    {
        studio.Game.SignIn("");
        studio.Game.Open(SceneEnum.Tutorial);
    }

    [Picture]
    static void NickNamePopup(Studio studio)
    {
        studio.Game.SignIn("");
        studio.Show();
        PopupUI.ShowPopup(PopupType.NickNamePopup);
        // As the player sees it once the field hears her keys, with its caret before the placeholder.
        studio.Host.RunUntil(() => TextInput.Focused?.IsListening == true);
        // No time passes before the shot, so it shows the very state that was waited for.
        studio.Shoot("NickNamePopupEmpty", afterSeconds: 0);
        studio.Host.Type("Nickname", "Keeper");
        TextInput.Focused?.Blur();
        studio.Host.PressKey(Key.Back);
        studio.Shoot("NickNamePopup");
    }

    [Picture]
    static void LobbyHelp(Studio studio)
    {
        studio.Game.SignIn();
        studio.Game.Open(SceneEnum.Lobby);
    }

    [Picture]
    static void SettingPopup(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Host.Press("SettingTab");
        studio.Shoot("SettingPopup");
        studio.Host.Press("SettingPopup/Close");
        studio.Game.Settle();
        // The links are set while the popup is closed, so that opening it again shows it with
        // them.
        foreach (var link in (string[])["communityUrl", "supportMail", "policyUrl", "reviewUrl", "storeUrl"])
            studio.Host.Settings[link] = "example.org";
        studio.Host.Press("SettingTab");
        studio.Shoot("SettingPopupWithLinks");
    }

    [Picture]
    static void AdPanel(Studio studio)
    {
        studio.Game.SignIn();
        studio.Show();
        ADxManager.Instance.ShowRewardAD(null);
        studio.Shoot("AdPanel", afterSeconds: 1.5f);
        // The button comes only once the advertisement has run, so the wait is given its whole
        // duration and 5 seconds more.
        studio.Host.RunUntil(() => studio.Host.CanPress("Ad_Collect"), Server.AdPanel.Duration + 5);
        studio.Shoot("AdPanelDone");
    }
}
