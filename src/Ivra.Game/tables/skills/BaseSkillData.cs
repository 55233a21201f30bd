/*
 * Keeps the numeric parameters of a skill row in one SkillValue struct and exposes them as
 * read-only properties. SetData fills that struct from the row, while spawnType and delay are
 * ordinary columns. The projectile is held only by its id and looked up in ProjectilTable on each
 * read.
 */
namespace Ivra.Tables;

/// <summary>What a skill level and an option skill share: the parameters, and how their objects are spawned.</summary>
public abstract class BaseSkillData(JSONObject? row) : BaseQLData(row), ISkillData, ISkillValue
{
    SkillValue skillvalue;

    [Column("spawnType")] public SpawnType SpawnType { get; init; }

    /// <summary>Seconds between the shots of one burst.</summary>
    [Column("delay")] public float Delay { get; init; }

    public ProjectileData? ProjectileData => ProjectilTable.GetData(ProjectileId);
    /// <summary>
    /// A copy of the struct: changing it leaves this row as it is.
    /// </summary>
    public SkillValue SkillValue => skillvalue;
    public int SkillGroup => skillvalue.SkillGroup;
    public int OptionSkill_1 => skillvalue.OptionSkill_1;
    public int OptionSkill_2 => skillvalue.OptionSkill_2;
    public int OptionSkill_3 => skillvalue.OptionSkill_3;
    public int ProjectileId => skillvalue.ProjectileId;
    public float Size => skillvalue.Size;
    public int Amount => skillvalue.Amount;
    public float Collision => skillvalue.Collision;
    public float CoolTime => skillvalue.CoolTime;
    public int DamageAtk => skillvalue.DamageAtk;
    public int DamageHp => skillvalue.DamageHp;
    public int CoreDamage => skillvalue.CoreDamage;
    public int Critical => skillvalue.Critical;
    public int CriticalDamge => skillvalue.CriticalDamge;
    public float KnockbackValue => skillvalue.KnockbackValue;
    public float SturnTime => skillvalue.SturnTime;
    public int FreezeRate => skillvalue.FreezeRate;
    public float FreezeTime => skillvalue.FreezeTime;
    public int SlowValue => skillvalue.SlowValue;
    public float SlowTime => skillvalue.SlowTime;
    public float Speed => skillvalue.Speed;
    public float LifeTime => skillvalue.LifeTime;
    public float RateTime => skillvalue.RateTime;
    public float Range => skillvalue.Range;

    protected override void SetData(JSONObject row)
    {
        // Start from a cleared struct, so that reading a row again keeps nothing of the earlier
        // values.
        skillvalue = default;
        // Called on the field, because a call on the SkillValue property would change only a copy.
        skillvalue.AddValue(row);
    }
}
