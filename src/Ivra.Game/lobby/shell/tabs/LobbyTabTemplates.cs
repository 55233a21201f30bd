namespace Ivra.Lobby;

/// <summary>The bottom bar and the side tabs. The button of the term "Tab_Shop" is named "ShopTab".</summary>
static class LobbyTabTemplates
{
    // The buttons reach below the screen, so that only their upper corners are round.
    const int Overhang = 24, RestingHeight = 124 + Overhang, SelectedHeight = 146 + Overhang;

    /// <summary>
    /// Between a tab's side and its label, on top of the tab's own padding; a thin outline leaves the letters more of it.
    /// </summary>
    const float LabelInset = 4, LabelOutline = 2;

    static readonly LobbyTabIconSTO[] lobbytabSTOs =
    [
        new(LobbyTab.shop, "icon_tab_shop", "Tab_Shop"),
        new(LobbyTab.character, "icon_tab_character", "Tab_Character"),
        new(LobbyTab.None, "icon_tab_home", "Tab_Home"),
        new(LobbyTab.relic, "icon_tab_relic", "Tab_Relic"),
        new(LobbyTab.laboratory, "icon_tab_laboratory", "Tab_Laboratory"),
        new(LobbyTab.ranking, "icon_tab_ranking", "Tab_Ranking"),
    ];

    public static LobbyTabController Bar()
    {
        var bar = new LobbyTabController();
        bar.tabBtns.AddRange(lobbytabSTOs.Select(look => Tab(look, bar.tabBtns)));
        var labels = new TextSizeGroup();
        foreach (var tab in bar.tabBtns)
            labels.Add(tab.Node.GetBelow<Label>()!);
        var buttons = Kit.Row([.. bar.tabBtns]).Gap(0).AlignItems(Align.End).At(Anchor.BottomEdge, y: Overhang);
        return Kit.Solid(Palette.Night).Named("TabBar").Height(Kit.TabBarHeight).At(Anchor.BottomEdge).Blocking()
            .With(buttons).Attach(bar);
    }

    public static LobbySideTabBtn Side(LobbySideTabIconSTO look, Node? dot = null)
    {
        var tab = new LobbySideTabBtn { tab = look.Tab };
        return Kit.SideButton(ControlName(look.GetTabName), look.Icon, look.GetTabName, tab.Click_Btn, dot?.Pulsing())
            .Attach(tab);
    }

    static LobbyTabBtn Tab(LobbyTabIconSTO look, List<LobbyTabBtn> all)
    {
        var tab = new LobbyTabBtn
        {
            tab = look.Tab,
            buttonList = all,
            upFrame = Kit.Image("kit_button_blue").Node.Fill().Hidden(),
            minHeight = RestingHeight,
            maxHeight = SelectedHeight,
        };
        var icon = Kit.Stack(Kit.Image(look.Icon).Fill()).Flex();
        var label = Kit.Label(TextStyle.Value, look.GetTabName).FontSize(23).Pad(LabelInset, 0);
        label.Format = label.Format with { Outline = LabelOutline };
        return Kit.Image("kit_slot").AsColumn().Gap(0).Pad(4, 12, 4, Overhang + 8)
            .With(tab.upFrame, icon, label)
            .Pressable(ControlName(look.GetTabName), tab.Click_Btn).Attach(tab);
    }

    static string ControlName(string term) => term["Tab_".Length..] + "Tab";
}
