/*
 * Drives popups, the pause panel, the busy indicator and saving through a headless host, using the
 * presses, keys and background switches that a player would cause. Each test runs inside Fresh.Run
 * and calls Start for a host with the game installed and the shared UI root built; the scene is
 * only named, not loaded. Popups share the static PopupUI.popupStack, so the tests check the stack
 * as well as the callbacks. Half a second of frames between steps lets an opening or closing
 * finish.
 */
namespace Ivra.Game.Tests;

public class PopupTests
{
    [Fact]
    public void One_action_runs_once_whatever_is_pressed_while_a_popup_moves() => Fresh.Run(() =>
    {
        using var host = Start(SceneEnum.Main);
        // Popups must still open and close while game time stands still, so their movement can't
        // depend on the time scale.
        Time.Scale = 0;
        List<string> actions = [];
        PopupUI Ask() => PopupUI.ShowPopup(PopupType.CommonCheckPopup, new CommonCheckPopupData("Title", "Sure?"),
            () => actions.Add($"ok over {PopupUI.popupStack.Count}"), () => actions.Add("cancel"))!;

        var popup = Ask();
        // The cancel arrives before a frame has run and leaves no trace. OK is then accepted, but
        // its action waits until the popup has left the stack, hence "ok over 0", and the Back
        // during closing adds nothing.
        popup.OnClickCancel();
        host.Press("Common_OK");
        Assert.Empty(actions);
        host.PressKey(Key.Back);
        host.RunSeconds(0.5f);
        Assert.Equal(["ok over 0"], actions);
        Assert.False(popup.IsAlive());

        Ask();
        host.PressKey(Key.Back);
        host.PressKey(Key.Back);
        host.RunSeconds(0.5f);
        Assert.Equal(["ok over 0", "cancel"], actions);
        Assert.Empty(PopupUI.popupStack);

        // With this flag off, Back must leave the popup open. The queued popup stays off the stack
        // until the open one is cancelled, and then shows its untranslatable text as given.
        Ask().isAndroidBackButtonClose = false;
        PopupUI.ShowQueuePopup(PopupType.CommonOKPopup, new CommonCheckPopupData("No such term"), null, null);
        host.PressKey(Key.Back);
        host.RunSeconds(0.5f);
        Assert.Equal(PopupType.CommonCheckPopup, PopupUI.popupStack.Single().popupType);
        host.Press("Common_Cancel");
        host.RunSeconds(0.5f);
        Assert.Equal(["No such term", "OK"], host.VisibleTexts);

        Assert.Null(PopupUI.ShowPopup(PopupType.COMMON_POPUP));
        Assert.Single(PopupUI.popupStack);
    });

    [Fact]
    public void A_preloaded_popup_is_reused_in_front_and_may_be_opened_again_as_it_closes() => Fresh.Run(() =>
    {
        using var host = Start(SceneEnum.Lobby);
        // IsAlreadyLoadPopup makes closing hide the popup instead of destroying it, which is why
        // the same instance can come back.
        var kept = Kit.Dialog("").Hidden().Attach(new PopupUI { IsAlreadyLoadPopup = true });
        CommonUIManager.Instance.popupCanvasRect.With(kept);
        PopupUI.LobbyPopups = type => type == PopupType.ShopPopup ? kept : null;
        var cancels = 0;
        PopupUI? Open(Action cancel) => PopupUI.ShowPopup(PopupType.ShopPopup, cancelAction: cancel);

        var below = PopupUI.ShowPopup(PopupType.CommonOKPopup)!;
        Open(() => Assert.Fail("Replaced by the next opening."));
        // The same instance is opened again with a new cancel action, which itself reopens the
        // popup as it closes. Afterwards the stack must hold it once, behind no duplicate entry.
        Assert.Same(kept, Open(() => Open(() => cancels++)));
        host.Press("Close");
        host.RunSeconds(0.5f);
        Assert.Equal([below, kept], PopupUI.popupStack);

        host.Press("Close");
        // Reopening during the closing must neither lose nor repeat the pending action: the count
        // is 1 here, and the last close adds 10 to make 11.
        Open(() => cancels += 10);
        Assert.Equal(1, cancels);
        host.Press("Close");
        host.RunSeconds(0.5f);
        Assert.Equal((11, true, false), (cancels, kept.IsAlive(), kept.Node.Active));
        Assert.Equal(Vector2.One, kept.Contents!.LocalScale);
    });

