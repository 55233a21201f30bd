namespace Ivra.Tables;

/// <summary>The levels of all characters and of all relics, as two lists in file order.</summary>
public sealed class ItemModelAwakenTable() : DataTable("ItemModelAwaken")
{
    static readonly List<ItemModelAwakenData> s_Character_Datas = [];
    static readonly List<ItemModelAwakenData> s_Relic_Datas = [];

    public static IReadOnlyList<ItemModelAwakenData> GetCharacterAllDatas() => s_Character_Datas;

    public static IReadOnlyList<ItemModelAwakenData> GetRelicAllDatas() => s_Relic_Datas;

    public static List<CharacterData> GetCharacterDatas() => s_Character_Datas.ConvertAll(level => level.characterData!);

    public static List<RelicData> GetRelicDatas() => s_Relic_Datas.ConvertAll(level => level.relicData!);

    public static ItemModelAwakenData? GetCharacterDataItemModelIdUpgrade(int modelid, int upgrade) =>
        Level(s_Character_Datas, modelid, upgrade);

    public static ItemModelAwakenData? GetRelicDataItemModelIdUpgrade(int modelid, int upgrade) =>
        Level(s_Relic_Datas, modelid, upgrade);

    public static ItemModelAwakenData? GetCharacterDataNextGrade(int nextgrade) =>
        s_Character_Datas.Find(level => level.id == nextgrade);

    public static ItemModelAwakenData? GetRelicDataNextGrade(int nextgrade) => s_Relic_Datas.Find(level => level.id == nextgrade);

    public static ItemModelAwakenData? GetCharacterDataNeedItem(int itemid) =>
        s_Character_Datas.Find(level => level.NeedItemId == itemid && level.Upgrade != -1);

    public static ItemModelAwakenData? GetRelicDataNeedItem(int itemid) =>
        s_Relic_Datas.Find(level => level.NeedItemId == itemid);

    public static ItemModelAwakenData? GetData(ItemData? data, int upgrade) =>
        data is null ? null : Level(ListOf(data), data.id, upgrade);

    /// <summary>The model's first row, whatever its level.</summary>
    public static ItemModelAwakenData? GetData(ItemData? data) =>
        data is null ? null : ListOf(data).Find(level => level.ItemModelID == data.id);

    public override void InsertData(List<JSONObject>? rows)
    {
        foreach (var level in Records(rows ?? [], row => new ItemModelAwakenData(row)))
            (level.IsRelic ? s_Relic_Datas : s_Character_Datas).Add(level);
    }

    static List<ItemModelAwakenData> ListOf(ItemData item) => item.MainType switch
    {
        ItemData.RelicType => s_Relic_Datas,
        ItemData.CharacterType => s_Character_Datas,
        _ => [],
    };

    static ItemModelAwakenData? Level(List<ItemModelAwakenData> levels, int modelId, int upgrade) =>
        levels.Find(level => level.ItemModelID == modelId && level.Upgrade == upgrade);
}
