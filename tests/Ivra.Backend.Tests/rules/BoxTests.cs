/*
 * Buys a box of 100,000 draws in one purchase, sorts the rewards into the columns of the published
 * rate table, and holds each column's share against its stated chance.
 */
namespace Ivra.Backend.Tests;

public class BoxTests
{
    [Fact]
    public void A_hundred_thousand_draws_match_the_published_odds()
    {
        const int Draws = 100_000;
        using var server = new TestServer();
        var player = server.Guest();
        var published = Row.ReadAll(Path.Combine(server.Options.ContentFolder, "tables", "RandomBoxRate.txt"))
            .First(row => row.Id == 801);
        server.Rules.Products[1] = new(
            1, new(Product.ForAdvertisement, 0), [new(RewardKind.Box, 801, Draws)], 0, default, new(default, DateTime.MaxValue));
        string ColumnOf(int kind, int id) => kind == (int)RewardKind.Currency
            ? $"wealth_{id}"
            : server.Rules.Items[server.Rules.Levels.First(level => level.Piece == id).Model] is { Kind: ItemKind.Relic } relic
                ? $"relic_{relic.Rarity}"
                : "character_Rarity";

        // A column's total divided by the amount that the table states per draw gives its number
        // of draws; together they must make 100,000.
        var drawn = player.Ok("/product/purchase", new { productId = 1, buyQuantity = 1 })["rewards"]!.AsArray()
            .GroupBy(
                reward => ColumnOf((int)reward!["consumeType"]!, (int)reward["consumeId"]!),
                reward => (long)reward!["consumeValue"]!)
            .ToDictionary(column => column.Key, column => column.Sum() / published.Int(column.Key + "_value"));

        Assert.Equal(Draws, drawn.Values.Sum());
        Assert.All(drawn, column =>
        {
            var chance = published.Int(column.Key) / 10_000.0;
            // Four standard deviations of a binomial count are allowed: at a chance of 25 percent,
            // 25,000 draws give or take about 548.
            Assert.Equal(Draws * chance, column.Value, tolerance: 4 * Math.Sqrt(Draws * chance * (1 - chance)));
        });
    }
}