    [Fact]
    public void The_back_key_toggles_the_pause_panel_and_the_background_only_opens_it() => Fresh.Run(() =>
    {
        using var host = Start(SceneEnum.Main);
        var (root, panel) = (CommonUIManager.Instance, new PausePanel());
        root.ingamePausePopup = panel;
        List<bool> notices = [];
        root.OnPause += notices.Add;

        // The first pause opens the panel, the second finds it open and adds no call, and resuming
        // never closes it. Back then closes and reopens it; after ActiveIngamePopup(true) Back no
        // longer reaches it.
        App.SetPaused(true);
        App.SetPaused(false);
        App.SetPaused(true);
        App.SetPaused(false);
        host.PressKey(Key.Back);
        host.PressKey(Key.Back);
        root.ActiveIngamePopup(true);
        host.PressKey(Key.Back);

        Assert.Equal(["open", "close", "open"], panel.Calls);
        Assert.Equal([true, false, true, false], notices);
    });

    [Fact]
    public void The_background_saves_the_database_and_quitting_the_play_time_too() => Fresh.Run(() =>
    {
        using var host = Start(SceneEnum.Lobby);
        QLDBManager.Init();
        PBUser.Instance.LoadDatas();
        App.SetPaused(true);
        Assert.Equal((true, false), (Preferences.Has("PBS"), Preferences.Has(Foundation.Config.SAVE_QUIT_TIME_KEY)));

        // Deleting the earlier save proves that quitting writes it anew. The clock moves one hour,
        // so the stored play time must read 01:00:00.
        Preferences.Delete("PBS");
        host.Clock.Advance(TimeSpan.FromHours(1));
        App.Shutdown();
        var stored = string.Concat(Directory.GetFiles(host.DataFolder).Select(File.ReadAllText));
        Assert.All(["PBS", Foundation.Config.SAVE_QUIT_TIME_KEY, "01:00:00"], text => Assert.Contains(text, stored));
    });

    [Fact]
    public void The_busy_indicator_covers_popups_while_anybody_holds_it() => Fresh.Run(() =>
    {
        using var host = Start(SceneEnum.Title);
        CommonIndicatorManager.Show();
        CommonIndicatorManager.Show();
        PopupUI.ShowPopup(PopupType.CommonOKPopup);
        host.RunSeconds(0.5f);

        CommonIndicatorManager.Hide(1);
        Assert.False(host.CanPress("Common_OK"));
        // Two holds less one still cover the popup. Hiding five more must stop at zero, since a
        // negative count would let the next Show leave the popup pressable.
        CommonIndicatorManager.Hide(5);
        Assert.True(host.CanPress("Common_OK"));
        CommonIndicatorManager.Show();
        Assert.False(host.CanPress("Common_OK"));
        CommonIndicatorManager.HideCompulsion();
        Assert.True(host.CanPress("Common_OK"));
    });

    [Fact]
    public void The_common_popups_show_what_they_are_given() => Fresh.Run(() =>
    {
        using var host = Start(SceneEnum.Lobby);
        (WealthType, string)[] lacks =
        [
            (WealthType.RANKING_TICKET, "TICKET_LACK"),
            (WealthType.HEART, "HEART_LACK"),
            (WealthType.BLUE_DIA, "WEALTH_LACK"),
        ];
        foreach (var (wealth, term) in lacks)
        {
            new TostMessagePopupData(new WealthData(wealth, 1)).Show();
            host.RunSeconds(0.5f);
            Assert.Equal([Localization.Translate(term)], host.VisibleTexts);
            host.RunUntil(() => PopupUI.popupStack.Count == 0, withinSeconds: 2);
        }

        var rewards =
            (CommonRewardPopup)PopupUI.ShowPopup(PopupType.CommonRewardPopup, new GachaResultPopupData([new(1, 1, 9)]))!;
        // MakeCells replaces the 9 from the popup's data, and the entry with 40 gets no visible
        // number.
        rewards.MakeCells([new(1, 1, 30), new(15, 1, 40), new(1, 2, 50)]);
        host.RunSeconds(0.5f);
        Assert.Equal(["30", "50"], host.VisibleTexts.Where(text => char.IsDigit(text[0])));

        // The constructor picks the OK action from the text it is given: this term gets one, the
        // error code none.
        Assert.Equal(MZWWW.ClearDataAndLoadTitleScene, new CommonCheckPopupData("INVALID_TOKEN").OkAct);
        Assert.Null(new CommonCheckPopupData("ERROR_CODE_500").OkAct);
    });

    static HeadlessHost Start(SceneEnum scene)
    {
        var host = new HeadlessHost().Start();
        GameEntry.Install();
        SceneController.Instance.Scene = scene;
        UiRoot.Build().Node.SetParent(null);
        return host;
    }

    sealed class PausePanel : IPausePanel
    {
        public List<string> Calls { get; } = [];

        public void pauseTouch() => Calls.Add("open");

        public void returnTouch() => Calls.Add("close");
    }
}
