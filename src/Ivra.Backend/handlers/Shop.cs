/*
 * Sells products and keeps the subscriptions that some of them start. Purchase checks the sale and
 * the limit, takes the price, starts a subscription where a period product belongs to the product,
 * and stores the new count; ClaimPeriod pays the daily rewards once a day while it runs. Running
 * and Bought compare stored dates with today, so nothing needs a reset when a subscription or a
 * limit period ends.
 */
namespace Ivra.Backend;

/// <summary>Products, and the period products that go on paying day by day.</summary>
static class Shop
{
    public static object List(Call call) => new { productList = Products(call) };

    public static object Periods(Call call) => new { productList = Products(call), periodProductList = Subscriptions(call) };

    public static object Purchase(Call call)
    {
        var (player, product) = (call.Player, call.Parameters.Row("productId", call.Rules.Products));
        var quantity = call.Parameters.Quantity("buyQuantity");
        var buyCount = Bought(call, product) + quantity;
        Refusal.Unless(product.Price.Currency > 0 && product.Sale.Contains(call.Now), Reason.NOT_ON_SALE);
        // The count already includes this purchase: with a limit of 5 and 3 bought, 2 more pass
        // and 3 are refused. A limit of 0 or less means none.
        Refusal.Unless(product.Limit <= 0 || buyCount <= product.Limit, Reason.PURCHASE_LIMIT);
        if (product.Price.Currency != Product.ForAdvertisement)
            player.Pay(product.Price, quantity);

        if (call.Rules.PeriodProducts.Values.FirstOrDefault(period => period.Product == product.Id) is { } period)
        {
            Refusal.Unless(quantity == 1 && Running(call, period.Id) is null, Reason.PURCHASE_LIMIT);
            // Today is the first day, hence the minus one: 30 days from the 1st end on the 30th.
            // The default ClaimedOn lets the first reward be claimed today.
            player.Save.Subscriptions[period.Id] = new(call.Today.AddDays(period.Days - 1), ClaimedOn: default);
        }
        player.Save.Purchases[product.Id] = new(buyCount, call.Today);
        return new
        {
            productResult = new { productId = product.Id, buyCount },
            rewards = player.Give(product.Rewards.Select(reward => reward with { Amount = reward.Amount * quantity })),
        };
    }

    public static object ClaimPeriod(Call call)
    {
        var period = call.Parameters.Row("periodProductId", call.Rules.PeriodProducts);
        var running = Running(call, period.Id);
        Refusal.Unless(running is not null && running.ClaimedOn < call.Today, Reason.NOTHING_TO_CLAIM);
        call.Player.Save.Subscriptions[period.Id] = running with { ClaimedOn = call.Today };
        return new { rewards = call.Player.Give(period.Daily), periodProductList = Subscriptions(call) };
    }

    static object Products(Call call) =>
        call.Rules.Products.Values.Select(product => new { productId = product.Id, buyCount = Bought(call, product) });

    static object Subscriptions(Call call) => call.Player.Save.Subscriptions.Select(entry => new
    {
        periodProductId = entry.Key,
        isAvailable = Running(call, entry.Key) is not null,
        isAcceptReward = entry.Value.ClaimedOn >= call.Today,
        periodEndTime = entry.Value.LastDay,
    });

    static Save.Subscription? Running(Call call, int period) =>
        call.Player.Save.Subscriptions.GetValueOrDefault(period) is { } subscription && call.Today <= subscription.LastDay
            ? subscription
            : null;

    /// <summary>The purchases that count towards the limit today. A week begins on Monday.</summary>
    static int Bought(Call call, Product product)
    {
        var today = call.Today;
        // DayOfWeek starts at Sunday with 0, so the week's formula goes back 0 days from Monday, 2
        // from Wednesday and 6 from Sunday.
        var periodStart = product.Period switch
        {
            LimitPeriod.Day => today,
            LimitPeriod.Week => today.AddDays(-(((int)today.DayOfWeek + 6) % 7)),
            LimitPeriod.Month => today.AddDays(1 - today.Day),
            _ => DateOnly.MinValue,
        };
        var tally = call.Player.Save.Purchases.GetValueOrDefault(product.Id);
        // A tally from before the period counts as 0, and the next purchase overwrites it.
        return tally is not null && tally.Day >= periodStart ? tally.Count : 0;
    }
}
