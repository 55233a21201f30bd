namespace TN;

/// <summary>The products that the server offers this player.</summary>
public sealed class ProductManager : TN_Singleton<ProductManager>, ILoadServer
{
    const int AnyGroupType = 0;
    const long TestProductId = 701999100;

    readonly RecordList<Product> products = new("productId", id => ProductTable.GetData(id) is not null);

    public Product? Get(long id, int groupType = AnyGroupType) =>
        products.Get(id) is { } product && (groupType == AnyGroupType || product.ProductData!.GroupType == groupType) ? product : null;

    public Product? GetBlackProduct(long id) => Get(id, ProductData.BLACK_GROUP_TYPE);

    /// <summary>One shelf of the shop, in display order and without the products that are not to be shown.</summary>
    public List<Product> GetProductsWithGroupNotShow(int groupType, int group) =>
    [
        .. products
            .Where(product => product.ProductData is { ShowIndex: > 0 } data && data.GroupType == groupType && data.Group == group)
            .OrderBy(product => product.ProductData!.ShowIndex),
    ];

    public void LoadServerDatas(Action<bool>? callback)
    {
        Clear();
        Request.Post(Config.URL_GET_PRODUCT_LIST, callback, result => Updates(result.GetJSONList("productList")));
    }

    public void Updates(IEnumerable<JSONObject>? entries) => products.MergeAll(entries);

    public void Update(JSONObject? entry) => products.Merge(entry);

    public void TestPurchase() => Get(TestProductId)?.PurchaseProduct(1, null, null);

    /// <summary>Buys the product as many times as its reward amount says.</summary>
    public void Purchase(Product product)
    {
        if (product.ProductData is { } data)
            product.PurchaseProduct(data.RewardAmount, null, null);
    }

    public void Clear() => products.Clear();
}
