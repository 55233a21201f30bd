/*
 * Turns clicks on the lobby's main and side tabs into popups and tracks which main tab is open. A
 * main tab click first leaves the old tab, then records the new one and opens its popup, whose
 * cancel action is ReturnHome. selectLobbyTab and selectPopup describe the open main tab; side
 * popups are not recorded in them. Tabs that need server data open their popup only from the
 * loading callback.
 */
using TN;

namespace Ivra.Lobby;

// Which button opens which popup.
public sealed partial class LobbyUIManager
{
    PopupUI? selectPopup;

    /// <summary>Raised when the current main tab has changed, whatever changed it.</summary>
    public event Action<LobbyTab>? OnTabChanged;

    public LobbyTab selectLobbyTab
    {
        get;
        private set
        {
            // Raised on each assignment, even of an equal value: going from one tab to another
            // reports None first, from LeaveTab, and then the new tab. The initial None is written
            // straight to the field and raises nothing.
            field = value;
            OnTabChanged?.Invoke(value);
        }
    } = LobbyTab.None;

    public void ClickMainTabBtn(LobbyTab tab)
    {
        SoundController.Instance.UI_MainBTN();
        if (tab == selectLobbyTab)
            return;
        // Must come before the assignment below, since it resets selectLobbyTab to None.
        LeaveTab();
        selectLobbyTab = tab;
        switch (tab)
        {
            case LobbyTab.character:
                OpenTab(PopupType.CharacterPopup);
                break;
            case LobbyTab.relic:
                SoundController.Instance.EffectDoor();
                OpenTab(PopupType.RelicPopup);
                break;
            case LobbyTab.quest:
                OpenTab(PopupType.QuestPopup);
                break;
            case LobbyTab.ranking:
                // The selection is already set here, because OpenRankingTab checks it once the
                // list arrives.
                ChapterRankingManager.Instance.LoadRankingList(_ => OpenRankingTab());
                break;
            case LobbyTab.shop:
                SoundController.Instance.LobbyShopOpen();
                OpenTab(PopupType.ShopPopup);
                break;
            case LobbyTab.laboratory:
                OpenTab(PopupType.LaboratoryPopup);
                break;
            case LobbyTab.None:
                refreshTopUI();
                break;
        }
    }

    public void ClickSideTabBtn(LobbySideTab tab)
    {
        if (tab == LobbySideTab.None)
            return;
        // A side popup closes the open main tab, so the home screen is back underneath it.
        LeaveTab();
        switch (tab)
        {
            case LobbySideTab.msg:
                MessageManager.Instance.GetMessages(OnceLoaded(PopupType.MsgPopup));
                break;
            case LobbySideTab.notice:
                NoticeManager.Instance.LoadServerDatas(OnceLoaded(PopupType.NoticePopup));
                break;
            case LobbySideTab.setting:
                POPUPShow(PopupType.SettingPopup);
                break;
            case LobbySideTab.eventpopup:
                SoundController.Instance.LobbyShopOpen();
                POPUPShow(PopupType.EventPopup);
                break;
            case LobbySideTab.quest:
                POPUI_QuestPopup();
                break;
            case LobbySideTab.blackmarket:
                SoundManager.instance.PlaySound("popup_birdshop");
                POPUPShow(PopupType.BlackMarketPopup);
                break;
            case LobbySideTab.period:
                POPUPShow(PopupType.MonthlyPopup);
                break;
        }
    }

    public void POPUI_ShowDungeonPopup() => POPUPShow(PopupType.DungeonSelectPopup);

    public void POPUI_ShowRankingDungeonPopup() =>
        ChapterRankingManager.Instance.LoadRankingList(_ => POPUPShow(PopupType.RankingDungeonSelectPopup));

    /// <summary>
    /// Any type other than CharacterType opens the relic variant.
    /// </summary>
    public void BlackMarketMoreBtn(RandomProductData offer) => POPUPShow(
        offer.Type == RandomProductManager.CharacterType
            ? PopupType.BlackMarketMoreSkillPopup
            : PopupType.BlackMarketMoreRelicPopup,
        new BlackMarketMorePopupData(offer));

    public void POPUI_QuestPopup() => POPUPShow(PopupType.QuestPopup);

    PopupUI? POPUPShow(
        PopupType type, PopupData? data = null, Action? okAction = null, Action? cancelAction = null, bool SoundOn = true)
    {
        if (type == PopupType.QuestPopup || !SoundOn)
            SoundController.Instance.PopupGachaOpen();
        else
            SoundController.Instance.UI_MainBTN();

        var popup = PopupUI.ShowPopup(type, data, okAction, cancelAction);
        // These four are full tab pages: they move to the layer under the tab bar and hide the
        // home controls, which ReturnHome shows again. Other popups, the quest tab's included,
        // stay where ShowPopup put them and leave the home controls as they are.
        if (popup is not null
            && type is PopupType.CharacterPopup or PopupType.RelicPopup or PopupType.ShopPopup or PopupType.LaboratoryPopup)
        {
            popup.Node.SetParent(mBasicUI);
            FrontUI_TOP.Active = false;
        }
        return popup;
    }

    /// <summary>
    /// When loading fails, no popup is shown.
    /// </summary>
    Action<bool> OnceLoaded(PopupType type) => loaded =>
    {
        if (loaded)
            POPUPShow(type);
    };

    void OpenTab(PopupType type) => selectPopup = POPUPShow(type, cancelAction: ReturnHome);

    void OpenRankingTab()
    {
        // The player may have left the tab while the list was loading; a late answer must not open
        // the ranking over another screen.
        if (selectLobbyTab == LobbyTab.ranking)
            selectPopup = PopupUI.ShowPopup(PopupType.RankingPopup, cancelAction: ReturnHome);
    }

    void LeaveTab()
    {
        // The popup may have been destroyed or hidden since it was opened. ReturnHome runs in any
        // case, because a tab whose list is still loading has no popup yet but must be deselected
        // too.
        if (selectPopup.IsAlive() && selectPopup.Node.Active)
            selectPopup.HideUI();
        ReturnHome();
    }

    /// <summary>
    /// Also follows a tab's cross or the back key, which would otherwise leave the tab dead and the top bar hidden.
    /// </summary>
    void ReturnHome()
    {
        (selectPopup, selectLobbyTab) = (null, LobbyTab.None);
        FrontUI_TOP.Active = true;
    }
}
