/*
 * Holds offers that each name a product, with a type, a tag and a rate value; whether the product
 * was bought is asked of ProductManager on each read. The table lists offers by type or finds one
 * by its product.
 */
namespace Ivra.Tables;

/// <summary>One offer that the black market may draw.</summary>
public sealed class RandomProductData(JSONObject? row) : QLEntity(row)
{
    /// <summary>Characters 1, relics 2.</summary>
    [Column("type")] public int Type { get; init; }
    [Column("product")] public int ProductID { get; init; }
    [Column("rateValue")] public int RateValue { get; init; }
    [Column("tag")] public string Tag { get; init; } = "";

    /// <summary>The player's state of the offered product.</summary>
    public TN.Product? product => TN.ProductManager.Instance.GetBlackProduct(ProductID);
    /// <summary>
    /// False as well when the player has no state for the product, since null fails the pattern.
    /// </summary>
    public bool IsPurchased => product is { buyCount: > 0 };
}

public sealed class RandomProductTable() : ListTable<RandomProductData>("RandomProduct", row => new(row))
{
    public static List<RandomProductData> GetProductList() => [.. Datas];

    public static List<RandomProductData> GetProductType(int type) => [.. Datas.Where(offer => offer.Type == type)];

    /// <summary>
    /// Takes the product's id, not the offer's own.
    /// </summary>
    public static RandomProductData? GetProductID(int id) => Datas.FirstOrDefault(offer => offer.ProductID == id);
}
