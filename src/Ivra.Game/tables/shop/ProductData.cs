namespace Ivra.Tables;

/// <summary>One product of the shop or the black market.</summary>
public sealed class ProductData(JSONObject? row) : QLEntity(row)
{
    public enum ProductType { Wealth = 0, AD = 2, None = 3 }

    /// <summary>The period of a purchase limit.</summary>
    public enum PurchaseType { UnLimit = -1, None = 0, Day = 1, Weekly = 2, Month = 3, Account = 4 }

    public enum GachaRewardEffectType { None = 0, NormalBox = 1, RareBox = 2, CharacterBox = 3, RelicBox = 4, EventBox = 5 }

    public const int BLACK_GROUP_TYPE = 4;
    public const int RandomBoxRewardType = 3;

    const int AdPriceType = 102;

    [Column] public int Group { get; init; }
    [Column] public int GroupType { get; init; }

    // Nothing reads the keys of names, so a file may leave them out: the shop shows the terms of the product's id.
    [Column(Optional = true)] public string GroupNameKey { get; init; } = "";

    /// <summary>The order in the shop; 0 or less is not listed.</summary>
    [Column] public int ShowIndex { get; init; }
    [Column(Optional = true)] public string ProductNameKey { get; init; } = "";
    [Column(Optional = true)] public string ProductDescKey { get; init; } = "";
    [Column] public string Img { get; init; } = "";
    [Column] public string Frame { get; init; } = "";
    [Column] public int RewardType { get; init; }
    [Column] public int RewardID { get; init; }
    [Column] public int RewardAmount { get; init; }
    [Column("PriceType")] public int priceType_int { get; init; }
    [Column] public int PriceValue { get; init; }
    [Column("PurchaseType")] public PurchaseType PurchaseTypeEnum { get; init; }

    /// <summary>Purchases allowed in a period; 0 or less is no limit.</summary>
    [Column] public int PurchaseAmount { get; init; }
    [Column] public bool RewardInsideContentShow { get; init; }
    [Column] public GachaRewardEffectType GachaRewardEffect { get; init; }
    [Column] public string Tag { get; init; } = "";
    [Column] public DateTime StartTime { get; init; }
    [Column] public DateTime EndTime { get; init; }

    /// <summary>The rewards shown on the product, as many as the shortest of their three lists allows.</summary>
    public IReadOnlyList<ConsumeData> ViewRewardDatas { get; private set; } = [];
    public WealthData priceWealth => new((WealthType)priceType_int, PriceValue);
    public bool IsBlackProduct => GroupType == BLACK_GROUP_TYPE;
    public bool IsADProduct => PriceType == ProductType.AD;

    public ProductType PriceType => priceType_int switch
    {
        AdPriceType => ProductType.AD,
        <= 0 => ProductType.None,
        _ => ProductType.Wealth,
    };

    public WealthData GetPriceWealthData() => priceWealth;

    /// <summary>Whether it is on sale now. Without an end it has no sale period.</summary>
    public bool IsActiveProduct() =>
        PriceType != ProductType.None && (EndTime == DateTime.MinValue || (StartTime <= Timef.time && Timef.time < EndTime));

    public bool CheckPrice() =>
        IsADProduct || (PriceType == ProductType.Wealth && QLDBManager.Wealth.CheckWealth((WealthType)priceType_int, PriceValue));

    public bool CheckProductBuyCount(int totalBuyCount) => PurchaseAmount <= 0 || totalBuyCount <= PurchaseAmount;

    protected override void setDatas(JSONObject row)
    {
        base.setDatas(row);
        ViewRewardDatas = Numbers("ViewRewardTypes") is { Length: > 0 } types
            ? [.. types.Zip(Numbers("ViewRewardIds"), Numbers("ViewRewardValues")).Select(Entry)]
            : [];

        int[] Numbers(string column) => Util.GetStringtoIntArray(row.GetString(column), '/') ?? [];
        static ConsumeData Entry((int Type, int Id, int Amount) reward) => new(reward.Type, reward.Id, reward.Amount);
    }
}

public sealed class ProductTable() : ListTable<ProductData>("Products", row => new(row))
{
    public static List<ProductData> GetDatas(int group) => [.. Datas.Where(product => product.Group == group)];
}
