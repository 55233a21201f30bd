namespace Ivra.Tables;

/// <summary>One level of a character or a relic, with the price of the next.</summary>
public sealed class ItemModelAwakenData(JSONObject? row) : QLEntity(row)
{
    ItemData? itemData;

    [Column] public int ID { get; init; }
    [Column("ItemModelId")] public int ItemModelID { get; init; }
    [Column] public int NeedItemId { get; init; }
    [Column] public int NeedItemValue { get; init; }
    [Column("NeedCostId")] public int NeedItemCostId { get; init; }
    [Column("NeedCostValue")] public int NeedItemCostValue { get; init; }

    /// <summary>The level; -1 for a row outside the ladder, such as the tutorial's heroine.</summary>
    [Column] public int Upgrade { get; init; }

    /// <summary>The id of the next level's row; 0 at the last.</summary>
    [Column] public int NextGrade { get; init; }

    public CharacterData? characterData { get; private set; }
    public RelicData? relicData { get; private set; }
    public bool IsRelic => relicData is not null;
    public WealthType NeedWealth => (WealthType)NeedItemCostId;
    public bool IsMax => Upgrade == 0;
    public string LV_str => $"LV.{Upgrade}";

    public ItemData? GetItemModelData() => itemData ??= ItemTable.GetData(ItemModelID);

    protected override void setDatas(JSONObject row)
    {
        base.setDatas(row);
        relicData = row.GetInt("traitId") > 0 ? new(row) : null;
        characterData = IsRelic ? null : new(row);
    }
}
