/*
 * Checks the rules of progress and payment: chapters, hearts, rankings, relics, steps, purchases,
 * daily claims and achievements. A test starts its own TestServer, sends requests through guest
 * Callers, and reaches past the protocol to set balances, read or replace rules, and move the
 * clock. Time passes only when a test advances that clock, from 22:00 UTC on a Wednesday, so
 * limits can be met to the second. Comparing Dump before and after a repeated request shows that
 * it changed no row.
 */
namespace Ivra.Backend.Tests;

public class ProgressTests
{
    const int Gems = 1, Jade = 3, Dust = 6, Hearts = 51;
    const int Relic = 10300010, RelicPiece = 10310010;

    [Fact]
    public void A_chapter_opens_at_rank_S_and_a_repeated_report_changes_nothing()
    {
        using var server = new TestServer();
        var player = server.Guest();
        // The first entry of RankPoints is the score for rank S: one point less leaves chapter 2
        // locked and chapter 1 closed to sweep tickets.
        var points = server.Rules.Chapters[1].RankPoints[0];

        player.Ok("/chapter/play/complete", player.Play(1, points - 1));
        player.Refused(Reason.CHAPTER_LOCKED, "/chapter/play", new { chapterId = 2 });
        player.Refused(Reason.CHAPTER_NOT_CLEARED, "/ticket/use/sweepTicket", new { chapterId = 1, quantity = 1 });

        var run = player.Play(1, points);
        player.Refused(Reason.NOTHING_TO_CLAIM, "/chapter/ad/complete", run);
        var (result, bonus) = (player.Ok("/chapter/play/complete", run), player.Ok("/chapter/ad/complete", run));
        var before = server.Dump();
        Assert.Equal($"{result["rewards"]}", $"{player.Ok("/chapter/play/complete", run)["rewards"]}");
        Assert.Equal($"{bonus["rewards"]}", $"{player.Ok("/chapter/ad/complete", run)["rewards"]}");
        Assert.Equal(before, server.Dump());

        // A worse later run, of 5 points, leaves the high score alone. The start of chapter 2 that
        // follows is itself a check, as Play fails on a refusal.
        Assert.Equal(points, (int)player.Ok("/chapter/play/complete", player.Play(1, 5))["rankInfo"]!["lastHighScore"]!);
        player.Play(2, 0);
        player.Refused(Reason.TICKET_LACK, "/ticket/use/sweepTicket", new { chapterId = 1, quantity = 99 });
    }

