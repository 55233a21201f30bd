namespace Ivra.Tables;

/// <summary>Something that the player can own: a character, a relic or their pieces.</summary>
public sealed class ItemData(JSONObject? row) : QLEntity(row)
{
    public const int MaterialType = 1;
    public const int RelicType = 3;
    public const int CharacterType = 5;

    [Column] public int MainType { get; init; }
    [Column] public int SubType { get; init; }
    [Column] public int Rarity { get; init; }
    [Column] public int SellId { get; init; }
    [Column] public int SellValue { get; init; }
    [Column] public string Icon { get; init; } = "";
    [Column] public int sort { get; init; }

    public bool IsModel => MainType != MaterialType;

    /// <summary>What one surplus piece is exchanged for.</summary>
    public WealthData SellWealth => new((WealthType)SellId, SellValue);
}

public sealed class ItemTable() : ListTable<ItemData>("Items", row => new(row))
{
    public static List<ItemData> GetMainType(int maintype) => [.. Datas.Where(item => item.MainType == maintype)];
}
