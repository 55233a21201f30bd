/*
 * Buys products, opens boxes, draws a stipend and summons relics in the shop, and checks limits,
 * prices and shown results. Each scenario starts from Lobby, which gives server and client the
 * same known number of gems, so that the final Balance can be worked out from the prices. Cell
 * finds the product cell whose state is checked. Boxes go through OpenBox and Collect, which wait
 * for the result popup, read its amounts and close it, leaving the shop ready for the next press.
 */
using Ivra.Tools;
using Reward = Ivra.Backend.Reward;
using RewardKind = Ivra.Backend.RewardKind;

namespace Ivra.Scenarios;

public class ShopScenarios
{
    const int Gems = (int)WealthType.BLUE_DIA;

    [Fact]
    public void Products_sell_up_to_their_limits_and_again_the_next_day() => Fresh.Run(() =>
    {
        using var game = Lobby(gems: 1000);
        var host = game.Host;
        foreach (var _ in Enumerable.Range(0, 3))
        {
            host.Press("AdGems");
            game.WatchAd();
            game.PressInTurn("CommonRewardPopup/Common_OK");
        }
        Assert.False(host.CanPress("AdGems"));

        game.PressInTurn("PackageBanner");
        foreach (var bought in Enumerable.Range(1, 2))
        {
            host.Press("701002003/Buy");
            game.WatchAd();
            game.PressInTurn("CommonRewardPopup/Common_OK");
            Assert.True(host.Sees($"Daily ({bought}/2)"));
        }
        Assert.False(Cell(701002003).productBtn!.Interactable);

        game.PressInTurn("701004001/Buy");
        // Two clicks come before the session settles, so the second arrives while the first
        // purchase is under way. It must not buy again: the count is 1.
        Cell(701003004).Click_Purchase();
        Cell(701003004).Click_Purchase();
        game.Settle();
        Assert.Equal(1, Cell(701003004).Product!.buyCount);
        foreach (var _ in Enumerable.Range(0, 4))
            game.PressInTurn("701003004/Buy");
        // The double click bought one and the loop four, so the fifth purchase reaches the limit.
        Assert.Equal(TN.ProductState.ExceedPurchaseCount, Cell(701003004).productState);
        Assert.Equal(TN.ProductState.NotEnoughPrice, Cell(701004002).productState);
        // Three adverts bring 20 each, 701004001 costs 300 and five of 701003004 cost 50 each:
        // 1000 + 60 - 300 - 250 = 510. The package is paid for by watching adverts and leaves the
        // gems alone.
        Assert.Equal(1000 + 3 * 20 - 300 - 5 * 50, Balance(game));
        Assert.Empty(game.Differences());

        game.PressInTurn("HomeTab");
        Assert.False(host.CanPress("PackageBanner"));
        game.PassTime(TimeSpan.FromDays(1));
        // Nothing is pressed after the change of day; the running lobby itself has to make the
        // products available again.
        host.RunSeconds(31);
        Assert.Equal(TN.ProductState.Available, Cell(701002003).productState);
        Assert.True(Cell(701006002).Node.IsActiveInScene);
    });

    [Fact]
    public void Boxes_open_on_a_tap_and_show_what_they_held() => Fresh.Run(() =>
    {
        using var game = Lobby(gems: 1500);
        var host = game.Host;
        host.Press("AdBox");
        game.WatchAd();
        OpenBox(game, "box_event");

        game.PressInTurn("ShopTab", "RareBox/Rates");
        // The rates are compared in the order shown, and each box's add up to 100.
        Assert.Equal(["30%", "25%", "25%", "15%", "5%"], host.VisibleTexts.Where(text => text.EndsWith('%')));
        Assert.False(host.Sees("Relic pieces"));
        game.PressInTurn("RandomBoxRatePopup/Close");

        game.PressInTurn("RelicBox/Rates");
        Assert.Equal(["35%", "30%", "20%", "11%", "4%"], host.VisibleTexts.Where(text => text.EndsWith('%')));
        Assert.True(host.Sees("Relic pieces") && !host.Sees("Heroine and relic pieces"));
        game.PressInTurn("RandomBoxRatePopup/Close");

        game.PressInTurn("RareBox/OpenOne");
        Assert.Single(OpenBox(game, "box_rare"));
        game.PressInTurn("CharacterBox/OpenTen");
        // Ten boxes of four pieces make 40, however the pieces are spread over the result cells.
        Assert.Equal(10 * 4, OpenBox(game, "box_character").Sum());
        Assert.Equal(TN.ProductState.NotEnoughPrice, Cell(701001012).productState);
        Assert.Empty(game.Differences());

        // A box without an effect goes straight to its result, and a door after its opening.
        var rewards = new GachaResultPopupData(ProductTable.GetData(701006001), [new(1, Gems, 7)]);
        PopupUI.ShowPopup(PopupType.GachaEffectPopup, rewards);
        Assert.Equal([7], Collect(game));
        PopupUI.ShowPopup(
            PopupType.GachaResultPopup, new GachaResultPopupData([new(1, Gems, 1), new(1, Gems, 2), new(1, Gems, 3)]));
        host.RunSeconds(0.2f);
        // Results appear one after another, so after 0.2 seconds two of the three cells exist.
        // Collect then has to wait for the third.
        Assert.Equal(2, PopupUI.popupStack[^1].Node.GetAllBelow<GachaResultCell>().Count());
        Assert.Equal([1, 2, 3], Collect(game));
        var door = ResourceManager.CreateUIAsset(CommonUIManager.Instance.popupCanvasRect, GachaDoorPopup.TemplatePath)!;
        PopupUI.ShowPopup(door.Require<GachaDoorPopup>(), rewards);
        host.Press("OpenDoor");
        Assert.Equal([7], Collect(game));
        Assert.Equal(PopupType.ShopPopup, Assert.Single(PopupUI.popupStack).popupType);
    });