    [Fact]
    public void Spending_a_heart_keeps_the_progress_towards_the_next()
    {
        using var server = new TestServer();
        var player = server.Guest();
        var full = server.Rules.Currencies[Hearts].ChargeMax;
        long MissingAfter(int seconds)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(seconds));
            return full - server.Balance(player, Hearts);
        }

        // Time spent with full hearts earns nothing in advance; the balance stays at its maximum.
        Assert.Equal(0, MissingAfter(5000));
        player.Play(1, 0);
        Assert.Equal(1, MissingAfter(1000));
        player.Play(1, 0);
        // A heart returns after 1200 seconds. The second play comes 1000 seconds into that wait,
        // so at 1199 two are still missing, at 1200 one, at 2399 one and at 2400 none; the last
        // 9000 add nothing beyond the maximum. Select runs lazily and in order, moving the clock
        // once per entry.
        Assert.Equal([2, 1, 1, 0, 0], new[] { 199, 1, 1199, 1, 9000 }.Select(MissingAfter));

        server.With(player, rich => rich.Save.Balances[Hearts] = 0);
        player.Refused(Reason.HEART_LACK, "/chapter/play", new { chapterId = 1 });
    }

    [Fact]
    public void The_ranking_holds_the_top_hundred_and_the_callers_own_place()
    {
        using var server = new TestServer();
        var players = Enumerable.Range(0, 102).Select(number => server.Guest($"device {number}")).ToList();
        foreach (var (number, player) in players.Index())
            player.Ok("/chapter/play/complete", player.Play(20000, score: 1000 - number / 2));

        // Integer division gives players equal scores in pairs: numbers 0 and 1 have 1000, 98 and
        // 99 have 951, 100 and 101 have 950. The hundred rows therefore end at 951, and the caller
        // is number 101.
        var ranking = players[^1].Ok("/chapter/rankingList", new { chapterId = 20000 });
        Assert.Equal(
            Enumerable.Range(0, 100).Select(number => 1000 - number / 2),
            ranking["totalRankList"]!.AsArray().Select(row => (int)row!["s"]!));
        // Equal scores do not share a place: number 100 has the same 950 and the place before this
        // one.
        Assert.Equal(102, (int)ranking["userRankResult"]!["r"]!);
    }

    [Fact]
    public void A_relic_is_opened_once_upgraded_to_its_limit_and_sits_in_one_slot()
    {
        using var server = new TestServer();
        var player = server.Guest();
        object Slot(int slotId, int itemModelId) => new { equipInfos = new[] { new { slotId, itemModelId } } };
        var (piece, model) = (new { itemId = RelicPiece }, new { itemModelId = Relic });

        player.Refused(Reason.PIECE_LACK, "/item/model/open", piece);
        player.Refused(Reason.NOT_OWNED, "/item/model/upgrade", model);
        player.Refused(Reason.NOT_OWNED, "/item/model/equip/change", Slot(11, Relic));
        server.Give(player, RewardKind.Item, RelicPiece, 9999);
        player.Ok("/item/model/open", piece);
        player.Refused(Reason.ALREADY_OWNED, "/item/model/open", piece);

        server.With(player, poor => poor.Save.Balances[Jade] = 0);
        player.Refused(Reason.WEALTH_LACK, "/item/model/upgrade", model);
        server.Give(player, RewardKind.Currency, Jade, 99_999);
        // An opened relic starts at level 1, so nine upgrades reach level 10 and the tenth is
        // refused.
        for (var level = 1; level < 10; level++)
            player.Ok("/item/model/upgrade", model);
        player.Refused(Reason.LEVEL_LIMIT, "/item/model/upgrade", model);

        player.Refused(Reason.BAD_REQUEST, "/item/model/equip/change", Slot(1, Relic));
        player.Refused(Reason.BAD_REQUEST, "/item/sell", new { itemList = new[] { new { itemId = Relic, quantity = 1 } } });
        player.Ok("/item/model/equip/change", Slot(11, Relic));
        player.Refused(Reason.ALREADY_EQUIPPED, "/item/model/equip/change", Slot(12, Relic));
    }

    [Fact]
    public void A_premium_box_needs_its_step_and_the_pass()
    {
        using var server = new TestServer();
        var player = server.Guest();
        var premium = server.Rules.Steps.Values.First(step => step.IsPremium);
        server.Give(player, RewardKind.Currency, Dust, 99_999);
        server.Give(player, RewardKind.Currency, Gems, 9999);

        player.Refused(Reason.NOTHING_TO_CLAIM, "/step/reward", new { stepId = premium.Id });
        // As many upgrades as the step's number reach it, provided that the first premium step
        // belongs to type 1, the type sent here.
        for (var step = 0; step < premium.Number; step++)
            player.Ok("/step/upgrade", new { stepTypeId = 1 });
        player.Refused(Reason.PASS_REQUIRED, "/step/reward", new { stepId = premium.Id });
        player.Ok("/product/purchase", new { productId = Product.LaboratoryPass, buyQuantity = 1 });
        player.Ok("/step/reward", new { stepId = premium.Id });
        player.Refused(Reason.NOTHING_TO_CLAIM, "/step/reward", new { stepId = premium.Id });
    }

    /// <summary>
    /// From 22:00 on Wednesday the day ends after 2 hours. The week ends 4 days after that
    /// midnight, as Monday begins, and the month 6 days after it. All three periods turn at
    /// midnight UTC.
    /// </summary>
    [Theory]
    [InlineData((int)LimitPeriod.Day, 2)]
    [InlineData((int)LimitPeriod.Week, 2 + 4 * 24)]
    [InlineData((int)LimitPeriod.Month, 2 + 6 * 24)]
    public void A_purchase_limit_ends_with_its_period_and_a_sale_with_its_window(int period, int hoursLeft)
    {
        using var server = new TestServer();
        var player = server.Guest();
        var sale = new Window(DateTime.MinValue, server.Clock.GetUtcNow().UtcDateTime.AddDays(60));
        // Product 1 is replaced by one that costs nothing and gives nothing, which leaves its
        // limit of 2 and its window to refuse a purchase.
        server.Rules.Products[1] = new(1, new(Product.ForAdvertisement, 0), [], Limit: 2, (LimitPeriod)period, sale);
        var two = new { productId = 1, buyQuantity = 2 };

        player.Ok("/product/purchase", two);
        server.Clock.Advance(TimeSpan.FromHours(hoursLeft) - TimeSpan.FromSeconds(1));
        player.Refused(Reason.PURCHASE_LIMIT, "/product/purchase", two with { buyQuantity = 1 });
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        player.Ok("/product/purchase", two);

        // The window closes 60 days after the start, and the clock now stands past that by the
        // hours already spent. The limit has started afresh by then, so the window is what
        // refuses.
        server.Clock.Advance(TimeSpan.FromDays(60));
        player.Refused(Reason.NOT_ON_SALE, "/product/purchase", two);
    }

    [Fact]
    public void Attendance_quests_and_a_period_product_pay_once_a_day()
    {
        using var server = new TestServer();
        var player = server.Guest();
        var period = server.Rules.PeriodProducts.Values.First();
        var (purchase, claim, quest) =
            (new { productId = period.Product, buyQuantity = 1 }, new { periodProductId = period.Id }, new { questId = 2 });
        server.Give(player, RewardKind.Currency, Gems, 9999);
        player.Ok("/product/purchase", purchase);

        for (var day = 0; day < period.Days; day++)
        {
            // The count runs from 1 to 7 and begins again: day 6 gives 7, day 7 gives 1.
            Assert.Equal(day % 7 + 1, (int)player.Ok("/attendance/check")["attendances"]![0]!["attendanceCount"]!);
            player.Refused(Reason.NOTHING_TO_CLAIM, "/quest/daily/rewardReceive", quest);
            player.Play(1, 0);
            player.Ok("/quest/daily/rewardReceive", quest);
            player.Ok("/periodProduct/accept", claim);

            var before = server.Dump();
            player.Ok("/attendance/check");
            player.Refused(Reason.NOTHING_TO_CLAIM, "/periodProduct/accept", claim);
            player.Refused(Reason.PURCHASE_LIMIT, "/product/purchase", purchase);
            Assert.Equal(before, server.Dump());
            // The first step of 2 hours goes from 22:00 to midnight, where the next day starts;
            // from then on 24 hours lead from midnight to midnight.
            server.Clock.Advance(TimeSpan.FromHours(day == 0 ? 2 : 24));
        }
        player.Refused(Reason.NOTHING_TO_CLAIM, "/periodProduct/accept", claim);
        player.Ok("/product/purchase", purchase);
    }

    [Fact]
    public async Task Fifty_identical_claims_at_once_pay_once_and_steps_go_in_order()
    {
        using var server = new TestServer();
        var player = server.Guest();
        var (before, reward) = (server.Balance(player, Gems), server.Rules.Achievements[0].Rewards.Single());
        player.Refused(Reason.NOTHING_TO_CLAIM, "/achievement/accept", new { groupId = 301, progress = 2 });

        // LongRunning asks for a separate thread for each blocking Send; on pool threads the
        // claims could queue up and miss each other.
        var replies = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => Task.Factory.StartNew(
            () => player.Send("/achievement/accept", new { groupId = 301, progress = 1 }), TaskCreationOptions.LongRunning)));

        Assert.Single(replies, reply => (bool)reply["success"]!);
        Assert.Equal(before + reward.Amount, server.Balance(player, Gems));
        player.Ok("/achievement/accept", new { groupId = 301, progress = 2 });
    }
}
