namespace Ivra.Tables;

/// <summary>A pick-up that a monster can leave.</summary>
public sealed class MonsterDropData(JSONObject? row) : BaseQLData(row), IGetValue
{
    [Column("type")] public ItemType DropType { get; init; }

    /// <summary>-1 for a pick-up without a value.</summary>
    [Column("typeMinValue")] public float MinValue { get; init; }
    [Column("typeMaxValue")] public float MaxValue { get; init; }
    [Column("icon")] public string Icon { get; init; } = "";
    [Column("prefabName")] public string PrefabName { get; init; } = "";
    [Column("skin")] public string Skin { get; init; } = "";

    /// <summary>2 for a pick-up that the magnet leaves lying.</summary>
    [Column("magnetic")] public int Magnetic { get; init; }

    public float GetValue() => Rng.Range(MinValue, MaxValue);
}

public sealed class MonsterDropTable() : BaseQLTable<MonsterDropData>("MonsterDrop", row => new(row))
{
    public static List<MonsterDropData> GetDropList(IEnumerable<int>? ids) => QLEntity.Resolve(ids, GetData);
}
