/*
 * Builds the sweep dialog and ties a DungeonSweepPopup to it. The popup is created first with its
 * labels and buttons, then the click handlers are set, and the layout finally places those same
 * nodes. The lock card and the sweep box are both in the tree, and RefreshUI activates one of them
 * at a time.
 */
namespace Ivra.Lobby;

static class DungeonSweepPopupTemplate
{
    [Resource(PopupUI.ProjectFolder + nameof(PopupType.DungeonSweepPopup))]
    static DungeonSweepPopup Build()
    {
        // The buttons start without handlers, since these are methods of the object still being
        // constructed.
        var popup = new DungeonSweepPopup
        {
            MyTicketCount = Kit.Label(TextStyle.Heading),
            myScore = Kit.Label(TextStyle.Title),
            SweepCountText = Kit.Label(TextStyle.Heading),
            sweepBtn = Kit.Button("Dungeon_Sweep", ButtonStyle.Green, null),
            Plus = Kit.IconButton("Plus", "kit_plus", ButtonStyle.Blue, null),
            Minus = Kit.IconButton("Minus", "kit_minus", ButtonStyle.Blue, null),
            NomalChapterRankImg = Kit.Icon(null),
            mLock = Kit.Card(Kit.Row(Kit.Icon("icon_lock", 84), Kit.Label(TextStyle.CardBody, "Sweep_Locked").Left().Flex())),
            SweepBox = Kit.Column(),
        };
        (popup.sweepBtn.Clicked, popup.Plus.Clicked, popup.Minus.Clicked) =
            (popup.Click_Sweep, popup.Click_Plus, popup.Click_Minus);
        // The popup keeps no reference to this button, so it stays pressable; without tickets it
        // chooses 0.
        var max = Kit.Button("Max", ButtonStyle.Gold, popup.Click_Max, Kit.Label(TextStyle.Value, "Common_Max")).Width(120);
        var ticket = Kit.Icon(QLWealth.GetWealthIcon(WealthType.SWEEP_TICKET));
        // Filled after construction, because the box holds other fields of the popup.
        popup.SweepBox.With(
            Kit.Label(TextStyle.Body, "Sweep_Hint"),
            Kit.Row(popup.Minus, Kit.Pill(popup.SweepCountText).Size(160, 64), popup.Plus, max),
            popup.sweepBtn.Width(360).AlignSelf(Align.Center));

        return Kit.Dialog("Dungeon_Sweep",
                Kit.Stack(Kit.Glow(260), Kit.Icon("icon_sweep", 150).At(Anchor.Center)).Height(160),
                DungeonTemplates.Readout("Dungeon_BestScore", popup.myScore, popup.NomalChapterRankImg),
                DungeonTemplates.Readout("Sweep_Tickets", popup.MyTicketCount, ticket),
                popup.mLock,
                popup.SweepBox)
            .Attach(popup);
    }
}
