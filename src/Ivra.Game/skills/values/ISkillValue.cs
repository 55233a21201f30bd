namespace Ivra.Skills;

/// <summary>A skill's parameters. Chances and factors are in 1/10000, times in seconds, lengths in world units.</summary>
public interface ISkillValue
{
    /// <summary>The family of all levels of one skill.</summary>
    int SkillGroup { get; }
    int OptionSkill_1 { get; }
    int OptionSkill_2 { get; }
    int OptionSkill_3 { get; }
    int ProjectileId { get; }

    /// <summary>The scale and hit radius of spawned objects.</summary>
    float Size { get; }

    /// <summary>Objects in one firing.</summary>
    int Amount { get; }

    /// <summary>The scale of beams.</summary>
    float Collision { get; }
    float CoolTime { get; }
    int DamageAtk { get; }
    int DamageHp { get; }

    /// <summary>Flat damage, on top of the shares of attack and health.</summary>
    int CoreDamage { get; }
    int Critical { get; }
    int CriticalDamge { get; }
    float KnockbackValue { get; }
    float SturnTime { get; }
    int FreezeRate { get; }
    float FreezeTime { get; }

    /// <summary>The share of its speed that a slowed monster keeps.</summary>
    int SlowValue { get; }
    float SlowTime { get; }
    float Speed { get; }
    float LifeTime { get; }

    /// <summary>The time between two ticks.</summary>
    float RateTime { get; }
}

public interface ISkillData
{
    SkillValue SkillValue { get; }
}
