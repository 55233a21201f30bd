namespace Ivra.Tables;

/// <summary>What a box's row can give, as parallel lists. What monsters leave is a <see cref="MonsterDropData"/>.</summary>
public sealed class DropData(JSONObject? row) : QLEntity(row)
{
    [Column] public int Type { get; init; }
    [Column(Lenient = true)] public int[]? Drop { get; init; }
    [Column(Lenient = true)] public int[]? AmountMin { get; init; }
    [Column(Lenient = true)] public int[]? AmountMax { get; init; }
    [Column] public float[]? Rate { get; init; }
}

public sealed class DropTable() : ListTable<DropData>("Drops", row => new(row));
