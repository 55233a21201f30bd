/*
 * Links a product to a number of days and to a reward given by type, id and amount.
 */
namespace Ivra.Tables;

/// <summary>The daily reward that buying a product starts.</summary>
public sealed class PeriodProductData(JSONObject? row) : BaseQLData(row)
{
    [Column("ProductId")] public int ProductID { get; init; }
    [Column] public int PeriodDays { get; init; }
    [Column] public int RewardType { get; init; }
    [Column] public int RewardID { get; init; }
    [Column] public int RewardAmount { get; init; }
}

public sealed class PeriodProductTable() : BaseQLTable<PeriodProductData>("711_periodProduct", row => new(row))
{
    /// <summary>
    /// Each call builds a new list, so a caller may change it.
    /// </summary>
    public static List<PeriodProductData> GetDataLIst() => [.. Datas];
}
