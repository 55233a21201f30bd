namespace Ivra.Skills;

public interface ISkillSTO
{
    int ProjectileId { get; }
    string ProjectileName { get; }
}

/// <summary>
/// What the assets of skills and of option skills share: a name, sounds, and the switches that choose how they fire.
/// </summary>
public abstract class BaseSkillSTO : ISkillSTO
{
    /// <summary>The icon name of the projectile row that this asset serves.</summary>
    public required string prefabName { get; init; }

    /// <summary>The clip of a firing.</summary>
    public string? soundName { get; init; }

    /// <summary>The clip of an explosion.</summary>
    public string? soundName_2 { get; init; }

    /// <summary>Fields are placed only while a monster lives.</summary>
    public bool IsEnemy { get; init; } = true;

    public bool AutoTakeDamage { get; init; } = true;

    /// <summary>A beam that charges first.</summary>
    public bool iswaiteffectskill { get; init; }

    /// <summary>Objects that circle the heroine or, with <see cref="ismovingRotate"/>, a moving point.</summary>
    public bool isrotateSkill { get; init; }

    public bool ismovingRotate { get; init; }

    /// <summary>A returning shot that sows thorns on its way.</summary>
    public bool isthornsSkill { get; init; }

    /// <summary>A ticking field that is shot.</summary>
    public bool istickDamage { get; init; }

    public bool isMultipleProjectile { get; init; }
    public bool isBlackHall { get; init; }
    public bool isDoubleLaser { get; init; }

    /// <summary>One shot, whatever the amount.</summary>
    public bool isJoysticNearest { get; init; }

    /// <summary>The shots come from a companion.</summary>
    public bool isSummonSkill { get; init; }

    /// <summary>Fires once, when it is learned.</summary>
    public bool isPlayerPositon { get; init; }

    public abstract int ProjectileId { get; }
    public string ProjectileName => prefabName;
    public string? SoundName => soundName;
    public string? SoundName_2 => soundName_2;
    public bool IsWaitEffectSkill => iswaiteffectskill;
    public bool IsRotateSkill => isrotateSkill;
    public bool IsMovingRotate => ismovingRotate;
    public bool IsThornsSkill => isthornsSkill;
    public bool IsTickDamage => istickDamage;
    public bool IsMultipleProjectile => isMultipleProjectile;
    public bool IsBlackHole => isBlackHall;
    public bool IsDoubleLaser => isDoubleLaser;
    public bool IsJoysticNearest => isJoysticNearest;
    public bool IsSummonSkill => isSummonSkill;
    public bool IsPlayerPositon => isPlayerPositon;

    public void ActSound_1() => Play(soundName);

    public void ActSound_2() => Play(soundName_2);

    static void Play(string? clip)
    {
        if (!string.IsNullOrEmpty(clip))
            SoundManager.instance.PlaySound(clip);
    }
}
