/*
 * Holds what a monster's attacks share: the bound skill row, monster and data, and the clock of
 * the cool-down. MosterSkillSlotObj calls setData first, then UpdateTime and Act on each frame,
 * and Cancel when the monster stops. Act decides when to attack, and the subclass's ActSkill
 * decides what that does.
 */
namespace Ivra.Skills;

public interface IMonsterSKillObjData
{
    int SkillType { get; }
    float Range { get; }
    int AttackDMG { get; }
    float Cooltime { get; }
    string ProjectileName { get; }
    int Amount { get; }
    float Angle { get; }
    bool IsCool { get; }

    Node GetTransform();
}

/// <summary>One attack of one monster, with its cool-down.</summary>
public abstract class MonsterBaseSkillObj : IMonsterSKillObjData
{
    public const string _path = "PB/EnemyProjectile";
    public const string line_path = "PB/EnemySkillEffect";
    public const string linerendererObj = "LineRenderer";

    /// <summary>
    /// These three are null until setData runs, and nearly every member reads them, so nothing may
    /// be called before it.
    /// </summary>
    protected MonsterSkillData selectSkill = null!;
    protected MonsterData m_Data = null!;
    protected EnemyObj enemyObj = null!;

    /// <summary>Seconds since it last acted.</summary>
    protected float _deltaTime;

    public int SkillType => selectSkill.Type;
    public float Range => selectSkill.Range;
    public int AttackDMG => selectSkill.DamageAtk;
    public float Cooltime => selectSkill.CoolTime;
    public string ProjectileName => selectSkill.ProjectileData?.Icon ?? "";
    public int Amount => selectSkill.Amount;
    public float Angle => selectSkill.Angle;
    /// <summary>
    /// True while the skill is still cooling down, not when it is ready. With a Cooltime of 2 it is
    /// true at 1.9 seconds and false at 2. As setData zeroes the clock, a new monster waits a full
    /// cool-down before its first attack.
    /// </summary>
    public bool IsCool => _deltaTime < Cooltime;
    public Template? ProjectilePrefab => GetProjectilePrefab();
    public Template? LineRendererObj => GetLineRendererPrefab();

    protected Node transform => enemyObj.Node;

    public Node GetTransform() => transform;

    public Template? GetProjectilePrefab() => MonsterShots.GetProjectilePrefab(selectSkill);

    public Template? GetLineRendererPrefab() => ResourceManager.Load<Template>($"{line_path}/{linerendererObj}");

    /// <summary>Binds it to a new life of a monster.</summary>
    public void setData(EnemyObj enemy, MonsterSkillData monsterSkillDatas, MonsterData data) =>
        (enemyObj, selectSkill, m_Data, _deltaTime) = (enemy, monsterSkillDatas, data, 0);

    public bool checkAct() => enemyObj.IsAlive() && !enemyObj.deadchk;

    public virtual void UpdateTime(float deltaTime) => _deltaTime += deltaTime;

    /// <summary>Acts once a cool-down, whether or not that finds the heroine.</summary>
    public virtual void Act()
    {
        if (IsCool || !checkAct())
            return;
        ActSkill(m_Data);
        // The clock restarts from 0, so time beyond the cool-down is dropped: acting at 2.1
        // seconds of 2 does not bring the next attack forward.
        _deltaTime = 0;
    }

    /// <summary>Gives up whatever it has begun.</summary>
    public virtual void Cancel() { }

    protected abstract void ActSkill(MonsterData data);
}

public abstract class BaseMonsterMeleeHit : MonsterBaseSkillObj;

public abstract class BaseMonsterShoot : MonsterBaseSkillObj;
