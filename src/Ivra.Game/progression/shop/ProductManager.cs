namespace TN;

/// <summary>The products that the server offers this player.</summary>
public sealed class ProductManager : TN_Singleton<ProductManager>, ILoadServer
{
    const int AnyGroupType = 0;
    const long TestProductId = 701999100;

    // The shop's cells follow the records that they were given, also across a reload.
    readonly RecordList<Product> products = new("productId", id => ProductTable.GetData(id) is not null, keepsRecords: true);

    /// <summary>Purchases whose replies were lost, with the buy count before each, until a load tells.</summary>
    readonly List<(long ProductId, int BuyCountBefore, int Quantity)> lostPurchases = [];

    public Product? Get(long id, int groupType = AnyGroupType) =>
        products.Get(id) is { } product && (groupType == AnyGroupType || product.ProductData!.GroupType == groupType)
            ? product
            : null;

    public Product? GetBlackProduct(long id) => Get(id, ProductData.BLACK_GROUP_TYPE);

    /// <summary>One shelf of the shop, in display order and without the products that are not to be shown.</summary>
    public List<Product> GetProductsWithGroupNotShow(int groupType, int group) =>
    [
        .. products
            .Where(product =>
                product.ProductData is { ShowIndex: > 0 } data && data.GroupType == groupType && data.Group == group)
            .OrderBy(product => product.ProductData!.ShowIndex),
    ];

    public void LoadServerDatas(Action<bool>? callback)
    {
        Request.Load(Config.URL_GET_PRODUCT_LIST, Clear, callback, result => Updates(result.GetJSONList("productList")));
    }

    /// <summary>Merges a whole list, which is the server's present state.</summary>
    public void Updates(IEnumerable<JSONObject>? entries)
    {
        products.MergeAll(entries);
        if (entries is not null)
            CountLostPurchases();
    }

    public void Update(JSONObject? entry)
    {
        // A newer purchase's count mixes with the lost one's, which can then no longer be told apart.
        if (products.Merge(entry) is { } product)
            lostPurchases.RemoveAll(lost => lost.ProductId == product.productId);
    }

    /// <summary>The server may or may not have sold it; the next load tells, and then it counts as a purchase.</summary>
    public void NoteLostPurchase(Product product, int quantity) =>
        lostPurchases.Add((product.productId, product.buyCount, quantity));

    public void ForgetLostPurchases() => lostPurchases.Clear();

    public void TestPurchase() => Get(TestProductId)?.PurchaseProduct(1, null, null);

    /// <summary>Buys the product as many times as its reward amount says.</summary>
    public void Purchase(Product product)
    {
        if (product.ProductData is { } data)
            product.PurchaseProduct(data.RewardAmount, null, null);
    }

    public void Clear() => products.Clear();

    /// <summary>Each lost purchase that the server's buy count has room for was made. Nothing is counted twice.</summary>
    void CountLostPurchases()
    {
        foreach (var purchases in lostPurchases.GroupBy(lost => lost.ProductId))
        {
            if (Get(purchases.Key) is not { } product)
                continue;
            var made = product.buyCount - purchases.First().BuyCountBefore;
            foreach (var lost in purchases)
            {
                if (made < lost.Quantity)
                    break;
                made -= lost.Quantity;
                product.CountPurchase();
            }
        }
        lostPurchases.Clear();
    }
}
