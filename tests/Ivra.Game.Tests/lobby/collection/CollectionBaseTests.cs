/*
 * Exercises the shared bases of collection screens and new-item popups through small test screens.
 * A test builds a popup, Show places it on the canvas and opens it, and presses then drive it. The
 * screens record requests in Sent and displayed items in Presented, so order can be checked as
 * well as content.
 */
namespace Ivra.Game.Tests;

public class CollectionBaseTests
{
    [Fact]
    public void A_screen_on_the_bases_sorts_selects_upgrades_equips_and_summons() => Fresh.Run(() =>
    {
        using var host = Start();
        Shell missing = new(3), worn = new(1) { Owned = new(1, 0, IsWorn: true) }, ready = new(2) { Owned = new(1, 4) };
        var screen = ShellScreen.Build(missing, ready, worn);
        screen.IsAlreadyLoadPopup = true;
        Show(screen);
        host.RunSeconds(0.5f);
        var cells = screen.Node.GetAllBelow<ShellCell>().ToList();
        Assert.True(host.Sees("2 / 3") && host.Sees("Shell 1 at LV.1") && host.Sees("Equipped") && screen.scroll.Interactable);
        Assert.False(host.CanPress("Equip") || host.CanPress("Collection_Upgrade"));
        // The shells went in as missing, ready, worn. The cells come out as worn, upgradable,
        // locked, which proves the sorting.
        Assert.Equal([(true, false, false), (false, true, false), (false, false, true)],
            cells.Select(cell => (cell.Equiped.Active, cell.upgradeText.Active, cell.lockobjs[0].Active)));

        host.Press(cells[1].Node.Require<Button>());
        Assert.Equal([false, true, false], cells.Select(cell => cell.selectTag.Active));
        // This press sends nothing, since CanPay is not yet set; the only "summon" in Sent comes
        // from the later press.
        host.Press("Summon");
        host.Press("Collection_Upgrade");
        Assert.False(host.CanPress("Equip"));
        // Equip stays blocked while the upgrade animation runs, so the test has to wait for its
        // end.
        host.RunUntil(() => !screen.IsUpgradeAnim);
        screen.CanPay = true;
        host.Press("Equip");
        host.Press("Summon");
        Assert.Equal(["upgrade 2", "equip 2", "summon"], screen.Sent);

        (ready.Owned, missing.Owned) = (new(2, 1), new(1, 0));
        // The models were changed in place, which the screen shows only after this handler and a
        // frame.
        screen.HandlerChangeModel();
        host.RunFrames();
        Assert.True(host.Sees("3 / 3") && host.Sees("Shell 2 at LV.2") && host.Sees("1/3"));

        host.Press("Close");
        host.RunSeconds(0.5f);
        Assert.False(screen.IsSubscribed);
        Assert.Empty(screen.mParent.Children);
    });

    [Fact]
    public void New_items_are_presented_in_turn_until_they_end_or_are_skipped() => Fresh.Run(() =>
    {
        using var host = Start();
        // Two items need two confirmations, Close skips the items still to come, and an empty list
        // ends without a press. The finishing action must run exactly once each time.
        foreach (var (prizes, presses, presented) in new (int[], string[], int[])[]
        {
            ([7, 8], ["Common_OK", "Common_OK"], [7, 8]), ([7, 8, 9], ["Common_Close"], [7]), ([], [], []),
        })
        {
            var (popup, finished) = (NewShellPopup.Build(), 0);
            Show(popup, new GachaResultPopupData([.. prizes.Select(amount => new ConsumeData(1, 1, amount))]), () => finished++);
            foreach (var press in presses)
            {
                host.RunSeconds(0.5f);
                host.Press(press);
            }
            host.RunSeconds(0.5f);
            Assert.Equal(presented, popup.Presented);
            Assert.Equal((1, false), (finished, popup.IsAlive()));
        }
    });

    static HeadlessHost Start()
    {
        var host = new HeadlessHost().Start();
        GameEntry.Install();
        UiRoot.Build().Node.SetParent(null);
        return host;
    }

    static void Show(PopupUI popup, PopupData? data = null, Action? ok = null)
    {
        // The popup was built outside the tree, so it needs its parent before it is opened; the
        // canvas exists only after Start has built the UI root.
        popup.Node.SetParent(CommonUIManager.Instance!.popupCanvasRect);
        PopupUI.ShowPopup(popup, data, ok);
    }
}
