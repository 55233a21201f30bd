/*
 * Describes monsters and links them to their skills and drops. A record stores only ids from its
 * row and resolves them through the other tables when first asked, then keeps the lists.
 */
namespace Ivra.Tables;

/// <summary>One kind of monster.</summary>
public sealed class MonsterData(JSONObject? row) : BaseQLStatModelData(row)
{
    public const int C_BOSS = 2;

    List<MonsterSkillData>? skills;
    List<MonsterDropData>? drops;

    /// <summary>Normal 1, boss 2, frog 3, air 4, reaper 5.</summary>
    [Column("type")] public int Type { get; init; }
    [Column("killScore")] public int KillScore { get; init; }
    [Column("exp")] public int Exp { get; init; }
    [Column] public int[]? monsterSkillIds { get; init; }
    [Column("dropList")] public int[]? dropidlist { get; init; }

    public bool IsBoss() => Type == C_BOSS;

    /// <summary>
    /// Resolved late because MonsterTable loads before MonsterSkillTable. The cached list does not
    /// follow a later reload of the skills.
    /// </summary>
    public IReadOnlyList<MonsterSkillData> GetMonsterSkillList() =>
        skills ??= MonsterSkillTable.GetMonsterSkillLists(monsterSkillIds);

    public IReadOnlyList<MonsterDropData> GetDropList() => drops ??= MonsterDropTable.GetDropList(dropidlist);
}

public sealed class MonsterTable() : BaseQLTable<MonsterData>("102_monster", row => new(row))
{
    /// <summary>
    /// Hides the inherited lookup to log a missing id. The qualified call below is what keeps it
    /// from calling itself.
    /// </summary>
    public static new MonsterData? GetData(int id)
    {
        var monster = BaseQLTable<MonsterData>.GetData(id);
        if (monster is null)
            Log.Info($"Monster data is null {id}");
        return monster;
    }
}
