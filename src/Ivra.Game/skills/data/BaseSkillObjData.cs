/*
 * Answers what a caster or a spawned object asks about one skill. Sounds and switches come from
 * the asset, the way of spawning from the row, and the numbers from totalskillValue, which
 * subclasses replace. A missing asset is allowed: the switches then read false, the id 0 and the
 * name empty. Damage is not stored but rolled anew for each call.
 */
namespace Ivra.Skills;

/// <summary>A skill or an option skill as a run holds it: its row, its asset and its total values.</summary>
public abstract class BaseSkillObjData(BaseSkillData row, BaseSkillSTO? asset) : Nullable, ISkillObjData
{
    /// <summary>
    /// Rates are whole numbers in ten-thousandths: 10000 is a factor of 1, and 2500 a quarter.
    /// </summary>
    const float percentValue = 0.0001f;

    protected SkillValue totalskillValue = row.SkillValue;
    bool saidItCannotAim;

    public BaseSkillData Row => row;
    public SkillValue TotalSkillValue => totalskillValue;
    public ISkillSTO? STO => asset;
    public SpawnType SpawnType => row.SpawnType;
    public ProjectileData? ProjectileData => row.ProjectileData;
    public int ProjectileId => asset?.ProjectileId ?? 0;
    public string ProjectileName => asset?.ProjectileName ?? "";
    public string? SoundName => asset?.SoundName;
    public string? SoundName_2 => asset?.SoundName_2;
    public bool GetIsEnemy => asset is { IsEnemy: true };
    public bool GetAutoTakeDamage => asset is { AutoTakeDamage: true };
    public bool GetWaitEffectSkill => asset is { IsWaitEffectSkill: true };
    public bool GetIsRotateSkill => asset is { IsRotateSkill: true };
    public bool GetIsMovingRotate => asset is { IsMovingRotate: true };
    public bool GetIsThornsSkill => asset is { IsThornsSkill: true };
    public bool GetIsTickDamage => asset is { IsTickDamage: true };
    public bool GetIsMultipleProjectile => asset is { IsMultipleProjectile: true };
    public bool GetIsBlackHole => asset is { IsBlackHole: true };
    public bool GetIsDoubleLaser => asset is { IsDoubleLaser: true };
    public bool GetIsJoysticNearest => asset is { IsJoysticNearest: true };
    public bool GetIsSummon => asset is { IsSummonSkill: true };
    public bool GetIsPlayerPosition => asset is { IsPlayerPositon: true };

    public void ActSound_1() => asset?.ActSound_1();

    public void ActSound_2() => asset?.ActSound_2();

    public int GetDamageCalculate(out bool iscritical) =>
        Roll(totalskillValue, PlayerManager.Instance.getTotalStatValue(), Rng.Value(), out iscritical);

    /// <summary>The damage of one hit, for a draw from 0 to 1. It saturates rather than wraps.</summary>
    public static int Roll(in SkillValue skill, in StatValue stats, float draw, out bool iscritical)
    {
        // Multiplying as long keeps large products from wrapping as int would. With DamageHp 5000
        // and HP 200, DamageAtk 12000 and ATK 50, this gives 100 + 60 = 160.
        var damage = (long)skill.DamageHp * stats.HP * percentValue + (long)skill.DamageAtk * stats.ATK * percentValue;
        iscritical = draw < (stats.Critical + skill.Critical) * percentValue;
        // A critical damage sum of 15000 turns those 160 into 240. CoreDamage is added after this
        // step, so a critical hit does not multiply it.
        if (iscritical)
            damage *= (stats.CriticalDamage + skill.CriticalDamge) * percentValue;
        return int.CreateSaturating(MathF.Floor(damage + skill.CoreDamage));
    }

    /// <summary>Logged once, however often the skill's object is rebuilt.</summary>
    public void ReportCannotAim()
    {
        // Prepare runs at each firing of an option, so the flag stops a repeated message; it lies
        // here and not in the caster, to outlive it.
        if (!saidItCannotAim)
            Log.Error($"Skill {row.id} does not fire: its projectile row names no way of aiming that {ProjectileName} can use.");
        saidItCannotAim = true;
    }
}
