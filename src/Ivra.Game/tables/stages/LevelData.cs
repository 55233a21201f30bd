namespace Ivra.Tables;

/// <summary>One level of the heroine within a run.</summary>
public sealed class LevelData(JSONObject? row) : BaseQLData(row)
{
    [Column("level")] public int Level { get; init; }

    /// <summary>The experience that completes the level.</summary>
    [Column("exp")] public int Exp { get; init; }
}

public sealed class LevelTable() : BaseQLTable<LevelData>("004_level", row => new(row))
{
    /// <summary>The order of the file is the order of the levels.</summary>
    public static List<LevelData> GetList() => [.. Datas];
}
