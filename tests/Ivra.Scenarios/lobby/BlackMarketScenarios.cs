/*
 * Plays the market of rotating character and relic offers through a headless game and checks when
 * offers change, sell out or return, and how they are drawn. Tests press controls by name, move
 * the clock and compare Offers before and after. The steps of a test build on each other: what was
 * bought, watched or waited for earlier decides what the later assertions expect.
 */
using Ivra.Tools;

namespace Ivra.Scenarios;

public class BlackMarketScenarios
{
    static RandomProductManager Market => RandomProductManager.Instance;
    /// <summary>
    /// Builds a new list on each read, characters first, so a stored copy stays a snapshot to
    /// compare a later roll with.
    /// </summary>
    static List<int> Offers =>
        [.. Market.getCharacterProductList().Concat(Market.getRelicProductList()).Select(offer => offer.ProductID)];

    [Fact]
    public void Offers_last_for_their_window_and_three_advertisements_a_day_replace_them() => Fresh.Run(() =>
    {
        var network = new Recorder();
        using var game = new GameSession(new HeadlessHost { Http = network });
        game.EnterLobby(advanced: true);
        var (host, first) = (game.Host, Offers);
        Assert.Equal(6, first.Distinct().Count());

        game.PressInTurn("BlackMarketTab", "HeroineOffer1/More");
        Assert.True(host.Sees(((BlackMarketMoreSkillPopup)PopupUI.popupStack[^1]).skill_Name.Text));
        game.PressInTurn("BlackMarketMoreSkillPopup/Close");
        var cell = ((BlackMarketPopup)PopupUI.popupStack[^1]).characterCells[0];
        // Two clicks with no frame between them must post one purchase; with the relic bought
        // below, that makes the 2 posts counted.
        cell.Click_Purchase();
        cell.Click_Purchase();
        game.Settle();
        game.PressInTurn("Common_OK", "RelicOffer1/Buy", "Common_OK");
        Assert.Equal(2, network.Posted.Count(path => path.EndsWith(TN.Config.URL_PRUCHASE_PRODUCT)));

        EnterAgain();
        Assert.Equal(first, Offers);
        Assert.False(host.CanPress("HeroineOffer1/Buy"));

        // Stops 1.5 seconds before 16:00, so the countdown reads 0:0:1. Two seconds later the next
        // eight-hour window shows 7:59:59, yet the offers stay until the lobby is entered again.
        game.PassTime(Timef.time.Date.AddHours(16).AddSeconds(-1.5) - Timef.time);
        host.RunFrames();
        Assert.Contains("0:0:1", host.VisibleTexts);
        host.RunSeconds(2);
        Assert.Contains("7:59:59", host.VisibleTexts);
        Assert.Equal(first, Offers);

        AdNetwork.Fault = AdNetwork.Faults.FailToShow;
        game.PressInTurn("BlackMarketPopup/Refresh");
        Assert.True(host.Sees(Localization.Translate("AD_ERROR")));
        AdNetwork.Fault = AdNetwork.Faults.None;
        game.PressInTurn("Common_OK");
        Assert.Equal(first, Offers);

        for (var used = 1; used <= 3; used++)
        {
            var before = Offers;
            host.Press("BlackMarketPopup/Refresh");
            game.WatchAd();
            Assert.Contains($"({used}/3)", host.VisibleTexts);
            Assert.NotEqual(before, Offers);
            // The character offer bought above must not come back in a refresh.
            Assert.DoesNotContain(first[0], Offers);
        }
        Assert.False(host.CanPress("BlackMarketPopup/Refresh"));

        // The window that began at 16:00 brings new offers on entry, but the day's count of
        // advertisements stays at 3.
        var last = Offers;
        EnterAgain();
        Assert.NotEqual(last, Offers);
        Assert.Equal(3, Market.AdWatchCount);

        // An unreadable saved day must count as a new one, resetting the count without an error.
        Preferences.SetString("KeeperBLACKMARKET_DAY_DATE", "not a date");
        EnterAgain();
        Assert.Equal(0, Market.AdWatchCount);
        Assert.Empty(game.Differences());

        void EnterAgain()
        {
            game.Open(SceneEnum.Lobby);
            game.PressInTurn("BlackMarketTab");
        }
    });

    [Fact]
    public void A_sold_out_offer_returns_at_midnight_and_the_countdown_survives_a_lagging_device() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby(advanced: true);
        game.PressInTurn("BlackMarketTab", "RelicOffer1/Buy", "Common_OK");
        Assert.False(game.Host.CanPress("RelicOffer1/Buy"));

        game.PassTime(Timef.time.Date.AddDays(1) - Timef.time);
        game.Host.RunSeconds(31);
        game.PressInTurn("RelicOffer1/Buy", "Common_OK");
        Assert.Empty(game.Differences());

        // Two whole days keep the time of day, just past midnight, so the countdown must still
        // start with 7:59.
        Timef.timestamp += (long)TimeSpan.FromDays(2).TotalMilliseconds;
        game.Host.RunFrames();
        Assert.StartsWith("7:59:", Scenes.Root.GetBelow<RemainTimeUI>()!.timeText.Text);
    });

    [Fact]
    public void A_draw_always_ends_and_leaves_no_stale_offer() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby(advanced: true);
        (int[] Weights, int[] Drawn)[] cases =
            [([0, 0, 9], [0, 1, 2]), ([0, 1, 1, 1], [1, 2, 3]), ([0, 5, 0, 0], [1]), ([0, 0, 0, 0], [])];
        // Three rows come back whole, even at weight 0. Of four, those at 0 are left out, so [0,
        // 5, 0, 0] gives one row and all zeros give none.
        foreach (var (weights, drawn) in cases)
        {
            var rows = weights.Select((weight, id) => new RandomProductData(null) { id = id, RateValue = weight });
            Assert.Equal(drawn, RandomProductManager.Draw([.. rows]).Select(row => row.id).Order());
        }

        // With every character offer but the first bought, the roll can fill one cell, and the
        // other two must be hidden.
        foreach (var offer in RandomProductTable.GetProductType(RandomProductManager.CharacterType).Skip(1))
            offer.product!.buyCount = 1;
        Market.ForceRefresh();
        game.Open(SceneEnum.Lobby);
        game.PressInTurn("BlackMarketTab");
        Assert.Equal(
            [true, false, false], ((BlackMarketPopup)PopupUI.popupStack[^1]).characterCells.Select(cell => cell.Node.Active));
    });
}
