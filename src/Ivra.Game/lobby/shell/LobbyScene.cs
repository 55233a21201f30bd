/*
 * Builds the node tree of the lobby and wires its parts together. Build makes the managers first,
 * along with the labels and red dots they hold, and then hands the same instances to the helpers
 * that place them on the home screen, so that a manager and the screen share one object. The
 * layers go into UiRoot.Build, the preloaded popups are hung hidden on its popup canvas, and the
 * managers are added under a node of their own. The play buttons lead back into LobbyUIManager,
 * whose methods they take as callbacks.
 */
namespace Ivra.Lobby;

/// <summary>From back to front: the island and the heroine, the home screen's controls, the tab pages, the tab bar.</summary>
static class LobbyScene
{
    /// <summary>The screens that are opened again and again. Any other is built for each showing.</summary>
    static readonly PopupType[] Preloaded =
    [
        PopupType.CharacterPopup, PopupType.RelicPopup, PopupType.ShopPopup, PopupType.LaboratoryPopup,
        PopupType.DungeonSelectPopup,
    ];

    [Scene(nameof(SceneEnum.Lobby))]
    static Node Build()
    {
        var lobby = new LobbyUIManager
        {
            mBasicUI = Kit.Stack().Named("Pages").Fill(),
            FrontUI_TOP = Kit.Stack().Named("Home").Fill(),
            playResource = Kit.Hearts(),
            wealth_1 = Kit.Wallet(WealthType.BLUE_DIA),
            wealth_2 = Kit.Wallet(WealthType.RED_DIA),
            wealth_3 = Kit.Wallet(WealthType.GREEN_DIA),
        };
        // Errands and Offers place these very dots beside their buttons. A dot created there
        // instead would be out of the manager's reach.
        var dots = new RedDotManager
        {
            messageRedDot = Kit.RedDot(),
            NoticeRedDot = Kit.RedDot(),
            dailyRedDot = Kit.RedDot(),
            monthlyRedDot = Kit.RedDot(),
        };
        lobby.FrontUI_TOP.With(TopBar(lobby), Errands(dots), Offers(dots), PlayButtons(lobby));

        var help = Kit.Help("Lobby",
            ("icon_tab_dungeon", "Help_Lobby_Play"), ("icon_tab_character", "Help_Lobby_Grow"),
            ("icon_tab_mail", "Help_Lobby_Gifts"));

        var root = UiRoot.Build(LobbyScenery.Build(), Player(), lobby.FrontUI_TOP, lobby.mBasicUI, LobbyTabTemplates.Bar(), help);
        // The node's name is the key: LobbyUIManager.InitMainPopupUI parses it back into a
        // PopupType and skips a popup whose name does not parse. A type for which no asset can be
        // created is passed over.
        foreach (var type in Preloaded)
            ResourceManager.CreateUIAsset(root.popupCanvasRect, PopupUI.ProjectFolder + type)?.Named(type.ToString()).Hidden();
        // The tutorial manager receives the same help popup that was placed in the UI tree above.
        return new Node().Add(root.Node, new Node("Managers")
            .Add(lobby, dots, new LobbyUserSetting(), new LobbyScheduler(), new RandomProductManager())
            .Add(new LobbyTutorialManager { tutorialPopup = help }));
    }

    static Node TopBar(LobbyUIManager lobby) =>
        Kit.Row(lobby.playResource, lobby.wealth_1, lobby.wealth_2, lobby.wealth_3).Gap(20).At(Anchor.Top, 4, 20);

    static LobbyPlayerUI Player()
    {
        var player = new LobbyPlayerUI
        {
            IsMyPlayer = true,
            NickName = Kit.Label(TextStyle.Value).Verbatim().MaxWidth(280),
            CharacterSpine_ = Kit.Heroine(),
        };
        // The cat comes first in the stack and so stands behind the heroine.
        return Kit.Stack(
                Kit.ClickableFigure("lobby_cat").Size(130).At(Anchor.Bottom, -222, -372),
                player.CharacterSpine_.At(Anchor.Bottom, y: -376),
                Kit.Pill(Kit.Icon("icon_account", 36), player.NickName).At(Anchor.Top, y: 104))
            .Named("Player").Fill().Attach(player);
    }

    static Node Errands(RedDotManager dots) => Kit.Column(
            LobbyTabTemplates.Side(new(LobbySideTab.quest, "icon_tab_quest", "Tab_Quest"), dots.dailyRedDot),
            LobbyTabTemplates.Side(new(LobbySideTab.msg, "icon_tab_mail", "Tab_Mail"), dots.messageRedDot),
            LobbyTabTemplates.Side(new(LobbySideTab.eventpopup, "icon_tab_attendance", "Tab_Event")),
            LobbyTabTemplates.Side(new(LobbySideTab.notice, "icon_tab_notice", "Tab_Notice"), dots.NoticeRedDot),
            LobbyTabTemplates.Side(new(LobbySideTab.blackmarket, "icon_tab_blackmarket", "Tab_BlackMarket")))
        .Gap(14).At(Anchor.TopLeft, 16, 108);

    // The lighthouse stands between the two groups.
    static Node Offers(RedDotManager dots) => Kit.Stack(
        Kit.Column(
                LobbyTabTemplates.Side(new(LobbySideTab.setting, "icon_tab_settings", "Tab_Setting")),
                LobbyTabTemplates.Side(new(LobbySideTab.period, "icon_tab_period", "Tab_Period"), dots.monthlyRedDot))
            .Gap(14).At(Anchor.TopRight, -16, 108),
        Kit.Column(ProductCells.LobbyPackage(OpenShop), ProductCells.LobbyEventBox(), ProductCells.LobbyAd())
            .Gap(14).At(Anchor.TopRight, -16, 560)).Fill();

    /// <summary>
    /// Presses the tab bar's own shop button instead of showing the popup directly, so that the
    /// shop opens as a tab. First throws if the tree holds no shop button.
    /// </summary>
    static void OpenShop() => Scenes.Root.GetAllBelow<LobbyTabBtn>().First(button => button.tab == LobbyTab.shop).Click_Btn();

    static Node PlayButtons(LobbyUIManager lobby)
    {
        var next = new NextDungeonLabel { order = Kit.Label(TextStyle.Highlight), title = Kit.Label(TextStyle.Heading) };
        var play = Kit.Button("Play", ButtonStyle.Gold, lobby.POPUI_ShowDungeonPopup, Kit.Label(TextStyle.Banner, "Lobby_Play"));
        // The pulse and the anchor belong to the stack around the play button, while the size is
        // set on the button itself.
        return Kit.Stack(
            Kit.Row(next.order, next.title).Gap(12).At(Anchor.Bottom, y: -312).Attach(next),
            Kit.Stack(play.Size(360, 124)).Pulsing().At(Anchor.Bottom, y: -176),
            Kit.SideButton("RankingDungeon", "icon_tab_dungeon", "Lobby_Endless", lobby.POPUI_ShowRankingDungeonPopup)
                .At(Anchor.BottomLeft, 16, -186)).Fill();
    }
}
