namespace Ivra.Tables;

/// <summary>One attack of a monster. Times are seconds, and the angle is the spread of a fan in degrees.</summary>
public sealed class MonsterSkillData(JSONObject? row) : BaseQLData(row)
{
    /// <summary>Melee 1, shot 2, charge 3.</summary>
    [Column("targetType")] public int Type { get; init; }
    [Column("targetValue")] public int TargetValue { get; init; }
    [Column] public int projectileId { get; init; }
    [Column("coolTime")] public float CoolTime { get; init; }
    [Column("damageAtk")] public int DamageAtk { get; init; }
    [Column("amount")] public int Amount { get; init; }
    [Column("angle")] public float Angle { get; init; }
    [Column("range")] public float Range { get; init; }
    [Column("speed")] public float Speed { get; init; }
    [Column("lifeTime")] public float LifeTime { get; init; }

    public ProjectileData? ProjectileData => ProjectilTable.GetData(projectileId);
}

public sealed class MonsterSkillTable() : BaseQLTable<MonsterSkillData>("204_monsterSkill", row => new(row))
{
    public static List<MonsterSkillData> GetMonsterSkillLists(IEnumerable<int>? ids) => QLEntity.Resolve(ids, GetData);
}
