/*
 * Builds the quest popup as a tree of nodes. Build makes a row for each daily quest and each
 * achievement group, puts the two lists in scrolls and gives each scroll a tab. Row supplies the
 * layout that both kinds of cell share, and Tab ties a button to the page it shows.
 */
namespace Ivra.Lobby;

static class QuestPopupTemplate
{
    [Resource(PopupUI.ProjectFolder + nameof(PopupType.QuestPopup))]
    static QuestPopup Build()
    {
        // The query is lazy and runs when the scroll below spreads it. Enumerating it a second
        // time would build a second set of rows.
        var quests = DailyQuestTable.Datas.OrderBy(quest => quest.Index)
            .Select(quest => Row(new QuestCell { dailyQuestId = quest.id }).Named($"Quest{quest.id}"));
        var popup = new QuestPopup
        {
            redDot = Kit.RedDot(),
            cells = [.. AchievementGroupTable.Datas.Select(chain =>
                Row(new AchievementCell { achievementGroupId = chain.id }).Named($"Achievement{chain.id}"))],
        };
        var daily = Kit.Scroll([.. quests, Kit.Label(TextStyle.Note, "Quest_Renewal")]);
        var achievements = Kit.Scroll([.. popup.cells]);
        daily.Content.Gap(8);
        achievements.Content.Gap(8);

        var tabs = new QuestTabButtonController();
        return Kit.Dialog("Quest_Title",
                Kit.Row(
                        Tab(tabs, "Quest_Daily", daily.Node),
                        Tab(tabs, "Quest_Achievements", achievements.Node).With(popup.redDot))
                    .Gap(8).Add(tabs),
                Kit.Well(daily, achievements).Pad(4).Height(810))
            .Attach(popup);
    }

    static Button Tab(QuestTabButtonController tabs, string term, Node page)
    {
        // Taken before the tab is added, so it equals the tab's position in btnList, which
        // ButtonActiveControl indexes. The first tab gets 0 and is the one that starts open.
        var index = tabs.btnList.Count;
        var tab = new QuestTabButton { OnImageObj = Kit.Image("kit_button_blue").Node.Fill(), content = page };
        tab.Show(index == 0);
        tabs.btnList.Add(tab);

        var button = Kit.Button(term, ButtonStyle.Quiet, () => tabs.ButtonActiveControl(index),
            tab.OnImageObj, Kit.Label(TextStyle.Value, term));
        button.Attach(tab);
        return button.MinSize(0, Kit.TargetSize).Flex();
    }

    /// <summary>
    /// Fills the fields that GoalCell leaves null, so a cell built without it would fail in its
    /// first Show.
    /// </summary>
    static T Row<T>(T cell) where T : GoalCell
    {
        cell.rewardCell = Kit.RewardCell(100);
        cell.Name = Kit.Label(TextStyle.CardTitle).FontSize(25).Wrapping().Left();
        cell.progressCount = Kit.Label(TextStyle.Caption);
        cell.slider = Kit.Bar(BarStyle.Violet, cell.progressCount);
        cell.receiveBtn = Kit.ClaimButton(cell.Click_Receive);
        cell.Complete = Kit.Icon("icon_check").Size(Kit.ClaimWidth, 72).Node.Hidden();
        var goal = Kit.Column(cell.Name, cell.slider).Gap(6).Flex();
        return Kit.Card(Kit.Row(cell.rewardCell, goal, cell.receiveBtn, cell.Complete).Gap(12))
            .Pad(16, 14, 16, 22)
            .Attach(cell);
    }
}
