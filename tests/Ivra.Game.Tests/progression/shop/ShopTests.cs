/*
 * Tests shop products and the monthly pass. Both managers are filled from scripted list replies,
 * checked for what they allow, and then asked to buy or claim, after which the reply's data
 * replaces the held state. The product test moves one product through its purchase states by
 * changing the balance, and the pass test goes from not held to held to claimed.
 */
using TN;

namespace Ivra.Game.Tests;

public class ShopTests
{
    const int OneBox = 701001001, TenBoxes = 701001002, StarterPack = 701004001, Offer = 701007001, Monthly = 711000001;

    [Fact]
    public void A_product_knows_whether_it_can_be_bought_and_counts_its_purchases() => Fresh.Run(() =>
    {
        using var game = new OnlineGame().LogIn();
        var shop = ProductManager.Instance;
        // The boxes are listed out of order, and product 13 does not appear in the group that is
        // read below.
        game.Server.Succeed("/product/list", $$"""
            {"productList":[{"productId":{{TenBoxes}}},{"productId":13},{"productId":{{OneBox}}},
             {"productId":{{StarterPack}},"buyCount":99},
             {"productId":{{Offer}},"buyCount":1}]}
            """);
        game.Outcome(shop.LoadServerDatas);
        var boxes = shop.Get(TenBoxes)!;

        Assert.Equal([OneBox, TenBoxes], shop.GetProductsWithGroupNotShow(1, 1).Select(product => product.productId));
        Assert.Null(shop.GetBlackProduct(OneBox));
        Assert.True(RandomProductTable.GetProductID(Offer)!.IsPurchased);
        // The pack reports 99 purchases, which is over its limit, and this is reported even though
        // the balance would not cover a price.
        Assert.Equal(ProductState.ExceedPurchaseCount, shop.Get(StarterPack)!.CheckPurchaseState(1));
        Assert.Equal(ProductState.NotEnoughPrice, boxes.CheckPurchaseState(1));
        // A balance equal to the price is enough.
        QLDBManager.Wealth.Set(WealthType.BLUE_DIA, boxes.ProductData!.PriceValue);
        Assert.Equal(ProductState.Available, boxes.CheckPurchaseState(1));

        // The refused attempt must leave no trace: the totals at the end come from the second
        // attempt alone.
        game.Server.Refuse("/product/purchase");
        game.RequestsOf(() => boxes.PurchaseProduct(1, null, null));
        game.Server.Succeed("/product/purchase", $$$"""{"productResult":{"productId":{{{TenBoxes}}},"buyCount":1}}""");
        game.RequestsOf(() => boxes.PurchaseProduct(1, null, null));
        Assert.Equal($$"""{"productId":{{TenBoxes}},"buyQuantity":1,"platform":"ANDROID"}""", game.Server.LastParameters);
        // One purchase of the ten-box product counts as 1 for the product but as 10 for the gacha
        // achievement.
        Assert.Equal((1, 10), (boxes.buyCount, AchievementManager.Instance.getSaveData(ClearType.Gacha)));
    });

    [Fact]
    public void A_pass_pays_once_a_day_and_only_while_it_is_held() => Fresh.Run(() =>
    {
        using var game = new OnlineGame();
        var passes = PeriodProductManager.Instance;
        // Looks the pass up anew each time, so a claim acts on the record of the latest reply.
        bool Claim() => game.Outcome(done => passes.AcceptPeriodProduct(passes.GetPeriodProductById(Monthly), done));
        // Builds the body used for both the list and the claim reply. The flag is written out by
        // hand because C# would format it as "True", which is not valid JSON. Period product 1 is
        // extra and must not show up among the passes.
        static string State(bool claimed) => $$"""
            {"productList":[{"productId":701005001}],"periodProductList":[{"periodProductId":1},
             {"periodProductId":{{Monthly}},"isAvailable":true,"isAcceptReward":{{(claimed ? "true" : "false")}},
              "periodEndTime":"2026-03-31"}]}
            """;

        game.Server.Succeed("/periodProduct/list", "{}");
        game.Outcome(passes.LoadServerDatas);
        // Even an empty reply leaves the pass listed, but it is not available and a claim reports
        // failure.
        Assert.Equal((false, false), (Assert.Single(passes.Datas).isAvailable, Claim()));

        game.Server.Succeed("/periodProduct/list", State(claimed: false));
        game.Server.Succeed("/periodProduct/accept", State(claimed: true));
        game.Outcome(passes.LoadServerDatas);
        var pass = Assert.Single(passes.Datas);
        // IsNew is true here because the pass is held and today's reward has not been accepted.
        Assert.Equal((true, new DateTime(2026, 3, 31), 701005001), (passes.IsNew, pass.periodEndTime, pass.Product!.productId));
        // Evaluated from left to right: the claim succeeds, its reply marks the reward as
        // accepted, and the second claim then fails.
        Assert.Equal((true, false, false), (Claim(), passes.IsNew, Claim()));
    });
}