    [Fact]
    public void The_stipend_pays_once_a_day() => Fresh.Run(() =>
    {
        using var game = Lobby(gems: 600);
        game.PressInTurn("PeriodTab");
        Assert.False(game.Host.CanPress("Monthly_Claim"));
        game.PressInTurn("MonthlyPopup/Buy", "CommonRewardPopup/Common_OK");
        Assert.False(game.Host.CanPress("MonthlyPopup/Buy"));
        Assert.True(game.Host.Sees("29 days left"));
        game.PressInTurn("Monthly_Claim", "CommonRewardPopup/Common_OK");
        Assert.False(game.Host.CanPress("Monthly_Claim"));
        // The purchase and the first day's claim together take 550 of the 600 gems.
        Assert.Equal(50, Balance(game));

        game.PassTime(TimeSpan.FromDays(1));
        game.Host.RunSeconds(31);
        Assert.True(game.Host.Sees("28 days left"));
        Assert.True(((MonthlyProductUI)Cell(701005001)).dailyreceive_btn.Interactable);
        Assert.Empty(game.Differences());
    });

    [Fact]
    public void A_failed_summon_says_why_and_can_be_tried_again() => Fresh.Run(() =>
    {
        using var game = Lobby(gems: 900);
        var altar = PopupUI.ShowPopup(PopupType.RelicGachaProductPopup);
        game.StopServer();
        game.PressInTurn("SummonTen");
        Assert.True(game.Host.Sees("The server could not be reached."));
        game.PressInTurn("Common_OK");

        game.StartServer();
        game.PressInTurn("Animation");
        // The press on Animation switches the summoning effect off, so the second attempt runs
        // without it.
        Assert.False(PBUser.Instance.GachaEffectEnable);
        game.PressInTurn("SummonTen");
        game.Host.RunUntil(() => !altar.IsAlive());
        // One summon costs 800 of the 900 gems, which shows that the failed attempt took nothing.
        Assert.Equal(100, Balance(game));
        Assert.Empty(game.Differences());
        Assert.False(QLWebRequestAPI.WaitingForResponse());
    });

    static GameSession Lobby(int gems)
    {
        var game = new GameSession();
        game.EnterLobby();

        // Only the wallet is reloaded, since the cells keep the product records that they have bound.
        game.Read(player => player.Give(new Reward(RewardKind.Currency, Gems, gems - (int)player.Balance(Gems))));
        QLDBManager.Wealth.Set(WealthType.BLUE_DIA, gems);
        game.Settle();
        return game;
    }

    /// <summary>
    /// Asks the server's player rather than the client's wallet, so a price shown but not charged
    /// would be noticed.
    /// </summary>
    static long Balance(GameSession game) => game.Read(player => player.Balance(Gems));

    /// <summary>
    /// Several cells may show one product, and the first is taken; cells with no product bound are
    /// passed over. It throws when no cell matches.
    /// </summary>
    static BaseProductUI Cell(int id) => Scenes.Root.GetAllBelow<BaseProductUI>().First(cell => cell.Product?.productId == id);

    static List<int> OpenBox(GameSession game, string rig)
    {
        // Exactly one box may be on show, and its node name tells which kind was opened.
        Assert.Equal(rig, Assert.Single(Ui.Shown<RigView>(), view => view.Node.Name.StartsWith("box_")).Node.Name);
        game.Host.Press("OpenBox");
        return Collect(game);
    }

    /// <summary>Waits for the whole result, closes it and returns the amounts that it showed.</summary>
    static List<int> Collect(GameSession game)
    {
        game.Host.RunUntil(() => PopupUI.ConatinPopup(PopupType.GachaResultPopup));
        game.Host.RunSeconds(1.6f);
        var cells = PopupUI.popupStack[^1].Node.GetAllBelow<GachaResultCell>();
        // The amounts are copied into a list before the popup is closed, because the query would
        // otherwise search the scene again later.
        var amounts = cells.Select(cell => int.Parse(cell.valueText!.Text)).ToList();
        game.PressInTurn("GachaResultPopup/Common_OK");
        return amounts;
    }
}
